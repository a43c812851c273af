using System.Buffers.Binary;
using System.Text;

namespace Glintwick.Platform;

/// <summary>
/// The measures of a TrueType font, in ems. Text is laid out from these, so it wraps the same with no renderer.
/// </summary>
public sealed class Font
{
    private readonly byte[] data;
    private readonly int segments;
    private readonly int advances;
    private readonly int advanceCount;
    private readonly float unitsPerEm;

    internal Font(string file)
    {
        File = file;
        data = System.IO.File.ReadAllBytes(file);
        unitsPerEm = Word(Table("head") + 18);
        advanceCount = Word(Table("hhea") + 34);
        advances = Table("hmtx");

        int cmap = Table("cmap");
        segments = Enumerable.Range(0, Word(cmap + 2)).Select(i => cmap + Long(cmap + 8 + 8 * i)).First(map => Word(map) == 4);
    }

    /// <summary>The font that supplies the characters which another lacks.</summary>
    public static Font Fallback => Resources.Font("Hangul");

    /// <summary>The full path of the font file.</summary>
    public string File { get; }

    public bool Has(char character) => GlyphIndex(character) != 0;

    public float Advance(char character) => Word(advances + 4 * Math.Min(GlyphIndex(character), advanceCount - 1)) / unitsPerEm;

    // The character map holds four parallel arrays: each segment's last code, first code, delta and glyph-table offset.
    private int GlyphIndex(char character)
    {
        int stride = Word(segments + 6);
        int last = segments + 14;
        while (Word(last) < character)
            last += 2;

        int first = last + stride + 2;
        if (Word(first) > character)
            return 0;

        int delta = Word(first + stride);
        int offset = Word(first + 2 * stride);
        int glyph = offset == 0 ? character : Word(first + 2 * stride + offset + 2 * (character - Word(first)));
        return glyph == 0 ? 0 : (glyph + delta) & 0xffff;
    }

    private int Table(string tag)
    {
        var entries = Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i);
        return Long(entries.First(entry => Encoding.ASCII.GetString(data, entry, 4) == tag) + 8);
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(offset));
}
