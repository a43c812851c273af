using System.Collections.Concurrent;
using System.IO.MemoryMappedFiles;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>
/// The baked atlas page. It is unpacked strip by strip, ahead of the upload by at most <see cref="ReadAhead"/> bytes, so
/// that the full-size page is never held whole outside the texture.
/// </summary>
internal sealed unsafe class AtlasFile
{
    /// <summary>The half-size page has one pixel to a unit, and pieces are shown a tenth larger than they are drawn.</summary>
    private const float MostPixelsPerUnitAtHalfSize = 0.9f;

    private const int BytesPerPixel = 4;
    private const int Workers = 4;

    /// <summary>
    /// The unpacking runs while the window opens, before there is a texture to copy strips to: this much lets it finish the
    /// half-size page meanwhile, where a few strips would leave it waiting for the upload.
    /// </summary>
    private const int ReadAhead = 16 << 20;

    /// <summary>
    /// The strips wait outside the managed heap, which would keep the memory after the upload: unmapped, it goes back to
    /// the system, and the game's peak later on stays where it was.
    /// </summary>
    private readonly MemoryMappedFile buffers;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* first;

    /// <summary>Each buffer holds the largest strip.</summary>
    private readonly int bufferBytes;
    private readonly int bufferCount;
    private int buffersTaken;

    private readonly int width;
    private readonly int height;
    private readonly ConcurrentQueue<Strip> packed = [];
    private readonly BlockingCollection<int> spare = [];
    private readonly BlockingCollection<(Strip Strip, int Buffer)> unpacked = [];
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

        bufferBytes = packed.First().Bytes;
        bufferCount = Math.Max(Workers + 1, ReadAhead / bufferBytes);
        // Pages that no strip reaches are never touched, and so take no memory.
        buffers = MemoryMappedFile.CreateNew(null, (long)bufferCount * bufferBytes);
        view = buffers.CreateViewAccessor();
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref first);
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
        // MonoGame takes arrays only.
        var pixels = new byte[bufferBytes];
        foreach (var (strip, buffer) in unpacked.GetConsumingEnumerable())
        {
            Buffer(buffer, strip).CopyTo(pixels);
            texture.SetData(strip.Level, strip.Area, pixels, 0, strip.Bytes);
            spare.Add(buffer);
        }

        unpacking.GetAwaiter().GetResult();
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        buffers.Dispose();
        // Until it is summed up, nothing is left out: the first frames don't wait for it.
        Task.Run(Opacity.Finish);
        return texture;
    }

    private void Unpack()
    {
        using var file = File.OpenRead(Path);
        while (packed.TryDequeue(out var strip))
        {
            int buffer = TakeBuffer();
            var pixels = Buffer(buffer, strip);
            file.Position = strip.Position;
            Strips.Unpack(file, pixels, strip.Area.Width);
            if (strip.Level == 0)
                Opacity.Add(strip.Area.Y, pixels);
            unpacked.Add((strip, buffer));
        }
    }

    /// <summary>A spare buffer, or one not used yet, or else the next to come back.</summary>
    private int TakeBuffer()
    {
        if (spare.TryTake(out int buffer))
            return buffer;
        int fresh = Interlocked.Increment(ref buffersTaken) - 1;
        return fresh < bufferCount ? fresh : spare.Take();
    }

    private Span<byte> Buffer(int buffer, Strip strip) => new(first + (long)buffer * bufferBytes, strip.Bytes);

    private sealed record Strip(long Position, int Level, Rectangle Area)
    {
        public int Bytes => Area.Width * Area.Height * BytesPerPixel;
    }
}
