using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>The bomb: it clears a diamond of thirteen cells.</summary>
public sealed class SimpleBomb : Chip
{
    public const float MakeTime = 0.45f;

    private const float EffectTime = 1;
    private const float AftermathTime = 0.8f;

    // Jelly spreads outward along an arm, but never from one arm to another.
    private static readonly (int X, int Y)[][] Arms =
    [
        [(0, 0)],
        [(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(0, 1), (0, 2)], [(0, -1), (0, -2)],
        [(1, 1)], [(1, -1)], [(-1, 1)], [(-1, -1)],
    ];

    public override void ShowCreateEffect() => AppearFrom(SpawnStringBlock.GetSpawnBlockObjectBombMake(id), MakeTime);

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        (canMove, IsMatching) = (false, true);
        var blast = Blast.From(Slot!, id);
        ParentRemove();
        yield return Wait.Frame;

        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        if (id != Colorless)
        {
            ShowEffect(SpawnStringEffect.GetSpawnEffectObjectSimpleBombCrush(id), EffectTime);
            if (isCandyMix)
                ShowEffect(SpawnStringEffect.GetSpawnEffectObjectSmallCandyBombMixRemove(id), EffectTime);
        }

        Node.Despawn();
        Explode(blast);

        // Only a rolling candy, which runs this routine for its payload, is still there to wait.
        yield return Wait.Seconds(AftermathTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, aniType) = (ChipType.SimpleBomb, IdleAnimationType.SimpleBomb);
    }

    private static void Explode(Blast root)
    {
        foreach (var arm in Arms)
        {
            var blast = root;
            foreach (var offset in arm)
                blast = SlotCrush(blast, offset);
        }

        root.Finish(ScoreType.CrushItem5x1);
    }

    /// <summary>Crushes one cell of an arm, and gives the blast as it goes on from there.</summary>
    private static Blast SlotCrush(Blast blast, (int X, int Y) offset)
    {
        blast = blast.Through(offset);
        blast.HitOutward(offset);
        return blast;
    }
}
