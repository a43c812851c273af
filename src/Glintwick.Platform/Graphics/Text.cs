using System.Runtime.InteropServices;

namespace Glintwick.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A component beside a <see cref="Text"/> that recolours its glyphs whenever they are laid out.</summary>
public interface ITextEffect
{
    void Modify(Span<Glyph> glyphs);
}

/// <summary>
/// Text in a UI rectangle, centred in its height, and shrunk when it wouldn't fit, though never below its least size.
/// <c>&lt;color=#rrggbbaa&gt;…&lt;/color&gt;</c> colours a part of it.
/// </summary>
public sealed class Text(Font font, float size, string value = "") : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;

    private readonly TextLayout layout = new();
    private (string, Font, float, float, float, TextAlign, bool, bool, Box, Color) laidOutFor;

    public string Value { get; set; } = value;

    public Font Font { get; set; } = font;

    /// <summary>The em, in units.</summary>
    public float Size { get; set; } = size;

    /// <summary>In units, the size below which it doesn't shrink to fit: text that still doesn't fit spills out.</summary>
    public float LeastSize { get; set; }

    /// <summary>A factor of the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at spaces to keep within the width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Off for text that the user typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The outline's thickness, in units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size after shrinking to fit.</summary>
    public float FittedSize => LayOut().Size;

    /// <summary>The room that the laid-out text takes.</summary>
    public Vector2 Extent => LayOut().Extent;

    /// <summary>The local x at which a character of a one-line text starts; past the last, where the text ends.</summary>
    internal float PenAt(int index) => index < LayOut().Glyphs.Count ? layout.Glyphs[index].Origin.X : layout.PenEnd;

    internal override void Draw(in Brush brush)
    {
        var reach = Box.Around(Rect.Bounds.Center, Rect.Size + new Vector2(2 * Size));
        if (Value.Length == 0 || reach.Transform(brush.ToScreen).Intersect(brush.Clip).IsEmpty)
            return;

        // The glyphs carry the text's own colour, so that neither tags nor the outline are tinted by it.
        var tint = Color.White.WithAlpha(Alpha);
        for (var node = Node; node is not null; node = node.Parent)
            tint *= node.Tint;
        brush.List.Add(new TextDrawing(LayOut().Glyphs, brush.ToScreen, layout.Size, Outline, OutlineColor, tint), brush.Clip);
    }

    private TextLayout LayOut()
    {
        var wanted = (Value, Font, Size, LeastSize, LineSpacing, Align, Wraps, ReadsTags, Rect.Bounds, Color.WithAlpha(1));
        if (wanted == laidOutFor)
            return layout;

        laidOutFor = wanted;
        layout.Read(this);
        float least = Math.Min(Size, Math.Max(Size * SmallestShare, LeastSize));
        for (float tried = Size; !layout.Arrange(this, tried) && tried > least;)
            tried = Math.Max(tried * ShrinkStep, least);

        foreach (var component in Node.Components)
        {
            if (component is ITextEffect effect && component.Enabled)
                effect.Modify(CollectionsMarshal.AsSpan(layout.Glyphs));
        }

        return layout;
    }
}
