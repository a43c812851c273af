/*
 * Builds the nodes that show the slime and its goo in their various states. The methods make a
 * puppet from a sprite, hang any particles on its Root and return the finished node. Where it
 * moves, a callback poses it from t, the share of the duration that has passed, from 0 to 1.
 * Particle delays are in seconds instead, so changing a duration shifts the pose against its
 * particles. Parent and Child also attach the component that belongs to the creature.
 */
using static Glintwick.Game.GreenSlimeParent;

namespace Glintwick.Game;

/// <summary>The slime, its goo, and everything that they do.</summary>
internal static class SlimeTemplates
{
    public static Node Parent()
    {
        var slime = Slime("idle");
        return slime.Animate(slime.Breathing(IdleAnimationName, Pose("blink"), 0.05f)).As(new GreenSlimeParent());
    }

    public static Node Child()
    {
        var goo = Slime("child");
        return goo.Animate(goo.Breathing("Quiver", null, 0.012f)).As(new GreenSlimeChild());
    }

    /// <summary>It hunches, then heaves up and spits.</summary>
    public static Node Breeding()
    {
        var (slime, strain, spit) = (Slime("idle"), Pose("blink"), Pose("breed"));
        slime.Root.Droplets(Matter.Goo, 7, delay: 0.45f);
        // The sprite switches at fixed shares of the show, while the squash follows its own keys
        // and ends at 0, back at rest.
        return slime.Once(BreedShowTime, t => slime.Pose(
            t < 0.33f ? strain : t < 0.85f ? spit : null, Curve.Keys(t, 0, 0.14f, 0.24f, -0.22f, 0.08f, -0.08f, 0.04f, 0)));
    }

    public static Node StunStart()
    {
        var slime = Slime("stunned");
        slime.Root.Flash(Color.White, 90, StunStartTime, sprite: "fx/burst");
        return slime.Once(StunStartTime, t => slime.Pose(squash: 0.3f * Curve.Arch(t)));
    }

    public static Node StunLoop()
    {
        var slime = Slime("stunned");
        // Tilt and shift make one wave per turn and squash two, so the loop closes without a jump.
        return slime.Loop(1.4f, t =>
            slime.Pose(squash: 0.03f * Curve.Wave(t, 2), tilt: 7 * Curve.Wave(t), shift: -3 * Curve.Wave(t)));
    }

    public static Node StunEnd()
    {
        var slime = Slime("blink");
        return slime.Once(StunEndTime, t => slime.Pose(tilt: 14 * Curve.Wobble(t, 3)));
    }

    public static Node Dying()
    {
        var (slime, dead) = (Slime("stunned"), Pose("dead"));
        slime.Root.Drift("fx/droplet", Matter.Goo[0], 10, 22, sink: 300);
        return slime.Once(DeathTime, t => slime.Pose(t > 0.4f ? dead : null, Curve.Keys(t, 0, 0.5f, 0.3f, -0.1f, 0.05f, 0)));
    }

    public static Node Dead() => Slime("dead").Still();

    public static Node Pop()
    {
        var goo = Slime("child");
        goo.Root.Splat(Matter.Goo[0], 92, delay: 0.14f);
        goo.Root.Droplets(Matter.Goo, 12, 300, delay: 0.14f);
        // Scale 0 at the end hides the goo while its droplets fly on. They start at 0.14 of 0.2
        // seconds, when t is 0.7 and the scale 1.175.
        return goo.Once(0.2f, t => goo.Pose(scale: t < 1 ? 1 + 0.25f * t : 0));
    }

    /// <summary>Goo that bulges toward a side.</summary>
    public static Node Reaching(Side side)
    {
        var (goo, way) = (Slime("child"), BoardManager.Toward(side, 1));
        return goo.Once(CreepTime, t =>
        {
            float reach = Curve.Keys(t, 0, -0.5f, 1, -0.3f, 0);
            // Only the axis of the reach stretches, and Abs keeps a negative direction from
            // shrinking it instead. At reach -0.5 the scale is 0.92 and the goo sits 3.5 units
            // back.
            goo.Picture.Node.SetScale(1 + 0.16f * reach * MathF.Abs(way.X), 1 + 0.16f * reach * MathF.Abs(way.Y));
            goo.Picture.Node.LocalPosition = way * 7 * reach;
        });
    }

    /// <summary>A blob that hops to the next cell and spreads over it.</summary>
    public static Node Creeping(Side side)
    {
        const float Landing = 0.5f;
        var (blob, spread) = (new Puppet("creatures/slime-drop", BoardOrder.Mark), Pose("child"));
        var end = BoardManager.Toward(side, BoardManager.slotoffset);
        blob.Root.AddChild("Landing", end.X, end.Y).Droplets(Matter.Goo, 6, 160, delay: Landing * CreepTime);
        return blob.Once(CreepTime, t =>
        {
            // Stays at 1 after landing, which keeps the blob in the next cell while it spreads. At
            // t = 0.25 it is 0.5, so the blob is halfway there at scale 0.85.
            float flown = Curve.Between(t, 0, Landing);
            var place = end * flown;
            float scale = t < Landing ? 0.5f + 0.7f * flown : 0.5f + 0.5f * Ease.OutBack.At(Curve.Between(t, Landing, 1));
            blob.Pose(t < Landing ? null : spread, shift: place.X, lift: place.Y + 26 * Curve.Arch(flown), scale: scale);
        });
    }

    private static Sprite Pose(string name) => Resources.Sprite($"creatures/slime-{name}");

    private static Puppet Slime(string pose) => new(Pose(pose).Name);
}
