/*
 * Keeps one list of glyphs that Read fills and Arrange then places. Text calls Read once per
 * change, then Arrange at smaller and smaller sizes until it returns true or the least size is
 * reached, so Arrange must be repeatable on the same glyphs. Arrange sets Size before breaking
 * lines, because Advance measures with it, and BreakLines leaves index ranges in lines from which
 * the origins are computed.
 */
using System.Globalization;

namespace Glintwick.Platform;

/// <summary>Turns a text into placed glyphs: reads its colour tags, breaks its lines and aligns them.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.7f;
    private const string OpeningTag = "<color=#";
    private const string ClosingTag = "</color>";

    /// <summary>
    /// End is exclusive. The space or newline at which a line breaks belongs to no line, so it adds
    /// no width.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];

    public List<Glyph> Glyphs { get; } = [];

    public float Size { get; private set; }

    public Vector2 Extent { get; private set; }

    public float PenEnd { get; private set; }

    /// <summary>
    /// Colours are made opaque here because Text applies its alpha as a tint when drawing. Tags
    /// don't nest: a closing tag returns to the text's own colour. A malformed opening tag is kept
    /// as ordinary characters.
    /// </summary>
    public void Read(Text text)
    {
        Glyphs.Clear();
        var plain = text.Color.WithAlpha(1);
        var color = plain;
        for (var rest = text.Value.AsSpan(); rest.Length > 0;)
        {
            int length = 1;
            if (text.ReadsTags && rest.StartsWith(ClosingTag))
            {
                (color, length) = (plain, ClosingTag.Length);
            }
            else if (text.ReadsTags && TryReadTag(rest, out var tagged))
            {
                (color, length) = (tagged, rest.IndexOf('>') + 1);
            }
            else
            {
                var font = char.IsAscii(rest[0]) || text.Font.Has(rest[0]) ? text.Font : Font.Fallback;
                Glyphs.Add(new Glyph(rest[0], font, Vector2.Zero, color, color));
            }

            rest = rest[length..];
        }
    }

    /// <summary>Places the glyphs at a size; false when they don't fit the text's rectangle.</summary>
    public bool Arrange(Text text, float size)
    {
        var bounds = text.Rect.Bounds;
        Size = size;
        BreakLines(text.Wraps ? bounds.Size.X : float.MaxValue);
        if (text is { Wraps: true, Align: TextAlign.Center } && lines.Count > 1)
            EvenOutLines(bounds.Size.X);

        float lineStep = LineHeight * text.LineSpacing * size;
        // The last line counts only its capital height: two lines at size 10 and spacing 1 take 12
        // + 7 = 19, with baselines 2.5 above and 9.5 below the centre.
        float height = (lines.Count - 1) * lineStep + CapitalHeight * size;
        float widest = 0;
        var pen = new Vector2(0, bounds.Center.Y + height / 2 - CapitalHeight * size);
        foreach (var (start, end, width) in lines)
        {
            // Relies on the enum's order, Left 0, Center 1, Right 2: with 40 units to spare the
            // line starts 0, 20 or 40 in.
            pen.X = bounds.Min.X + (bounds.Size.X - width) * (int)text.Align / 2;
            for (int i = start; i < end; pen.X += Advance(i++))
                Glyphs[i] = Glyphs[i] with { Origin = pen };
            (widest, PenEnd) = (Math.Max(widest, width), pen.X);
            pen.Y -= lineStep;
        }

        Extent = new Vector2(widest, height);
        return widest <= bounds.Size.X && height <= bounds.Size.Y;
    }

    private static bool TryReadTag(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // With no '>' the count comes out negative and is refused below.
        int digits = text.StartsWith(OpeningTag) ? text.IndexOf('>') - OpeningTag.Length : 0;
        if (digits is not (6 or 8))
            return false;
        if (!uint.TryParse(text.Slice(OpeningTag.Length, digits), NumberStyles.HexNumber, null, out uint value))
            return false;

        // Eight digits end in the alpha: ff800080 gives the colour ff8000 at 128 / 255, about 0.5.
        color = digits == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    private float Advance(int index) => Glyphs[index].Font.Advance(Glyphs[index].Character) * Size;

    /// <summary>Breaks at the least width that takes no more lines, so that no word is left alone on the last.</summary>
    private void EvenOutLines(float limit)
    {
        int count = lines.Count;
        // Narrows by one em at a time until a line is added. From 100 at size 10, if 80 holds and
        // 70 doesn't, limit ends at 70 and the last call breaks again at 80.
        for (; lines.Count == count && limit > 0; limit -= Size)
            BreakLines(limit - Size);
        BreakLines(limit + Size);
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        var (start, width, space, widthBeforeSpace) = (0, 0f, -1, 0f);
        for (int i = 0; i < Glyphs.Count; i++)
        {
            if (Glyphs[i].Character == '\n')
            {
                lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (Glyphs[i].Character == ' ')
                (space, widthBeforeSpace) = (i, width);
            width += Advance(i);
            // Breaks at the latest space of the current line. A word wider than the limit has
            // none, so it stays whole and makes Arrange return false if it exceeds the rectangle.
            if (width > limit && space >= start)
            {
                // With advances of 10 and a limit of 50, "aaa bbb" overflows at the second b with
                // width 60: the line ends at the space with 30, and the next starts with 60 - 30 -
                // 10 = 20.
                lines.Add((start, space, widthBeforeSpace));
                (start, width) = (space + 1, width - widthBeforeSpace - Advance(space));
            }
        }

        // Runs even without glyphs, so there is at least one line and the height in Arrange can't
        // lose a step.
        lines.Add((start, Glyphs.Count, width));
    }
}
