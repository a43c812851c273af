/*
 * Works out cell directions, the width and height of each RescueGingerManSize, and points on a
 * curve. Offsets are found in two steps, first reducing a side to its horizontal or vertical part
 * and then to 1, -1 or 0, and the three size methods share the table in Footprint.
 */
namespace Glintwick.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Utils
{
    // Searches take the first side that fits, so the order of these lists is part of the rules.
    public static readonly Side[] straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];
    public static readonly Side[] slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];
    /// <summary>
    /// Must stay below the two lists it joins, as static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Side[] allSides = [.. straightSides, .. slantedSides];

    public static Side MirrorSide(Side s) => s switch
    {
        Side.Top => Side.Bottom,
        Side.Bottom => Side.Top,
        Side.Right => Side.Left,
        Side.Left => Side.Right,
        Side.TopRight => Side.BottomLeft,
        Side.BottomLeft => Side.TopRight,
        Side.TopLeft => Side.BottomRight,
        Side.BottomRight => Side.TopLeft,
        _ => Side.Null,
    };

    /// <summary>
    /// Diagonals count on both axes: TopLeft gives -1 here and 1 in SideOffsetY, while Top gives 0
    /// and 1.
    /// </summary>
    public static int SideOffsetX(Side s) => SideHorizontal(s) switch { Side.Right => 1, Side.Left => -1, _ => 0 };

    public static int SideOffsetY(Side s) => SideVertical(s) switch { Side.Top => 1, Side.Bottom => -1, _ => 0 };

    public static Side SideHorizontal(Side s) => s switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => Side.Right,
        Side.Left or Side.TopLeft or Side.BottomLeft => Side.Left,
        _ => Side.Null,
    };

    public static Side SideVertical(Side s) => s switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => Side.Top,
        Side.Bottom or Side.BottomRight or Side.BottomLeft => Side.Bottom,
        _ => Side.Null,
    };

    /// <summary>
    /// Relies on the four diagonals being consecutive in Side, from TopRight to BottomLeft.
    /// </summary>
    public static bool IsDiagonalSide(Side s) => s is >= Side.TopRight and <= Side.BottomLeft;

    /// <summary>
    /// Width comes first, so (2, 4) and (4, 2) are different sizes. With no match, Array.Find
    /// returns the enum's zero value and doesn't throw.
    /// </summary>
    public static RescueGingerManSize GetRescueGingerManSize(int w, int h) =>
        Array.Find(Enum.GetValues<RescueGingerManSize>(), size => Footprint(size) == (w, h));

    public static int GetRescueGingerManSizeWidth(RescueGingerManSize size) => Footprint(size).Width;

    public static int GetRescueGingerManSizeHeight(RescueGingerManSize size) => Footprint(size).Height;

    /// <summary>A point of the quadratic curve that bends toward <paramref name="pointPos"/>.</summary>
    public static Vector3 Bezier(float t, Vector3 startPos, Vector3 pointPos, Vector3 targetPos)
    {
        t = Math.Clamp(t, 0, 1);
        // Blends along both legs, then between the two results: at t 0.5, heights of 0, 10 and 0
        // give 5 and 5, so the point is at 5.
        return Vector3.Lerp(Vector3.Lerp(startPos, pointPos, t), Vector3.Lerp(pointPos, targetPos, t), t);
    }

    private static (int Width, int Height) Footprint(RescueGingerManSize size) => size switch
    {
        RescueGingerManSize.Size1x2 => (1, 2),
        RescueGingerManSize.Size2x1 => (2, 1),
        RescueGingerManSize.Size2x4 => (2, 4),
        RescueGingerManSize.Size4x2 => (4, 2),
        RescueGingerManSize.Size3x6 => (3, 6),
        RescueGingerManSize.Size6x3 => (6, 3),
        RescueGingerManSize.Size4x8 => (4, 8),
        RescueGingerManSize.Size8x4 => (8, 4),
        _ => (0, 0),
    };
}
