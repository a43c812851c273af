using System.Collections.Concurrent;
using System.IO.Compression;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>The baked atlas page. It is unpacked strip by strip, so that it is never held whole outside the texture.</summary>
internal sealed class AtlasFile
{
    private const int BytesPerPixel = 4;
    private const int Workers = 4;
    private const int Buffers = Workers + 1;

    private readonly string path;
    private readonly int stripRows;
    private readonly long[] strips;
    private readonly BlockingCollection<byte[]> spare = [];
    private readonly BlockingCollection<(int Strip, byte[] Pixels)> unpacked = [];
    private readonly Task unpacking;
    private int stripsTaken;

    /// <summary>Opens the file that tools/Bake wrote and starts unpacking it in the background.</summary>
    public AtlasFile(string path)
    {
        this.path = path;
        using var reader = new BinaryReader(File.OpenRead(path));
        (Width, Height, MipLevels, stripRows) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        strips = new long[reader.ReadInt32()];
        for (var i = 0; i < strips.Length; i++)
        {
            int length = reader.ReadInt32();
            strips[i] = reader.BaseStream.Position;
            reader.BaseStream.Position += length;
        }

        for (var i = 0; i < Buffers; i++)
            spare.Add(new byte[StripBytes(MipLevels)]);
        unpacking = Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => Task.Run(Unpack)));
        unpacking.ContinueWith(_ => unpacked.CompleteAdding());
    }

    public int Width { get; }

    public int Height { get; }

    public int MipLevels { get; }

    public Texture2D Upload(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Width, Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (strip, pixels) in unpacked.GetConsumingEnumerable())
        {
            for (var level = 0; level < MipLevels; level++)
            {
                var area = new Rectangle(0, (strip * stripRows) >> level, Width >> level, stripRows >> level);
                texture.SetData(level, area, pixels, StripBytes(level), area.Width * area.Height * BytesPerPixel);
            }

            spare.Add(pixels);
        }

        unpacking.GetAwaiter().GetResult();
        return texture;
    }

    /// <summary>The size of a strip's first <paramref name="levels"/> mip levels.</summary>
    private int StripBytes(int levels) =>
        Enumerable.Range(0, levels).Sum(level => (Width >> level) * (stripRows >> level) * BytesPerPixel);

    private void Unpack()
    {
        using var file = File.OpenRead(path);
        while (Interlocked.Increment(ref stripsTaken) - 1 is var strip && strip < strips.Length)
        {
            var pixels = spare.Take();
            file.Position = strips[strip];
            using var deflate = new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true);
            deflate.ReadExactly(pixels);
            unpacked.Add((strip, pixels));
        }
    }
}
