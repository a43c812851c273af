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

    public override void ShowCreateEffect() => AppearFrom(SpawnStringBlockType.BombMakeRed + id, MakeTime);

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
            ShowEffect(SpawnStringEffectType.BombCrushRed + id, EffectTime);
            if (isCandyMix)
                ShowEffect(SpawnStringEffectType.SmallCandyBombMixRemoveRed + id, EffectTime);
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
            {
                blast = blast.Through(offset);
                blast.Hit(offset, Blast.FindRollingDirection(offset.X, offset.Y));
            }
        }

        root.Finish(ScoreType.CrushItem5x1);
    }
}
