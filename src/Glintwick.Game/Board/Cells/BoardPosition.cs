namespace Glintwick.Game;

/// <summary>A place on the board: x counts columns from the left, y rows from the bottom.</summary>
public readonly record struct BoardPosition(int x, int y)
{
    /// <summary>The place some steps toward a side; it may lie off the board.</summary>
    public BoardPosition Step(Side side, int steps = 1) =>
        new(x + Utils.SideOffsetX(side) * steps, y + Utils.SideOffsetY(side) * steps);

    public bool IsOnBoard() => x >= 0 && x < MapData.MaxWidth && y >= 0 && y < MapData.MaxHeight;

    /// <summary>True for the four places above, below, left and right of this one.</summary>
    public bool IsBeside(BoardPosition other) => Math.Abs(x - other.x) + Math.Abs(y - other.y) == 1;

    /// <summary>The form that the names of board objects end in, such as "3x4".</summary>
    public override string ToString() => $"{x}x{y}";
}
