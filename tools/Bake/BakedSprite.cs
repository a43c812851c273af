/*
 * Draws a sprite's SVG into a bitmap of its scaled size, and reports a failure there as a
 * BakeException naming the art file.
 */
using SkiaSharp;
using Svg.Skia;

namespace Glintwick.Bake;

/// <summary>A sprite's pixels: RGBA, premultiplied.</summary>
internal sealed record BakedSprite(SpriteSource Source, SKBitmap Bitmap)
{
    public static BakedSprite Draw(SpriteSource source)
    {
        var width = (int)MathF.Ceiling(source.Width * source.Scale);
        var height = (int)MathF.Ceiling(source.Height * source.Scale);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var svg = new SKSvg();
        canvas.Clear();
        // Sizes round up, so the art is stretched to fill the last pixel: 10.3 units at scale 2
        // make 21 pixels, a factor of 21 / 10.3.
        canvas.Scale(width / source.Width, height / source.Height);
        try
        {
            canvas.DrawPicture(svg.FromSvg(source.Svg));
        }
        catch (Exception error)
        {
            throw new BakeException(source.File, $"'{source.Name}' cannot be drawn: {error.Message}");
        }

        return new BakedSprite(source, bitmap);
    }
}
