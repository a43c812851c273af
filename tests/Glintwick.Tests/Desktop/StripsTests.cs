namespace Glintwick.Tests;

/// <summary>The atlas page is stored smaller than plain deflate, and must still come back pixel for pixel.</summary>
public sealed class StripsTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 16)]
    public void AStripComesBackPixelForPixel(int width, int rows)
    {
        var random = new Random(width * rows);
        var pixels = new byte[width * rows * 4];
        // Flat runs, smooth ramps that wrap past 255, and noise: each row starts afresh.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (i / 4 % 3) switch { 0 => (byte)(i / 37), 1 => (byte)(250 + (i / 4)), _ => (byte)random.Next(256) };
        var packed = Strips.Pack(pixels, width);
        var unpacked = new byte[pixels.Length];

        Strips.Unpack(new MemoryStream([.. "before"u8, .. packed, .. "after"u8]) { Position = 6 }, unpacked, width);

        Assert.Equal(pixels, unpacked);
    }
}
