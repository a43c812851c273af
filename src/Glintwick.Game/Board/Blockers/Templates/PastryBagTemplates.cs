/*
 * Builds the pastry bag with its rule object and clips, and the effects for its shot, its
 * bursting, its flying chocolate and the jail that this becomes. Bag, Shooting, Bursting and Dead
 * all start from Figure, so their pictures sit at the same spot when one takes over from another.
 * Most lengths are constants of the imported classes, which ties the pictures to the timing of the
 * rules.
 */
using static Glintwick.Game.AnimationController;
using static Glintwick.Game.PastryBag;

namespace Glintwick.Game;

/// <summary>The pastry bag, and its chocolate on the way to becoming a jail.</summary>
internal static class PastryBagTemplates
{
    /// <summary>
    /// Seconds that the first stun clip lasts before it hands over to the loop.
    /// </summary>
    private const float StunStartTime = 0.583f;

    public static Node Bag()
    {
        var bag = Figure("idle");
        var (blink, stunned) = (Pose("blink"), Pose("stunned"));
        // The tray hangs on the root and not on the body, so it stays still while the bag moves.
        // It needs the same offset as the body, and lies one step below the bag.
        bag.Root.Sprite("creatures/pastry-tray", -PosOffset.X, -PosOffset.Y, BoardOrder.Blocker - 1);
        // Breathing loops and stands first, so the bag starts with it. StunStart passes to
        // StunLoop through Next, which must name a clip of this list.
        return bag.Animate(
            bag.Breathing(NoAnimationName, blink),
            new Clip("Giggle", 1, t => bag.Pose(blink, 0.1f * Curve.Wobble(t, 4))) { Trigger = IdleAnimationName },
            new Clip(StunStart, StunStartTime, t => bag.Pose(stunned, 0.26f * Curve.Wobble(t, 2.5f))) { Next = StunLoop },
            new Clip(StunLoop, 1.5f, t => bag.Pose(stunned, tilt: 8 * Curve.Wave(t), shift: -3 * Curve.Wave(t))) { Loops = true },
            new Clip(StunEnd, StunEndTime, t => bag.Pose(blink, tilt: 12 * Curve.Wave(t, 2)))).As(new PastryBag());
    }

    /// <summary>It squeezes itself, shoots, and chuckles while the drop flies.</summary>
    public static Node Shooting()
    {
        // The moment of the shot as a fraction of the whole action, to compare with t.
        const float Shot = WindUpTime / ActionTime;
        var (bag, shoot, laugh) = (Figure("idle"), Pose("shoot"), Pose("blink"));
        // The droplets wait WindUpTime seconds, the same moment as t = Shot, so they leave just as
        // the squeeze lets go. The nozzle sits on the body, out of reach of the picture's squash.
        bag.Body.AddChild("Nozzle", 0, 32).Droplets(Matter.Chocolate, 6, 180, WindUpTime);
        return bag.Once(ActionTime, t =>
        {
            // The squeeze grows evenly from 0 to 0.26 at the shot; after it, the wobble starts
            // from the opposite, stretched side.
            if (t < Shot)
                bag.Pose(t > 0.1f ? shoot : null, 0.26f * t / Shot, shift: 1.5f * Curve.Wave(t, 24));
            else
                bag.Pose(t < 0.55f ? shoot : t < 0.92f ? laugh : null, -0.28f * Curve.Wobble(Curve.Between(t, Shot, 1), 3.5f));
        });
    }

    public static Node Bursting()
    {
        var (bag, dead) = (Figure("stunned"), Pose("dead"));
        bag.Root.Splat(Matter.Chocolate[0], 96, delay: 0.12f);
        bag.Root.Droplets(Matter.Chocolate, 14, 320, delay: 0.12f);
        // The squash peaks at 0.45 and swings out to 0, so the bag comes to rest in the shape that
        // Dead shows.
        return bag.Once(DeathTime, t => bag.Pose(t > 0.2f ? dead : null, Curve.Keys(t, 0, 0.45f, -0.12f, 0.08f, -0.03f, 0, 0)));
    }

    public static Node Dead() => Figure("dead").Still();

    /// <summary>Dark chocolate would be lost over the dark board, so it flies in a light of its own.</summary>
    public static Node Drop()
    {
        var drop = new Puppet("creatures/chocolate-drop", BoardOrder.Effect + 1) { Size = 1.4f };
        // One step below the drop's own order, so the light stays behind the chocolate.
        drop.Picture.Node.Light("fx/glow", Theme.Cream, 96).Order = BoardOrder.Effect;
        return JamTemplates.Lobbed(drop, [Matter.Chocolate[1], Matter.Biscuit[1]]);
    }

    /// <summary>The chocolate splashes down, and bars rise out of the puddle.</summary>
    public static Node JailRising()
    {
        var bars = new Puppet("blockers/jail");
        bars.Root.Splat(Matter.Chocolate[0], 100, 0.7f).Node.SetScale(1, 0.4f);
        bars.Root.Ring(Theme.Cream, 130, sprite: "fx/ring").Node.SetScale(1, 0.5f);
        bars.Root.Droplets(Matter.Chocolate, 9);
        bars.Root.AddChild("Top", 0, 34).Sparks(Theme.Cream, 6, 40, delay: 0.55f);
        return bars.Once(JailMakeTime, t =>
        {
            // The bars rise between 15% and 70% of the time, and OutBack carries them a little
            // past full height before they settle.
            float height = Ease.OutBack.At(Curve.Between(t, 0.15f, 0.7f));
            bars.Picture.Node.SetScale(1, height);
            // Moving the picture by its scaled foot keeps the point at JailFoot.Y level with the
            // body's origin at any height, so the bars grow upwards and not from their middle.
            bars.Picture.Node.MoveTo(0, -JailFoot.Y * height);
            bars.Picture.Glow = 0.4f * Curve.Arch(Curve.Between(t, 0.6f, 1));
        });
    }

    private static Sprite Pose(string name) => Resources.Sprite($"creatures/pastry-bag-{name}");

    /// <summary>The pictures are centred on the cell, which the bag's own node is not.</summary>
    private static Puppet Figure(string pose)
    {
        var bag = new Puppet(Pose(pose).Name);
        // The offset goes on the body because Pose moves only the picture, and would overwrite an
        // offset kept there.
        bag.Body.LocalPosition = -PosOffset;
        return bag;
    }
}
