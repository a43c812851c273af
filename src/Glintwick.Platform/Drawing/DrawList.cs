using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Platform;

/// <summary>
/// Four corners in screen pixels and the part of the page that they show, given as in <see cref="Sprite.Source"/>.
/// Colours are premultiplied RGBA bytes, red lowest, and an alpha of 0 adds light.
/// </summary>
public readonly record struct Quad(
    Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, Box Source, uint LeftColor, uint RightColor);

/// <summary>A run of quads from one atlas page, or else one text. <paramref name="Clip"/> is in screen pixels.</summary>
public record struct DrawCommand(Box Clip, AtlasPage? Page, int FirstQuad, int QuadCount, TextDrawing? Text);

/// <summary>
/// A character with its pen position on the baseline, in the text's own units. White space is listed, but not drawn.
/// </summary>
public readonly record struct Glyph(char Character, Font Font, Vector2 Origin, Color Top, Color Bottom);

/// <summary>
/// Laid-out text: first the outline of every glyph, then the glyphs. <paramref name="Size"/> is the em and, like
/// <paramref name="Outline"/>, in the text's own units, which <paramref name="ToScreen"/> turns into screen pixels.
/// Colours have straight alpha and are all to be multiplied by <paramref name="Tint"/>.
/// </summary>
public readonly record struct TextDrawing(
    List<Glyph> Glyphs, Matrix3x2 ToScreen, float Size, float Outline, Color OutlineColor, Color Tint);

/// <summary>One frame's picture, back to front, in a form that any renderer can play. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<DrawCommand> commands = [];
    private readonly DrawOrder order = new();

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Fills the list with what the scenes show now.</summary>
    public void Build()
    {
        quads.Clear();
        commands.Clear();
        order.Paint(this);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Add(in Quad quad, AtlasPage page, in Box clip)
    {
        if (!clip.Contains(quad.BottomLeft) && BoundsOf(quad).Intersect(clip).IsEmpty)
            return;

        var listed = CollectionsMarshal.AsSpan(commands);
        if (!listed.IsEmpty && ReferenceEquals(listed[^1].Page, page) && listed[^1].Clip == clip)
            listed[^1].QuadCount++;
        else
            Begin(page, clip);
        quads.Add(quad);
    }

    // Apart, as a new command is rare and building one here would make every quad clear a large frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Begin(AtlasPage page, in Box clip) => commands.Add(new DrawCommand(clip, page, quads.Count, 1, null));

    internal void Add(in TextDrawing text, Box clip) => commands.Add(new DrawCommand(clip, null, 0, 0, text));

    private static Box BoundsOf(in Quad quad) => new(
        Vector2.Min(Vector2.Min(quad.BottomLeft, quad.TopRight), Vector2.Min(quad.BottomRight, quad.TopLeft)),
        Vector2.Max(Vector2.Max(quad.BottomLeft, quad.TopRight), Vector2.Max(quad.BottomRight, quad.TopLeft)));
}
