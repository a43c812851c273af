using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>The baked atlas page. It is unpacked strip by strip, so that it is never held whole outside the texture.</summary>
internal sealed class AtlasFile
{
    /// <summary>The half-size page has one pixel to a unit, and pieces are shown a tenth larger than they are drawn.</summary>
    private const float MostPixelsPerUnitAtHalfSize = 0.9f;

    private const int BytesPerPixel = 4;
    private const int Workers = 4;
    private const int Buffers = Workers + 1;

    private readonly int width;
    private readonly int height;
    private readonly ConcurrentQueue<Strip> packed = [];
    private readonly BlockingCollection<byte[]> spare = [];
    private readonly BlockingCollection<(Strip Strip, byte[] Pixels)> unpacked = [];
    private readonly Task unpacking;

    /// <summary>Opens the file that tools/Bake wrote and starts unpacking it in the background, from one mip level on.</summary>
    public AtlasFile(string path, int firstLevel)
    {
        (Path, FirstLevel) = (path, firstLevel);
        using var reader = new BinaryReader(File.OpenRead(path));
        (width, height, int levels) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        (int rows, int strips) = (reader.ReadInt32(), reader.ReadInt32());
        MipLevels = levels - firstLevel;
        Opacity = new Opacity(width >> firstLevel, height >> firstLevel);
        for (int i = 0; i < levels * strips; i++)
        {
            var (level, row) = Math.DivRem(i, strips);
            int length = reader.ReadInt32();
            var area = new Rectangle(0, (row * rows) >> level, width >> level, rows >> level);
            if (level >= firstLevel)
                packed.Enqueue(new Strip(reader.BaseStream.Position, level - firstLevel, area));
            reader.BaseStream.Position += length;
        }

        for (int i = 0; i < Buffers; i++)
            spare.Add(new byte[packed.First().Bytes]);
        unpacking = Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => Task.Run(Unpack)));
        unpacking.ContinueWith(_ => unpacked.CompleteAdding());
    }

    public string Path { get; }

    /// <summary>The file's mip level that becomes the texture's largest.</summary>
    public int FirstLevel { get; }

    public int MipLevels { get; }

    /// <summary>Complete a moment after the texture is uploaded.</summary>
    public Opacity Opacity { get; }

    /// <summary>The largest mip level that a window needs. Without the full size, the texture is a quarter as big.</summary>
    public static int LevelFor(ScreenLayout layout, Vector2 window)
    {
        float shownWidth = Math.Min(window.X, window.Y * layout.Width / layout.Height);
        return shownWidth / layout.WorldWidth > MostPixelsPerUnitAtHalfSize ? 0 : 1;
    }

    public Texture2D Upload(GraphicsDevice device)
    {
        var texture = new Texture2D(device, width >> FirstLevel, height >> FirstLevel, mipmap: true, SurfaceFormat.Color);
        foreach (var (strip, pixels) in unpacked.GetConsumingEnumerable())
        {
            texture.SetData(strip.Level, strip.Area, pixels, 0, strip.Bytes);
            spare.Add(pixels);
        }

        unpacking.GetAwaiter().GetResult();
        // Until it is summed up, nothing is left out: the first frames don't wait for it.
        Task.Run(Opacity.Finish);
        return texture;
    }

    private void Unpack()
    {
        using var file = File.OpenRead(Path);
        while (packed.TryDequeue(out var strip))
        {
            var pixels = spare.Take();
            file.Position = strip.Position;
            Strips.Unpack(file, pixels.AsSpan(0, strip.Bytes), strip.Area.Width);
            if (strip.Level == 0)
                Opacity.Add(strip.Area.Y, pixels.AsSpan(0, strip.Bytes));
            unpacked.Add((strip, pixels));
        }
    }

    private sealed record Strip(long Position, int Level, Rectangle Area)
    {
        public int Bytes => Area.Width * Area.Height * BytesPerPixel;
    }
}
