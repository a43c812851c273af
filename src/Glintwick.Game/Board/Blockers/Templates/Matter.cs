/*
 * Holds the colour sets and particle builders that the blocker effects share. The builders extend
 * Node and return the particle system they made, so a caller can still change its style or move
 * its node. Scatter frames a whole effect: it makes a node, lets the caller fill it, and then has
 * ParticlesInFront set the draw order.
 */
namespace Glintwick.Game;

/// <summary>The stuff that blockers are made of, as it flies when they are hit.</summary>
internal static class Matter
{
    /// <summary>
    /// Users share these arrays, so changing an element would recolour every effect that uses it.
    /// Some callers pick by position, such as Chocolate[0] for splats and Icing[1] for flashes, so
    /// the order matters too.
    /// </summary>
    public static readonly Color[] Chocolate = [Color.Hex(0x6B3A1E), Color.Hex(0x8A4E28), Color.Hex(0x4A2410)];
    public static readonly Color[] Biscuit = [Color.Hex(0xF0C078), Color.Hex(0xDDA055), Color.Hex(0xFBE0AA)];
    public static readonly Color[] Icing = [Color.Hex(0xFF5FA2), Color.Hex(0xFF9CC6), Theme.Cream];
    public static readonly Color[] Clay = [Color.Hex(0xD9824F), Color.Hex(0xB5633A)];
    public static readonly Color[] Stone = [Color.Hex(0x8F86AD), Color.Hex(0x6C6490)];
    public static readonly Color[] Goo = [Color.Hex(0x7ED321), Color.Hex(0xB4F04A), Color.Hex(0x55AE1A)];
    public static readonly Color[] Milk = [Color.White, Color.Hex(0xE4F2FF)];
    public static readonly Color[] Silk = [Color.Hex(0xF5456B), Color.Hex(0xFF8FA6), Theme.Gold];

    /// <summary>
    /// The fixed numbers are the speed, 270, and the size, 19.
    /// </summary>
    public static ParticleSystem Crumbs(this Node parent, Color[] colors, int count, float delay = 0) =>
        parent.Burst(Fx.Sprites("fx/crumb-1", "fx/crumb-2", "fx/crumb-3"), colors, count, 270, 19, delay);

    /// <summary>Drops that fly head first.</summary>
    public static ParticleSystem Droplets(this Node parent, Color[] colors, int count, float speed = 240, float delay = 0)
    {
        var drops = parent.Burst(Fx.Sprites("fx/droplet"), colors, count, speed, 18, delay);
        // Rotation and spin are set to zero so that only the direction of flight turns a drop; a
        // random turn on top would spoil its heading.
        drops.Style = drops.Style with { FacesMotion = true, Rotation = 0, Spin = 0 };
        return drops;
    }

    /// <summary>A blot that spreads and fades.</summary>
    public static ParticleSystem Splat(this Node parent, Color color, float size, float time = 0.45f, float delay = 0) =>
        parent.Particles(new ParticleStyle
        {
            Sprites = Fx.Sprites("fx/splash"),
            Colors = [color],
            Burst = 1,
            Delay = delay,
            Life = time,
            Size = size,
            SizeOverLife = [0.3f, 0.9f, 1, 1, 1],
            AlphaOverLife = [1, 1, 0.7f, 0],
            Rotation = (0, 360),
        });

    /// <summary>Light things that spread, slow down and drift: smoke, feathers, bubbles, fluff.</summary>
    public static ParticleSystem Drift(
        this Node parent, string sprite, Color color, int count, float size, float sink = 0, float delay = 0) =>
        parent.Particles(new ParticleStyle
        {
            Sprites = Fx.Sprites(sprite),
            Colors = [color],
            Burst = count,
            Delay = delay,
            Life = (0.4f, 0.58f),
            Radius = (6, 18),
            Speed = (90, 190),
            Drag = 4.5f,
            Gravity = sink,
            Size = (size * 0.6f, size),
            SizeOverLife = [0.6f, 1, 1],
            Rotation = (0, 360),
            Spin = (-140, 140),
        });

    /// <summary>Draws the effect's particles over the pieces, for when it plays among them.</summary>
    public static Node ParticlesInFront(this Node effect)
    {
        // Reaches inactive children too, and overwrites an order that a system was given earlier.
        // Other renderers, such as a puppet's picture, keep theirs.
        foreach (var particles in effect.GetAllInChildren<ParticleSystem>(includeInactive: true))
            particles.Order = BoardOrder.Effect;
        return effect;
    }

    /// <summary>An effect that is only particles.</summary>
    public static Node Scatter(Action<Node> build)
    {
        var effect = new Node();
        // Must run before ParticlesInFront, which only reaches systems that exist by then.
        build(effect);
        return effect.ParticlesInFront();
    }
}
