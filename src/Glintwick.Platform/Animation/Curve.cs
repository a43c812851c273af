namespace Glintwick.Platform;

/// <summary>Shapes for a clip's progress, which runs from 0 to 1.</summary>
public static class Curve
{
    /// <summary>Passes smoothly through evenly spaced values.</summary>
    public static float Keys(float t, params ReadOnlySpan<float> values)
    {
        if (values.Length == 1)
            return values[0];

        float place = Math.Clamp(t, 0, 1) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        float part = place - index;
        return float.Lerp(values[index], values[index + 1], part * part * (3 - 2 * part));
    }

    /// <summary>
    /// The progress within a part of the clip: 0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on.
    /// </summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Arch(float t) => float.SinPi(Math.Clamp(t, 0, 1));

    /// <summary>Swings between 1 and -1, starting at 0.</summary>
    public static float Wave(float t, float cycles = 1) => float.SinPi(2 * t * cycles);

    /// <summary>A wave that dies away.</summary>
    public static float Wobble(float t, float cycles) => Wave(t, cycles) * (1 - t);
}
