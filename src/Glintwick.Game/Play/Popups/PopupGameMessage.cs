namespace Glintwick.Game;

/// <summary>A message that slides in, rests, and slides out by itself.</summary>
public class PopupGameMessage : Popup
{
    private const float tweenValueInTime = 2;
    private const float tweenValueShowingTime = 2;
    private const float tweenValueOutTime = 1.4f;
    private const float HideSoundDelay = 0.35f;

    public Node ObjectMainView = null!;
    public Text TextMessage = null!;

    private bool stopShowDelay;
    private bool tweenIsOver;

    /// <summary>The message is resting on the screen.</summary>
    public bool isShowing { get; private set; }

    private static float fromY => PopupSlide.BelowWindow(300);

    public override void SoundPlayShow() { }

    /// <summary>Cuts the rest short; the message closes only once it has slid out.</summary>
    public override void OnEventClose()
    {
        if (isShowing && !stopShowDelay)
        {
            stopShowDelay = true;
            StartRoutine(Hide());
            return;
        }

        if (tweenIsOver)
            base.OnEventClose();
        Application.TargetFrameRate = GlobalSetting.LOW_FPS;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Application.TargetFrameRate = GlobalSetting.FPS;
        ObjectMainView.MoveTo(0, fromY);
        StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        if (m_PopupType == PopupType.PopupGameMessageStart)
            yield return Wait.Seconds(UISceneLoading.FadeOutDefaultTimes);
        ObjectMainView.TweenLocalMoveY(0, tweenValueInTime).SetEase(Ease.OutCubic);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return Wait.Seconds(tweenValueInTime);

        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        if (!stopShowDelay)
            StartRoutine(Hide());
    }

    private IEnumerator<Wait> Hide()
    {
        ObjectMainView.TweenLocalMoveY(fromY, tweenValueOutTime).SetEase(Ease.InCubic);
        yield return Wait.Seconds(HideSoundDelay);
        SoundSFX.Play(SFXIndex.SlidePopupHide);
        yield return Wait.Seconds(tweenValueOutTime - HideSoundDelay);

        // Closing takes whichever popup is on top.
        while (PopupManager.Instance.CurrentPopup != this)
            yield return Wait.Frame;
        tweenIsOver = true;
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Game)
            eventClose = null;
        OnEventClose();
    }
}

/// <summary>The message that shows a level's goals; play begins when it has gone.</summary>
public sealed class PopupGameMessageStart : PopupGameMessage
{
    public Func<CollectBlockOnlyIcon> PrefabCollect = null!;
    public Node TargetList = null!;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var goal in MapData.main.collectBlocks)
        {
            if (CPanelGameUI.FindCollectIcon(goal) is { } sprite)
                Node.Instantiate(PrefabCollect, TargetList).SetData(goal.GetCollectBlockType(), sprite);
        }
    }
}

/// <summary>A message for a level that has been cleared.</summary>
public sealed class PopupGameMessageClear : PopupGameMessage;
