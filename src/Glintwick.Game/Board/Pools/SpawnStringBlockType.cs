/*
 * Numbers the pieces that SpawnStringBlock can name. The values matter as much as the names: they
 * are the keys of its table, and its helpers reach a colour by adding an id to a family's first
 * member. A member put in the middle would shift the unnumbered ones after it, up to the next
 * explicit value.
 */
namespace Glintwick.Game;

/// <summary>The kinds in the pool "Blocks". A family's six colours follow the order of the colour ids.</summary>
public enum SpawnStringBlockType
{
    SimpleBlockRed = 0, SimpleBlockOrange, SimpleBlockYellow, SimpleBlockGreen, SimpleBlockBlue, SimpleBlockPurple,
    BombRed = 6, BombOrange, BombYellow, BombGreen, BombBlue, BombPurple,
    HBombRed = 12, HBombOrange, HBombYellow, HBombGreen, HBombBlue, HBombPurple,
    VBombRed = 18, VBombOrange, VBombYellow, VBombGreen, VBombBlue, VBombPurple,
    /// <summary>
    /// Runs on from 24 without a gap to CandyAfterMixEffectHVBomb, 45, just below the next family
    /// at 46.
    /// </summary>
    RainbowBomb = 24, RainbowBombUse, SmallCandy, BringDownObjectHat, BringDownObjectBag, BringDownObjectShoes,
    SimpleSimpleMixEffect, HVBombMixEffect, SimpleHBombMixEffect, SimpleVBombMixEffect, RainbowChipMixEffect,
    RainbowRainbowMixEffect, RainbowSimpleMixEffect, RainbowHBombMixEffect, RainbowVBombMixEffect, LargeCandyMixEffect,
    SmallCandyMixEffect, SmallCandyHVBombMixEffect, SmallCandySimpleBombMixEffect, SmallCandyRainbowBombMixEffect,
    CandyAfterMixEffectBomb, CandyAfterMixEffectHVBomb,
    PlusMoveChipRed = 46, PlusMoveChipOrange, PlusMoveChipYellow, PlusMoveChipGreen, PlusMoveChipBlue, PlusMoveChipPurple,
    BombMakeRed = 52, BombMakeOrange, BombMakeYellow, BombMakeGreen, BombMakeBlue, BombMakePurple,
    HBombMakeRed = 58, HBombMakeOrange, HBombMakeYellow, HBombMakeGreen, HBombMakeBlue, HBombMakePurple,
    VBombMakeRed = 64, VBombMakeOrange, VBombMakeYellow, VBombMakeGreen, VBombMakeBlue, VBombMakePurple,
    /// <summary>
    /// Single kinds rather than colours, 70 to 75; SpawnStringBlock covers them with two rows, of
    /// four and two names.
    /// </summary>
    SmallCandyMake = 70, RainbowBombMake, LargeCandyMake, RainbowRainbowMixMake, SmallCandyRolling, LargeCandyRolling,
    CandyBombRed = 76, CandyBombOrange, CandyBombYellow, CandyBombGreen, CandyBombBlue, CandyBombPurple,
    OreoCracker = 82, NumberChocolate,
}
