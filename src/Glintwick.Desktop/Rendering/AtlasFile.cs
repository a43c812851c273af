using System.Collections.Concurrent;
using System.IO.MemoryMappedFiles;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>
/// The baked atlas page. It is unpacked strip by strip, ahead of the upload by at most <see cref="ReadAhead"/> bytes, so
/// that the full-size page is never held whole outside the texture. The first frame waits only for the strips that it
/// draws from; the rest go up before the next.
/// </summary>
/// <summary>Where a strip goes: rows of a level of the texture, as wide as the level, and the first bytes of the pixels.</summary>
internal delegate void StripDestination(int level, int top, int rows, byte[] pixels, int bytes);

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
    /// A page of at most this much is unpacked whole, a buffer to each strip, so that the first frame never waits for a
    /// strip that the unpacking couldn't start for want of a buffer while the ones that the frame doesn't need hold them.
    /// A buffer of a smaller level's strip touches only that strip's pages.
    /// </summary>
    private const int WholePageAhead = 24 << 20;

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

    /// <summary>Unpacked strips that the first frame doesn't draw from, kept for the next.</summary>
    private readonly List<(Strip Strip, int Buffer)> later = [];
    private readonly int stripRows;
    private readonly int stripCount;

    /// <summary>Of each row of strips, how many levels are in the texture.</summary>
    private readonly int[] levelsUp;
    private StripDestination? upload;
    private byte[] pixels = [];
    private bool isFirstFrameUp;
    private bool isWhole;

    /// <summary>Opens the file that tools/Bake wrote and starts unpacking it in the background, from one mip level on.</summary>
    public AtlasFile(string path, int firstLevel)
    {
        (Path, FirstLevel) = (path, firstLevel);
        using var reader = new BinaryReader(File.OpenRead(path));
        (width, height, int levels) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        (int rows, int strips) = (reader.ReadInt32(), reader.ReadInt32());
        (stripRows, stripCount, levelsUp) = (rows, strips, new int[strips]);
        MipLevels = levels - firstLevel;
        Opacity = new Opacity(width >> firstLevel, height >> firstLevel);
        for (int i = 0; i < levels * strips; i++)
        {
            var (level, row) = Math.DivRem(i, strips);
            int length = reader.ReadInt32();
            var area = new Rectangle(0, (row * rows) >> level, width >> level, rows >> level);
            if (level >= firstLevel)
                packed.Enqueue(new Strip(reader.BaseStream.Position, level - firstLevel, row, area));
            reader.BaseStream.Position += length;
        }

        bufferBytes = packed.First().Bytes;
        bufferCount = packed.Sum(strip => (long)strip.Bytes) <= WholePageAhead ? packed.Count : Math.Max(Workers + 1, ReadAhead / bufferBytes);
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

    /// <summary>Complete a moment after the first frame's strips are uploaded and the page is unpacked.</summary>
    public Opacity Opacity { get; }

    /// <summary>The largest mip level that a window needs. Without the full size, the texture is a quarter as big.</summary>
    public static int LevelFor(ScreenLayout layout, Vector2 window)
    {
        float shownWidth = Math.Min(window.X, window.Y * layout.Width / layout.Height);
        return shownWidth / layout.WorldWidth > MostPixelsPerUnitAtHalfSize ? 0 : 1;
    }

    /// <summary>The texture, with none of the page in it yet: <see cref="UploadFor"/> puts it in.</summary>
    public Texture2D CreateTexture(GraphicsDevice device)
    {
        var texture = new Texture2D(device, width >> FirstLevel, height >> FirstLevel, mipmap: true, SurfaceFormat.Color);
        UploadTo((level, top, rows, pixels, bytes) =>
            texture.SetData(level, new Rectangle(0, top, texture.Width >> level, rows), pixels, 0, bytes));
        return texture;
    }

    /// <summary>Where <see cref="UploadFor"/> puts the strips, in place of a texture.</summary>
    internal void UploadTo(StripDestination destination) => upload = destination;

    /// <summary>
    /// Before a frame is drawn: for the first, the strips that its quads draw from, at every level; for any later one,
    /// all the rest of the page.
    /// </summary>
    public void UploadFor(Mesh mesh)
    {
        if (isWhole)
            return;
        if (isFirstFrameUp)
        {
            UploadTheRest();
            return;
        }

        isFirstFrameUp = true;
        var wanted = new bool[stripCount];
        // Filtering reads a texel around what a quad shows at each level: at the smallest, that is this many of the largest's.
        MarkRowsReached(mesh, height >> FirstLevel, stripRows >> FirstLevel, 1 << MipLevels, wanted);
        int still = 0;
        for (int row = 0; row < wanted.Length; row++)
            still += wanted[row] ? MipLevels - levelsUp[row] : 0;

        // Kept strips hold their buffers: with too many of them the unpacking would have none left, so beyond that they go up.
        int mostKept = Math.Max(0, bufferCount - Workers - 1);
        while (still > 0 && unpacked.TryTake(out var next, Timeout.Infinite))
        {
            if (next.Strip.Row < wanted.Length && wanted[next.Strip.Row])
            {
                Put(next);
                still--;
            }
            else if (later.Count < mostKept)
            {
                later.Add(next);
            }
            else
            {
                Put(next);
            }
        }

        // Until it is summed up, nothing is left out: the first frame is painted before it, and later ones don't wait.
        unpacking.ContinueWith(_ => Opacity.Finish(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>
    /// While the first frame waits for something else, the strips go up in the order that they come: each one goes up
    /// sooner or later.
    /// </summary>
    public void UploadWhile(Task other)
    {
        while (!isFirstFrameUp && !other.IsCompleted && !unpacked.IsCompleted)
        {
            if (unpacked.TryTake(out var next, 1))
                Put(next);
        }
    }

    /// <summary>Which rows of strips, each <paramref name="rowsPerStrip"/> texels high, the quads reach, with a margin for filtering.</summary>
    internal static void MarkRowsReached(Mesh mesh, int textureHeight, int rowsPerStrip, int margin, Span<bool> reached)
    {
        var vertices = mesh.Vertices;
        for (int at = 0; at < 4 * mesh.QuadCount; at += 4)
        {
            float low = Math.Min(Math.Min(vertices[at].Source.Y, vertices[at + 1].Source.Y), Math.Min(vertices[at + 2].Source.Y, vertices[at + 3].Source.Y));
            float high = Math.Max(Math.Max(vertices[at].Source.Y, vertices[at + 1].Source.Y), Math.Max(vertices[at + 2].Source.Y, vertices[at + 3].Source.Y));
            int first = Math.Max(0, ((int)MathF.Floor(low * textureHeight) - margin) / rowsPerStrip);
            int last = Math.Min(reached.Length - 1, ((int)MathF.Ceiling(high * textureHeight) + margin) / rowsPerStrip);
            for (int row = first; row <= last; row++)
                reached[row] = true;
        }
    }

    private void UploadTheRest()
    {
        foreach (var strip in later)
            Put(strip);
        later.Clear();
        foreach (var strip in unpacked.GetConsumingEnumerable())
            Put(strip);

        unpacking.GetAwaiter().GetResult();
        (pixels, isWhole) = ([], true);
        // Unmapping the buffers takes a few milliseconds that no frame needs to wait for.
        Task.Run(ReleaseBuffers);
    }

    /// <summary>For a page that the window no longer needs, whether or not all of it went up: the unpacking ends unused.</summary>
    public void Discard()
    {
        if (isWhole)
            return;
        isWhole = true;
        var kept = later.ToList();
        Task.Run(() =>
        {
            foreach (var (_, buffer) in kept)
                spare.Add(buffer);
            foreach (var (_, buffer) in unpacked.GetConsumingEnumerable())
                spare.Add(buffer);
            ReleaseBuffers();
        });
    }

    private void ReleaseBuffers()
    {
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        buffers.Dispose();
    }

    private void Put((Strip Strip, int Buffer) unpackedStrip)
    {
        var (strip, buffer) = unpackedStrip;
        // MonoGame takes arrays only.
        if (pixels.Length < strip.Bytes)
            pixels = new byte[bufferBytes];
        Buffer(buffer, strip).CopyTo(pixels);
        upload!(strip.Level, strip.Area.Y, strip.Area.Height, pixels, strip.Bytes);
        spare.Add(buffer);
        levelsUp[strip.Row]++;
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

    private sealed record Strip(long Position, int Level, int Row, Rectangle Area)
    {
        public int Bytes => Area.Width * Area.Height * BytesPerPixel;
    }
}
