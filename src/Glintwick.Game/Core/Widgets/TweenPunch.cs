/*
 * Adds a fading sine swing to a node's position or local scale. Begin takes the current value as
 * the rest, from, and the target as the reach, to. Each sample then sets Value to from plus an
 * offset that punch works out per axis, while the subclasses supply the property behind Value.
 */
namespace Glintwick.Game;

/// <summary>Swings a value toward <see cref="to"/>, ever more weakly, until it rests at <see cref="from"/>.</summary>
public abstract class TweenPunch : ComponentTween
{
    public Vector3 from, to;
    /// <summary>
    /// Length of one swing as a fraction of the tween: at 0.3 about 3.3 swings fit.
    /// </summary>
    public float m_fPeriod = 0.3f;

    private Vector3 vecAmplitude;

    protected abstract Vector3 Value { get; set; }

    public void SetStartToCurrentValue() => from = Value;

    public void SetEndToCurrentValue() => to = Value;

    public void SetCurrentValueToStart() => Value = from;

    public void SetCurrentValueToEnd() => Value = to;

    /// <summary>
    /// The first peak, at factor 0.075 for a period of 0.3, reaches only 2^-0.75, about 0.59 of the
    /// amplitude. Factor 1 is forced to 0 because the sine need not be 0 there.
    /// </summary>
    public float punch(float amplitude, float factor) =>
        factor is 0 or 1 ? 0 : MathF.Pow(2, -10 * factor) * amplitude * float.SinPi(2 * factor / m_fPeriod);

    protected static T Begin<T>(Node node, float duration, Vector3 target)
        where T : TweenPunch, new()
    {
        var tween = Begin<T>(node, duration);
        (tween.from, tween.to, tween.vecAmplitude) = (tween.Value, target, Vector3.Zero);
        if (duration <= 0)
        {
            // At factor 1 the offset is 0, so a tween without duration goes straight to rest.
            tween.Sample(1);
            tween.Enabled = false;
        }

        return tween;
    }

    protected override void OnSample(float factor)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            float gap = to[axis] - from[axis];
            // An axis whose target is 0 keeps its stored offset, which Begin has zeroed, so it
            // stays at from. A negative target makes the first swing go downward, whichever side
            // from is on.
            if (to[axis] != 0)
                vecAmplitude[axis] = punch(to[axis] > 0 ? gap : -Math.Abs(gap), factor);
        }

        Value = from + vecAmplitude;
    }
}

/// <summary>A punch of the position.</summary>
public sealed class TweenPunchPosition : TweenPunch
{
    /// <summary>
    /// Begin reads from before the caller gets the tween, so changing this afterwards leaves from
    /// in the other space.
    /// </summary>
    public bool worldSpace;

    protected override Vector3 Value
    {
        get => worldSpace ? Node.Position : Node.LocalPosition;
        set => _ = worldSpace ? Node.Position = value : Node.LocalPosition = value;
    }

    public static TweenPunchPosition Begin(Node node, float duration, Vector3 pos) =>
        Begin<TweenPunchPosition>(node, duration, pos);
}

/// <summary>A punch of the local scale.</summary>
public sealed class TweenPunchScale : TweenPunch
{
    public TweenPunchScale() => from = to = Vector3.One;

    protected override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static TweenPunchScale Begin(Node node, float duration, Vector3 scale) =>
        Begin<TweenPunchScale>(node, duration, scale);
}
