namespace Glintwick.Game;

/// <summary>The eight neighbour directions of a cell; rows grow upward.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}
