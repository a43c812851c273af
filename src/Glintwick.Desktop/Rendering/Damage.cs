using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>An upright rectangle of the window's pixels, counted from the top left; the right and bottom are outside.</summary>
public readonly record struct PixelArea(int Left, int Top, int Right, int Bottom)
{
    public bool Overlaps(in PixelArea other) =>
        Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
}

/// <summary>
/// What changed between the picture last shown and the next mesh: nothing, a few areas of the window, or all of it.
/// A pixel outside the areas is covered by the same quads in the same order in both, so it would come out the same.
/// </summary>
public sealed class Damage
{
    /// <summary>Each area is a draw call of its own.</summary>
    public const int MostAreas = 96;

    /// <summary>
    /// Window pixels to a side of the squares that changes are rounded out to. Squares of 32 cost about a tenth more at
    /// rest, where small things twinkle; squares of 8 cost more too, in calls, than the pixels that they spare.
    /// </summary>
    public const int Tile = 16;

    /// <summary>Beyond this share of the window, one pass over all of it is cheaper than passes over parts.</summary>
    private const float WholeShare = 0.5f;

    /// <summary>Quads that may come or go at one place, as particles do, and still leave the rest matched.</summary>
    private const int RejoinReach = 8;

    private static readonly int QuadBytes = 4 * Marshal.SizeOf<Vertex>();

    private readonly List<PixelArea> areas = [];
    private bool[] dirty = [];
    private (int Columns, int Rows) tiles;
    private (Box Window, float Scale) shownOn;
    private Vertex[] shown = new Vertex[4096];
    private int shownQuads;
    private bool isStale = true;

    /// <summary>Everything is to be drawn anew.</summary>
    public bool IsWhole { get; private set; }

    public ReadOnlySpan<PixelArea> Areas => CollectionsMarshal.AsSpan(areas);

    public bool IsNone => !IsWhole && areas.Count == 0;

    /// <summary>
    /// Where the first large change begins: the first of the changed quads in a row that hold the first quad to reach over a
    /// sixteenth of the window or more, as a spotlight's turning rays do in all their pieces; none (-1) when no such quad
    /// changed, or when the picture shown was stale.
    /// </summary>
    public int FirstLargeChange { get; private set; } = -1;

    /// <summary>The picture shown is gone or was made with other pixels in the atlas: the next is drawn whole.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>Where a quad falls in a window of that scale, with a pixel to spare all round.</summary>
    public static PixelArea PixelsOf(ReadOnlySpan<Vertex> quad, in Box window, float scale)
    {
        var (low, high) = (quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad)
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        return new PixelArea(
            (int)MathF.Floor((low.X - window.Min.X) * scale) - 1,
            (int)MathF.Floor((window.Max.Y - high.Y) * scale) - 1,
            (int)MathF.Ceiling((high.X - window.Min.X) * scale) + 1,
            (int)MathF.Ceiling((window.Max.Y - low.Y) * scale) + 1);
    }

    /// <summary>
    /// Finds what the mesh changes in the picture shown in a window of <paramref name="width"/> by
    /// <paramref name="height"/> pixels, which shows <paramref name="window"/> of the screen, and takes it as shown.
    /// </summary>
    public void Compare(Mesh next, in Box window, float scale, int width, int height) =>
        Compare(next, next.QuadCount, window, scale, width, height);

    /// <summary>The same, for the first <paramref name="quads"/> of the mesh alone.</summary>
    public void Compare(Mesh next, int quads, in Box window, float scale, int width, int height)
    {
        var size = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        if (size != tiles)
            (tiles, dirty, isStale) = (size, new bool[size.Item1 * size.Item2], true);
        // The quads shown were placed for another screen, as when a program turns it.
        if ((window, scale) != shownOn)
            (shownOn, isStale) = ((window, scale), true);

        (IsWhole, isStale) = (isStale, false);
        areas.Clear();
        FirstLargeChange = -1;
        if (!IsWhole)
        {
            Array.Clear(dirty);
            var before = MemoryMarshal.AsBytes(shown.AsSpan(0, 4 * shownQuads));
            var after = MemoryMarshal.AsBytes(next.Vertices.AsSpan(0, 4 * quads));
            Find(before, after, window, scale);
            Gather();
        }

        Keep(next, quads);
    }

