/*
 * Fades one of several panels over a scene change, with the timing left to FadingPanel.
 * SceneControlManager calls FadeIn, waits for its end, swaps the scenes, then calls FadeOut, which
 * reuses the panel that FadeIn chose.
 */
namespace Glintwick.Game;

/// <summary>The panel that covers a change of scene.</summary>
public sealed class UISceneLoading : FadingPanel
{
    public const float FadeInDefaultTimes = 0.4f;
    public const float FadeOutDefaultTimes = 0.5f;

    /// <summary>One panel for each <see cref="SceneChangeEffect"/>.</summary>
    public required Node[] PanelsGroupChangeEffect;

    /// <summary>Is tinted with the fade's colour.</summary>
    public required Node ImageColorFade;

    private Node? currentPanel;

    protected override Node? Panel => currentPanel;

    /// <summary>
    /// A fade in of 0.4 seconds thus ends after about 0.38, with the panel at an alpha of 0.95 or
    /// slightly more.
    /// </summary>
    protected override float DoneAt => 0.95f;

    public void FadeIn(SceneChangeEffect effect, Color fadeColor, Action? onEventFadeInEnd = null)
    {
        // The effect is the index, so Color takes panel 0; None is -1 and must not be passed.
        currentPanel = PanelsGroupChangeEffect[(int)effect];
        ShowOnlyCurrentPanel();
        ImageColorFade.Tint = fadeColor;
        Begin(FadeState.FadeIn, FadeInDefaultTimes, onEventFadeInEnd);
    }

    public void FadeOut(Action? onEventFadeOutEnd = null)
    {
        // Without an earlier FadeIn nothing begins, and WaitForFade ends at once.
        if (currentPanel.Exists())
            Begin(FadeState.FadeOut, FadeOutDefaultTimes, onEventFadeOutEnd);
    }

    protected override void OnCreate() => ShowOnlyCurrentPanel();

    private void ShowOnlyCurrentPanel()
    {
        foreach (var panel in PanelsGroupChangeEffect)
            panel.Active = panel == currentPanel;
    }
}
