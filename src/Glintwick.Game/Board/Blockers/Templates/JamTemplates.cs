/*
 * Builds the jam jar of a colour, the drop it throws and the splash where that lands. Jar ties a
 * Puppet to a CandyFactory, whose count picks the picture and whose triggers start the clips. Drop
 * and Splash are effects without rules. Lobbed holds the flight that jam shares with the pastry
 * bag's chocolate.
 */
using static Glintwick.Game.CandyFactory;

namespace Glintwick.Game;

/// <summary>The jam jar and what it throws.</summary>
internal static class JamTemplates
{
    /// <summary>The jar shows how full it is, trembles when it can take no more, and pumps itself empty.</summary>
    public static Node Jar(int color)
    {
        // The sum needs the CandyFactory kinds to follow each other in colour order.
        var factory = new CandyFactory { blockType = IBlockType.CandyFactory_1 + color, SpewCandyID = color };
        string stem = $"blockers/factory-{Theme.Hues[color].Name}";
        var fills = Fx.Sprites($"{stem}-0", $"{stem}-1", $"{stem}-2", $"{stem}-3");
        // Read at each pose that names no picture, so the jar follows the factory's count. With a
        // CreateCount of 3 and 1 still needed it shows fills[2]; counts below zero are taken as 0,
        // which shows the full jar.
        var jar = new Puppet(fills[0].Name) { Dress = () => fills[CreateCount - Math.Max(factory.needCreateCandyCount, 0)] };
        // Throw names its own picture and ignores the factory's count: in the first 35% of the
        // clip it runs from CreateCount down to 0, and the added 0.5 rounds to the nearest
        // picture.
        return jar.Animate(
            new Clip("Stand", 1, _ => jar.Pose()) { Loops = true },
            jar.Flinch(InputJam),
            new Clip("Tremble", 0.3f, t => jar.Pose(squash: 0.04f * Curve.Wave(t), tilt: 4 * Curve.Wave(t, 2)))
            {
                Trigger = ExplodeJam,
                Loops = true,
            },
            new Clip("Throw", 1.7f, t => jar.Pose(
                fills[(int)(CreateCount * (1 - Curve.Between(t, 0, 0.35f)) + 0.5f)],
                -0.26f * Curve.Wobble(Curve.Between(t, 0, 0.5f), 3)))
            { Trigger = EndWating }).As(factory);
    }

    public static Node Drop(Hue hue)
    {
        var drop = new Puppet("fx/droplet", BoardOrder.Effect + 1) { Size = 1.6f };
        drop.Picture.Color = hue.Main;
        // The body is turned and not the picture, because Pose overwrites the picture's rotation
        // every time. The light and the gleam hang on the picture, so they wobble with it.
        drop.Body.LocalRotation = -90;
        drop.Picture.Node.Light("fx/glow", hue.Light.WithAlpha(0.5f), 44);
        drop.Picture.Node.Sprite("fx/dot", 4, -3, BoardOrder.Effect + 2).Size = new Vector2(12);
        return Lobbed(drop, [hue.Main, hue.Light]);
    }

    /// <summary>A drop that wobbles and drips through its flight, and is gone when it lands.</summary>
    public static Node Lobbed(Puppet drop, Color[] colors)
    {
        drop.Root.Particles(new ParticleStyle
        {
            Sprites = Fx.Sprites("fx/confetti-2"),
            Colors = colors,
            Rate = 34,
            Duration = BlockInterface.ThrowTime,
            Life = (0.25f, 0.45f),
            Radius = (0, 6),
            Gravity = 200,
            Size = (9, 16),
            SizeOverLife = [1, 0.3f],
            LeavesBehind = true,
        });
        // The scale drops to 0 exactly at t = 1, which hides the drop while drips with up to 0.45
        // s of life can still fade.
        return drop.Once(BlockInterface.ThrowTime, t =>
            drop.Pose(squash: 0.12f * Curve.Wave(t, 4), scale: t < 1 ? 1 + 0.4f * Curve.Arch(t) : 0));
    }

    public static Node Splash(Hue hue) => Matter.Scatter(effect =>
    {
        effect.Splat(hue.Main, 100, 0.55f);
        effect.Droplets([hue.Main, hue.Light], 10);
        effect.Sparks(hue.Light, 5, 36, delay: 0.35f);
    });
}
