namespace Glintwick.Game;

/// <summary>Shades the text beside it from top to bottom.</summary>
public sealed class Gradient : Component, ITextEffect
{
    public Color topColor { get; private set; } = Color.White;

    public Color bottomColor { get; private set; } = Color.Black;

    /// <summary>Below 0.5 the top leans toward the bottom colour, above it the bottom leans toward the top colour.</summary>
    public float Offset { get; init; } = 0.5f;

    public void ChangeColor(Color top, Color bottom) => (topColor, bottomColor) = (top, bottom);

    public void Modify(Span<Glyph> glyphs)
    {
        var top = Color.Lerp(bottomColor, topColor, Math.Clamp(Offset + 0.5f, 0, 1));
        var bottom = Color.Lerp(topColor, bottomColor, Math.Clamp(1.5f - Offset, 0, 1));
        foreach (ref var glyph in glyphs)
            glyph = glyph with { Top = top, Bottom = bottom };
    }
}
