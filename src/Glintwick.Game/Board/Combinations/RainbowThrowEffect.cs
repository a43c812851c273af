namespace Glintwick.Game;

/// <summary>A rainbow bomb that throws a spark at every chip of one colour.</summary>
public abstract class RainbowThrowEffect : BombMixEffect
{
    /// <summary>The time between two throws, and between two specials that are fired.</summary>
    protected const float Beat = 0.1f;

    /// <summary>The distance, in cells, from which on a flight takes its longest.</summary>
    private const float FarDistance = 11;

    private const float SparkEndScale = 0.6f;

    private Node? decoration;
    private Voice? loopSound;

    protected static List<T> OnBoard<T>()
        where T : Chip => BoardManager.main.slotGroup!.GetAllInChildren<T>();

    /// <summary>The cells of the chips to aim at, in random order. Without a colour to aim at, the commonest is taken.</summary>
    protected List<Slot> FindTargets<T>()
        where T : Chip
    {
        var chips = OnBoard<T>().FindAll(chip => !chip.destroing && chip.Slot is { canBeCrush: true });
        int color = targetId >= 0
            ? targetId
            : Enumerable.Range(0, MapData.MaxBlockColor).MaxBy(candidate => chips.Count(chip => chip.id == candidate));
        var targets = chips.Where(chip => chip.id == color).Select(chip => chip.Slot!).ToList();
        Utils.Shuffle(targets);
        return targets;
    }

    protected void ShowDecoration()
    {
        decoration = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombUse, Node.Position);
        decoration.LocalScale = baseScale;
    }

    protected void StartSounds()
    {
        loopSound = SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        SoundSFX.Play(SFXIndex.RainbowBombStart);
    }

    /// <summary>Throws at each cell that still holds a chip, and tells <paramref name="onThrow"/> the flight time.</summary>
    protected IEnumerator<Wait> ThrowAt(List<Slot> targets, Blast from, Action<Slot, float> onThrow)
    {
        double lastArrival = 0;
        foreach (var target in targets)
        {
            if (target.GetChip() is { } chip)
            {
                float reach = Math.Min(1, new Vector2(target.x - from.X, target.y - from.Y).Length() / FarDistance);
                float time = 0.6f + 0.7f * reach;
                ThrowSpark(chip, reach, time);
                onThrow(target, time);
                lastArrival = Math.Max(lastArrival, Time.Now + time);
            }

            yield return Wait.Seconds(Beat);
        }

        // A far spark needs more than the second, and nothing may fall into its way.
        yield return Wait.Seconds(Math.Max(1, (float)(lastArrival - Time.Now)));
    }

    protected static void Finish(Blast blast)
    {
        SoundSFX.Play(SFXIndex.RainbowBombEnd);
        blast.HitOwnCell(ScoreType.Match3);
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        loopSound?.Stop();
        decoration?.Despawn();
        (loopSound, decoration) = (null, null);
    }

    private void ThrowSpark(Chip target, float reach, float time)
    {
        var spark = ShowEffect(SpawnStringEffect.GetSpawnEffectObjectRainbowThrow(target.id), time);
        SoundSFX.PlayCap(SFXIndex.RainbowBombThrowEffect);
        spark.TweenMove(target.Node.Position, time).SetEase(Ease.InOutCubic);
        spark.Require<RainbowSpark>().Aim(target, time);
        foreach (var part in spark.Children)
        {
            part.LocalScale = baseScale;
            part.TweenScale(SparkEndScale + 1.2f * reach, time / 2).SetEase(Ease.InCubic);
            part.TweenScale(SparkEndScale, time / 2).SetDelay(time / 2);
        }
    }
}
