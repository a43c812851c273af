namespace Glintwick.Platform;

public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress; exactly 0 up to the start and exactly 1 from the end on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutCirc => MathF.Sqrt(1 - (1 - t) * (1 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall and three rebounds, each half as long and a quarter as high as the one before.
    private static float Bounce(float x)
    {
        var (peak, halfWidth) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (x - peak) * (x - peak);
    }
}
