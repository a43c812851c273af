using System.Numerics;
using Glintwick.Desktop;
using Glintwick.Platform;

namespace Glintwick.Tests;

/// <summary>The first frame waits only for the atlas strips that it draws from, so it must not miss one that it does.</summary>
public sealed class AtlasUploadTests
{
    private const int Height = 2592;
    private const int RowsPerStrip = 32;
    private const int PageStrips = 65;
    private const int Margin = 4;

    [Theory]
    // A quad inside one strip, and one that reaches into the next strips by the filter's margin only.
    [InlineData(40, 50, false, "1")]
    [InlineData(34, 61, false, "0,1,2")]
    // A turned quad reaches every strip between its corners, not only the corners' own.
    [InlineData(40, 170, true, "1,2,3,4,5")]
    // The rows below the page hold glyphs, which no strip brings.
    [InlineData(2100, 2300, false, "")]
    public void EveryStripThatAQuadDrawsFromIsWaitedFor(int top, int bottom, bool turned, string strips)
    {
        var reached = new bool[PageStrips];

        AtlasFile.MarkRowsReached(QuadOver(top / (float)Height, bottom / (float)Height, turned), Height, RowsPerStrip, Margin, reached);

        Assert.Equal(strips, string.Join(',', Enumerable.Range(0, PageStrips).Where(strip => reached[strip])));
    }

    [Fact]
    public void TheFirstFrameGetsJustItsStripsAndTheNextAllTheRestOnceEachAtItsPlace()
    {
        using var host = new Headless();
        string path = Path.Combine(Engine.Options.ResourceRoot, "atlas", "page0.strips");
        var expected = PagesFrom(path, firstLevel: 1);
        var file = new AtlasFile(path, firstLevel: 1);
        var uploaded = new List<(int Level, int Top, byte[] Pixels)>();
        file.UploadTo((level, top, _, pixels, bytes) => uploaded.Add((level, top, pixels[..bytes])));

        // The 31st strip, at both levels.
        file.UploadFor(QuadOver(30.4f / PageStrips * 2080 / Height, 30.6f / PageStrips * 2080 / Height, turned: false));
        Assert.Equal([(0, 960), (1, 480)], uploaded.Select(strip => (strip.Level, strip.Top)).Order());
        file.UploadFor(new Mesh());

        Assert.Equal(expected.Count, uploaded.Count);
        Assert.All(uploaded, strip => Assert.Equal(expected[(strip.Level, strip.Top)], strip.Pixels));
    }

    private static Mesh QuadOver(float low, float high, bool turned)
    {
        var mesh = new Mesh();
        Vertex Corner(float x, float y, float v) => new(new Vector2(x, y), uint.MaxValue, new Vector2(0.5f, v));
        float middle = (low + high) / 2;
        var clip = new Box(-99, -99, 99, 99);
        if (turned)
            mesh.Add(Corner(0, 0, middle), Corner(10, 0, low), Corner(10, 10, middle), Corner(0, 10, high), clip);
        else
            mesh.Add(Corner(0, 0, high), Corner(10, 0, high), Corner(10, 10, low), Corner(0, 10, low), clip);
        return mesh;
    }

    /// <summary>Each strip of the file from a level on, read straight through.</summary>
    private static Dictionary<(int Level, int Top), byte[]> PagesFrom(string path, int firstLevel)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (width, _, levels, rows, strips) =
            (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var pages = new Dictionary<(int, int), byte[]>();
        for (int i = 0; i < levels * strips; i++)
        {
            var (level, row) = Math.DivRem(i, strips);
            long next = reader.ReadInt32() + reader.BaseStream.Position;
            if (level >= firstLevel)
            {
                var pixels = new byte[(width >> level) * (rows >> level) * 4];
                Strips.Unpack(reader.BaseStream, pixels, width >> level);
                pages[(level - firstLevel, (row * rows) >> level)] = pixels;
            }

            reader.BaseStream.Position = next;
        }

        return pages;
    }
}
