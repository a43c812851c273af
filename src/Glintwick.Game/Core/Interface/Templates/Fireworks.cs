/*
 * Builds a single node that holds the whole celebration. Seven shells go off in turn, each by its
 * own delay, while a cannon on either side throws confetti and streamers with no delay set.
 * Nothing has to drive the node afterwards, but it doesn't remove itself.
 */
namespace Glintwick.Game;

/// <summary>The celebration of a reward: ribbons from both sides, and shells that burst around the popup.</summary>
public static class Fireworks
{
    private const float ShellGap = 0.3f;

    /// <summary>
    /// In order of bursting. The last starts at 0.15 + 6 * 0.3 = 1.95 s and its particles live up
    /// to 1 s, so the shells are over by 2.95 s.
    /// </summary>
    private static readonly Vector2[] Shells =
        [new(-190, 370), new(200, 420), new(10, 450), new(-220, -380), new(225, 300), new(190, -400), new(-110, 430)];

    public static Node Build()
    {
        var root = new Node("RibbonFireworks");
        for (int i = 0; i < Shells.Length; i++)
            AddShell(root.AddChild("Shell", Shells[i].X, Shells[i].Y), Theme.Hues[i % Theme.Hues.Length], 0.15f + i * ShellGap);
        AddCannon(root.AddChild("Left", -320, -120), 64);
        AddCannon(root.AddChild("Right", 320, -120), 116);
        return root;
    }

    /// <summary>
    /// The embers' mixed speeds fill the burst, and the streaks, nearly equal in speed, form its
    /// rim. Both share delay, life, drag and gravity.
    /// </summary>
    private static void AddShell(Node shell, Hue hue, float delay)
    {
        shell.Flash(hue.Light, 190, 0.3f, delay);
        var embers = Fx.Glints(hue.Light) with { Delay = delay, Life = (0.7f, 1), Drag = 4, Gravity = 90 };
        shell.Particles(embers with { Burst = 16, Speed = (80, 340) });
        shell.Particles(embers with
        {
            Sprites = Fx.Sprites("fx/streak"),
            Colors = [hue.Main, hue.Light],
            Burst = 30,
            Speed = (400, 480),
            Size = (44, 60),
            SizeOverLife = [0.6f, 1, 0.6f, 0.2f],
            Spin = 0,
            FacesMotion = true,
        });
    }

    /// <summary>
    /// The aim is the middle of a fan: 64 gives 42 to 86, and 116 gives 94 to 138, its mirror image
    /// about 90.
    /// </summary>
    private static void AddCannon(Node cannon, float aim)
    {
        var confetti = new ParticleStyle
        {
            Sprites = Fx.Sprites("fx/confetti-1", "fx/confetti-2", "fx/confetti-3"),
            Colors = Array.ConvertAll(Theme.Hues, hue => hue.Main),
            Burst = 44,
            Life = (2.2f, 3),
            Angle = (aim - 22, aim + 22),
            Speed = (600, 2100),
            Drag = 2.8f,
            Gravity = 190,
            Size = (13, 21),
            Rotation = (0, 360),
            Spin = (-360, 360),
        };
        cannon.Particles(confetti);
        cannon.Particles(confetti with { Sprites = Fx.Sprites("fx/streamer"), Burst = 9, Size = (48, 72), Spin = (-140, 140) });
    }
}
