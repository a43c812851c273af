namespace Glintwick.Game;

/// <summary>The sides of a cell on which no other cell of its area lies.</summary>
[Flags]
public enum SideCheckFill
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
}
