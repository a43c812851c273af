/*
 * Builds the node trees of the pieces that lie in cells. A factory creates the chip, sets its data
 * and passes it to Piece, which adds the picture, a body for the gestures, the sprite and the
 * collider. Idle motion goes on the sprite's own node below that body, so a pulse and a gesture
 * add up instead of overwriting each other. A chip has its node only after Unseen has added it to
 * a root, so chip.Node is read last.
 */
using static Glintwick.Game.ChipLook;

namespace Glintwick.Game;

/// <summary>The pieces that lie in the cells.</summary>
internal static class ChipTemplates
{
    private const int RocketPower = 1;
    private const int BombPower = 2;
    private const int RainbowPower = 3;

    public static Node Plain(int id, bool increaseMoveCount = false)
    {
        // The id is an index into Theme.Hues, so one outside that array throws here.
        var hue = Theme.Hues[id];
        var chip = new SimpleChip { id = id, increaseMoveCount = increaseMoveCount };
        chip.chameleonSprite = Resources.Sprite(Sprite("chameleon", hue));
        // SimpleChip.OnCreate remembers this renderer's sprite as the chip's own look, so it must
        // be set before that runs.
        chip.spriteRenderer = Piece(chip, Sprite(increaseMoveCount ? "plus-move" : "chip", hue));
        return chip.Node;
    }

    public static Node Bomb(int id)
    {
        var chip = new SimpleBomb { id = id, powerId = BombPower };
        // Two beats, to 1.06 and then 1.048 of the size, and a rest on the closing zeros; the loop
        // ends at the scale where it began and does not jump.
        var bomb = Piece(chip, Sprite("bomb", Theme.Hues[id]))
            .Looping(1.5f, (shown, t) => shown.Node.SetScale(1 + 0.06f * Curve.Keys(t, 0, 1, 0.2f, 0.8f, 0, 0, 0, 0)));
        bomb.Node.AddChild("Fuse", 22, 25).Particles(Embers() with { Angle = (-10, 130) }, loops: true);
        return chip.Node;
    }

    public static Node Rocket(int id, bool horizontal)
    {
        LineBomb chip = horizontal ? new ColorHBomb() : new ColorVBomb();
        (chip.id, chip.powerId) = (id, RocketPower);
        var nose = horizontal ? Vector2.UnitX : Vector2.UnitY;
        var rocket = Piece(chip, Sprite(horizontal ? "rocket-h" : "rocket-v", Theme.Hues[id]))
            .Looping(1.5f, (shown, t) => shown.Node.LocalPosition = (nose * 2 * Curve.Wave(t)).WithZ());
        // The exhaust points away from the nose: for a horizontal rocket it sits at x = -28 and
        // sprays up to 30 degrees to either side of straight left.
        float back = (-nose).Degrees();
        rocket.Node.AddChild("Exhaust", -28 * nose.X, -28 * nose.Y)
            .Particles(Embers() with { Angle = (back - 30, back + 30) }, loops: true);
        return chip.Node;
    }

    public static Node RainbowBomb()
    {
        var chip = new RainbowBomb { powerId = RainbowPower };
        Piece(chip, "chips/rainbow").Spinning(9).Node.Particles(Twinkle(), loops: true);
        return chip.Node;
    }

    public static Node Candy()
    {
        var chip = new CandyChip();
        Piece(chip, "chips/candy").Looping(1.25f, (shown, t) => shown.Node.SetScale(1 + 0.04f * Curve.Wave(t)));
        return chip.Node;
    }

    /// <summary>
    /// Only 0 and 1 are told apart; every other kind shows the shoes.
    /// </summary>
    public static string BringDownSprite(int kind) => "chips/item-" + (kind switch { 0 => "hat", 1 => "bag", _ => "shoes" });

    public static Node BringDown(int kind) =>
        Showing(new BringDownChip { spriteType = (BringDownChip.BringDownSpriteType)kind }, BringDownSprite(kind));

    public static Node Cracker() => Showing(new OreoCracker(), "chips/cracker");

    public static Node NumberChocolate()
    {
        var chip = new NumberChocolateChip();
        // Kept in the order of Theme.Hues, because Initialize picks the picture by colour id. It
        // also replaces the sprite and text set below.
        chip.activeBlockSprites = Array.ConvertAll(Theme.Hues, hue => Resources.Sprite(Sprite("number", hue)));
        chip.spriteRenderer = Piece(chip, Sprite("number", Theme.Hues[0]));
        chip.numberText = chip.spriteRenderer.Node.Title("", 32, 0, 0, 44, Flavor.Gold);
        return chip.Node;
    }

    /// <summary>A piece that only works: what is seen of it are the effects that it spawns.</summary>
    public static Node Unseen(Chip chip)
    {
        var root = new Node();
        root.Add(chip).picture = root.AddChild("Picture");
        return root;
    }

    /// <summary>Glints in every colour around a piece.</summary>
    public static ParticleStyle Twinkle() => Fx.Glints(Color.White) with
    {
        Colors = Array.ConvertAll(Theme.Hues, hue => hue.Light),
        Rate = 4,
        Radius = (14, 30),
        Life = (0.5f, 0.8f),
    };

    private static ParticleStyle Embers() => Fx.Glints(Fire) with { Rate = 9, Speed = (18, 42), Size = (7, 14) };

    private static Node Showing(Chip chip, string sprite)
    {
        Piece(chip, sprite);
        return chip.Node;
    }

    /// <summary>Gives a chip its node, with its sprite on a body that the gestures pose.</summary>
    private static SpriteRenderer Piece(Chip chip, string sprite)
    {
        // Must come first, as it creates the picture that the next line builds on.
        var root = Unseen(chip);
        // The body is a node of its own, since gestures set its scale outright and would otherwise
        // wipe out the one that Unscaled sets.
        var body = chip.picture.Unscaled().AddChild("Body");
        var shown = body.Sprite(sprite, order: BoardOrder.Chip);
        // The collider sits on the root, outside the unscaled part, so its size is divided by the
        // base scale to cover one cell on the board.
        root.Add(new Collider(Cell / Chip.baseScale.X, Cell / Chip.baseScale.Y));
        root.Add(ChipGestures.For(body, shown));
        return shown;
    }
}
