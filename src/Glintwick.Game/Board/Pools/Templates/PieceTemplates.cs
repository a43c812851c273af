/*
 * Registers builders for the pieces of the block pool: coloured chips and bombs, items, rainbow
 * and candy pieces, and combinations. Register adds the coloured kinds hue by hue, then the single
 * ones, and last the chips that go through Unseen. Add pairs the name from SpawnStringBlock.Get
 * with a function that builds the node, and the other local functions only shorten what is passed
 * to it.
 */
using Kind = Glintwick.Game.SpawnStringBlockType;

namespace Glintwick.Game;

/// <summary>What the pool "Blocks" holds.</summary>
internal static class PieceTemplates
{
    public static void Register(Pool blocks)
    {
        void Add(Kind kind, Func<Node> template) => blocks.Register(SpawnStringBlock.Get(kind), template);
        // The chip function is called inside the builder, so each node built gets a new Chip; a
        // ready-made one would be shared by all of them.
        void AddUnseen(Kind kind, Func<Chip> chip) => Add(kind, () => ChipTemplates.Unseen(chip()));

        // The id picks the kind by its offset from red and also goes to ChipTemplates, so the
        // order of Theme.Hues must match the enum's colour order.
        foreach (var (id, hue) in Theme.Hues.Index())
        {
            // Shared by the three make effects below. The family and hue pick the sprite, and the
            // time comes from the bomb's own class, so a change there carries over.
            Node Make(string family, float time) => ChipEffects.Make(ChipLook.Sprite(family, hue), [hue.Main, hue.Light], time);
            Add(Kind.SimpleBlockRed + id, () => ChipTemplates.Plain(id));
            Add(Kind.PlusMoveChipRed + id, () => ChipTemplates.Plain(id, increaseMoveCount: true));
            Add(Kind.BombRed + id, () => ChipTemplates.Bomb(id));
            Add(Kind.HBombRed + id, () => ChipTemplates.Rocket(id, horizontal: true));
            Add(Kind.VBombRed + id, () => ChipTemplates.Rocket(id, horizontal: false));
            Add(Kind.BombMakeRed + id, () => Make("bomb", SimpleBomb.MakeTime));
            Add(Kind.HBombMakeRed + id, () => Make("rocket-h", LineBomb.MakeTime));
            Add(Kind.VBombMakeRed + id, () => Make("rocket-v", LineBomb.MakeTime));
        }

        foreach (int item in Enumerable.Range(0, MapData.MaxKindOfBringDown))
            Add(Kind.BringDownObjectHat + item, () => ChipTemplates.BringDown(item));
        Add(Kind.OreoCracker, ChipTemplates.Cracker);
        Add(Kind.NumberChocolate, ChipTemplates.NumberChocolate);

        Add(Kind.RainbowBomb, ChipTemplates.RainbowBomb);
        Add(Kind.RainbowBombMake, () => ChipEffects.Make("chips/rainbow", ChipLook.Rainbow, RainbowBomb.MakeTime, turn: 540));
        Add(Kind.RainbowBombUse, RainbowEffects.Use);
        Add(Kind.RainbowRainbowMixMake, RainbowEffects.PairMake);

        // One array is built here and kept by the SmallCandyMake builder, which passes the same
        // one on each call.
        Color[] mint = [ChipLook.Mint.Main, ChipLook.Mint.Light];
        Add(Kind.SmallCandy, ChipTemplates.Candy);
        Add(Kind.SmallCandyMake, () => ChipEffects.Make("chips/candy", mint, CandyChip.MakeTime, turn: 360));
        Add(Kind.SmallCandyRolling, () => CandyEffects.Rolling(cells: 1));
        Add(Kind.LargeCandyMake, CandyEffects.LargeMake);
        Add(Kind.LargeCandyRolling, () => CandyEffects.Rolling(cells: 3));

        AddUnseen(Kind.SimpleSimpleMixEffect, () => new SimpleSimpleMixEffect());
        AddUnseen(Kind.HVBombMixEffect, () => new HVBombMixEffect());
        AddUnseen(Kind.SimpleHBombMixEffect, () => new SimpleHBombMixEffect());
        AddUnseen(Kind.SimpleVBombMixEffect, () => new SimpleVBombMixEffect());
        AddUnseen(Kind.RainbowChipMixEffect, () => new RainbowChipMixEffect());
        AddUnseen(Kind.RainbowRainbowMixEffect, () => new RainbowRainbowMixEffect());
        // One class serves three kinds; only the Powerup given to it differs.
        AddUnseen(Kind.RainbowSimpleMixEffect, () => new RainbowBombMixEffect(Powerup.SimpleBomb));
        AddUnseen(Kind.RainbowHBombMixEffect, () => new RainbowBombMixEffect(Powerup.ColorHBomb));
        AddUnseen(Kind.RainbowVBombMixEffect, () => new RainbowBombMixEffect(Powerup.ColorVBomb));
        AddUnseen(Kind.LargeCandyMixEffect, () => new LargeCandyMixEffect());
        AddUnseen(Kind.SmallCandyMixEffect, () => new SmallCandyMixEffect());
        AddUnseen(Kind.SmallCandyHVBombMixEffect, () => new SmallCandyHVBombMixEffect());
        AddUnseen(Kind.SmallCandySimpleBombMixEffect, () => new SmallCandySimpleBombMixEffect());
        AddUnseen(Kind.SmallCandyRainbowBombMixEffect, () => new SmallCandyRainbowBombMixEffect(RainbowEffects.Trail));
        AddUnseen(Kind.CandyAfterMixEffectBomb, () => new SimpleBomb());
        // The same class as for HVBombMixEffect above, so a change to it affects both kinds.
        AddUnseen(Kind.CandyAfterMixEffectHVBomb, () => new HVBombMixEffect());
    }
}
