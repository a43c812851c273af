using System.Numerics;

namespace Glintwick.Bake;

/// <summary>The page at its full size and halved. Small windows draw from the half alone, so that has to stay crisp.</summary>
internal static class MipChain
{
    private const int BytesPerPixel = 4;

    /// <summary>The two pixels that merge, and one on either side; a plain average would be 0, 0.5, 0.5, 0.</summary>
    private static readonly float[] Weights = [-0.125f, 0.625f, 0.625f, -0.125f];

    public static IEnumerable<byte[]> Of(AtlasPage page)
    {
        var pixels = page.Pixels;
        yield return pixels;
        for (var level = 1; level < AtlasPage.MipLevels; level++)
            yield return pixels = Halve(pixels, AtlasPage.Width >> level, page.ArtHeight >> level);
    }

    private static byte[] Halve(byte[] pixels, int width, int height)
    {
        var half = new byte[width * height * BytesPerPixel];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                // Premultiplied, a colour is never brighter than its alpha.
                var sum = Gather(pixels, 2 * x - 1, 2 * y - 1, 2 * width, 2 * height);
                var pixel = Vector4.Clamp(sum, Vector4.Zero, new Vector4(Math.Clamp(sum.W, 0, byte.MaxValue)));
                for (var channel = 0; channel < BytesPerPixel; channel++)
                    half[(y * width + x) * BytesPerPixel + channel] = (byte)(pixel[channel] + 0.5f);
            }
        });
        return half;
    }

    private static Vector4 Gather(byte[] pixels, int left, int top, int width, int height)
    {
        var sum = Vector4.Zero;
        for (var row = 0; row < Weights.Length; row++)
        {
            for (var column = 0; column < Weights.Length; column++)
            {
                var at = (Math.Clamp(top + row, 0, height - 1) * width + Math.Clamp(left + column, 0, width - 1)) * BytesPerPixel;
                sum += Weights[row] * Weights[column] * new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
            }
        }

        return sum;
    }
}
