/*
 * Builds the node for each of these blockers, mostly a Puppet with its pictures and clips, to
 * which As ties the component. The clips are started by triggers that the components set on their
 * Animator, so the names on both sides must match. Crunky and Dig share Layered, whose picture
 * follows the block's level as it falls. RockCandy does without a puppet and has two plain
 * renderers instead.
 */
using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>The blockers that stand still and are worn down.</summary>
internal static class BlockTemplates
{
    /// <summary>The bars rattle, as if the chip behind them wanted out.</summary>
    public static Node Jail()
    {
        var bars = new Puppet("blockers/jail");
        var rattle = new Clip("Rattle", dicAnimationTimeOfType[IdleAnimationType.ChocolateJail], t =>
        {
            bars.Pose(tilt: 6 * Curve.Wobble(t, 5), scale: 1 + 0.06f * Curve.Arch(t * 3));
            bars.Picture.Glow = 0.25f * Curve.Arch(t * 2);
        })
        { Trigger = IdleAnimationName };
        return bars.Animate(rattle).As(new ChocolateJail());
    }

    /// <summary>
    /// The type follows the level, so level 2 gives Crunky_HP1 + 1. This needs the enum to list the
    /// levels in a row, weakest first.
    /// </summary>
    public static Node Crunky(int level) => Layered(
        new Crunky { level = level, blockType = IBlockType.Crunky_HP1 + level - 1 },
        "crunky",
        [Matter.Biscuit, Matter.Icing, Matter.Chocolate]);

    public static Node Dig(string sprite, IBlockType weakest, int level) => Layered(
        new Dig { level = level, blockType = weakest + level - 1 },
        sprite,
        [Matter.Clay, Matter.Chocolate, Matter.Stone]);

    public static Node Drink(int color)
    {
        var sprites = Levels($"drink-{Theme.Hues[color].Name}");
        var bottles = new Puppet(sprites[0].Name);
        // Each colour takes three types in a row, so colour 2 starts at SpriteDrink_1_HP1 + 6. The
        // 3 must agree with MaxLevel in SpriteDrink, which works out the type again whenever a
        // bottle goes.
        var drink = new SpriteDrink
        {
            blockType = IBlockType.SpriteDrink_1_HP1 + 3 * color,
            DrinkID = color,
            spriteRenderer = bottles.Picture,
            levelSprites = sprites,
        };
        // The level is 0 once the last bottle is open, and the lower bound then keeps the
        // one-bottle sprite instead of reading index -1.
        bottles.Dress = () => sprites[Math.Max(drink.Level, 1) - 1];
        return bottles.Animate(bottles.Flinch(LayeredBlock.LevelDown)).As(drink);
    }

    public static Node NumberBlock()
    {
        var block = new Puppet("blockers/number-block");
        // The digit stays blank until NumberChocolateBlock.Initialize writes the number.
        var digit = block.Body.Title("", 32, 0, 0, 48);
        (digit.Color, digit.OutlineColor, digit.Order) = (Theme.Cream, Matter.Chocolate[2], BoardOrder.Blocker + 1);
        return block.As(new NumberChocolateBlock(digit));
    }

    public static Node Carton()
    {
        var carton = new Puppet("blockers/milk-carton");
        var pour = new Clip(MilkCarton.Pour, 0.6f, t =>
            carton.Pose(tilt: Curve.Keys(t, 0, 32, 24, -6, 0), lift: 8 * Curve.Arch(t)))
        { Trigger = MilkCarton.Pour };
        return carton.Animate(pour).As(new MilkCarton());
    }

    public static Node RockCandy()
    {
        var root = new Node();
        // Both renderers start disabled, which matches level 0. The second is ordered above the
        // first because RockCandy scales the higher level in or out over the lower one.
        var layer = root.AddChild("Layer").Add(new SpriteRenderer { Order = BoardOrder.Floor + 2, Enabled = false });
        var change = root.AddChild("Change").Add(new SpriteRenderer { Order = BoardOrder.Floor + 3, Enabled = false });
        root.Add(new RockCandy(layer, change, Fx.Sprites("blockers/rock-candy-1", "blockers/rock-candy-2")));
        return root;
    }

    /// <summary>The sprites "blockers/stem-1" up to "blockers/stem-n", one for each number of hits left.</summary>
    private static Sprite[] Levels(string stem, int levels = 3) =>
        Fx.Sprites([.. Enumerable.Range(1, levels).Select(level => $"blockers/{stem}-{level}")]);

    /// <summary>
    /// A block that sheds crumbs of its outer layer at each hit, and swells and vanishes at the last. It takes as many hits
    /// as there are layers of crumbs, outermost first, and needs a sprite for each.
    /// </summary>
    internal static Node Layered(LayeredBlock block, string stem, Color[][] crumbsOfLayer)
    {
        var sprites = Levels(stem, crumbsOfLayer.Length);
        // The starting level must lie between 1 and the number of layers, or this index is out of
        // range. The later lookup also has to cope with 0, after the last hit.
        var puppet = new Puppet(sprites[block.level - 1].Name) { Dress = () => sprites[Math.Max(block.level, 1) - 1] };
        var dust = puppet.Root.Drift("fx/smoke-1", Theme.Cream.WithAlpha(0.5f), 4, 44);
        // Neither effect may play when the block appears, so both wait for a lost layer.
        var crumbs = puppet.Root.Crumbs(crumbsOfLayer[0], 12);
        (dust.PlayOnEnable, crumbs.PlayOnEnable) = (false, false);

        int shownLevel = block.level;
        var flinch = puppet.Flinch(LayeredBlock.LevelDown);
        var shed = flinch with
        {
            Holds = true,
            Pose = t =>
            {
                // LayeredBlock lowers the level before it sets the trigger, so the first pose of
                // the clip sees the difference. Storing the new level keeps the later poses from
                // starting the particles again.
                if (shownLevel != block.level)
                {
                    shownLevel = block.level;
                    crumbs.Style = crumbs.Style with { Colors = crumbsOfLayer[block.level] };
                    crumbs.Play();
                    dust.Play();
                }

                flinch.Pose(t);
                // This comes after the flinch so that its scale is the one that counts: up to
                // 1.18, then down to nothing.
                if (block.level == 0)
                    puppet.Pose(scale: Curve.Keys(Curve.Between(t, 0, 0.45f), 1, 1.18f, 0));
            },
        };
        return puppet.Animate(shed).As(block).ParticlesInFront();
    }
}
