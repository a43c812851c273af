/*
 * Draws rockets that charge in the middle, flash and fly off, as effects that run on their own
 * once they appear. Each builder takes one start time from the crushing code's constants and gives
 * it to Charge, Launch and Fly, which keeps the hand-over from the resting rocket to the flying
 * ones in step. Every flying rocket has a lane of its own, turned to its direction.
 */
using static Glintwick.Game.ChipLook;

namespace Glintwick.Game;

/// <summary>Rockets in flight. Each flies at the pace of its crushes, so that a chip bursts as the nose reaches it.</summary>
internal static class RocketEffects
{
    /// <summary>
    /// A flight has this length whatever the size of the board: 10 * 68 = 680 units.
    /// </summary>
    private const int FlightCells = 10;

    /// <summary>Fused specials lose their colours, so a combination never shows colours it was not made of.</summary>
    public static readonly Hue Fused = new("fused", Theme.Cream, Theme.Gold, Color.Hex(0x5B3A8C));

    /// <summary>A rocket trembles, and splits into two that fly apart.</summary>
    public static Node Line(Hue hue, bool horizontal) => Effect(root =>
    {
        const float Start = LineBomb.LaunchTime;
        foreach (float angle in Angles(horizontal))
            Fly(root, hue, angle, Start, LineBomb.StepTime, 1.15f);
        Launch(root, hue.Main, 70, Start);
        // LineBomb finds this child by its name to show or hide it, so the name must stay on the
        // charging rocket.
        Charge(root, Sprite(horizontal ? "rocket-h" : "rocket-v", hue), Start, 1.3f).Node.Name = LineBomb.RestingRocket;
    });

    /// <summary>Four rockets, one to each side.</summary>
    public static Node Cross(params Hue[] hues) => Effect(root =>
    {
        const float Start = HVBombMixEffect.LaunchTime;
        // With two hues the even turns, 0 and 180 degrees, wear the first and the odd ones the
        // second, matching the two charging rockets below. At least one hue is needed, or the
        // remainder fails.
        for (int i = 0; i < 4; i++)
            Fly(root, hues[i % hues.Length], i * 90, Start, LineBomb.StepTime, 1.35f);
        Charge(root, Sprite("rocket-h", hues[0]), Start, 1.5f);
        Charge(root, Sprite("rocket-v", hues[^1]), Start, 1.5f);
        Launch(root, Theme.Gold, 120, Start);
        Fuse(root);
    });

    /// <summary>A rocket swallows a bomb, and grows until it is three cells across.</summary>
    public static Node Giant(bool horizontal) => Effect(root =>
    {
        // Lifts off one step after the mix's launch time, where the other rockets leave at the
        // launch time itself.
        const float Start = SimpleLineMixEffect.LaunchTime + SimpleLineMixEffect.StepTime;
        var hue = Fused;
        root.Gather([Fire, Theme.Gold], 150, Start);
        foreach (float angle in Angles(horizontal))
            Fly(root, hue, angle, Start, SimpleLineMixEffect.StepTime, 2.9f);
        Charge(root, Sprite(horizontal ? "rocket-h" : "rocket-v", hue), Start, 2.9f);
        Launch(root, Fire, 160, Start);
        Fuse(root);
    });

    /// <summary>The flash in which two specials lose their own colours.</summary>
    private static void Fuse(Node root) => root.Light("fx/glow", Theme.Cream, 190).Once(0.2f, (glow, t) => glow.Alpha = 1 - t);

    /// <summary>
    /// Degrees counterclockwise from the right, so 90 is up.
    /// </summary>
    private static float[] Angles(bool horizontal) => horizontal ? [0, 180] : [90, 270];

    /// <summary>
    /// The rocket stays opaque until its time is up and vanishes at t = 1, just as the flying ones
    /// appear. The time must therefore equal the start given to Fly, or there is a gap or a double
    /// picture.
    /// </summary>
    private static SpriteRenderer Charge(Node root, string sprite, float time, float size) =>
        root.Sprite(sprite).Once(time, (rocket, t) =>
        {
            rocket.Node.SetScale(float.Lerp(1, size, Ease.OutBack.At(t)));
            rocket.Node.LocalRotation = 7 * Curve.Wave(t, 2);
            (rocket.Glow, rocket.Alpha) = (0.6f * t, t < 1 ? 1 : 0);
        });

    private static void Launch(Node root, Color color, float reach, float delay)
    {
        root.Flash(color, reach * 3, 0.35f, delay);
        root.Ring(color, reach * 2, 0.3f, delay, "fx/ring");
        root.Flash(Color.White, reach * 1.8f, 0.2f, delay, "fx/flare");
        root.Sparks(color, 8, reach, delay);
    }

    private static void Fly(Node root, Hue hue, float angle, float start, float secondsPerCell, float size)
    {
        float flight = FlightCells * secondsPerCell;
        var lane = root.AddChild("Lane");
        // The whole lane is turned, so the flyer only moves along its own x axis and the
        // horizontal sprite serves every direction.
        lane.LocalRotation = angle;
        var flyer = lane.AddChild("Flyer");
        ParticleStyle[] exhaust = [Puffs(hue.Light, 20 + 14 * size), Fx.Glints(hue.Light) with { Speed = (20, 70 * size) }];
        // The exhaust stops after 80% of the flight, when the body starts to fade.
        foreach (var look in exhaust.Select(look => look with { Area = new(30, 16 * size), LeavesBehind = true }))
            flyer.Particles(look with { Rate = 60, Delay = start, Duration = flight * 0.8f });

        var body = flyer.AddChild("Body");
        var tail = body.AddChild("Tail", -16 * size);
        tail.Beam(hue.Main, 74 * size, 0.3f);
        tail.Beam(Theme.Cream, 26 * size, 0.2f);
        var flame = body.Sprite("fx/flame", -52 * size);
        body.Sprite(Sprite("rocket-h", hue)).Node.SetScale(size * 1.1f, size);

        float length = start + flight;
        // One animation covers the wait and the flight. For a line rocket, length is 0.6 s and
        // start 0.2 s, so t = 0.5 is 0.3 s, a quarter of the flight, or 2.5 cells out. The pace
        // has to stay even, because the crushes come at even steps.
        lane.Add(Animator.Once(length, t =>
        {
            float flown = Curve.Between(t * length, start, length);
            flyer.MoveTo(flown * FlightCells * Cell, 0);
            flame.Node.SetScale(size * (1.15f + 0.2f * Curve.Wave(flown, 7)), size);
            // Hidden until lift-off, then faded out over the last two of the ten cells.
            body.Alpha = flown > 0 ? 1 - Curve.Between(flown, 0.8f, 1) : 0;
        }));
    }
}
