namespace Glintwick.Game;

/// <summary>What a cell's chip can be turned into. Level records store these numbers.</summary>
public enum Powerup
{
    None,
    SimpleBomb,
    CrossBomb,
    RainbowBomb,
    ColorHBomb,
    ColorVBomb,
    ColorDiagonalRBomb,
    ColorDiagonalLBomb,
    ColorRandomLineBomb,
    Plus5Move,
    CandyChip,
    BringDownObject,
    Chameleon,
    OreoCracker,
}
