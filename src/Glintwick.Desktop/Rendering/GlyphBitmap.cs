using static StbTrueTypeSharp.StbTrueType;

namespace Glintwick.Desktop;

/// <summary>The coverage of one glyph, or of its outline, in a clear margin.</summary>
internal sealed class GlyphBitmap
{
    /// <summary>One pixel of the atlas's smallest mip level. The width and the height are multiples of it too.</summary>
    public const int Margin = 4;

    private readonly byte[] coverage;

    public unsafe GlyphBitmap(stbtt_fontinfo face, in GlyphKey key)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(face, key.Em);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(face, key.Character, scale, scale, &left, &top, &right, &bottom);

        int reach = (int)MathF.Ceiling(key.Outline);
        int border = Margin + reach;
        (Left, Top) = (left - border, border - top);
        (Width, Height) = (RoundUp(right - left + 2 * border), RoundUp(bottom - top + 2 * border));
        coverage = new byte[Width * Height];
        fixed (byte* corner = &coverage[border * Width + border])
            stbtt_MakeCodepointBitmap(face, corner, right - left, bottom - top, Width, scale, scale, key.Character);
        if (reach > 0)
            coverage = Fatten(key.Outline, reach);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The left edge, from the pen.</summary>
    public int Left { get; }

    /// <summary>The top edge, above the baseline.</summary>
    public int Top { get; }

    /// <summary>The picture at a mip level, as premultiplied white RGBA.</summary>
    public void CopyTo(Span<uint> pixels, int level)
    {
        pixels = pixels[..(coverage.Length >> 2 * level)];
        pixels.Clear();
        for (int y = 0; y < Height; y++)
        {
            var row = pixels[((y >> level) * (Width >> level))..];
            for (int x = 0; x < Width; x++)
                row[x >> level] += coverage[y * Width + x];
        }

        foreach (ref uint pixel in pixels)
            pixel = (pixel >> 2 * level) * 0x01010101;
    }

    private static int RoundUp(int pixels) => (pixels + Margin - 1) / Margin * Margin;

    // Stamps a disc on every pixel of the edge. A pixel's coverage tells how far out the true edge lies, and widens its disc.
    private byte[] Fatten(float radius, int reach)
    {
        int side = 2 * reach + 1;
        var disc = new int[side * side];
        for (int i = 0; i < disc.Length; i++)
            disc[i] = (int)((radius - float.Hypot(i % side - reach, i / side - reach)) * 255);

        byte[] fat = [.. coverage];
        for (int at = 0; at < coverage.Length; at++)
        {
            if (coverage[at] == 0 || (coverage[at - 1] & coverage[at + 1] & coverage[at - Width] & coverage[at + Width]) == 255)
                continue;
            for (int y = 0; y < side; y++)
            {
                var row = fat.AsSpan(at + (y - reach) * Width - reach, side);
                for (int x = 0; x < side; x++)
                    row[x] = (byte)Math.Clamp(disc[y * side + x] + coverage[at], row[x], 255);
            }
        }

        return fat;
    }
}
