namespace Glintwick.Game;

/// <summary>A rectangle of places, given by its bottom left one and its size. It may reach off the board.</summary>
public readonly record struct BoardArea(int Left, int Bottom, int Width, int Height)
{
    /// <summary>Column by column, from the bottom left.</summary>
    public IEnumerable<BoardPosition> Places
    {
        get
        {
            for (int x = Left; x < Left + Width; x++)
            {
                for (int y = Bottom; y < Bottom + Height; y++)
                    yield return new BoardPosition(x, y);
            }
        }
    }

    /// <summary>The middle of the area, in the board group.</summary>
    public Vector3 Center => BoardManager.GetLocalPosition(Left + (Width - 1) / 2f, Bottom + (Height - 1) / 2f);

    public bool IsOnBoard => Places.Any() && Places.All(place => place.IsOnBoard());

    /// <summary>Level records anchor their areas at the top left.</summary>
    public static BoardArea Below(int left, int top, int width, int height) => new(left, top - height + 1, width, height);

    /// <summary>Where a moving part stands now.</summary>
    public static BoardArea Of(MapDataMovingSlot part) => Of(part, part.isMoveReverse);

    public static BoardArea Of(MapDataMovingSlot part, bool atTarget) =>
        Below(atTarget ? part.targetX : part.startX, atTarget ? part.targetY : part.startY, part.width, part.height);

    public static BoardArea Of(MapDataRotationSlot part) => Below(part.Left, part.Top, part.size, part.size);

    public bool Contains(BoardPosition place) =>
        place.x >= Left && place.x < Left + Width && place.y >= Bottom && place.y < Bottom + Height;
}
