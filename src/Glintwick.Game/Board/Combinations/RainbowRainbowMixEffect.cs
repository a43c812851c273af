/*
 * Crushes the board in rings that widen around the effect's cell. A swap comes in through
 * StartMixEffect, which shows the make-effect and waits for it before the burst; the booster's
 * routine goes straight to the rings. Both end in CrushRings, which calls CrushRing for each
 * radius, and they differ in what they do to a cell's block after the hit: CrushDrink or
 * ProcessWorkingBlock.
 */
namespace Glintwick.Game;

/// <summary>Two rainbow bombs, or the candy-pack booster: a ring grows from the cell and crushes the whole board.</summary>
public sealed partial class RainbowRainbowMixEffect : BombMixEffect
{
    public const float MakeTime = 2.4f;
    public const float RingDelay = 0.12f;
    public const float RingTime = 0.1f;

    /// <summary>The make-effect's bombs: first the pair that lies side by side, then the pair that stands upright.</summary>
    public static readonly string[] BombNames = ["block_rainbow", "block_rainbow (1)", "block_rainbow (2)", "block_rainbow (3)"];

    /// <summary>Reaches every cell from any other.</summary>
    private const int LastRing = 17;

    /// <summary>
    /// In the units of Node.Position, and equal to the sideways 34 in ShowMakeEffect.
    /// </summary>
    private const float HalfCell = 34;

    public override void StartMixEffect()
    {
        // Read once and passed on, so that the make-effect and the burst 2.4 seconds later use the
        // same direction.
        var side = AnimationAssistant.main.mySwapDirection;
        ShowMakeEffect(side);
        Run(blast => MixEffect(blast, side));
    }

    /// <summary>
    /// Only builds the routine: nothing happens until the caller runs it, and Working then removes
    /// the effect at the end.
    /// </summary>
    public IEnumerator<Wait> BoosterKingCandyEffect() => Working(blast =>
    {
        Camera.Main?.Node.Shake(1.3f, 20);
        return CrushRings(blast, ProcessWorkingBlock);
    });

    public static void ProcessWorkingBlock(Slot targetSlot) =>
        (targetSlot.GetBlock() as CandyFactory)?.SpewCandyByBooster(Booster.BoosterType.CandyPack);

    private static void CrushDrink(Slot slot) => (slot.GetBlock() as SpriteDrink)?.CrushByForce();

    /// <summary>Whether the ring met any cell.</summary>
    private static bool CrushRing(Blast blast, int radius, Action<Slot> afterCrush)
    {
        bool metCell = false;
        // Ring r takes the squared distances above (r - 1)² and up to r², so no cell falls into
        // two rings. Ring 2 takes 2 to 4, which is 8 cells. Ring 1 starts from -1 instead of 0 to
        // include the centre, at distance 0.
        int inner = radius == 1 ? -1 : (radius - 1) * (radius - 1);
        for (int dx = -radius; dx <= radius; dx++)
        {
            for (int dy = -radius; dy <= radius; dy++)
            {
                int distance = dx * dx + dy * dy;
                if (distance <= inner || distance > radius * radius || blast.SlotAt((dx, dy)) is not { } slot)
                    continue;

                // The hit stands on the right of |=, so it is carried out even when metCell is
                // true already.
                metCell |= blast.Hit((dx, dy));
                afterCrush(slot);
            }
        }

        return metCell;
    }

    private void ShowMakeEffect(Side side)
    {
        var offset = side switch
        {
            Side.Left => new Vector3(34, 21, 0),
            Side.Right => new Vector3(-34, 21, 0),
            Side.Top => new Vector3(-1, -33, 0),
            Side.Bottom => new Vector3(-1, 35, 0),
            _ => new Vector3(-1, 21, 0),
        };
        var make = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixMake, Node.Position + offset);
        make.DespawnAfter(MakeTime).LocalScale = baseScale;
        for (int i = 0; i < BombNames.Length; i++)
            make.Find(BombNames[i])!.Active = side is Side.Top or Side.Bottom ? i >= 2 : i < 2;
    }

    private IEnumerator<Wait> MixEffect(Blast blast, Side side)
    {
        // Set here too, because CrushRings does so only after the make-effect has run.
        LocksDrop = true;
        SoundSFX.Play(SFXIndex.RainbowRainbowBombMix);
        yield return Wait.Seconds(MakeTime);

        // The burst is centred between the two cells.
        var burst = ShowEffect(SpawnStringEffectType.RainbowRainbowMixRemove, 1.9f);
        burst.Position -= new Vector3(Utils.SideOffsetX(side), Utils.SideOffsetY(side), 0) * HalfCell;
        burst.LocalScale = baseScale;
        yield return StartRoutine(CrushRings(blast, CrushDrink));
    }

    private IEnumerator<Wait> CrushRings(Blast blast, Action<Slot> afterCrush)
    {
        LocksDrop = true;
        yield return Wait.Seconds(RingDelay);
        // Ring 17 reaches a squared distance of 289, such as offset (12, 12) with 288. Rings that
        // meet nothing cost no time, so those beyond the board pass at once.
        for (int radius = 1; radius <= LastRing; radius++)
        {
            if (CrushRing(blast, radius, afterCrush))
                yield return Wait.Seconds(RingTime);
        }
    }
}
