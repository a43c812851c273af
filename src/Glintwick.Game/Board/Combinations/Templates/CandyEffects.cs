/*
 * Builds the nodes that show a rolling candy's life: the joining of two pieces, the roll, the
 * special that rides on the ball, and the burst at the end. Each builder sets up its animations on
 * a new node and returns it. LargeMake and PayloadMake share Join for the circling, while Rolling
 * and Break take their sizes from the number of cells across the ball.
 */
using static Glintwick.Game.ChipLook;

namespace Glintwick.Game;

/// <summary>The rolling candies, and what they carry.</summary>
internal static class CandyEffects
{
    private const string Small = "chips/candy-rolling";
    private const string Large = "chips/candy-large";

    /// <summary>The ball of one cell or of three by three. It rolls upward until the rules turn it.</summary>
    public static Node Rolling(int cells) => Effect(root =>
    {
        // Sizes grow in a straight line with the cells: this beam gets 80 for one cell and 240 for
        // three, and the glow below 180 and 400.
        root.Beam(Mint.Main.WithAlpha(0.7f), 80 * cells, 0.45f).Order = -2;
        var dust = Puffs(Mint.Light, 24 + 10 * cells) with { Rate = 16 * cells, Area = new(44 * cells, 10), LeavesBehind = true };
        root.AddChild("Dust", 0, -22 * cells).Particles(dust, loops: true).Order = -2;
        root.Light("fx/glow", Mint.Main, 70 + 110 * cells).Order = -2;
        // Only a count of 1 picks the small sprite; any other count shows the large one.
        var ball = root.Sprite(cells == 1 ? Small : Large).Spinning(0.25f + 0.25f * cells);
        ball.Node.SetScale(cells == 1 ? 1.2f : 1.05f);
    }).OverBursts();

    public static Node Break(int cells) => Effect(root =>
    {
        root.Flash(Mint.Main, 110 + 110 * cells, 0.35f);
        root.Pop(cells == 1 ? Small : Large, 0.12f, 1.3f);
        root.Ring(Mint.Light, 40 + 100 * cells, 0.35f);
        var dust = Puffs(Mint.Light, 30 + 14 * cells);
        root.Particles(dust with { Burst = 6 * cells, Radius = (0, 26 * cells), Speed = (60, 160), Drag = 4 });
        root.Rays([Mint.Main, Mint.Light], 8 * cells, 50 + 50 * cells);
        var shards = root.Shards(Mint, 10 * cells, 260 + 110 * cells);
        // The copied style changes only lifetime and radius. The radius matches that of the dust,
        // 26 per cell, so both scatter from the same disc.
        shards.Style = shards.Style with { Life = (0.35f, 0.55f), Radius = (0, 26 * cells) };
    });

    /// <summary>Two candies spin together and swell into the large one.</summary>
    public static Node LargeMake() => Effect(root =>
    {
        const float Time = LargeCandyMixEffect.MakeTime;
        root.Gather([Mint.Main, Mint.Light], 150, Time * 0.7f);
        // The small candies take the first half of the time. The large one shows from 0.4 on, so
        // the two overlap briefly and the middle is not left empty.
        Join(root, Time * 0.5f, Small, Small);
        root.Sprite(Large).Once(Time, (ball, t) =>
        {
            float grown = Curve.Between(t, 0.4f, 1);
            // The swelling ends at 1.05, the scale that Rolling gives the large ball, so the size
            // does not jump when the roll takes over.
            ball.Node.SetScale(float.Lerp(0.35f, 1.05f, Ease.OutBack.At(grown)));
            (ball.Node.LocalRotation, ball.Glow, ball.Alpha) = (180 * (1 - t), 1 - grown, grown > 0 ? 1 : 0);
        });
        root.Ring(Mint.Light, 320, Time * 0.45f, Time * 0.5f);
    }).OverBursts();

    /// <summary>A candy and a special circle each other until they are one.</summary>
    public static Node PayloadMake(string family, Hue hue, float time) => Effect(root =>
    {
        root.Shade(320).Once(time, (shade, t) => shade.Alpha = Curve.Keys(t, 0, 1, 1, 1, 0));
        root.Flash(hue.Main, 220, time);
        root.Gather([hue.Light, Mint.Main], 100, time, 40);
        Join(root, time, Small, Sprite(family, hue));
        // The flare lasts 0.15 seconds and is timed to end with the join: for a time of 0.5 it
        // starts at 0.35. The time must therefore not be shorter than 0.15.
        root.Flash(Color.White, 150, 0.15f, time - 0.15f, "fx/flare");
    });

    /// <summary>The special rides on the ball, and marks its track with its colour.</summary>
    public static Node PayloadTrail(string family, Hue hue) => Effect(root =>
    {
        root.Trail(hue.Main, 64, 0.45f).Order = -1;
        root.Sprite(Sprite(family, hue), order: 1).Looping(0.4f, (rider, t) =>
        {
            rider.Node.SetScale(0.72f + 0.08f * Curve.Wave(t));
            rider.Glow = 0.3f * Curve.Arch(t);
        });
    });

    /// <summary>The peppermint that a bomb scatters when it goes off inside a candy.</summary>
    public static Node BombScatter(Hue hue) => Effect(root =>
    {
        root.Ring(Mint.Main, 300, 0.4f, 0.08f, "fx/ring");
        root.Burst(Fx.Sprites("fx/confetti-1", "fx/confetti-2", "fx/star"), [Mint.Main, Mint.Light, hue.Main], 26, 560);
    });

    private static void Join(Node root, float time, params string[] sprites)
    {
        for (int i = 0; i < sprites.Length; i++)
        {
            // Spreads the pieces evenly round the circle: two start at 0 and 180 degrees, and stay
            // opposite because they turn alike.
            float start = 360f * i / sprites.Length;
            root.Sprite(sprites[i]).Once(time, (piece, t) =>
            {
                // The angle grows with the square of t, so the turning speeds up, and the factor
                // time makes it end at 1600 degrees a second for any duration. The last radius of
                // 0 brings the pieces together.
                piece.Node.LocalPosition = (Vectors.Direction(start - 800 * time * t * t) * Curve.Keys(t, 14, 38, 32, 0)).WithZ();
                piece.Node.SetScale(1 + 0.2f * t);
                (piece.Glow, piece.Alpha) = (0.7f * t * t, t < 1 ? 1 : 0);
            });
        }
    }
}
