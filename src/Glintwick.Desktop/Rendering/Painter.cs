using System.Runtime.CompilerServices;

namespace Glintwick.Desktop;

/// <summary>Turns what the scenes show, sprites and text alike, into one mesh. It needs no GPU.</summary>
public sealed class Painter(AtlasPage page, int glyphRows = Painter.GlyphRows)
{
    /// <summary>The rows that tools/Bake leaves empty at the bottom of the page.</summary>
    private const int GlyphRows = 1024;

    /// <summary>Glyphs are drawn a little larger than they are shown, which keeps them sharp between pixels.</summary>
    private const float Oversampling = 1.2f;

    private const int SmallestEm = 16;
    private const int LargestEm = 256;

    private readonly DrawList list = new();
    private readonly Mesh mesh = new();

    /// <summary>The mip level that serves as the page. It follows a window that grows, but not one that shrinks again.</summary>
    internal int PageLevel { get; private set; } = int.MaxValue;

    internal GlyphCache Glyphs { get; private set; } = null!;

    public Mesh Paint()
    {
        if (AtlasFile.LevelFor(Screen.Layout, Screen.WindowSize ?? Screen.Size) is var level && level < PageLevel)
            (PageLevel, Glyphs) = (level, new(page.Width >> level, page.Height >> level, (page.Height - glyphRows) >> level));
        list.Build();
        Fill();
        if (Glyphs.IsFull)
        {
            Glyphs.Clear();
            Fill();
        }

        return mesh;
    }

    /// <summary>Sizes go up in steps of half an octave, so that a growing text doesn't need new glyphs in every frame.</summary>
    private int EmFor(float shownPixels)
    {
        float wanted = Math.Clamp(shownPixels * Oversampling, SmallestEm, LargestEm >> PageLevel);
        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(wanted));
        return (int)MathF.Pow(2, halfOctaves / 2);
    }

    // Drawing runs in every frame from the first: compiled in full at once, a new effect doesn't draw slowly at first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill()
    {
        mesh.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Text is { } text)
                AddText(text, command.Clip);
            foreach (ref readonly var quad in list.Quads.Slice(command.FirstQuad, command.QuadCount))
                AddQuad(quad, command.Clip);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddQuad(in Quad quad, in Box clip) => mesh.Add(
        new Vertex(quad.BottomLeft, quad.LeftColor, quad.Source.Min),
        new Vertex(quad.BottomRight, quad.RightColor, new Vector2(quad.Source.Max.X, quad.Source.Min.Y)),
        new Vertex(quad.TopRight, quad.RightColor, quad.Source.Max),
        new Vertex(quad.TopLeft, quad.LeftColor, new Vector2(quad.Source.Min.X, quad.Source.Max.Y)),
        clip);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddText(in TextDrawing text, in Box clip)
    {
        var matrix = text.ToScreen;
        float zoom = Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)) * Screen.WindowScale;
        if (!(text.Size * zoom > 0))
            return;

        int em = EmFor(text.Size * zoom);
        if (text.Outline > 0)
        {
            float radius = MathF.Ceiling(2 * text.Outline * em / text.Size) / 2;
            foreach (var glyph in text.Glyphs)
            {
                var color = text.OutlineColor.WithAlpha(text.OutlineColor.A * glyph.Top.A);
                AddGlyph(text, glyph with { Top = color, Bottom = color }, em, radius, clip);
            }
        }

        foreach (var glyph in text.Glyphs)
            AddGlyph(text, glyph, em, 0, clip);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddGlyph(in TextDrawing text, in Glyph glyph, int em, float outline, in Box clip)
    {
        if (char.IsWhiteSpace(glyph.Character))
            return;

        var (area, source) = Glyphs.Find(new GlyphKey(glyph.Font, glyph.Character, em, outline));
        if (area.IsEmpty)
            return;

        var low = glyph.Origin + area.Min * (text.Size / em);
        var high = glyph.Origin + area.Max * (text.Size / em);
        uint top = (glyph.Top * text.Tint).Pack();
        uint bottom = (glyph.Bottom * text.Tint).Pack();
        mesh.Add(
            new Vertex(Vector2.Transform(low, text.ToScreen), bottom, source.Min),
            new Vertex(Vector2.Transform(low with { X = high.X }, text.ToScreen), bottom, source.Min with { X = source.Max.X }),
            new Vertex(Vector2.Transform(high, text.ToScreen), top, source.Max),
            new Vertex(Vector2.Transform(high with { X = low.X }, text.ToScreen), top, source.Max with { X = source.Min.X }),
            clip);
    }
}
