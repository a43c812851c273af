namespace Glintwick.Game;

/// <summary>The drawing order of what lies on the board, back to front.</summary>
public static class BoardOrder
{
    public const int Frame = -400;
    public const int Tile = -300;
    public const int Figure = -250;
    public const int Floor = -200;
    public const int Chip = 0;
    public const int Blocker = 20;
    public const int Wall = 40;
    public const int Mark = 60;
    public const int Effect = 100;
}
