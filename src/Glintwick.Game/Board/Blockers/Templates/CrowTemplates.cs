/*
 * Builds a crow's standing figure and the effects that replace it while it hops, is struck, flees
 * or casts. One instance stands for one kind of crow and holds its picture stem, calling pose and
 * feather colour; each method makes a new Puppet from them. Pictures are found by joining the stem
 * and a pose name, so a kind needs a picture for every pose that its methods use. Clip functions
 * get t as a fraction of the clip's length, while particle delays are given in seconds.
 */
using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>Everything that one kind of crow does. The pictures face left; the rules mirror them.</summary>
internal sealed class CrowTemplates(string stem, string callPose, Color plumage)
{
    public static readonly CrowTemplates Plain = new("crow", "caw", Color.Hex(0x6F7FB5));
    public static readonly CrowTemplates Magical = new("magic-crow", "cast", Color.Hex(0xB866F0));

    private static readonly Color Spell = Color.Hex(0xD58CFF);

    /// <summary>The crow on its cell. Asked to stir, it calls, pecks twice, and flutters up.</summary>
    public Node Standing<T>()
        where T : Crow, new()
    {
        var (block, crow) = (new T(), Puppet("idle", BoardOrder.Blocker));
        var (blink, call, wings) = (Pose("blink"), Pose(callPose), Wings());
        // The body takes the rule's scale and Size takes its inverse, so the picture keeps its own
        // size: a BodyScale of 0.8 gives 1.25, and their product is 1. BodyScale must not be zero.
        crow.Body.SetScale(block.BodyScale);
        crow.Size = 1 / block.BodyScale;

        float length = dicAnimationTimeOfType[block.aniType];
        var stir = new Clip("Stir", length, t =>
        {
            // Turning t back into seconds pins the beats below to fixed moments. A length under
            // 8.5 would cut the flutter short.
            float now = t * length;
            float calling = Curve.Arch(Curve.Between(now, 0, 0.7f)) + Curve.Arch(Curve.Between(now, 0.8f, 1.5f));
            float pecking = MathF.Abs(Curve.Wave(Curve.Between(now, 4, 4.8f)));
            float flying = Curve.Arch(Curve.Between(now, 7.5f, 8.5f));
            // The first match wins: calling, then flying, then a blink in the last 0.15 s of every
            // 3.2 s. Null falls back to the idle picture.
            var sprite = calling > 0.3f ? call : flying > 0 ? Flap(wings, now) : now % 3.2f > 3.05f ? blink : null;
            crow.Pose(sprite, squash: -0.07f * calling, lift: 14 * flying, tilt: 32 * pecking - 10 * calling);
        })
        { Trigger = IdleAnimationName };
        // Breathing comes first because Animate starts with the first clip if it loops.
        return crow.Animate(crow.Breathing(NoAnimationName, blink), stir).As(block);
    }

    public Node Hopping()
    {
        var (crow, wings) = (Puppet("idle"), Wings());
        return crow.Once(GameMain.CrowMovingTime, t =>
        {
            // The leap begins at 0.14, before the crouch ends at 0.2, so one runs into the other.
            // Only height and shape change here; nothing moves the crow sideways.
            float air = Curve.Arch(Curve.Between(t, 0.14f, 1));
            float crouch = Curve.Arch(Curve.Between(t, 0, 0.2f));
            var sprite = air > 0.1f ? Flap(wings, t * GameMain.CrowMovingTime) : null;
            crow.Pose(sprite, 0.16f * crouch - 0.05f * air, 28 * air, -8 * air);
        });
    }

    public Node Struck()
    {
        var crow = Puppet("hit");
        crow.Root.Flash(Color.White, 100, 0.2f, sprite: "fx/burst");
        crow.Root.Drift("fx/feather", plumage, 9, 36, sink: 160);
        return crow.Once(Crow.HitTime, t =>
            crow.Pose(squash: 0.18f * Curve.Wobble(t, 2), lift: 16 * Curve.Arch(t), tilt: -22 * Curve.Wobble(t, 3)));
    }

    /// <summary>The flight turns the top node along its path; the crow stays upright and only faces that way.</summary>
    public Node Fleeing()
    {
        const float Beat = 0.16f;
        var (crow, wings) = (Puppet("fly-up"), Wings());
        crow.Root.Trail(plumage, 22);
        // One beat lasts two wing pictures of 0.08 s, so the loop closes without a jump.
        return crow.Loop(Beat, t =>
        {
            crow.Body.Rotation = 0;
            // The heading is the top node's rotation plus 90. Only a clear lean to the right
            // mirrors the picture, so straight up or down keeps it facing left.
            crow.Body.SetScale(Vectors.Direction(crow.Root.LocalRotation + 90).X > 0.05f ? -1 : 1, 1);
            crow.Pose(Flap(wings, t * Beat), lift: 3 * Curve.Wave(t));
        });
    }

    /// <summary>The crow gathers light, rears back and flings its spell.</summary>
    public Node Casting()
    {
        var (crow, cast) = (Puppet("idle"), Pose(callPose));
        // This MagicalCrow is made only to read its scale and is added to no node.
        crow.Size = 1 / new MagicalCrow().BodyScale;
        crow.Root.Particles(Fx.Glints(Spell) with { Rate = 40, Duration = 0.4f, Radius = (50, 64), Speed = -130 });
        crow.Root.Ring(Spell, 190, delay: 0.5f);
        return crow.Once(MagicalCrow.AttackTime, t => crow.Pose(
            t is > 0.2f and < 0.85f ? cast : null, lift: 10 * Curve.Arch(t), tilt: Curve.Keys(t, 0, -10, -20, 16, 8, 0)));
    }

    public static Node SpellOnChip() => Matter.Scatter(effect =>
    {
        effect.Flash(Spell, 130, 0.45f, sprite: "fx/swirl");
        effect.Drift("fx/smoke-2", Spell, 6, 56, sink: -120, delay: 0.06f);
        effect.Sparks(Theme.Gold, 10, 60, delay: 0.1f);
    });

    /// <summary>
    /// Swaps pictures every 0.08 s: 0.05 gives index 0, 0.1 gives 1 and 0.17 gives 0 again.
    /// Negative seconds could give a negative index.
    /// </summary>
    private static Sprite Flap(Sprite[] wings, float seconds) => wings[(int)(seconds / 0.08f) % 2];

    private Sprite Pose(string name) => Resources.Sprite($"creatures/{stem}-{name}");

    private Sprite[] Wings() => [Pose("fly-up"), Pose("fly-down")];

    private Puppet Puppet(string pose, int order = BoardOrder.Mark) => new(Pose(pose).Name, order);
}
