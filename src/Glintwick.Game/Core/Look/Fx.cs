namespace Glintwick.Game;

/// <summary>
/// The pieces that effects are built from. Each adds a child that plays whenever the effect appears, and is gone when it
/// has played. Sizes are in units, times in seconds.
/// </summary>
public static class Fx
{
    /// <summary>A sprite on a child node of its own, for a clip to pose.</summary>
    public static SpriteRenderer Sprite(this Node parent, string sprite, float x = 0, float y = 0, int order = 0) =>
        parent.AddChild(sprite, x, y).Add(new SpriteRenderer(sprite) { Order = order });

    /// <summary>A sprite that adds light, <paramref name="width"/> units wide.</summary>
    public static SpriteRenderer Light(this Node parent, string sprite, Color color, float width)
    {
        var light = parent.Sprite(sprite);
        (light.Color, light.Additive, light.Size) = (color, true, light.Sprite!.Size * width / light.Sprite.Size.X);
        return light;
    }

    /// <summary>A soft pool of dusk, against which light stands out from the bright chips.</summary>
    public static SpriteRenderer Shade(this Node parent, float width)
    {
        var shade = parent.Sprite("fx/glow");
        (shade.Color, shade.Size) = (Theme.Night, new Vector2(width));
        return shade;
    }

    public static Sprite[] Sprites(params string[] names) => Array.ConvertAll(names, Resources.Sprite);

    public static ParticleSystem Particles(this Node parent, ParticleStyle style, bool loops = false) =>
        parent.AddChild("Particles").Add(new ParticleSystem(style) { Loops = loops });

    /// <summary>A brief swell of light.</summary>
    public static ParticleSystem Flash(
        this Node parent, Color color, float size, float time = 0.25f, float delay = 0, string sprite = "fx/glow") =>
        parent.Particles(
            One(sprite, color, size, time, delay) with { SizeOverLife = [0.5f, 1, 1.1f], AlphaOverLife = [1, 0.8f, 0] });

    /// <summary>A ring that races outward and fades.</summary>
    public static ParticleSystem Ring(
        this Node parent, Color color, float size, float time = 0.4f, float delay = 0, string sprite = "fx/shockwave") =>
        parent.Particles(One(sprite, color, size, time, delay) with
        {
            SizeOverLife = [0.1f, 0.42f, 0.66f, 0.82f, 0.93f, 0.98f, 1],
            AlphaOverLife = [1, 0.9f, 0],
        });

    /// <summary>Pieces of matter that leap out, tumble and fall.</summary>
    public static ParticleSystem Burst(
        this Node parent, Sprite[] sprites, Color[] colors, int count, float speed = 240, float size = 18, float delay = 0) =>
        parent.Particles(new ParticleStyle
        {
            Sprites = sprites,
            Colors = colors,
            Burst = count,
            Delay = delay,
            Life = (0.45f, 0.7f),
            Radius = (4, 16),
            Speed = (speed * 0.5f, speed),
            Drag = 2.5f,
            Gravity = 620,
            Size = (size * 0.65f, size * 1.15f),
            SizeOverLife = [1, 1, 0.5f],
            Rotation = (0, 360),
            Spin = (-420, 420),
        });

    /// <summary>Shards of a chip colour.</summary>
    public static ParticleSystem Shards(this Node parent, Hue hue, int count, float speed = 240, float delay = 0) => parent.Burst(
        Sprites("fx/shard-1", "fx/shard-2", "fx/shard-3", "fx/shard-4"),
        [hue.Main, hue.Main, hue.Light], count, speed, 25, delay);

    /// <summary>Glints that fly out about as far as <paramref name="reach"/>.</summary>
    public static ParticleSystem Sparks(this Node parent, Color color, int count, float reach = 60, float delay = 0) =>
        parent.Particles(Glints(color) with { Burst = count, Delay = delay, Speed = (reach * 2.5f, reach * 6), Drag = 6 });

    /// <summary>A streak, with a dust of glints, behind something that flies.</summary>
    public static TrailRenderer Trail(this Node parent, Color color, float width = 30, float time = 0.22f)
    {
        var dust = Glints(color) with { Colors = [color], Rate = 20, Size = (10, 20), Radius = (0, width / 2), Speed = (5, 30) };
        parent.Particles(dust with { LeavesBehind = true }, loops: true);
        return parent.AddChild("Trail")
            .Add(new TrailRenderer(Resources.Sprite("fx/streak"), width, time) { Color = color, Additive = true });
    }

    /// <summary>The look of twinkling glints, to be given a burst or a rate.</summary>
    public static ParticleStyle Glints(Color color) => new()
    {
        Sprites = Sprites("fx/spark"),
        Colors = [color, Color.White],
        Life = (0.3f, 0.55f),
        Size = (12, 26),
        SizeOverLife = [0.4f, 1, 0.6f, 0],
        Spin = (-120, 120),
        Additive = true,
    };

    private static ParticleStyle One(string sprite, Color color, float size, float time, float delay) => new()
    {
        Sprites = Sprites(sprite),
        Colors = [color],
        Burst = 1,
        Delay = delay,
        Life = time,
        Size = size,
        Additive = true,
    };
}
