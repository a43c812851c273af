namespace Glintwick.Platform;

/// <summary>A tween that a template carries as a component. It plays while enabled, and disables itself at its end.</summary>
public abstract class ComponentTween : Component
{
    private float elapsed;

    public float Delay { get; set; }

    public float Duration { get; set; } = 1;

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Gets or adds the tween on a node and starts it afresh.</summary>
    public static T Begin<T>(Node node, float duration)
        where T : ComponentTween, new()
    {
        var tween = node.Get<T>() ?? node.Add<T>();
        (tween.Duration, tween.elapsed, tween.Enabled) = (duration, 0, true);
        return tween;
    }

    public void PlayForward() => Enabled = true;

    public void ResetToBeginning()
    {
        elapsed = 0;
        Sample(0);
    }

    /// <summary>Shows the state at a fraction of the duration.</summary>
    public void Sample(float fraction) => OnSample(Ease.At(fraction));

    protected abstract void OnSample(float factor);

    protected override void OnAnimate()
    {
        elapsed += Time.Delta;
        if (elapsed < Delay)
            return;

        float fraction = Duration > 0 ? (elapsed - Delay) / Duration : 1;
        Sample(fraction);
        Enabled = fraction < 1;
    }
}
