using System.Buffers.Binary;
using System.Text;

namespace Glintwick.WindowTests;

/// <summary>The pixels of a virtual screen at one moment, read from the XWD file that Xvfb draws into.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int PaletteEntryBytes = 12;

    public int Width => Header(4);

    public int Height => Header(5);

    /// <summary>How many different colours it has: a handful for an empty window, thousands for a scene.</summary>
    public int ColorCount => Pixels().Distinct().Count();

    /// <summary>The colour at a pixel, counted from the top left.</summary>
    public Color this[int x, int y] => Color.Hex(Rgb(x, y));

    /// <summary>The middle of all the pixels of one colour, as 0xRRGGBB; null when there are none.</summary>
    public (int X, int Y)? MiddleOf(int rgb)
    {
        var found = Enumerable.Range(0, Width * Height).Where(i => Rgb(i % Width, i / Width) == rgb).ToList();
        if (found.Count == 0)
            return null;
        var (xs, ys) = (found.Select(i => i % Width).ToList(), found.Select(i => i / Width).ToList());
        return ((xs.Min() + xs.Max()) / 2, (ys.Min() + ys.Max()) / 2);
    }

    /// <summary>The first and the last row that hold anything but black; none on a black screen.</summary>
    public (int Top, int Bottom)? RowsShown()
    {
        var (headerBytes, rowBytes, paletteEntries) = (Header(0), Header(12), Header(19));
        var rows = Enumerable.Range(0, Height)
            .Where(y => dump.AsSpan(headerBytes + paletteEntries * PaletteEntryBytes + y * rowBytes, 4 * Width).ContainsAnyExcept((byte)0))
            .ToList();
        return rows.Count == 0 ? null : (rows[0], rows[^1]);
    }

    /// <summary>Writes a PPM picture.</summary>
    public void Save(string path) => File.WriteAllBytes(
        path,
        [
            .. Encoding.ASCII.GetBytes($"P6 {Width} {Height} 255\n"),
            .. Pixels().SelectMany(rgb => new[] { (byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb }),
        ]);

    private IEnumerable<int> Pixels() => Enumerable.Range(0, Width * Height).Select(i => Rgb(i % Width, i / Width));

    private int Rgb(int x, int y)
    {
        var (headerBytes, rowBytes, paletteEntries) = (Header(0), Header(12), Header(19));
        return BitConverter.ToInt32(dump, headerBytes + paletteEntries * PaletteEntryBytes + y * rowBytes + 4 * x) & 0xffffff;
    }

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
}
