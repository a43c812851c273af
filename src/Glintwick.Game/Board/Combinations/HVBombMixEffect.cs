using static Glintwick.Game.SpawnStringEffect;

namespace Glintwick.Game;

/// <summary>Two rockets: the row and the column at once.</summary>
public sealed class HVBombMixEffect : BombMixEffect
{
    public const float LaunchTime = 0.15f;

    public override void StartMixEffect() => Run(MixEffect);

    /// <summary>Unlike a single rocket, a line is done as soon as both of its halves have left the board.</summary>
    private static IEnumerator<Wait> CrushLine(Blast blast, bool horizontal)
    {
        var (first, second, length) = Blast.Line(horizontal);
        double start = Time.Now;
        for (int i = 1; i < length; i++)
        {
            if (blast.Hit(Blast.Offset(first, i), first) | blast.Hit(Blast.Offset(second, i), second))
                yield return Blast.Until(start, i * LineBomb.StepTime);
        }
    }

    private IEnumerator<Wait> MixEffect(Blast blast)
    {
        if (id != Colorless)
            ShowEffect(isCandyMix ? GetSpawnEffectObjectSmallCandyHVMixRemove(id) : GetSpawnEffectObjectHVBombMixCrush(id), 1.5f);
        SoundSFX.Play(SFXIndex.HVBombMix);
        HoldCell();
        ParentRemove();
        yield return Wait.Seconds(LaunchTime);

        var row = StartRoutine(CrushLine(blast, horizontal: true));
        var column = StartRoutine(CrushLine(blast, horizontal: false));
        while (!row.IsDone || !column.IsDone)
            yield return Wait.Frame;

        yield return Wait.Seconds(0.12f);
        blast.Finish(ScoreType.MixItem4x1to4x1);
    }
}
