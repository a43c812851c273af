namespace Glintwick.Game;

/// <summary>A cover for a wait during which the player can do nothing.</summary>
public sealed class UIModalLoading : FadingPanel
{
    private const float FadeInTimes = 0.4f;
    private const float FadeOutTimes = 0.4f;

    public Node? PanelObject;

    protected override Node? Panel => PanelObject;

    public void FadeIn(Action? OnCompleteFadeIn = null) => Begin(FadeState.FadeIn, FadeInTimes, OnCompleteFadeIn);

    public void FadeOut(Action? OnCompleteFadeOut = null) => Begin(FadeState.FadeOut, FadeOutTimes, OnCompleteFadeOut);
}
