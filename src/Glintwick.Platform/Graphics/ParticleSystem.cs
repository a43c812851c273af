/*
 * Emits particles in OnAnimate and works out their look in Draw. Emission stores the birth time,
 * seed, origin and heading; place, turn, size and colour are computed anew at every draw from the
 * age and a Dice that replays the seed. Both sides measure time on the same clock, which OnEnable
 * sets back to zero. The order of rolls is a contract: HeadingOf and Draw must both spend the
 * first on life and the second on the angle.
 */
using System.Runtime.CompilerServices;

namespace Glintwick.Platform;

/// <summary>
/// Emits particles. A particle is only a birth time and a seed: where it is follows from its age when it is drawn, so
/// particles cost next to nothing without a window.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    private readonly Queue<Particle> particles = [];
    private float clock;
    /// <summary>
    /// Seconds into the current cycle; negative while the delay runs.
    /// </summary>
    private float cycleTime;
    /// <summary>
    /// Carries the fraction of a particle between frames: at Rate 10 and frames of 0.04 s it
    /// reaches 0.4, 0.8, then 1.2, which emits one and leaves 0.2.
    /// </summary>
    private float owed;
    private bool hasBurst;

    /// <summary>
    /// Read again at every draw, so a new style also changes particles in flight, except for their
    /// stored heading.
    /// </summary>
    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; set; } = true;

    public bool Loops { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Starts emitting afresh; particles in flight fly on.</summary>
    public void Play() => (IsEmitting, cycleTime, owed, hasBurst) = (true, -Style.Delay, 0, false);

    /// <summary>Stops emitting; particles in flight fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Draw(in Brush brush)
    {
        foreach (var particle in particles)
            Draw(brush, particle);
    }

    protected override void OnEnable()
    {
        // Births are times on the clock that restarts below, so particles kept from before would
        // get negative ages.
        Clear();
        (clock, IsEmitting) = (0, false);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        clock += Time.Delta;
        // Births are queued in clock order, so the loop can stop at the first one young enough. A
        // particle that rolled less than Life.Max stays queued, and Draw skips it.
        while (particles.TryPeek(out var oldest) && clock - oldest.Birth > Style.Life.Max)
            particles.Dequeue();
        if (IsEmitting && (cycleTime += Time.Delta) >= 0)
            Emit();
    }

    private void Emit()
    {
        owed += Style.Rate * Time.Delta + (hasBurst ? 0 : Style.Burst);
        hasBurst = true;
        for (; owed >= 1; owed--)
        {
            uint seed = (uint)Rng.Decor.Range(0, int.MaxValue);
            particles.Enqueue(new Particle(clock, seed, Node.Position.Flat(), HeadingOf(seed)));
        }

        // A loop restarts at 0, not at -Delay, so the delay isn't repeated but the burst is.
        if (cycleTime >= Style.Duration)
            (IsEmitting, cycleTime, hasBurst) = (Loops, 0, false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(in Brush brush, Particle particle)
    {
        var dice = new Dice(particle.Seed);
        float age = clock - particle.Birth;
        float life = age / dice.Roll(Style.Life);
        if (life >= 1)
            return;

        // Passes over the roll that HeadingOf spent on the angle; without it, the later values
        // would shift by one.
        dice.Roll();
        var heading = particle.Heading;
        float speed = dice.Roll(Style.Speed);
        float slowed = MathF.Exp(-Style.Drag * age);
        // The integral of a speed that decays exponentially: speed 100, Drag 2 and age 0.5 give
        // 100 * (1 - 0.368) / 2 = 31.6 units. Zero drag needs its own case, as it would divide by
        // zero.
        float flown = Style.Drag > 0 ? speed * (1 - slowed) / Style.Drag : speed * age;
        var place = heading * (dice.Roll(Style.Radius) + flown);
        place += Style.Area * new Vector2(dice.Roll() - 0.5f, dice.Roll() - 0.5f);
        place.Y -= Style.Gravity * age * age / 2;

        float turn = dice.Roll(Style.Rotation) + dice.Roll(Style.Spin) * age;
        if (Style.FacesMotion)
            turn += (heading * speed * slowed - Vector2.UnitY * Style.Gravity * age).Degrees();

        var sprite = dice.Pick(Style.Sprites);
        // Dividing by the sprite's width makes the rolled size the width and keeps the
        // proportions: 64 by 32 at size 16 becomes 16 by 8.
        var size = sprite.Size / sprite.Size.X * dice.Roll(Style.Size) * Curve.Keys(life, Style.SizeOverLife);
        var color = brush.Color * dice.Pick(Style.Colors) * Color.White.WithAlpha(Curve.Keys(life, Style.AlphaOverLife));
        var along = Vectors.Direction(turn);
        var toScreen = brush.ToScreen;
        // Swaps only the translation, so the node's rotation and scale still apply to particles
        // left behind.
        if (Style.LeavesBehind)
            toScreen.Translation = Vector2.Transform(particle.Origin, brush.View);
        toScreen = new Matrix3x2(along.X, along.Y, -along.Y, along.X, place.X, place.Y) * toScreen;
        uint packed = color.Pack(Additive || Style.Additive);
        brush.Draw(sprite, Box.Around(Vector2.Zero, size), new Box(0, 0, 1, 1), packed, toScreen);
    }

    // A particle keeps its heading for life, so it is worked out once, from the same roll that drawing would make.
    private Vector2 HeadingOf(uint seed)
    {
        var dice = new Dice(seed);
        dice.Roll(Style.Life);
        return Vectors.Direction(dice.Roll(Style.Angle));
    }

    private readonly record struct Particle(float Birth, uint Seed, Vector2 Origin, Vector2 Heading);

    /// <summary>Gives the same numbers for the same seed in every frame.</summary>
    private struct Dice(uint state)
    {
        /// <summary>
        /// The top 24 bits over 2^24 fit a float exactly and stay below 1, so Pick can't index past
        /// the end.
        /// </summary>
        public float Roll() => (Rng.Scatter(state += 0x9e3779b9) >> 8) / (float)(1 << 24);

        public float Roll(Between range) => float.Lerp(range.Min, range.Max, Roll());

        public T Pick<T>(T[] items) => items[(int)(Roll() * items.Length)];
    }
}
