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

    /// <summary>Makes the last popup of the stack the current one. If that no longer exists, the stack counts as empty.</summary>
    private void TakeTop()
    {
        CurrentPopup = listOpenedPopupObject.LastOrDefault().OrNull();
        if (CurrentPopup is null)
        {
            listOpenedPopupObject.Clear();
            ObjBackBlocking.Active = ObjCoveredShield.Active = false;
            return;
        }

        CurrentPopup.Node.Active = true;
        if (CurrentPopup.enableBackBlockingClose)
            EnableBackCloseEvent();
        else
            DisableBackCloseEvent();

        ObjCoveredShield.Active = listOpenedPopupObject.Count > 1;
        ObjCoveredShield.SiblingIndex = 0;
        ObjCoveredShield.SiblingIndex = CurrentPopup.Node.SiblingIndex - 1;
        foreach (var popup in listOpenedPopupObject)
        {
            // What lies behind the blocker is dim already.
            bool needsShade = popup != CurrentPopup && popup.Node.SiblingIndex > ObjBackBlocking.SiblingIndex;
            popup.Node.Tint = (needsShade ? CoveredTint : Color.White).WithAlpha(popup.Node.Alpha);
        }
    }
}
