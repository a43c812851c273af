namespace Glintwick.Platform;

/// <summary>
/// Slow motions at rest, such as a bob or a drift, go in steps of a quarter of a window pixel, and slow twinkles in steps
/// of a 64th of full light: each frame would change them by a small part of that, and the frames in which they stay put
/// need not be drawn again.
/// </summary>
public static class PixelSteps
{
    /// <summary>In window pixels.</summary>
    public const float Step = 0.25f;

    /// <summary>Four of the 255 levels of a channel in the brightest texel, so that what is shown is at most two off.</summary>
    public const float AlphaStep = 1 / 64f;

    public static float RoundAlpha(float alpha) => MathF.Round(alpha / AlphaStep) * AlphaStep;

    /// <summary>
    /// The value rounded to the steps that move what it poses by <see cref="Step"/>, where the value's unit moves it
    /// <paramref name="units"/> in the space of <paramref name="space"/>, the parent of what it poses.
    /// </summary>
    public static float Round(float value, Node space, float units = 1)
    {
        if (space.EffectiveLayer.Camera is not { } camera)
            return value;

        var toScreen = space.Matrix * camera.View;
        float scale = MathF.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        float step = Step / (units * scale * Screen.WindowScale);
        return float.IsFinite(step) && step > 0 ? MathF.Round(value / step) * step : value;
    }
}
