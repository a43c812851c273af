namespace Glintwick.Game;

/// <summary>The sides of a cell as a falling chip sees them, and the turn of a picture that is drawn for falling down.</summary>
public sealed record Fall(Side Up, Side Down, Side Left, Side Right, Side DownLeft, Side DownRight, float Turn)
{
    private static readonly Fall[] ByDirection =
    [
        new(Side.Top, Side.Bottom, Side.Left, Side.Right, Side.BottomLeft, Side.BottomRight, 0),
        new(Side.Left, Side.Right, Side.Bottom, Side.Top, Side.BottomRight, Side.TopRight, 90),
        new(Side.Right, Side.Left, Side.Top, Side.Bottom, Side.TopLeft, Side.BottomLeft, -90),
        new(Side.Bottom, Side.Top, Side.Right, Side.Left, Side.TopRight, Side.TopLeft, 180),
    ];

    public static Fall Of(DropDirection direction) => ByDirection[(int)direction];

    /// <summary>An offset against the fall; a negative distance goes with it.</summary>
    public Vector3 Upstream(float distance) => BoardManager.Toward(Up, distance);
}
