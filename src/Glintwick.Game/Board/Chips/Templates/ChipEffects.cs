using static Glintwick.Game.ChipLook;

namespace Glintwick.Game;

/// <summary>How single chips appear, change and go.</summary>
internal static class ChipEffects
{
    /// <summary>A chip bursts into shards, behind the rocket or blast that hit it.</summary>
    public static Node Shatter(Hue hue) => Effect(root =>
    {
        root.Flash(hue.Main.WithAlpha(0.6f), 120, 0.3f);
        root.Pop(Sprite("chip", hue), 0.09f, 1.25f);
        root.Flash(hue.Light.WithAlpha(0.7f), 92, 0.16f, 0.05f, "fx/burst");
        root.Shards(hue, 7, 340, 0.06f);
        root.Sparks(hue.Light, 3, 44, 0.05f);
    }, BoardOrder.Effect - 10);

    /// <summary>A special that forms out of light; it ends exactly as the chip that takes over looks.</summary>
    public static Node Make(string sprite, Color[] colors, float time, float turn = 0) => Effect(root =>
    {
        var fit = root.Unscaled();
        fit.Flash(colors[0], 190, time);
        fit.Gather(colors, 74, time * 0.5f);
        fit.Sprite(sprite).Once(time, (shown, t) =>
        {
            shown.Node.SetScale(Curve.Keys(t, 0.2f, 0.8f, 1.4f, 0.92f, 1));
            shown.Node.LocalRotation = turn * (1 - Ease.OutCubic.At(t));
            shown.Glow = 1 - Curve.Between(t, 0.3f, 0.9f);
        });
        fit.Ring(colors[^1], 130, time * 0.6f, time * 0.35f, "fx/ring");
        fit.Flash(Color.White, 110, time * 0.45f, time * 0.3f, "fx/flare");
    }, BoardOrder.Chip + 1);

    public static Node Explosion(Hue hue) => Effect(root =>
    {
        Explode(root, hue, 2.5f * Cell);
        root.Pop(Sprite("bomb", hue), 0.12f, 1.9f);
    });

    /// <summary>A great explosion, and smaller ones that go on crackling in its corners.</summary>
    public static Node DoubleExplosion() => Effect(root =>
    {
        Explode(root, Theme.Hues[1], 3.4f * Cell);
        root.Pop(Sprite("bomb", Theme.Hues[0]), 0.12f, 2.8f);
        root.Ring(Theme.Hues[0].Main, 7 * Cell, 0.55f, 0.15f);
        for (int i = 0; i < 4; i++)
        {
            var corner = Vectors.Direction(45 + i * 270) * 2 * Cell;
            Explode(root.AddChild("Aftershock", corner.X, corner.Y), Theme.Hues[i % 3], Cell, 0.2f + 0.1f * i);
        }
    });

    /// <summary>A flash, a ring that runs out to <paramref name="reach"/>, and smoke and splinters behind it.</summary>
    private static void Explode(Node root, Hue hue, float reach, float delay = 0)
    {
        // Blasts come in dozens and their light adds up, so the smoke is coloured and the flashes are held back.
        var smoke = Puffs(hue.Light, reach * 0.36f) with { Colors = [hue.Main, Color.Lerp(hue.Main, hue.Light, 0.5f)] };
        root.Particles(smoke with { Burst = 10, Delay = delay, Radius = (10, 30), Speed = (reach * 2, reach * 4.5f), Drag = 6 });
        root.Flash(hue.Main.WithAlpha(0.35f), reach * 3, 0.35f, delay);
        root.Ring(hue.Main.WithAlpha(0.6f), reach * 2.15f, 0.36f, delay);
        root.Ring(Fire, reach * 2.3f, 0.3f, delay, "fx/ring");
        root.Flash(Fire, reach * 1.4f, 0.14f, delay, "fx/burst");
        root.Rays([hue.Light, Fire], 16, reach, delay);
        root.Shards(hue, 12, reach * 3, delay);
        root.Sparks(Fire, 14, reach, delay);
    }

    /// <summary>Glints around a chameleon. The rules blow this up and tilt it, which is undone here.</summary>
    public static Node ChameleonIdle() => Effect(root =>
    {
        var fit = root.AddChild("Fit");
        var scale = SimpleChip.ChameleonIdleScale * Chip.baseScale;
        fit.SetScale(1 / scale.X, 1 / scale.Y / float.CosPi(SimpleChip.ChameleonIdleAngles.X / 180));
        var orbit = fit.AddChild("Orbit");
        orbit.Particles(ChipTemplates.Twinkle(), loops: true);
        root.Add(Animator.Loop(4, t => orbit.LocalRotation = 360 * t));
    }, BoardOrder.Chip + 1);

    public static Node ChameleonChange() => Effect(root =>
    {
        const float Change = SimpleChip.chameleonChangeDelay - SimpleChip.ChameleonEffectTail;
        var middle = root.AddChild("Middle", 0, -SimpleChip.ChameleonActionOffset.Y);
        middle.Light("fx/swirl", Color.White, 96).Once(SimpleChip.chameleonChangeDelay, (swirl, t) =>
        {
            swirl.Node.LocalRotation = 700 * t;
            swirl.Color = Rainbow[(int)(t * 11) % Rainbow.Length].WithAlpha(Curve.Keys(t, 0, 0.8f, 1, 1, 0, 0));
        });
        middle.Gather(Rainbow, 52, Change, 30);
        middle.Particles(Puffs(Theme.Lilac, 44) with { Burst = 6, Delay = Change - 0.1f, Life = 0.4f, Radius = 10, Speed = 40 });
        middle.Flash(Color.White, 110, 0.3f, Change - 0.05f, "fx/flare");
    });

    /// <summary>The light in which an exit takes a bring-down item.</summary>
    public static Node ExitLight() => Effect(root =>
    {
        root.Light("widgets/rays", Theme.Gold, 170).Once(BringDownChip.SwallowTime, (rays, t) =>
            (rays.Node.LocalRotation, rays.Alpha) = (-70 * t, Curve.Keys(t, 0, 1, 1, 0)));
        root.Ring(Theme.Gold, 120, 0.4f, sprite: "fx/ring");
        root.Sparks(Theme.Gold, 8);
    }).DrawnOnBoard();

    /// <summary>The item ducks into the exit and leaps up, ready to fly.</summary>
    public static Node Swallow(int kind) => Effect(root => root.Unscaled().Sprite(ChipTemplates.BringDownSprite(kind), order: 2)
        .Once(BringDownChip.SwallowTime, (item, t) =>
        {
            item.Node.SetScale(Curve.Keys(t, 1, 1.15f, 1.1f, 1.35f, 1.15f), Curve.Keys(t, 1, 0.75f, 1.4f, 1.3f, 1.15f));
            item.Node.MoveTo(0, Curve.Keys(t, 0, -10, 14, 10, 0));
            item.Glow = 0.4f * Curve.Arch(t);
        }));

    public static Node ItemTrail() => Effect(root => root.Trail(Theme.Gold, 44), BoardOrder.Chip - 1);

    /// <summary>The item stays on the board's layer while it is swallowed, and the light belongs behind it.</summary>
    private static Node DrawnOnBoard(this Node effect)
    {
        effect.Layer = Layer.Default;
        return effect;
    }
}