    private void Find(ReadOnlySpan<byte> before, ReadOnlySpan<byte> after, in Box window, float scale)
    {
        int start = before.CommonPrefixLength(after) / QuadBytes;
        var (quadsBefore, quadsAfter) = (before.Length / QuadBytes, after.Length / QuadBytes);
        int end = 0;
        while (end < Math.Min(quadsBefore, quadsAfter) - start
            && QuadAt(before, quadsBefore - 1 - end).SequenceEqual(QuadAt(after, quadsAfter - 1 - end)))
            end++;

        // Walks both lists together; where they part, as when a particle comes or goes while others change, finds
        // the nearest quad that both hold again, so that only what lies between counts.
        var (i, j) = (start, start);
        var (lastBefore, lastAfter) = (quadsBefore - end, quadsAfter - end);
        var (run, lastChanged) = (-1, -2);
        while (i < lastBefore || j < lastAfter)
        {
            if (i < lastBefore && j < lastAfter && QuadAt(before, i).SequenceEqual(QuadAt(after, j)))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var (skipBefore, skipAfter) = Rejoin(before, after, i, j, lastBefore, lastAfter);
            for (int k = i; k < i + skipBefore; k++)
                Mark(PixelsOf(MemoryMarshal.Cast<byte, Vertex>(QuadAt(before, k)), window, scale));
            for (int k = j; k < j + skipAfter; k++)
            {
                var area = PixelsOf(MemoryMarshal.Cast<byte, Vertex>(QuadAt(after, k)), window, scale);
                Mark(area);
                (run, lastChanged) = (k == lastChanged + 1 ? run : k, k);
                if (FirstLargeChange < 0 && IsLarge(area))
                    FirstLargeChange = run;
            }
            (i, j) = (i + skipBefore, j + skipAfter);
        }
    }

    /// <summary>
    /// How many quads of each list to pass over before the two agree again, as few as may be, with up to
    /// <see cref="RejoinReach"/> more on one side than on the other; else all that are left.
    /// </summary>
    private static (int Before, int After) Rejoin(
        ReadOnlySpan<byte> before, ReadOnlySpan<byte> after, int i, int j, int lastBefore, int lastAfter)
    {
        for (int both = 0; i + both < lastBefore || j + both < lastAfter; both++)
        {
            for (int more = both == 0 ? 1 : 0; more <= RejoinReach; more++)
            {
                if (Agree(before, after, i + both + more, j + both, lastBefore, lastAfter))
                    return (both + more, both);
                if (more > 0 && Agree(before, after, i + both, j + both + more, lastBefore, lastAfter))
                    return (both, both + more);
            }
        }

        return (lastBefore - i, lastAfter - j);
    }

    private static bool Agree(ReadOnlySpan<byte> before, ReadOnlySpan<byte> after, int i, int j, int lastBefore, int lastAfter) =>
        i < lastBefore && j < lastAfter && QuadAt(before, i).SequenceEqual(QuadAt(after, j));

    private bool IsLarge(in PixelArea area) =>
        (long)(area.Right - area.Left) * (area.Bottom - area.Top) * 16 >= (long)tiles.Columns * tiles.Rows * Tile * Tile;

    private static ReadOnlySpan<byte> QuadAt(ReadOnlySpan<byte> vertices, int quad) => vertices.Slice(quad * QuadBytes, QuadBytes);

    /// <summary>Marks the squares that the area reaches into; the part outside the window, as of a screen wider than it, is dropped.</summary>
    private void Mark(in PixelArea area)
    {
        int left = Math.Max(0, area.Left / Tile), right = Math.Min(tiles.Columns - 1, (area.Right - 1) / Tile);
        int top = Math.Max(0, area.Top / Tile), bottom = Math.Min(tiles.Rows - 1, (area.Bottom - 1) / Tile);
        if (area.Right <= 0 || area.Bottom <= 0 || left > right || top > bottom)
            return;
        for (int row = top; row <= bottom; row++)
            dirty.AsSpan(row * tiles.Columns + left, right - left + 1).Fill(true);
    }

    /// <summary>Runs of changed squares in a row, stacked where rows agree; too many, or too much, and it is all.</summary>
    private void Gather()
    {
        int open = 0, count = 0;
        for (int row = 0; row < tiles.Rows; row++)
        {
            int stacked = areas.Count;
            var line = dirty.AsSpan(row * tiles.Columns, tiles.Columns);
            for (int column = 0; column < tiles.Columns; column++)
            {
                if (!line[column])
                    continue;
                int from = column;
                while (column < tiles.Columns && line[column])
                    column++;
                count += column - from;
                var run = new PixelArea(from * Tile, row * Tile, column * Tile, (row + 1) * Tile);
                int above = open;
                while (above < stacked && areas[above] is var area && (area.Left, area.Right) != (run.Left, run.Right))
                    above++;
                if (above < stacked)
                    areas[above] = areas[above] with { Bottom = run.Bottom };
                else
                    areas.Add(run);
            }

            // Areas that no run of this row continued are closed; keep them in front of the open ones.
            open = CloseUnstacked(open, row);
        }

        if (areas.Count > MostAreas || count > WholeShare * dirty.Length)
        {
            areas.Clear();
            IsWhole = true;
        }
    }

    private int CloseUnstacked(int open, int row)
    {
        for (int i = open; i < areas.Count; i++)
        {
            if (areas[i].Bottom <= row * Tile)
                (areas[open], areas[i], open) = (areas[i], areas[open], open + 1);
        }

        return open;
    }

    private void Keep(Mesh next, int quads)
    {
        if (shown.Length < 4 * quads)
            shown = new Vertex[next.Vertices.Length];
        next.Vertices.AsSpan(0, 4 * quads).CopyTo(shown);
        shownQuads = quads;
    }
}
