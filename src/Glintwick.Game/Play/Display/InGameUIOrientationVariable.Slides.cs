namespace Glintwick.Game;

public abstract partial class InGameUIOrientationVariable
{
    protected const float SlideInTime = 0.6f;
    private const float SlideInDelay = 0.8f;
    private const float SlideOutTime = 0.4f;
    private const float OptionAwayX = -150;
    private const float BoostersAwayX = 320;

    private bool isShowUITween;

    /// <summary>The holder of the option button.</summary>
    public required UIRect TweenValueOption { get; init; }

    /// <summary>The holder of the booster buttons.</summary>
    public required UIRect TweenValueBoosterButton { get; init; }

    /// <summary>Slides the parts in from beyond the window, the first time only.</summary>
    public virtual void ShowUITween()
    {
        if (isShowUITween)
            return;

        isShowUITween = true;
        SlideIn(TweenValueOption, OptionAwayX, Ease.OutBack);
        SlideIn(TweenValueBoosterButton, BoostersAwayX, Ease.OutBack);
        SlideInInformation();
    }

    /// <summary>Slides the controls away; the information stays.</summary>
    public void HideUITween()
    {
        SlideOut(TweenValueOption, OptionAwayX);
        SlideOut(TweenValueBoosterButton, BoostersAwayX);
    }

    protected abstract void SlideInInformation();

    protected static void SlideIn(UIRect part, float fromX, Ease ease)
    {
        float home = part.AnchoredX;
        part.AnchoredX = DisplayTweens.OutOfSight(fromX);
        part.TweenAnchoredX(home, SlideInTime, snap: true).SetEase(ease).SetDelay(SlideInDelay);
    }

    private static void SlideOut(UIRect part, float toX) =>
        part.TweenAnchoredX(DisplayTweens.OutOfSight(toX), SlideOutTime).OnComplete(() => part.Alpha = 0);
}
