namespace Glintwick.Game;

/// <summary>A level's goal mode; level rows store its number.</summary>
public enum GoalTarget
{
    NotAssign = -1,
    Score,
    BringDown,
    Creamway,
    RescueVS,
    RescueMouse,
    RescueGingerMan,
    BonusRoulette,
    BonusScore,
    Jelly,
    Digging,
    CollectCracker,
    Max,
}

/// <summary>The kinds of movable piece.</summary>
public enum ChipType
{
    None,
    SimpleChip,
    BringDown,
    SimpleBomb,
    RainbowBomb,
    CrossBomb,
    HBomb,
    VBomb,
    DiagonalRBomb,
    DiagonalLBomb,
    MouseChip,
    CandyChip,
    ChamelonChip,
    OreoCracker,
    NumberChocolate,
    Empty,
}

/// <summary>The way in which chips fall out of a cell.</summary>
public enum DropDirection
{
    Down,
    Right,
    Left,
    Up,
}

/// <summary>The way in which a moving board part first slides.</summary>
public enum MovingDirection
{
    None = -1,
    Right,
    Up,
    Left,
    Down,
}

/// <summary>The footprint of a hidden figure, width by height.</summary>
public enum RescueGingerManSize
{
    Null,
    Size1x2,
    Size2x1,
    Size2x4,
    Size4x2,
    Size3x6,
    Size6x3,
    Size4x8,
    Size8x4,
}
