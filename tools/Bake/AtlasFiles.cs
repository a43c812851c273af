using System.Text.Json;
using System.Text.Json.Serialization;
using Glintwick.Platform;
using SkiaSharp;

namespace Glintwick.Bake;

/// <summary>Writes what the game loads: the page, the window's icon and the index of sprites; and the program's icons.</summary>
internal static class AtlasFiles
{
    private const string PageFile = "page0.strips";
    private const string IconSprite = "app/icon";

    private static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static void Write(AtlasPage page, string folder)
    {
        Directory.CreateDirectory(folder);
        Replace(Path.Combine(folder, PageFile), EncodePage(page));
        if (page.Placements.FirstOrDefault(p => p.Sprite.Source.Name == IconSprite) is { } icon)
        {
            Replace(Path.Combine(folder, "icon.rgba"), StraightAlpha(icon.Sprite.Bitmap));
            AppIcons.Write(icon.Sprite.Source, folder);
        }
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
    /// Five 32-bit numbers (width, height, mip levels, rows in a strip, strips), then each mip level from the largest: its
    /// strips from the top, each as its length and its premultiplied RGBA as <see cref="Strips.Pack"/> packs it.
    /// </summary>
    private static byte[] EncodePage(AtlasPage page)
    {
        var strips = new byte[page.ArtHeight / AtlasPage.StripRows][];
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var number in new[] { AtlasPage.Width, page.Height, AtlasPage.MipLevels, AtlasPage.StripRows, strips.Length })
            writer.Write(number);
        var width = AtlasPage.Width;
        foreach (var pixels in MipChain.Of(page))
        {
            var length = pixels.Length / strips.Length;
            Parallel.For(0, strips.Length, index => strips[index] = Strips.Pack(pixels.AsSpan(index * length, length), width));
            width /= 2;
            foreach (var strip in strips)
            {
                writer.Write(strip.Length);
                writer.Write(strip);
            }
        }

        return bytes.ToArray();
    }

    private static byte[] StraightAlpha(SKBitmap bitmap) =>
        [.. bitmap.Pixels.SelectMany(c => new[] { c.Red, c.Green, c.Blue, c.Alpha })];

    // An interrupted build must not leave half a file that looks up to date.
    public static void Replace(string path, byte[] bytes)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
