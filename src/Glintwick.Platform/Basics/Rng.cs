namespace Glintwick.Platform;

/// <summary>A seeded stream of random numbers. Decoration has its own, so that it can never change a game.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The stream for everything that decides play.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>The stream for what is only seen or heard.</summary>
    public static Rng Decor { get; private set; } = new(0);

    /// <summary>Restarts both streams.</summary>
    public static void Seed(int seed)
    {
        // Neighbouring seeds would start with similar numbers, so they are scattered first.
        Rules = new Rng((int)Scatter((uint)seed));
        Decor = new Rng((int)Scatter(~(uint)seed));
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => random.NextSingle();

    public bool Chance(float probability = 0.5f) => Value() < probability;

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static uint Scatter(uint value)
    {
        value = (value ^ value >> 16) * 0x7feb352d;
        value = (value ^ value >> 15) * 0x846ca68b;
        return value ^ value >> 16;
    }
}
