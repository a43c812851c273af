/*
 * Sweeps three neighbouring lines from the effect's cell to both ends of the board, as rows or
 * columns depending on the flag that the two sealed classes pass. After the launch time, each step
 * hits three cells on either side, and Blast.Finish ends the sweep.
 */
using static Glintwick.Game.SpawnStringEffect;

namespace Glintwick.Game;

/// <summary>A bomb and a horizontal rocket: three rows.</summary>
public sealed class SimpleHBombMixEffect() : SimpleLineMixEffect(horizontal: true);

/// <summary>A bomb and a vertical rocket: three columns.</summary>
public sealed class SimpleVBombMixEffect() : SimpleLineMixEffect(horizontal: false);

/// <summary>A bomb and a rocket: three lines side by side, swept outward from the middle.</summary>
public abstract class SimpleLineMixEffect(bool horizontal) : BombMixEffect
{
    public const float LaunchTime = 0.3f;
    public const float StepTime = 0.05f;

    public override void StartMixEffect() => Run(MixEffect);

    private IEnumerator<Wait> MixEffect(Blast blast)
    {
        if (id != Colorless)
            ShowEffect(horizontal ? GetSpawnEffectObjectHBombBombMixCrush(id) : GetSpawnEffectObjectVBombBombMixCrush(id), 1.6f);
        SoundSFX.Play(SFXIndex.HVBombSimpleBombMix);
        yield return Wait.Seconds(LaunchTime);

        var (first, second, length) = Blast.Line(horizontal);
        double start = Time.Now;
        for (int i = 0; i < length; i++)
        {
            for (int lane = -1; lane <= 1; lane++)
            {
                // At step 0 both directions meet in the same three cells, so only the first hits
                // them, and it leaves out the effect's own cell, lane 0.
                if (i > 0 || lane != 0)
                    blast.Hit(Offset(first, i, lane), first);
                if (i > 0)
                    blast.Hit(Offset(second, i, lane), second);
            }

            // Counted from the common start, not from the previous step: step 0 ends at 0.05
            // seconds and step 4 at 0.25.
            yield return Blast.Until(start, (i + 1) * StepTime);
        }

        blast.Finish(ScoreType.MixItem4x1to3x3);
    }

    /// <summary>
    /// Blast.Offset gives the way along the line, and lane replaces the other coordinate: three
    /// steps right in lane -1 is (3, -1).
    /// </summary>
    private (int X, int Y) Offset(Side side, int steps, int lane)
    {
        var (x, y) = Blast.Offset(side, steps);
        return horizontal ? (x, lane) : (lane, y);
    }
}
