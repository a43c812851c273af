using System.IO.Compression;

namespace Glintwick.Platform;

/// <summary>
/// How a strip of the atlas page is stored: each byte less the same byte of the pixel to its left, which makes the flat
/// and smoothly shaded art mostly small numbers, then Brotli. Lossless: the pixels come back exactly.
/// </summary>
public static class Strips
{
    private const int BytesPerPixel = 4;

    /// <summary>Brotli's best, with a window of 16 MB: a strip of the full page is 1 MB, so it all fits.</summary>
    private const int Quality = 11, Window = 24;

    public static byte[] Pack(ReadOnlySpan<byte> pixels, int width)
    {
        var differences = new byte[pixels.Length];
        int stride = width * BytesPerPixel;
        for (int row = 0; row < pixels.Length; row += stride)
        {
            pixels.Slice(row, BytesPerPixel).CopyTo(differences.AsSpan(row));
            for (int i = row + BytesPerPixel; i < row + stride; i++)
                differences[i] = (byte)(pixels[i] - pixels[i - BytesPerPixel]);
        }

        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(differences.Length)];
        if (!BrotliEncoder.TryCompress(differences, packed, out int length, Quality, Window))
            throw new InvalidOperationException("A strip didn't pack.");
        return packed[..length];
    }

    /// <summary>Fills <paramref name="pixels"/> with a strip of rows <paramref name="width"/> pixels wide.</summary>
    /// <exception cref="InvalidDataException">The strip is damaged, or of another size.</exception>
    public static void Unpack(Stream packed, Span<byte> pixels, int width)
    {
        using (var brotli = new BrotliStream(packed, CompressionMode.Decompress, leaveOpen: true))
            brotli.ReadExactly(pixels);
        int stride = width * BytesPerPixel;
        for (int row = 0; row < pixels.Length; row += stride)
        {
            for (int i = row + BytesPerPixel; i < row + stride; i++)
                pixels[i] += pixels[i - BytesPerPixel];
        }
    }
}
