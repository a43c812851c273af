using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>
/// Which pairs of texel rows and columns of the atlas texture are wholly opaque, so that a part of the picture that an
/// opaque quad covers can be left out. Squares of two texels keep the table small; sprites lie on that grid.
/// </summary>
public sealed class Opacity
{
    private const int Square = 2;
    private const int BytesPerPixel = 4;

    /// <summary>The shares of the width tried off either side: 0, 1/16 and so on up to 7/16.</summary>
    private const int Insets = 8;

    private readonly int columns;
    private readonly int rows;

    /// <summary>
    /// Of each row of squares, how many are opaque left of each column: a row is asked about a span at a time, and a count
    /// of a row fits in 16 bits, where a table summed over rows too would take twice the memory.
    /// </summary>
    private readonly ushort[] counts;

    /// <summary>The counts, once every strip is in; empty until then.</summary>
    private ushort[] sums = [];

    /// <summary>The same parts of the page are asked about in every frame.</summary>
    private readonly Dictionary<(Box, int), Box?> found = [];

    internal Opacity(int width, int height)
    {
        (Width, Height) = (width, height);
        (columns, rows) = ((width + Square - 1) / Square, (height + Square - 1) / Square);
        counts = new ushort[(columns + 1) * rows];
    }

    /// <summary>Texels of the texture's largest level.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads the texture's largest level from the baked file, as the window's renderer would load it.</summary>
    public static Opacity Read(string path, int firstLevel)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (width, height, levels, stripRows, strips) =
            (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var opacity = new Opacity(width >> firstLevel, height >> firstLevel);
        for (int i = 0; i < levels * strips; i++)
        {
            var (level, row) = Math.DivRem(i, strips);
            int length = reader.ReadInt32();
            long next = reader.BaseStream.Position + length;
            if (level == firstLevel)
            {
                var pixels = new byte[opacity.Width * (stripRows >> level) * BytesPerPixel];
                Strips.Unpack(reader.BaseStream, pixels, opacity.Width);
                opacity.Add((row * stripRows) >> level, pixels);
            }

            reader.BaseStream.Position = next;
        }

        opacity.Finish();
        return opacity;
    }

    /// <summary>Takes a strip of whole rows of RGBA pixels, from row <paramref name="top"/> on. Strips may come from several threads.</summary>
    internal void Add(int top, ReadOnlySpan<byte> pixels)
    {
        // Alpha is the top byte: four pixels are opaque together if it stays full when they are ANDed.
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        int height = texels.Length / Width;
        for (int y = 0; y < height; y += Square)
        {
            var upper = texels.Slice(y * Width, Width);
            var lower = y + 1 < height ? texels.Slice((y + 1) * Width, Width) : upper;
            var row = counts.AsSpan((top + y) / Square * (columns + 1), columns + 1);
            for (int x = 0; x < Width; x += Square)
            {
                int next = Math.Min(x + 1, Width - 1);
                bool isOpaque = (upper[x] & upper[next] & lower[x] & lower[next]) >= 0xff000000;
                row[x / Square + 1] = (ushort)(row[x / Square] + (isOpaque ? 1 : 0));
            }
        }
    }

    /// <summary>Once every strip is in. It may run beside a painter, which finds nothing opaque until then.</summary>
    internal void Finish() => Volatile.Write(ref sums, counts);

    /// <summary>
    /// The largest opaque rectangle, with <paramref name="margin"/> texels around it, among the longest runs of rows of
    /// that part of the page, given in fractions, that are opaque across its width or across its middle with the same
    /// share left out on either side, as a disc or a rounded plate is; null if there is none.
    /// </summary>
    public Box? OpaqueArea(in Box source, int margin)
    {
        if (sums.Length == 0)
            return null;
        if (found.TryGetValue((source, margin), out var known))
            return known;
        return found[(source, margin)] = Find(source, margin);
    }

    private Box? Find(in Box source, int margin)
    {
        var (low, high) = (Vector2.Min(source.Min, source.Max), Vector2.Max(source.Min, source.Max));
        int left = Math.Max(0, ((int)MathF.Floor(low.X * Width) - margin) / Square);
        int right = Math.Min(columns, ((int)MathF.Ceiling(high.X * Width) + margin + Square - 1) / Square);
        int top = Math.Max(0, (int)MathF.Floor(low.Y * Height) / Square);
        int bottom = Math.Min(rows, ((int)MathF.Ceiling(high.Y * Height) + Square - 1) / Square);
        Box? best = null;
        float bestArea = 0;
        for (int step = 0; step < Insets; step++)
        {
            int inset = (right - left) * step / (2 * Insets);
            if (Rows(left + inset, right - inset, top, bottom) is not var (first, count))
                continue;

            // The texels next to a see-through one blend with it.
            var from = Vector2.Max(low, new Vector2((left + inset) * Square + margin, first * Square + margin) / new Vector2(Width, Height));
            var to = Vector2.Min(
                high, new Vector2((right - inset) * Square - margin, (first + count) * Square - margin) / new Vector2(Width, Height));
            var area = (to.X - from.X) * (to.Y - from.Y);
            if (to.X > from.X && to.Y > from.Y && area > bestArea)
                (best, bestArea) = (new Box(from, to), area);
        }

        return best;
    }

    /// <summary>The longest run of rows that is opaque from one column to the other, as its first row and its length.</summary>
    private (int First, int Count)? Rows(int left, int right, int top, int bottom)
    {
        if (right <= left)
            return null;

        int stride = columns + 1;
        var (best, bestLength, start) = (0, 0, top);
        for (int row = top; row <= bottom; row++)
        {
            bool solid = row < bottom && sums[row * stride + right] - sums[row * stride + left] == right - left;
            if (solid)
                continue;
            if (row - start > bestLength)
                (best, bestLength) = (start, row - start);
            start = row + 1;
        }

        return bestLength > 0 ? (best, bestLength) : null;
    }
}
