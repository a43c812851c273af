using System.Runtime.InteropServices;

namespace Glintwick.Bake;

/// <summary>Where a sprite's top left pixel lies on the page.</summary>
internal sealed record Placement(BakedSprite Sprite, int X, int Y);

/// <summary>All sprites packed into one picture, as tall as they need, so that a frame never changes texture.</summary>
internal sealed class AtlasPage
{
    public const int Width = 4096;

    /// <summary>The full size, a half and a quarter.</summary>
    public const int MipLevels = 3;

    /// <summary>The page is stored in strips of this many rows, which load side by side.</summary>
    public const int StripRows = 64;

    /// <summary>Rows left empty below the art, where the game's Painter draws its glyphs.</summary>
    private const int GlyphRows = 1024;

    private const int MaxHeight = 8192;

    /// <summary>One pixel of the smallest mip level: sprites lie on this grid, with this much of their edge repeated.</summary>
    private const int Block = 1 << (MipLevels - 1);

    private readonly int[] skyline = new int[Width / Block];

    public AtlasPage(IEnumerable<BakedSprite> sprites)
    {
        Placements = [.. sprites.OrderByDescending(s => s.Bitmap.Height).ThenByDescending(s => s.Bitmap.Width).Select(Place)];
        ArtHeight = (skyline.Max() * Block + StripRows - 1) / StripRows * StripRows;
        Pixels = new byte[Width * ArtHeight * sizeof(uint)];
        Parallel.ForEach(Placements, Paint);
    }

    public IReadOnlyList<Placement> Placements { get; }

    public int ArtHeight { get; }

    public int Height => ArtHeight + GlyphRows;

    public byte[] Pixels { get; }

    private static int BlocksFor(int pixels) => (pixels + Block - 1) / Block + 2;

    private Placement Place(BakedSprite sprite)
    {
        var (columns, rows) = (BlocksFor(sprite.Bitmap.Width), BlocksFor(sprite.Bitmap.Height));
        var (left, top) = (0, MaxHeight);
        for (var x = 0; x + columns <= skyline.Length; x++)
        {
            var floor = 0;
            for (var column = x; column < x + columns && floor < top; column++)
                floor = Math.Max(floor, skyline[column]);
            if (floor < top)
                (left, top) = (x, floor);
        }

        if ((top + rows) * Block > MaxHeight - GlyphRows)
            throw new BakeException(sprite.Source.File, $"There is no room on the atlas page for '{sprite.Source.Name}'.");
        skyline.AsSpan(left, columns).Fill(top + rows);
        return new Placement(sprite, (left + 1) * Block, (top + 1) * Block);
    }

    private void Paint(Placement placement)
    {
        var bitmap = placement.Sprite.Bitmap;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var page = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = -Block; y < (BlocksFor(height) - 1) * Block; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var to = page.Slice((placement.Y + y) * Width + placement.X - Block, BlocksFor(width) * Block);
            to[..Block].Fill(from[0]);
            from.CopyTo(to[Block..]);
            to[(Block + width)..].Fill(from[^1]);
        }
    }
}
