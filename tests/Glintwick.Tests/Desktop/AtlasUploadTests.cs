using System.Numerics;
using Glintwick.Desktop;
using Glintwick.Platform;

namespace Glintwick.Tests;

/// <summary>The first frame waits only for the atlas strips that it draws from, so it must not miss one that it does.</summary>
public sealed class AtlasUploadTests
{
    private const int Height = 2592;
    private const int RowsPerStrip = 32;
    private const int Strips = 65;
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
        var mesh = new Mesh();
        var (low, high) = (top / (float)Height, bottom / (float)Height);
        Vertex Corner(float x, float y, float v) => new(new Vector2(x, y), uint.MaxValue, new Vector2(0.5f, v));
        var middle = (low + high) / 2;
        if (turned)
            mesh.Add(Corner(0, 0, middle), Corner(10, 0, low), Corner(10, 10, middle), Corner(0, 10, high), new Box(-99, -99, 99, 99));
        else
            mesh.Add(Corner(0, 0, high), Corner(10, 0, high), Corner(10, 10, low), Corner(0, 10, low), new Box(-99, -99, 99, 99));
        var reached = new bool[Strips];

        AtlasFile.MarkRowsReached(mesh, Height, RowsPerStrip, Margin, reached);

        Assert.Equal(strips, string.Join(',', Enumerable.Range(0, Strips).Where(strip => reached[strip])));
    }
}
