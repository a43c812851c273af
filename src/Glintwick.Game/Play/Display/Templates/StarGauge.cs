/*
 * Lays three gauge fills end to end on one track and puts a star at the end of each. Build
 * computes both sets from EndOf, so the fill and star with the same index belong together. Stars
 * returned here are the hidden lit nodes, and activating one plays its effects.
 */
namespace Glintwick.Game;

/// <summary>One bar made of three gauges, with a star at the end of each that hides the joint.</summary>
internal sealed record StarGauge(Slider[] Segments, Node[] Stars)
{
    private const int StarCount = 3;
    private const float Width = 190;
    private const float SegmentWidth = 58;

    public static StarGauge Build(Node parent, float x, float y)
    {
        var track = parent.Picture("widgets/gauge-track", x, y, Width, 24).Node;
        var steps = Enumerable.Range(0, StarCount).ToArray();
        // Fills are made before stars, which have to cover the joints.
        return new StarGauge(
            Array.ConvertAll(steps, step => Segment(track, EndOf(step) - SegmentWidth / 2)),
            Array.ConvertAll(steps, step => Star(track, EndOf(step))));
    }

    /// <summary>
    /// Measured from the track's middle, after a margin of 3: the ends lie at -34, 24 and 82, and
    /// the fills are centred 29 before them.
    /// </summary>
    private static float EndOf(int step) => -Width / 2 + 3 + (step + 1) * SegmentWidth;

    private static Slider Segment(Node track, float x)
    {
        var fill = track.Picture("widgets/gauge-fill", x, 0, SegmentWidth, 18);
        return fill.Node.Add(new Slider { Fill = fill, Enabled = false });
    }

    private static Node Star(Node track, float x)
    {
        // The unlit star stays visible beneath; only this inactive child is handed out.
        var lit = track.Picture("widgets/star-off", x, 1).Node.AddChild(new Node("Lit") { Active = false });
        var star = lit.Sprite("widgets/star-on").Node;
        lit.Ring(Theme.Gold, 120, delay: 0.12f, sprite: "fx/ring");
        lit.Burst(Fx.Sprites("fx/star"), [Theme.Gold, Theme.Hues[1].Main], 8, delay: 0.12f);
        lit.Add(Animator.Once(0.5f, t =>
        {
            // The star grows from nothing, overshoots and settles at full size, while its tilt of
            // 72 degrees eases to zero.
            star.SetScale(Curve.Keys(t, 0, 1.8f, 0.9f, 1));
            star.LocalRotation = 72 * (1 - Ease.OutCubic.At(t));
        }));
        return lit;
    }
}
