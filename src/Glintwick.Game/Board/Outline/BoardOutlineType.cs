namespace Glintwick.Game;

/// <summary>The piece of the board's outline at a corner of the grid. The round ones are outer corners.</summary>
public enum BoardOutlineType
{
    Null = -1,
    LT,
    RoundLT,
    RT,
    RoundRT,
    LB,
    RoundLB,
    RB,
    RoundRB,
    HT,
    HB,
    VL,
    VR,
    LT_RB,
    RT_LB,
    LT_Edge,
    RT_Edge,
    LB_Edge,
    RB_Edge,
    Max,
}
