namespace Glintwick.Game;

/// <summary>How the popups of a level come in from below.</summary>
internal static class PopupSlide
{
    public const float InTime = 2;

    public static float BelowWindow(float margin) => -(Screen.Height / 2) - margin - DisplayTweens.Overhang.Y;

    /// <summary>Slides a popup's content up to a height, at the full frame rate.</summary>
    public static Tween SlideUpTo(this Node view, float y)
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        view.MoveTo(0, BelowWindow(150));
        return view.TweenLocalMoveY(y, InTime).SetEase(Ease.OutCubic)
            .OnComplete(static () => Application.TargetFrameRate = GlobalSetting.LOW_FPS);
    }
}
