namespace Glintwick.Game;

public abstract partial class InGameUIOrientationVariable
{
    private const float SlideInTime = 0.6f;
    private const float SlideInDelay = 0.8f;
    private const float SlideOutTime = 0.4f;
    private const float OptionAwayX = -150;
    private const float BoostersAwayX = 320;

    /// <summary>Each starts the tween that brings one part back from where it was put away.</summary>
    private readonly List<Action> slidesHome = [];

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
        InitUITween();
        slidesHome.ForEach(slide => slide());
    }

    /// <summary>Slides the controls away; the information stays.</summary>
    public void HideUITween()
    {
        SlideOut(TweenValueOption, OptionAwayX);
        SlideOut(TweenValueBoosterButton, BoostersAwayX);
    }

    /// <summary>Puts the parts away, and remembers where they belong.</summary>
    protected virtual void InitUITween()
    {
        PutAside(TweenValueOption, OptionAwayX, Ease.OutBack);
        PutAside(TweenValueBoosterButton, BoostersAwayX, Ease.OutBack);
    }

    protected void PutAside(UIRect part, float x, Ease easeHome)
    {
        float home = part.AnchoredX;
        part.AnchoredX = DisplayTweens.OutOfSight(x);
        slidesHome.Add(() => part.TweenAnchoredX(home, SlideInTime, snap: true).SetEase(easeHome).SetDelay(SlideInDelay));
    }

    protected void PutAbove(UIRect part, float y, Ease easeHome, float delay)
    {
        float home = part.AnchoredY;
        part.AnchoredY = y + DisplayTweens.Overhang.Y;
        slidesHome.Add(() => part.TweenAnchoredY(home, SlideInTime, snap: true).SetEase(easeHome).SetDelay(delay));
    }

    private static void SlideOut(UIRect part, float toX) =>
        part.TweenAnchoredX(DisplayTweens.OutOfSight(toX), SlideOutTime).OnComplete(() => part.Alpha = 0);
}
