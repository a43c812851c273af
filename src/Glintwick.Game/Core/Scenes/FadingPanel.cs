namespace Glintwick.Game;

public enum FadeState
{
    None,
    FadeIn,
    FadeOut,
}

/// <summary>A cover that fades in and out evenly, and is inactive while it is gone.</summary>
public abstract class FadingPanel : Component
{
    private float fadeDeltaTime;
    private float fadeTime;
    private Action? onComplete;

    public FadeState CurFadeState { get; private set; }

    /// <summary>What fades.</summary>
    protected abstract Node? Panel { get; }

    /// <summary>The share of a fade after which it counts as done.</summary>
    protected virtual float DoneAt => 1;

    public IEnumerator<Wait> WaitForFade()
    {
        while (CurFadeState != FadeState.None)
            yield return Wait.Frame;
    }

    protected void Begin(FadeState state, float seconds, Action? onEnd)
    {
        (CurFadeState, fadeDeltaTime, fadeTime, onComplete) = (state, 0, seconds, onEnd);
        Panel?.Alpha = state == FadeState.FadeIn ? 0 : 1;
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        if (CurFadeState == FadeState.None)
            return;

        fadeDeltaTime = Math.Min(fadeDeltaTime + Time.Delta, fadeTime);
        float progress = fadeDeltaTime / fadeTime;
        Panel?.Alpha = CurFadeState == FadeState.FadeIn ? progress : 1 - progress;
        if (progress < DoneAt)
            return;

        Node.Active = CurFadeState == FadeState.FadeIn;
        CurFadeState = FadeState.None;
        onComplete?.Invoke();
    }
}
