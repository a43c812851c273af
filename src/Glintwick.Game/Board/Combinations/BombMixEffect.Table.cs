/*
 * Maps pairs of chip types to the combination that each makes, and starts that combination on the
 * board. Initialize has to run first: until then the table is empty, so ContainsPair returns false
 * and Mix does nothing. Mix looks the pair up, pauses gravity in its cells, spawns the effect and
 * sets it as the chip of the target cell. It then hands over the cells and colours, calls
 * StartMixEffect and ends with OnMixed, which passes on the direction of the swap.
 */
using Kind = Glintwick.Game.SpawnStringBlockType;

namespace Glintwick.Game;

// Which pairs combine, and how every combination starts.
public abstract partial class BombMixEffect
{
    /// <summary>
    /// BombPair compares without regard to order, so one entry serves both: a lookup of VBomb with
    /// HBomb finds the entry for HBomb with VBomb.
    /// </summary>
    private static readonly Dictionary<BombPair, Kind> data = [];
    private static bool isInit;

    /// <summary>Fills the table of pairs, the first time that it is called.</summary>
    public static void Initialize()
    {
        if (isInit)
            return;

        data[new(ChipType.SimpleBomb, ChipType.SimpleBomb)] = Kind.SimpleSimpleMixEffect;
        data[new(ChipType.VBomb, ChipType.VBomb)] = Kind.HVBombMixEffect;
        data[new(ChipType.HBomb, ChipType.HBomb)] = Kind.HVBombMixEffect;
        data[new(ChipType.HBomb, ChipType.VBomb)] = Kind.HVBombMixEffect;
        data[new(ChipType.VBomb, ChipType.SimpleBomb)] = Kind.SimpleVBombMixEffect;
        data[new(ChipType.HBomb, ChipType.SimpleBomb)] = Kind.SimpleHBombMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.SimpleChip)] = Kind.RainbowChipMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.RainbowBomb)] = Kind.RainbowRainbowMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.SimpleBomb)] = Kind.RainbowSimpleMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.HBomb)] = Kind.RainbowHBombMixEffect;
        data[new(ChipType.RainbowBomb, ChipType.VBomb)] = Kind.RainbowVBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.CandyChip)] = Kind.LargeCandyMixEffect;
        data[new(ChipType.CandyChip, ChipType.HBomb)] = Kind.SmallCandyHVBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.VBomb)] = Kind.SmallCandyHVBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.SimpleBomb)] = Kind.SmallCandySimpleBombMixEffect;
        data[new(ChipType.CandyChip, ChipType.RainbowBomb)] = Kind.SmallCandyRainbowBombMixEffect;
        isInit = true;
    }

    public static bool ContainsPair(ChipType pa, ChipType pb) => ContainsPair(new BombPair(pa, pb));

    public static bool ContainsPair(BombPair pair) => data.ContainsKey(pair);

    public static void Mix(
        ChipType pa, ChipType pb, SlotForChip slot, SlotForChip? slotFrom, int targetId, int subId, Side swapDirection) =>
        Mix(new BombPair(pa, pb), slot, slotFrom, targetId, subId, swapDirection);

    /// <summary>Starts the pair's combination in <paramref name="slot"/>; the chips that it uses up are already hidden.</summary>
    public static void Mix(BombPair pair, SlotForChip slot, SlotForChip? slotFrom, int targetId, int subId, Side swapDirection)
    {
        if (!data.TryGetValue(pair, out var kind))
            return;

        var (cell, from) = (slot.slot, slotFrom?.slot);
        // In a jelly level, one painted cell of the two is enough to paint both. Without a second
        // cell there is nothing to spread, and the step is skipped.
        if (MapData.main.target == GoalTarget.Jelly && from is not null && (cell.IsPaintedJelly || from.IsPaintedJelly))
        {
            cell.PaintJelly(true);
            from.PaintJelly(true);
        }

        cell.PauseGravity(0);
        from?.PauseGravity(0);
        var effect = SpawnStringBlock.GetSpawnBlockObject(kind, cell.Node.Position).Require<BombMixEffect>();
        slot.SetChip(effect);
        (effect.lockGravitySlot, effect.lockGravitySlotFrom) = (cell, from);
        (effect.id, effect.targetId, effect.subId) = (targetId, targetId, subId);
        // The cells and colours must be set by now: Working builds its Blast from id and subId,
        // and OnDespawned resumes gravity in the cells that the two lock fields hold.
        effect.StartMixEffect();

        if (kind == Kind.SmallCandySimpleBombMixEffect)
            SoundSFX.Play(SFXIndex.Fusion, delay: 0.2f);
        else
            SoundSFX.PlayCap(SFXIndex.Fusion);
        effect.OnMixed(swapDirection);
    }
}
