namespace Glintwick.Game;

public sealed partial class PopupManager
{
    private static readonly Color CoveredTint = new(0.42f, 0.36f, 0.5f);

    /// <summary>Dims the window behind the popups, and takes the presses that miss them.</summary>
    public Node ObjBackBlocking = null!;

    /// <summary>Unseen, just behind the top popup: a button of a covered popup would close the wrong one.</summary>
    public Node ObjCoveredShield = null!;

    private bool isBackCloseLive;

    public void OnPressBlocker()
    {
        if (isBackCloseLive && CurrentPopup.OrNull() is { UseClosingByBlocker: true } popup)
            popup.OnEventClose();
    }

    public void EnableBackCloseEvent() => isBackCloseLive = true;

    public void DisableBackCloseEvent() => isBackCloseLive = false;

    public void OnOffBackBlocker(bool on) => ObjBackBlocking.Active = on;

    public Node GetBackBlockingTransform() => ObjBackBlocking;

    private void PutOnTop(Popup? top)
    {
        if (CurrentPopup.Exists() && top is { EnableOverlapPopup: false } && IsOpendPopupObject(CurrentPopupType))
            CurrentPopup.Node.Tint = CoveredTint;

        CurrentPopup = top;
        ObjCoveredShield.Active = listOpenedPopupObject.Count > 1 && top is not null;
        if (top is null)
        {
            OnOffBackBlocker(false);
            return;
        }

        (top.Node.Active, top.Node.Tint) = (true, Color.White);
        isBackCloseLive = top.enableBackBlockingClose;
        ObjCoveredShield.SiblingIndex = 0;
        ObjCoveredShield.SiblingIndex = top.Node.SiblingIndex - 1;
    }
}
