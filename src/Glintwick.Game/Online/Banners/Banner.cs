namespace Glintwick.Game;

/// <summary>A notice that slides in at the top of the screen, stays a moment, and slides out again.</summary>
public class Banner : Component
{
    /// <summary>The view's height while it is hidden; it is shown as far below the screen's edge.</summary>
    public const float fromY = 55;

    private const float tweenValueInTime = 0.4f;
    private const float tweenValueShowingTime = 2;
    private const float tweenValueOutTime = 0.45f;
    private const float LandscapeInset = 300;

    public required UIRect BGRectTransform { get; init; }

    public required Node ObjectMainView { get; init; }

    /// <summary>Keeps the banner on screen after its hold.</summary>
    public bool stopShowDelay { get; set; }

    public bool isShowing { get; private set; }

    public virtual void CloseBanner() => BannerManager.Instance.Close();

    protected override void OnStart()
    {
        Rect.AnchoredPosition = Vector2.Zero;
        ObjectMainView.LocalPosition = new Vector3(0, fromY, 0);
        StartRoutine(ShowTween());
    }

    protected override void OnUpdate()
    {
        float inset = Screen.Width > Screen.Height ? LandscapeInset : 0;
        BGRectTransform.OffsetMin = BGRectTransform.OffsetMin with { X = inset };
        BGRectTransform.OffsetMax = BGRectTransform.OffsetMax with { X = -inset };
    }

    private IEnumerator<Wait> ShowTween()
    {
        ObjectMainView.TweenLocalMoveY(-fromY, tweenValueInTime).SetEase(Ease.OutCubic);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return Wait.Seconds(tweenValueInTime);
        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        if (!stopShowDelay)
            StartRoutine(HideTween());
    }

    private IEnumerator<Wait> HideTween()
    {
        ObjectMainView.TweenLocalMoveY(fromY, tweenValueOutTime).SetEase(Ease.InCubic);
        yield return Wait.Seconds(tweenValueOutTime * 0.25f);
        SoundSFX.Play(SFXIndex.SlidePopupHide);
        yield return Wait.Seconds(tweenValueOutTime * 0.75f);
        CloseBanner();
        Node.Destroy();
    }
}
