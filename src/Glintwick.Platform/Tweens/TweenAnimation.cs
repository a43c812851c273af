namespace Glintwick.Platform;

/// <summary>A tween that a template describes once, and that can be restarted at will.</summary>
public sealed class TweenAnimation(Func<Tween> make) : Component
{
    private Tween? tween;

    public bool PlayOnEnable { get; set; } = true;

    public void Restart()
    {
        tween?.Kill();
        tween = make();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable() => tween?.Kill();
}
