using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Glintwick.Bake;

/// <summary>Writes what the game loads: the page, the window's icon and the index of sprites.</summary>
internal static class AtlasFiles
{
    private const string PageFile = "page0.strips";
    private const string IconSprite = "app/icon";
    private const int BytesPerPixel = 4;

    private static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static void Write(AtlasPage page, string folder)
    {
        Directory.CreateDirectory(folder);
        Replace(Path.Combine(folder, PageFile), EncodePage(page));
        if (page.Placements.FirstOrDefault(p => p.Sprite.Source.Name == IconSprite) is { } icon)
            Replace(Path.Combine(folder, "icon.rgba"), StraightAlpha(icon.Sprite.Bitmap));
        Replace(Path.Combine(folder, "sprites.json"), EncodeIndex(page));
    }

    private static byte[] EncodeIndex(AtlasPage page)
    {
        var pages = new[] { new { file = PageFile, width = AtlasPage.Width, height = page.Height } };
        var sprites = page.Placements.OrderBy(p => p.Sprite.Source.Name, StringComparer.Ordinal).Select(p => new
        {
            name = p.Sprite.Source.Name,
            page = 0,
            x = p.X,
            y = p.Y,
            w = p.Sprite.Bitmap.Width,
            h = p.Sprite.Bitmap.Height,
            width = p.Sprite.Source.Width,
            height = p.Sprite.Source.Height,
            slice = p.Sprite.Source.Slice,
        });
        return JsonSerializer.SerializeToUtf8Bytes(new { pages, sprites }, Json);
    }

    /// <summary>
    /// Five 32-bit numbers (width, height, mip levels, rows in a strip, strips), then each strip from the top as its
    /// length and its deflated premultiplied RGBA, one mip level after the other.
    /// </summary>
    private static byte[] EncodePage(AtlasPage page)
    {
        var strips = new byte[page.ArtHeight / AtlasPage.StripRows][];
        Parallel.For(0, strips.Length, index => strips[index] = EncodeStrip(page, index));
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var number in new[] { AtlasPage.Width, page.Height, AtlasPage.MipLevels, AtlasPage.StripRows, strips.Length })
            writer.Write(number);
        foreach (var strip in strips)
        {
            writer.Write(strip.Length);
            writer.Write(strip);
        }

        return bytes.ToArray();
    }

    private static byte[] EncodeStrip(AtlasPage page, int index)
    {
        const int Length = AtlasPage.Width * AtlasPage.StripRows * BytesPerPixel;
        var bytes = new MemoryStream();
        using (var deflate = new DeflateStream(bytes, CompressionLevel.Optimal))
        {
            ReadOnlySpan<byte> pixels = page.Pixels.AsSpan(index * Length, Length);
            deflate.Write(pixels);
            for (var level = 1; level < AtlasPage.MipLevels; level++)
            {
                pixels = Halve(pixels, AtlasPage.Width >> (level - 1));
                deflate.Write(pixels);
            }
        }

        return bytes.ToArray();
    }

    private static byte[] Halve(ReadOnlySpan<byte> pixels, int width)
    {
        var stride = width * BytesPerPixel;
        var half = new byte[pixels.Length / 4];
        var next = 0;
        for (var row = 0; row < pixels.Length; row += 2 * stride)
        {
            for (var pixel = row; pixel < row + stride; pixel += 2 * BytesPerPixel)
            {
                for (var at = pixel; at < pixel + BytesPerPixel; at++)
                {
                    var sum = pixels[at] + pixels[at + BytesPerPixel] + pixels[at + stride] + pixels[at + stride + BytesPerPixel];
                    half[next++] = (byte)((sum + 2) / 4);
                }
            }
        }

        return half;
    }

    private static byte[] StraightAlpha(SKBitmap bitmap) =>
        [.. bitmap.Pixels.SelectMany(c => new[] { c.Red, c.Green, c.Blue, c.Alpha })];

    // An interrupted build must not leave half a file that looks up to date.
    private static void Replace(string path, byte[] bytes)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
