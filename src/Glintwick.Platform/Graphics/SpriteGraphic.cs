using System.Runtime.CompilerServices;

namespace Glintwick.Platform;

/// <summary>Draws one sprite into a rectangle. A sprite with slice borders keeps its corners at any size.</summary>
public abstract class SpriteGraphic(Sprite? sprite) : Graphic
{
    private static readonly Box Whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>From 0 to 1: how strongly the picture is lit up, for a hover or a hit.</summary>
    public float Glow { get; set; }

    /// <summary>The fraction of the width that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Repeats the sprite from side to side instead of stretching it, with one copy in the middle.</summary>
    public bool Tiled { get; set; }

    /// <summary>Scales the slice borders.</summary>
    public float BorderScale { get; set; } = 1;

    private protected abstract Box AreaFor(Sprite shown);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Draw(in Brush brush)
    {
        if (Sprite is null)
            return;

        var area = AreaFor(Sprite);
        Draw(brush, Sprite, area, brush.Color.Pack(Additive));
        if (Glow > 0)
            Draw(brush, Sprite, area, Color.White.WithAlpha(brush.Color.A * Glow).Pack(additive: true));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(in Brush brush, Sprite shown, Box area, uint color)
    {
        float right = area.Min.X + area.Size.X * Math.Clamp(Fill, 0, 1);
        if (Tiled)
        {
            float width = shown.Size.X * area.Size.Y / shown.Size.Y;
            float first = area.Center.X - width * (MathF.Ceiling(area.Size.X / width / 2 - 0.5f) + 0.5f);
            for (float x = first; x < right && width > 0; x += width)
                DrawPiece(brush, shown, new Box(x, area.Min.Y, x + width, area.Max.Y), Whole, area.Min.X, right, color);
        }
        else if (shown.Slice is { } slice)
        {
            DrawSliced(brush, shown, slice, area, right, color);
        }
        else
        {
            DrawPiece(brush, shown, area, Whole, area.Min.X, right, color);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawSliced(in Brush brush, Sprite shown, Borders slice, Box area, float right, uint color)
    {
        var low = new Vector2(slice.Left, slice.Bottom);
        var high = new Vector2(slice.Right, slice.Top);
        // Borders that don't fit shrink on both axes, so that round corners stay round.
        var room = area.Size / Vector2.Max(low + high, new Vector2(0.001f));
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / shown.Size, Vector2.One - high / shown.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                DrawPiece(brush, shown, Cell(edges, column, row), Cell(parts, column, row), area.Min.X, right, color);
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X, lines[row + 1].Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawPiece(in Brush brush, Sprite shown, Box area, Box part, float left, float right, uint color)
    {
        var cut = area.Intersect(new Box(left, area.Min.Y, right, area.Max.Y));
        if (cut.IsEmpty)
            return;
        if (cut != area)
            part = new Box(part.At((cut.Min - area.Min) / area.Size), part.At((cut.Max - area.Min) / area.Size));
        brush.Draw(shown, cut, part, color);
    }
}

/// <summary>A sprite centred on its node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : SpriteGraphic(sprite)
{
    public SpriteRenderer(string spriteName)
        : this(Resources.Sprite(spriteName))
    {
    }

    /// <summary>The size in units; null for the sprite's own.</summary>
    public Vector2? Size { get; set; }

    private protected override Box AreaFor(Sprite shown) => Box.Around(Vector2.Zero, Size ?? shown.Size);
}

/// <summary>A sprite that fills its UI rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : SpriteGraphic(sprite)
{
    public Image(string spriteName)
        : this(Resources.Sprite(spriteName))
    {
    }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Rect.SizeDelta = Sprite?.Size ?? Rect.SizeDelta;

    private protected override Box AreaFor(Sprite shown)
    {
        var room = Rect.Size / shown.Size;
        return KeepAspect ? Box.Around(Rect.Bounds.Center, shown.Size * Math.Min(room.X, room.Y)) : Rect.Bounds;
    }
}
