namespace Glintwick.Game;

/// <summary>The pieces that the chips' templates and effects share.</summary>
internal static class ChipLook
{
    public const float Cell = 68;

    public static readonly Color Fire = Color.Hex(0xFFB347);

    /// <summary>The peppermint's colours.</summary>
    public static readonly Hue Mint = new("mint", Color.Hex(0xEFFFFB), Color.Hex(0x2BD9C4), Color.Hex(0x0B5560));

    public static readonly Color[] Rainbow = Array.ConvertAll(Theme.Hues, hue => hue.Main);

    public static string Sprite(string family, Hue hue) => $"chips/{family}-{hue.Name}";

    /// <summary>A template's top node, filled by <paramref name="build"/>.</summary>
    public static Node Effect(Action<Node> build, int order = BoardOrder.Effect)
    {
        var root = new Node();
        build(root);
        foreach (var graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Order += order;
        return root;
    }

    /// <summary>Has a piece of the pool "Blocks" drawn among the effects, over the chips that burst under it.</summary>
    public static Node OverBursts(this Node piece)
    {
        piece.Layer = Layer.Named("GameEffect");
        return piece;
    }

    /// <summary>A child that undoes the scale at which the rules keep chips, so that art below it fits a cell.</summary>
    public static Node Unscaled(this Node parent)
    {
        var fit = parent.AddChild("Fit");
        fit.SetScale(1 / Chip.baseScale.X);
        return fit;
    }

    /// <summary>Poses the sprite once, from the moment its effect appears.</summary>
    public static SpriteRenderer Once(this SpriteRenderer sprite, float length, Action<SpriteRenderer, float> pose)
    {
        sprite.Node.Add(Animator.Once(length, t => pose(sprite, t)));
        return sprite;
    }

    public static SpriteRenderer Looping(this SpriteRenderer sprite, float length, Action<SpriteRenderer, float> pose)
    {
        sprite.Node.Add(Animator.Loop(length, t => pose(sprite, t)));
        return sprite;
    }

    /// <summary>Turns clockwise for ever.</summary>
    public static SpriteRenderer Spinning(this SpriteRenderer sprite, float secondsPerTurn) =>
        sprite.Looping(secondsPerTurn, (shown, t) => shown.Node.LocalRotation = -360 * t);

    /// <summary>A piece that swells, lights up and is gone.</summary>
    public static SpriteRenderer Pop(this Node parent, string sprite, float time, float swell) =>
        parent.Sprite(sprite).Once(time, (shown, t) =>
        {
            shown.Node.SetScale(float.Lerp(1, swell, Ease.OutQuad.At(t)));
            (shown.Glow, shown.Alpha) = (t, 1 - Curve.Between(t, 0.6f, 1));
        });

    /// <summary>A band of light along the way that the node has come.</summary>
    public static TrailRenderer Beam(this Node node, Color color, float width, float time) =>
        node.Add(new TrailRenderer(Resources.Sprite("fx/beam"), width, time) { Color = color, Additive = true });

    /// <summary>Streaks of light that are drawn into the middle for a while.</summary>
    public static ParticleSystem Gather(this Node parent, Color[] colors, float reach, float time, float rate = 60) =>
        parent.Particles(new()
        {
            Sprites = Fx.Sprites("fx/streak"),
            Colors = colors,
            Burst = 5,
            Rate = rate,
            Duration = Math.Max(0, time - 0.2f),
            Life = 0.2f,
            Radius = (reach * 0.9f, reach * 1.1f),
            Speed = -reach * 4,
            Size = (reach * 0.4f, reach * 0.6f),
            AlphaOverLife = [0, 1, 0.6f],
            FacesMotion = true,
            Additive = true,
        });

    /// <summary>Streaks of light that shoot outward.</summary>
    public static ParticleSystem Rays(this Node parent, Color[] colors, int count, float reach, float delay = 0) =>
        parent.Particles(new()
        {
            Sprites = Fx.Sprites("fx/streak"),
            Colors = colors,
            Burst = count,
            Delay = delay,
            Life = (0.25f, 0.4f),
            Radius = reach * 0.15f,
            Speed = (reach * 3.5f, reach * 6),
            Drag = 5,
            Size = (reach * 0.35f, reach * 0.6f),
            SizeOverLife = [0.6f, 1, 0.4f],
            FacesMotion = true,
            Additive = true,
        });

    /// <summary>The look of sugar smoke, to be given a burst or a rate.</summary>
    public static ParticleStyle Puffs(Color color, float size) => new()
    {
        Sprites = Fx.Sprites("fx/smoke-1", "fx/smoke-2"),
        Colors = [color, Theme.Cream],
        Life = (0.3f, 0.5f),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.5f, 1, 0.8f, 0.2f],
        AlphaOverLife = [0.85f, 0.7f, 0],
        Rotation = (0, 360),
        Spin = (-90, 90),
    };
}
