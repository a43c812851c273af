namespace Glintwick.Platform;

/// <summary>The frame clock. All times are in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall doesn't skip what happens on screen.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Absorbs the rounding in sums of frame times, so that 0.1 s is 6 frames at 60 and never 7.</summary>
    internal const double Slack = 1e-5;

    /// <summary>The length of this frame, multiplied by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the engine started.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Now, UnscaledNow, Frame, Scale) = (0, 0, 0, 0, 0, 1);
}
