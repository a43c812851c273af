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

    /// <summary>A quad that covers less of the window hides too little to be worth the cutting of what lies behind it.</summary>
    private const float LeastCover = 1 / 32f;

    /// <summary>Beyond this, sampling may reach the smaller mip levels, where an edge's texels blend with their neighbours'.</summary>
    private const float MostTexelsPerPixel = 1.45f;

    /// <summary>What bilinear filtering reads around a texel's rectangle, with one to spare.</summary>
    private const int FilterMargin = 2;

    private const int MostCuts = 3;

    private readonly DrawList list = new();
    private readonly Mesh mesh = new();
    private readonly List<(int Position, Box Area)> covers = [];

    /// <summary>Around each cover and all that come after it.</summary>
    private Box[] reach = new Box[64];
    private int position;
    private int firstCover;

    /// <summary>The mip level that serves as the page. It follows a window that grows, but not one that shrinks again.</summary>
    internal int PageLevel { get; private set; } = int.MaxValue;

    internal GlyphCache Glyphs { get; private set; } = null!;

    /// <summary>Where the atlas is opaque. With it, what opaque quads cover in full is left out of the mesh.</summary>
    public Opacity? Opacity { get; set; }

    /// <summary>What the last <see cref="Paint"/> gave.</summary>
    internal Mesh Painted => mesh;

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
        FindCovers();
        (position, firstCover) = (0, 0);
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Text is { } text)
            {
                AddText(text, command.Clip);
                position++;
            }

            foreach (ref readonly var quad in list.Quads.Slice(command.FirstQuad, command.QuadCount))
            {
                AddQuad(quad, command.Clip);
                position++;
            }
        }
    }

    /// <summary>Opaque, upright quads, each cut down to the whole window pixels that it covers, and where they come.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCovers()
    {
        covers.Clear();
        if (Opacity is not { } opacity)
            return;

        var (window, scale) = (Screen.Window, Screen.WindowScale);
        int at = 0;
        foreach (ref readonly var command in list.Commands)
        {
            at += command.Text is null ? 0 : 1;
            foreach (ref readonly var quad in list.Quads.Slice(command.FirstQuad, command.QuadCount))
            {
                if (CoverOf(quad, command.Clip, opacity, window, scale) is { } area)
                    AddCover(at, area);
                at++;
            }
        }

        if (reach.Length < covers.Count)
            reach = new Box[2 * covers.Count];
        for (int i = covers.Count - 1; i >= 0; i--)
        {
            var area = covers[i].Area;
            reach[i] = i == covers.Count - 1 ? area : new Box(Vector2.Min(area.Min, reach[i + 1].Min), Vector2.Max(area.Max, reach[i + 1].Max));
        }
    }

    /// <summary>Joins a cover to the one drawn just before it where the two make one rectangle, as strips of a band do.</summary>
    private void AddCover(int at, Box area)
    {
        if (covers.Count > 0 && covers[^1] is var (last, before) && last == at - 1)
        {
            bool besides = before.Min.Y == area.Min.Y && before.Max.Y == area.Max.Y
                && before.Min.X <= area.Max.X && area.Min.X <= before.Max.X;
            bool above = before.Min.X == area.Min.X && before.Max.X == area.Max.X
                && before.Min.Y <= area.Max.Y && area.Min.Y <= before.Max.Y;
            if (besides || above)
            {
                covers[^1] = (at, new Box(Vector2.Min(before.Min, area.Min), Vector2.Max(before.Max, area.Max)));
                return;
            }
        }

        covers.Add((at, area));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Box? CoverOf(in Quad quad, in Box clip, Opacity opacity, in Box window, float scale)
    {
        var size = quad.TopRight - quad.BottomLeft;
        if (quad.LeftColor >> 24 != byte.MaxValue || quad.RightColor >> 24 != byte.MaxValue
            || !(Math.Abs(size.X * size.Y) >= LeastCover * window.Size.X * window.Size.Y)
            || quad.BottomLeft.Y != quad.BottomRight.Y || quad.TopLeft.Y != quad.TopRight.Y
            || quad.BottomLeft.X != quad.TopLeft.X || quad.BottomRight.X != quad.TopRight.X)
            return null;

        // Texels to a window pixel, along each side: where it is large, the smaller mip levels are read too.
        var texels = Vector2.Abs(quad.Source.Size * new Vector2(opacity.Width, opacity.Height) / (size * scale));
        if (Math.Max(texels.X, texels.Y) > MostTexelsPerPixel || opacity.OpaqueArea(quad.Source, FilterMargin) is not { } opaque)
            return null;

        // The opaque part in the quad's own terms, as shares of its width from the left and of its height from the bottom.
        var near = (opaque.Min - quad.Source.Min) / quad.Source.Size;
        var far = (opaque.Max - quad.Source.Min) / quad.Source.Size;
        var (x0, x1) = (float.Lerp(quad.BottomLeft.X, quad.BottomRight.X, near.X), float.Lerp(quad.BottomLeft.X, quad.BottomRight.X, far.X));
        var (y0, y1) = (float.Lerp(quad.BottomLeft.Y, quad.TopLeft.Y, near.Y), float.Lerp(quad.BottomLeft.Y, quad.TopLeft.Y, far.Y));
        var area = new Box(Math.Min(x0, x1), Math.Min(y0, y1), Math.Max(x0, x1), Math.Max(y0, y1)).Intersect(clip);

        // Edges on pixel boundaries lie half a pixel from any pixel's centre, so that no pixel is drawn twice or missed.
        var (low, high) = ((area.Min - window.Min) * scale, (area.Max - window.Min) * scale);
        low = new Vector2(MathF.Ceiling(low.X), MathF.Ceiling(low.Y)) / scale + window.Min;
        high = new Vector2(MathF.Floor(high.X), MathF.Floor(high.Y)) / scale + window.Min;
        var cover = new Box(low, high);
        return cover.IsEmpty ? null : cover;
    }

    /// <summary>Adds what of the quad no later cover hides, cut along the covers' edges.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Emit(in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Box clip)
    {
        // A quad that adds nothing would still count as a change where it comes and goes, as a glint fading out does.
        if (AddsNothing(a, b, c, d))
            return;
        while (firstCover < covers.Count && covers[firstCover].Position <= position)
            firstCover++;
        if (firstCover < covers.Count && !BoundsOf(a, b, c, d).Intersect(reach[firstCover]).IsEmpty)
            Emit(a, b, c, d, clip, firstCover, 0);
        else
            mesh.Add(a, b, c, d, clip);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Emit(in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Box clip, int from, int cuts)
    {
        var bounds = BoundsOf(a, b, c, d).Intersect(clip);
        if (bounds.IsEmpty)
            return;

        // Each cut makes up to four pieces: beyond a few, drawing what is hidden is cheaper than cutting it away.
        for (int i = from; i < covers.Count && cuts < MostCuts; i++)
        {
            var cover = covers[i].Area;
            if (bounds.Intersect(cover).IsEmpty)
                continue;
            if (cover.Contains(bounds.Min) && cover.Contains(bounds.Max))
                return;

            // What lies above, below, left and right of the cover.
            var (low, high) = (cover.Min, cover.Max);
            Emit(a, b, c, d, clip.Intersect(new Box(clip.Min with { Y = high.Y }, clip.Max)), i + 1, cuts + 1);
            Emit(a, b, c, d, clip.Intersect(new Box(clip.Min, clip.Max with { Y = low.Y })), i + 1, cuts + 1);
            var band = clip.Intersect(new Box(clip.Min with { Y = low.Y }, clip.Max with { Y = high.Y }));
            Emit(a, b, c, d, band.Intersect(new Box(band.Min, band.Max with { X = low.X })), i + 1, cuts + 1);
            Emit(a, b, c, d, band.Intersect(new Box(band.Min with { X = high.X }, band.Max)), i + 1, cuts + 1);
            return;
        }

        mesh.Add(a, b, c, d, clip);
    }

    /// <summary>
    /// Clear in every corner, as premultiplied colours are where they add no light either, or of no area in both of the
    /// triangles that draw it, as a particle shrunk to nothing is.
    /// </summary>
    private static bool AddsNothing(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
        var (ab, ac, ad) = (b.Position - a.Position, c.Position - a.Position, d.Position - a.Position);
        return (a.Color | b.Color | c.Color | d.Color) == 0 || (Cross(ab, ac) == 0 && Cross(ac, ad) == 0);
    }

    private static Box BoundsOf(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => new(
        Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
        Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddQuad(in Quad quad, in Box clip) => Emit(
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
        Emit(
            new Vertex(Vector2.Transform(low, text.ToScreen), bottom, source.Min),
            new Vertex(Vector2.Transform(low with { X = high.X }, text.ToScreen), bottom, source.Min with { X = source.Max.X }),
            new Vertex(Vector2.Transform(high, text.ToScreen), top, source.Max),
            new Vertex(Vector2.Transform(high with { X = low.X }, text.ToScreen), top, source.Max with { X = source.Min.X }),
            clip);
    }
}
