/*
 * Runs a rocket's crush as one routine, Fire, which sends two halves of a single blast away from
 * the rocket's cell in opposite directions, a cell each per step. The normal crush and the booster
 * both go through it, and differ in whether the resting rocket is shown and whether the line is
 * scored. RocketEffects draws the flight from the same LaunchTime and StepTime, so changing them
 * moves picture and crushes together.
 */
using static Glintwick.Game.AnimationController;
using static Glintwick.Game.SpawnStringBlock;
using static Glintwick.Game.SpawnStringEffect;

namespace Glintwick.Game;

/// <summary>The rocket that clears its row.</summary>
public sealed class ColorHBomb() : LineBomb(horizontal: true);

/// <summary>The rocket that clears its column.</summary>
public sealed class ColorVBomb() : LineBomb(horizontal: false);

/// <summary>A rocket: it clears a line outward from its cell, one pair of cells a step.</summary>
public abstract class LineBomb(bool horizontal) : Chip
{
    public const float MakeTime = 0.45f;
    public const float LaunchTime = 0.2f;
    public const float StepTime = 0.04f;

    /// <summary>The child of the crush effect that shows the rocket before it splits.</summary>
    public const string RestingRocket = "normal";

    /// <summary>
    /// Longer than the drawn flight, which ends after 0.2 + 10 * 0.04 = 0.6 s, so the trails have
    /// time to fade.
    /// </summary>
    private const float EffectTime = 1.2f;

    public override void ShowCreateEffect() =>
        AppearFrom(horizontal ? GetSpawnBlockObjectHBombMake(id) : GetSpawnBlockObjectVBombMake(id), MakeTime);

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayParticles();

    public override IEnumerator<Wait> DestroyChipFunction() => Fire(showsRocket: true, scores: true);

    public override IEnumerator<Wait> DestroyChipFunctionBooster(bool showBoosterImage) => Fire(showBoosterImage, scores: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, aniType) = (horizontal ? ChipType.HBomb : ChipType.VBomb, IdleAnimationType.ColorHVBomb);
    }

    /// <summary>
    /// The caller must keep the returned half, because the next cell is reached from it and not
    /// from the root blast.
    /// </summary>
    private static Blast Advance(Blast half, Side side, int steps)
    {
        var offset = Blast.Offset(side, steps);
        half = half.Through(offset);
        half.Hit(offset, side);
        return half;
    }

    private IEnumerator<Wait> Fire(bool showsRocket, bool scores)
    {
        (canMove, IsMatching) = (false, true);
        // Taken while the rocket still holds its slot; after ParentRemove the routine works from
        // this blast alone.
        var blast = Blast.From(Slot!, id);
        SoundSFX.PlayCap(Rng.Decor.Chance() ? SFXIndex.HVBombRemoveRand1of2 : SFXIndex.HVBombRemoveRand2of2);
        Vanish();
        // A colourless rocket has no effect to wait for, so its first pair of cells is hit without
        // the launch delay.
        if (id != Colorless)
        {
            var effect = horizontal ? GetSpawnEffectObjectHBombCrush(id) : GetSpawnEffectObjectVBombCrush(id);
            ShowEffect(effect, EffectTime).Find(RestingRocket)!.Require<SpriteRenderer>().Enabled = showsRocket;
            yield return Wait.Seconds(LaunchTime);
        }

        ParentRemove();
        var (first, second, length) = Blast.Line(horizontal);
        var (one, other, start) = (blast, blast, Time.Now);
        for (int i = 1; i < length; i++)
        {
            one = Advance(one, first, i);
            other = Advance(other, second, i);
            // Due times count from start, not from the step before, so a late frame does not add
            // up: step 3 is due at 0.12 s.
            yield return Blast.Until(start, i * StepTime);
        }

        if (scores)
            blast.Finish(ScoreType.CrushItem4x1);
        Node.Despawn();
    }
}
