namespace Glintwick.Game;

/// <summary>A dialog on the popup stack. Its buttons raise one of three events: OK, negative and close.</summary>
public partial class Popup : Component
{
    /// <summary>A press on the blocker closes the popup, if it was opened to allow that.</summary>
    public bool UseClosingByBlocker = true;

    /// <summary>Closing hides the popup instead of destroying it.</summary>
    public bool DontDestroy;

    public bool enableBackBlockingClose;
    public bool EnableOverlapPopup;
    public bool DisableBackKey;
    public PopupType m_PopupType = PopupType.PopupNone;
    public Action? eventOK;
    public Action? eventNegative;
    public Action? eventClose;

    /// <summary>The event calls back and leaves the popup open.</summary>
    public bool holdEventOK, holdEventNegative;

    public virtual void Open(
        PopupType popupType,
        Action? actionEvent,
        Action? actionNegativeEvent,
        Action? actionCloseEvent,
        bool holdEventOK,
        bool holdEventNegative)
    {
        (m_PopupType, eventOK, eventNegative, eventClose) = (popupType, actionEvent, actionNegativeEvent, actionCloseEvent);
        (this.holdEventOK, this.holdEventNegative) = (holdEventOK, holdEventNegative);
    }

    public virtual void SoundPlayShow()
    {
        if (m_PopupType != PopupType.PopupRewardItems)
            SoundSFX.Play(SFXIndex.ZoomPopupShow);
    }

    public virtual void SoundPlayHide() { }

    public virtual void OnEventOK()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!holdEventOK)
            PopupManager.Instance.Close();
        if (eventOK is not { } callback)
            return;

        callback();
        Log.Info($"Popup.OnEventOK {callback.Method.Name}");
    }

    public virtual void OnEventNegative()
    {
        if (!holdEventNegative)
            PopupManager.Instance.Close();
        eventNegative?.Invoke();
    }

    public virtual void OnEventClose()
    {
        SoundSFX.Play(SFXIndex.PopupHideAfterClick);
        PopupManager.Instance.Close();
        eventClose?.Invoke();
    }

    protected override void OnStart()
    {
        if (!DontDestroy)
            StartPopupTween();
    }

    protected override void OnEnable()
    {
        if (DontDestroy)
            StartPopupTween();
    }
}
