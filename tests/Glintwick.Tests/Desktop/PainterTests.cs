/*
 * Checks the meshes made for drawing by their quads, corners and areas rather than by pixels. The
 * first test clips quads through Mesh.Add alone; the others build a small canvas in a headless
 * host and paint it again after each change, so that a difference in the quad count shows what the
 * change added or took away.
 */
using System.Numerics;
using CsCheck;
using Glintwick.Desktop;
using Glintwick.Platform;

namespace Glintwick.Tests;

public sealed class PainterTests
{
    [Fact]
    public void AClippedQuadKeepsExactlyWhatLiesInsideAndItsPictureStaysPut()
    {
        var clip = new Box(-10, -10, 10, 10);
        Gen.Select(Gen.Int[0, 359], Gen.Int[-5, 5], Gen.Int[-5, 5]).Sample((degrees, x, y) =>
        {
            // The parts of a turned square inside and around the clip must add up to the whole.
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y);
            Vertex Corner(float u, float v) => new(Vector2.Transform(new Vector2(u, v), place), 0, new Vector2(u, v));
            float AreaIn(Box box)
            {
                var mesh = new Mesh();
                mesh.Add(Corner(-11, -11), Corner(11, -11), Corner(11, 11), Corner(-11, 11), box);
                // Only the first four vertices for each quad counted belong to the mesh.
                var corners = mesh.Vertices[..(4 * mesh.QuadCount)];
                Assert.All(corners, v => Assert.True(Box.Around(box.Center, box.Size * 1.001f).Contains(v.Position)));
                // Source holds the corner's place in the unturned square, so the same matrix must
                // take it to Position. A cut that moved one without the other would shift the
                // picture.
                Assert.All(corners, v => Assert.True(Vector2.Distance(Vector2.Transform(v.Source, place), v.Position) < 0.001f));
                // Half the cross product of the diagonals is a quad's area: for the whole square
                // they are (22, 22) and (-22, 22), which gives 968 / 2 = 484 = 22 * 22.
                return corners.Chunk(4).Sum(q => Cross(q[2].Position - q[0].Position, q[3].Position - q[1].Position) / 2);
            }

            // These four boxes surround the clip without overlapping it or each other, and reach
            // far beyond the turned square.
            Box[] rest = [new(-99, -99, 99, -10), new(-99, 10, 99, 99), new(-99, -10, -10, 10), new(10, -10, 99, 10)];
            Assert.Equal(22 * 22, AreaIn(clip) + rest.Sum(AreaIn), 0.05f);
        });
    }

    [Fact]
    public void TextSurvivesAFullGlyphCacheAndIsThenDrawnWithoutNewGlyphs()
    {
        using var host = new Headless();
        var text = Node.Instantiate(() => Canvas.Create("Canvas", 0)).AddChild(new UIRect("Text", 600, 200))
            .Add(new Text(Resources.Font("LilitaOne"), 40) { Outline = 3 });
        var painter = new Painter(Resources.Atlas.Pages[0], glyphRows: 128);
        painter.Paint();

        foreach (string word in "abcde fghij klmno pqrst uvwxy ABCDE FGHIJ KLMNO abcde".Split(' '))
        {
            text.Value = word;
            // Emptied before each word, so that after the loop it holds only the glyphs made for
            // the last one, which repeats the first.
            painter.Glyphs.Fresh.Clear();
            // An outlined letter takes two quads, so five letters make 10. Fewer would mean that a
            // full cache had dropped some.
            Assert.Equal(2 * word.Length, painter.Paint().QuadCount);
        }

        // The first word had to be drawn anew, so the cache did fill.
        Assert.NotEmpty(painter.Glyphs.Fresh);
        painter.Glyphs.Fresh.Clear();
        painter.Paint();
        Assert.Empty(painter.Glyphs.Fresh);
    }

    [Fact]
    public void GlintsThatAddNothingAreLeftOutOfTheMesh()
    {
        using var host = new Headless();
        var canvas = Node.Instantiate(() => Canvas.Create("Canvas", 0));
        canvas.Picture("widgets/button-green", 0, 0, 200, 80);
        var glints = new ParticleStyle { Sprites = [Resources.Sprite("fx/spark")], Burst = 4, Life = 2, Size = 30, Additive = true };
        // Faded out, shrunk to nothing, and a pair that is seen.
        Node[] unseen =
        [
            canvas.AddChild("Faded").Add(new ParticleSystem(glints with { AlphaOverLife = [0, 0] })).Node,
            canvas.AddChild("Shrunk").Add(new ParticleSystem(glints with { SizeOverLife = [0, 0] })).Node,
        ];
        var seen = canvas.AddChild("Seen").Add(new ParticleSystem(glints with { Burst = 2 })).Node;
        var painter = new Painter(Resources.Atlas.Pages[0]);
        host.Step();

        // Counted with the unseen glints still active: if turning them off changes nothing, they
        // had added no quads. The seen pair then accounts for exactly 2.
        int all = painter.Paint().QuadCount;
        foreach (var node in unseen)
            node.Active = false;
        Assert.Equal(all, painter.Paint().QuadCount);
        seen.Active = false;
        Assert.Equal(all - 2, painter.Paint().QuadCount);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
