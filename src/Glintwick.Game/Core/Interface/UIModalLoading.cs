namespace Glintwick.Game;

/// <summary>A cover for a wait during which the player can do nothing.</summary>
public sealed class UIModalLoading : FadingPanel
{
    private const float FadeTime = 0.4f;

    public Node? PanelObject;

    protected override Node? Panel => PanelObject;

    public void FadeIn(Action? onComplete = null) => Begin(FadeState.FadeIn, FadeTime, onComplete);

    public void FadeOut(Action? onComplete = null) => Begin(FadeState.FadeOut, FadeTime, onComplete);
}
