/*
 * Builds the templates of the pieces that a level's goals deal with. Friend and FruitBox are board
 * pieces with their rule objects attached; the rest are effects. Those that move a picture go
 * through Puppet.Once, and those made only of particles go through Matter.Scatter, except
 * Splinters, which puts its node together by hand.
 */
using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>The gingerbread friend, the pocket's candy, dug-up loot and the fruit box.</summary>
internal static class GoalPieceTemplates
{
    private const string Gingerbread = "creatures/gingerbread-";

    public static Node Friend()
    {
        var friend = new Puppet(Gingerbread + "idle");
        var waving = Resources.Sprite(Gingerbread + "wave");
        // The waving picture shows while the faster wave is positive, and the idle one otherwise.
        // Abs turns both halves of the slower wave into hops, so he never sinks below his place.
        var wave = new Clip("Wave", dicAnimationTimeOfType[IdleAnimationType.RescueFriend], t => friend.Pose(
            Curve.Wave(t, 4) > 0 ? waving : null,
            lift: 7 * MathF.Abs(Curve.Wave(t, 2)),
            tilt: 8 * Curve.Wave(t, 2)))
        { Trigger = IdleAnimationName };
        return friend.Animate(friend.Breathing(NoAnimationName, null), wave).As(new RescueFriend());
    }

    public static Node FriendSplash() => Matter.Scatter(effect =>
    {
        effect.Ring(Color.White, 130);
        effect.Droplets(Matter.Milk, 12, 300);
        effect.Drift("fx/heart", Matter.Icing[0], 5, 26, sink: -260, delay: 0.3f);
    });

    /// <summary>He jumps for joy twice, and then keeps his arms up for the flight.</summary>
    public static Node FriendCheering()
    {
        var friend = new Puppet(Gingerbread + "cheer", BoardOrder.Effect + 1);
        friend.Root.Trail(Theme.Gold);
        return friend.Once(RescueFriend.CheerTime, t =>
        {
            // Abs makes two jumps out of one wave. The squash is wide near the ground and thin
            // above an air of 0.4, and the factor 1 - t lets it fade to nothing: with t and air at
            // 0 it is 0.14 * 0.4 = 0.056.
            float air = MathF.Abs(Curve.Wave(t));
            friend.Pose(squash: 0.14f * (0.4f - air) * (1 - t), lift: 26 * air, tilt: 10 * Curve.Wave(t), scale: 1 + 0.15f * t);
        });
    }

    /// <summary>A candy rolls in over the rim at that side and spirals down.</summary>
    public static Node PocketEntry(Side side)
    {
        var candy = new Puppet("chips/candy-rolling", BoardOrder.Effect);
        // The angle from the cell's middle towards the side, where the spiral starts.
        float from = BoardManager.Toward(side, 1).Flat().Degrees();
        candy.Root.Flash(Matter.Icing[1], 120, 0.7f, sprite: "fx/swirl");
        candy.Root.Ring(Matter.Icing[0], 130, delay: 0.4f);
        candy.Root.Sparks(Theme.Gold, 10, 70, delay: 0.45f);
        return candy.Once(0.55f, t =>
        {
            // The radius shrinks with the square of the time left while the angle runs on by 420
            // degrees: at t = 0.5 it is 10 units at 210 degrees past the start, and at t = 1 the
            // candy is in the middle with a scale of 0.
            var place = Vectors.Direction(from + 420 * t) * 40 * (1 - t) * (1 - t);
            candy.Pose(shift: place.X, lift: place.Y, tilt: 720 * t, scale: 1 - t * t);
        });
    }

    public static Node PocketCandy()
    {
        var candy = new Puppet("chips/candy-rolling", BoardOrder.Effect);
        candy.Root.Trail(Matter.Icing[1]);
        // The candy stays at scale 0 for the first fifth of the 2 s, then pops up to 0.75 between
        // 0.4 s and 0.7 s.
        return candy.Once(2, t => candy.Pose(tilt: -900 * t, scale: 0.75f * Ease.OutBack.At(Curve.Between(t, 0.2f, 0.35f))));
    }

    public static Node PocketArrival() => Matter.Scatter(effect =>
    {
        effect.Flash(Matter.Icing[1], 120, 0.35f, sprite: "fx/flare");
        effect.Sparks(Matter.Icing[0], 10, 50);
    });

    /// <summary>Loot pops out of the earth, in a gleam.</summary>
    public static Node Loot(string name)
    {
        var loot = new Puppet($"blockers/loot-{name}", BoardOrder.Effect + 1);
        loot.Root.Flash(Theme.Gold, 150, 0.55f, sprite: "fx/flare");
        loot.Root.Sparks(Theme.Gold, 8, 50, delay: 0.1f);
        return loot.Once(0.5f, t =>
            loot.Pose(lift: 22 * Curve.Arch(t), tilt: 14 * Curve.Wobble(t, 2), scale: Curve.Keys(t, 0.6f, 1.25f, 1.1f, 1)));
    }

    public static Node FruitBox()
    {
        var box = new Puppet("blockers/fruit-box").As(new FruitsBox());
        // As returned the root, so this component lands on the same node as FruitsBox.
        box.Add<FruitsBoxDragEnable>();
        return box;
    }

    public static Node Splinters()
    {
        // Burst is called on a throwaway node only for the style it makes. The system is then
        // added to the effect's own node, beside ParticleEffect.
        var style = new Node().Burst(Fx.Sprites("fx/splinter"), Matter.Biscuit, 10, size: 32).Style;
        var effect = new Node();
        effect.Add(new ParticleSystem(style));
        effect.Add(new ParticleEffect { sortingOrder = BoardOrder.Effect });
        return effect;
    }
}
