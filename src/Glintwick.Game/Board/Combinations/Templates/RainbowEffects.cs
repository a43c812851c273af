/*
 * Builds the visuals of the rainbow bomb: a single bomb throwing its sparks, a pair joining and
 * bursting, and the trail behind a rolling candy. PairMake is put together from Vortex and Orbit,
 * and takes its length from RainbowRainbowMixEffect; PairBurst takes the speed of its rings from
 * there too. These constants keep picture and rules in step, so change them there and not here.
 */
using static Glintwick.Game.ChipLook;

namespace Glintwick.Game;

/// <summary>The rainbow bomb at work.</summary>
internal static class RainbowEffects
{
    private const string Ball = "chips/rainbow";

    /// <summary>The bomb whirls in a wreath of light for as long as it throws.</summary>
    public static Node Use() => Effect(root =>
    {
        var fit = root.Unscaled();
        fit.Light("widgets/rays", Theme.Gold.WithAlpha(0.5f), 190).Spinning(5);
        fit.Light("fx/glow", Theme.Lilac.WithAlpha(0.6f), 170);
        fit.Particles(ChipTemplates.Twinkle() with { Rate = 26, Radius = (24, 36), Speed = (30, 80) }, loops: true);
        fit.Sprite(Ball).Looping(0.6f, (ball, t) => (ball.Node.LocalRotation, ball.Glow) = (-360 * t, 0.2f * Curve.Arch(t)));
        root.Ring(Color.White, 170, 0.4f, sprite: "fx/ring");
        // Setting the scale replaces the one that the node had, so the chip's base scale has to be
        // divided out in each frame. The bomb swells from 1 to 1.3, and overshoots a little on the
        // way.
        root.Add(Animator.Once(0.35f, t => fit.SetScale(float.Lerp(1, 1.3f, Ease.OutBack.At(t)) / Chip.baseScale.X)));
    });

    /// <summary>Two bombs circle each other, ever faster, and fall together.</summary>
    public static Node PairMake() => Effect(root =>
    {
        const float Time = RainbowRainbowMixEffect.MakeTime;
        var fit = root.Unscaled();
        for (int i = 0; i < RainbowRainbowMixEffect.BombNames.Length; i++)
        {
            // Each is placed so that the pair turns about the border between the two cells.
            bool upright = i >= 2;
            // The order of the names matters: the first two belong to a level pair and later ones
            // to an upright pair, which decides both the offset and the starting angle.
            var middle = fit.AddChild(RainbowRainbowMixEffect.BombNames[i], upright ? 1 : 0, upright ? -1 : -21);
            // One vortex for each pair is enough, so only the even index adds it.
            if (i % 2 == 0)
                Vortex(middle, Time);
            // Indices 0 to 3 start at 0, 180, 90 and 270 degrees, which puts the partners of a
            // pair opposite each other.
            Orbit(middle, (upright ? 90 : 0) + i % 2 * 180, Time);
        }
    });

    /// <summary>Rings in every colour that run over the board in step with the crushes.</summary>
    public static Node PairBurst() => Effect(root =>
    {
        const float Length = 1.1f;
        // The distance covered in a second when one cell takes RingTime.
        const float Speed = Cell / RainbowRainbowMixEffect.RingTime;
        var fit = root.Unscaled();
        for (int i = 0; i < Rainbow.Length; i++)
        {
            float lag = i * 0.035f;
            fit.Light("fx/ring", Rainbow[i], 2).Once(Length, (ring, t) =>
            {
                // t * Length is the time in seconds, and each ring sets off 0.035 later than the
                // one before. At t = 0.5 ring 2 has travelled for 0.55 - 0.07 = 0.48 seconds.
                // Until its lag is over, the maximum holds a ring at zero instead of a negative
                // scale.
                ring.Node.SetScale(Math.Max(0, t * Length - lag) * Speed * 1.1f);
                ring.Alpha = 0.6f * (1 - Curve.Between(t, 0.35f, 0.9f));
            });
        }

        fit.Flash(Theme.Gold, 480, 0.5f);
        fit.Flash(Color.White, 380, 0.35f, sprite: "fx/flare");
        fit.Pop(Ball, 0.16f, 3.4f);
        fit.Rays(Rainbow, 30, 320);
        fit.Burst(Fx.Sprites("fx/confetti-1", "fx/confetti-2", "fx/confetti-3", "fx/star"), Rainbow, 70, 1000, 22);
    });

    /// <summary>What a rolling candy trails when it carries a rainbow bomb.</summary>
    public static Node Trail() => Effect(root =>
    {
        var stripe = Resources.Sprite("widgets/white");
        // Stripes 9 wide stand 9 apart, so they touch without a gap. The 2.5 centres six colours;
        // another number would need another middle.
        for (int i = 0; i < Rainbow.Length; i++)
            root.AddChild("Stripe", (i - 2.5f) * 9).Add(new TrailRenderer(stripe, 9, 0.6f) { Color = Rainbow[i], Order = -1 });
        root.Particles(ChipTemplates.Twinkle() with { Rate = 30, LeavesBehind = true }, loops: true);
        root.Sprite(Ball, order: 1).Spinning(0.7f).Node.SetScale(0.62f);
    });

    private static void Vortex(Node middle, float time)
    {
        middle.Shade(900).Once(time, (shade, t) => shade.Alpha = Curve.Keys(t, 0, 0.8f, 1, 1, 1, 1, 1, 1, 1, 0.3f));
        middle.Light("widgets/rays", Theme.Gold, 560).Once(time, (rays, t) =>
        {
            rays.Node.SetScale(Ease.OutQuad.At(t));
            (rays.Node.LocalRotation, rays.Alpha) = (-200 * t * t, Ease.OutQuad.At(t));
        });
        middle.Light("fx/glow", Theme.Cream, 300).Once(time, (glow, t) => glow.Node.SetScale(0.3f + t * t));
        middle.Gather(Rainbow, 260, time, 70);
    }

    private static void Orbit(Node middle, float startAngle, float time)
    {
        // The trail hangs on this outer node, which only moves. The ball's spin and growth act on
        // its own node and leave the trail alone.
        var bomb = middle.AddChild("Bomb");
        bomb.Trail(Theme.Gold, 70, 0.3f);
        bomb.Sprite(Ball, order: 1).Once(time, (ball, t) =>
        {
            float radius = Curve.Keys(t, Cell / 2, 84, 104, 98, 66, 0);
            // The power of 2.2 makes the orbit speed up: halfway through, only about 370 of the
            // 1700 degrees are done. The radius starts at half a cell, where the bomb lies, and
            // ends at 0.
            bomb.LocalPosition = (Vectors.Direction(startAngle - 1700 * MathF.Pow(t, 2.2f)) * radius).WithZ();
            ball.Node.SetScale(Curve.Keys(t, 1, 1.35f, 1.4f, 1.5f, 1.7f));
            (ball.Node.LocalRotation, ball.Glow) = (-1400 * t * t, Curve.Between(t, 0.65f, 1));
        });
    }
}
