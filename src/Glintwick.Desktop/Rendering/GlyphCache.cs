using StbTrueTypeSharp;

namespace Glintwick.Desktop;

/// <summary>A character at an em size, fattened by an outline; both are in atlas pixels.</summary>
internal readonly record struct GlyphKey(Font Font, char Character, int Em, float Outline);

/// <summary>A glyph's rectangle around its pen position, in atlas pixels, and its texture coordinates.</summary>
internal readonly record struct CachedGlyph(Box Area, Box Source);

/// <summary>Keeps glyphs on shelves in the atlas page's free rows.</summary>
internal sealed class GlyphCache(int pageWidth, int pageHeight, int firstFreeRow)
{
    /// <summary>Shelves come in heights of multiples of this, so that glyphs of about one size share them.</summary>
    private const int ShelfStep = 16;

    /// <summary>Shelves stand in columns, as a rare height would waste most of a shelf as wide as the page.</summary>
    private const int Columns = 8;

    private readonly Dictionary<GlyphKey, CachedGlyph> glyphs = [];
    private readonly Dictionary<Font, StbTrueType.stbtt_fontinfo> faces = [];
    private readonly Dictionary<int, (int X, int Y, int End)> openShelves = [];
    private readonly int[] usedRows = new int[Columns];

    /// <summary>New glyphs and their places, which the renderer has yet to copy to the texture.</summary>
    public Queue<(GlyphBitmap Bitmap, int X, int Y)> Fresh { get; } = [];

    /// <summary>A glyph found no room and was left out.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Counts the clearings, after which old places in the page hold other glyphs.</summary>
    public int Clearings { get; private set; }

    public CachedGlyph Find(in GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Draw(key);

    public void Clear()
    {
        Fresh.Clear();
        glyphs.Clear();
        openShelves.Clear();
        Array.Clear(usedRows);
        IsFull = false;
        Clearings++;
    }

    private CachedGlyph Draw(in GlyphKey key)
    {
        if (!faces.TryGetValue(key.Font, out var face))
            faces[key.Font] = face = StbTrueType.CreateFont(File.ReadAllBytes(key.Font.File), 0);

        var bitmap = new GlyphBitmap(face, key);
        if (Reserve(bitmap.Width, bitmap.Height) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        Fresh.Enqueue((bitmap, x, y));
        // Half the margin stays outside the quad, so that filtering never reaches a neighbour.
        var inset = new Vector2(GlyphBitmap.Margin / 2);
        var (from, to) = (inset, new Vector2(bitmap.Width, bitmap.Height) - inset);
        return new CachedGlyph(
            new Box(bitmap.Left + from.X, bitmap.Top - to.Y, bitmap.Left + to.X, bitmap.Top - from.Y),
            new Box((x + from.X) / pageWidth, (y + to.Y) / pageHeight, (x + to.X) / pageWidth, (y + from.Y) / pageHeight));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        int rows = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(rows, out var shelf) || shelf.X + width > shelf.End)
        {
            int column = Array.IndexOf(usedRows, usedRows.Min());
            shelf = (column * pageWidth / Columns, firstFreeRow + usedRows[column], (column + 1) * pageWidth / Columns);
            if (shelf.Y + rows > pageHeight || shelf.X + width > shelf.End)
                return null;
            usedRows[column] += rows;
        }

        openShelves[rows] = shelf with { X = shelf.X + width };
        return (shelf.X, shelf.Y);
    }
}
