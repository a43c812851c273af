/*
 * Registers the builders of chip, rocket, candy and rainbow effects with the effect pool. Register
 * goes through the hues first, adding ten coloured kinds for each, then adds the kinds without a
 * hue, and last the swallow effects of the items. Names come from SpawnStringEffect.Get, the same
 * lookup that spawning uses, so both sides agree on the name of a kind.
 */
using Kind = Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

/// <summary>What the chips and combinations add to the pool "GameEffect".</summary>
internal static class PieceEffects
{
    public static void Register(Pool effects)
    {
        void Add(Kind kind, Func<Node> template) => effects.Register(SpawnStringEffect.Get(kind), template);

        // The index of a hue is added to the red kind, so Theme.Hues must keep the colour order of
        // the names, red first. Each lambda keeps the id and hue of its own pass.
        foreach (var (id, hue) in Theme.Hues.Index())
        {
            Add(Kind.SimpleChipCrushRed + id, () => ChipEffects.Shatter(hue));
            Add(Kind.BombCrushRed + id, () => ChipEffects.Explosion(hue));
            Add(Kind.HBombCrushRed + id, () => RocketEffects.Line(hue, horizontal: true));
            Add(Kind.VBombCrushRed + id, () => RocketEffects.Line(hue, horizontal: false));
            // The length comes from the mix effect's own MakeTime, so the two change together.
            Add(Kind.SmallCandyHVMixMakeRed + id, () =>
                CandyEffects.PayloadMake("rocket-v", hue, SmallCandyHVBombMixEffect.MakeTime));
            Add(Kind.SmallCandyHVMixLineRed + id, () => CandyEffects.PayloadTrail("rocket-v", hue));
            Add(Kind.SmallCandyHVMixRemoveRed + id, () => RocketEffects.Cross(hue));
            Add(Kind.SmallCandyBombMixMakeRed + id, () =>
                CandyEffects.PayloadMake("bomb", hue, SmallCandySimpleBombMixEffect.MakeTime));
            Add(Kind.SmallCandyBombMixLineRed + id, () => CandyEffects.PayloadTrail("bomb", hue));
            Add(Kind.SmallCandyBombMixRemoveRed + id, () => CandyEffects.BombScatter(hue));
        }

        Add(Kind.BombBombMixCrush, ChipEffects.DoubleExplosion);
        Add(Kind.HVBombMixCrush, () => RocketEffects.Cross(RocketEffects.Fused));
        Add(Kind.HBombBombMixCrush, () => RocketEffects.Giant(horizontal: true));
        Add(Kind.VBombBombMixCrush, () => RocketEffects.Giant(horizontal: false));
        Add(Kind.RainbowThrow, RainbowSpark.Build);
        Add(Kind.RainbowRainbowMixRemove, RainbowEffects.PairBurst);
        Add(Kind.CandyCrush, () => CandyEffects.Break(cells: 1));
        Add(Kind.LargeCandyCrush, () => CandyEffects.Break(cells: 3));

        Add(Kind.ChameleonChipIdle, ChipEffects.ChameleonIdle);
        Add(Kind.ChameleonChipAction, ChipEffects.ChameleonChange);
        Add(Kind.BringDownEffectLight, ChipEffects.ExitLight);
        Add(Kind.BringDownEffectTrail, ChipEffects.ItemTrail);
        // Items count from the hat, so item 0 registers BringDownEffectSwallowHat itself.
        foreach (int item in Enumerable.Range(0, MapData.MaxKindOfBringDown))
            Add(Kind.BringDownEffectSwallowHat + item, () => ChipEffects.Swallow(item));
    }
}
