/*
 * Lays sprites out in rows on one PNG, each on a tile with its name below. Arrange works out all
 * frames first, because the lowest one decides the picture's height, and Write then pairs frames
 * with sprites by their order.
 */
using SkiaSharp;

namespace Glintwick.Bake;

/// <summary>Draws sprites side by side with their names, for the artist to look at.</summary>
internal static class ContactSheet
{
    private const float PixelsPerUnit = 2;
    private const float Width = 1800;
    private const float Gap = 12;
    private const float LabelHeight = 20;

    public static void Write(IReadOnlyList<BakedSprite> sprites, string fontFile, string picture)
    {
        using var typeface = SKTypeface.FromFile(fontFile) ?? throw new BakeException(fontFile, "The font cannot be read.");
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var tile = new SKPaint { Color = new SKColor(0x43, 0x26, 0x85) };
        var frames = Arrange(sprites, font);
        // Max needs at least one frame, so the list of sprites must not be empty.
        using var bitmap = new SKBitmap((int)Width, (int)(frames.Max(frame => frame.Bottom) + LabelHeight + Gap));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x24, 0x12, 0x4f));
        foreach (var (sprite, frame) in sprites.Zip(frames))
        {
            using var image = SKImage.FromBitmap(sprite.Bitmap);
            canvas.DrawRect(frame, tile);
            canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear));
            // The text is placed by its baseline, 14 + 2 units below the frame, which stays within
            // LabelHeight.
            canvas.DrawText(Label(sprite), frame.Left, frame.Bottom + font.Size + 2, SKTextAlign.Left, font, ink);
        }

        using var stream = File.Create(picture);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    private static List<SKRect> Arrange(IReadOnlyList<BakedSprite> sprites, SKFont font)
    {
        List<SKRect> frames = [];
        float x = Gap, y = Gap, nextRow = 0;
        foreach (var sprite in sprites)
        {
            // Wide sprites shrink to fit between the margins: 1000 units get a zoom of 1776 / 1000
            // rather than 2.
            var zoom = Math.Min(PixelsPerUnit, (Width - 2 * Gap) / sprite.Source.Width);
            var size = new SKSize(sprite.Source.Width * zoom, sprite.Source.Height * zoom);
            var room = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(Label(sprite)))) + Gap;
            // A sprite already at the left margin stays there, since a new row would give it no
            // more room.
            if (x + room > Width && x > Gap)
                (x, y) = (Gap, nextRow);
            frames.Add(SKRect.Create(new SKPoint(x, y), size));
            // The tallest frame in a row sets where the next row starts.
            nextRow = Math.Max(nextRow, MathF.Ceiling(y + size.Height) + LabelHeight + Gap);
            x += room;
        }

        return frames;
    }

    private static string Label(BakedSprite sprite) => sprite.Source.Name.Split('/')[^1];
}
