/*
 * Keeps the open popups in a list whose last entry lies in front, with CurrentPopup following that
 * entry. Open builds a popup from its template, gives it its callbacks and flags, appends it, and
 * lets TakeTop refresh the current popup, the blocker, the shield and the tints. Close removes the
 * last entry, runs TakeTop for the popup beneath, and then hides or destroys the removed one. The
 * other openers go through Open, and CloseAllPopup goes through Close. Code that changes the list
 * must call TakeTop afterwards, or CurrentPopup and the blocker fall out of step with it.
 */
namespace Glintwick.Game;

/// <summary>The stack of open popups, top last.</summary>
public sealed partial class PopupManager : ComponentSingleton<PopupManager>
{
    public readonly PopupList m_PopupList = new();
    public Camera PopupCamera = null!;
    public Node ParentPopupGroup = null!;

    /// <summary>The background that every <see cref="PopupCombination"/> puts behind its content.</summary>
    public Func<Node>? PrefabCombinationBG;

    private readonly List<Popup> listOpenedPopupObject = [];

    /// <summary>The top popup, or null.</summary>
    public Popup? CurrentPopup { get; private set; }

    public PopupType CurrentPopupType => CurrentPopup?.m_PopupType ?? PopupType.PopupNone;

    public bool IsActive => CurrentPopup is not null;

    public bool IsOpenPopupNow() => listOpenedPopupObject.Count > 0;

    /// <summary>Opens a popup, unless that kind is on top already. Null for a kind without a template.</summary>
    public Popup? Open(
        PopupType type,
        bool enableBackCloseButton = false,
        Action? actionCloseEvent = null,
        Action? actionEvent = null,
        Action? actionNegativeEvent = null,
        bool holdEventOK = false,
        bool holdEventNegative = false,
        bool enableOverlapPopup = false,
        bool disableBackKey = false,
        bool enableBlocking = true)
    {
        // The popup on top is returned as it stands, so the callbacks and flags of this second
        // call are dropped. The existence check matters because CurrentPopupType alone would also
        // match a popup that is gone, or PopupNone on an empty stack.
        if (type == CurrentPopupType && CurrentPopup.Exists())
            return CurrentPopup;
        if (m_PopupList.GetPopup(type) is not { } template)
            return null;

        var popup = Node.Instantiate(template, ParentPopupGroup);
        popup.Node.Active = true;
        popup.Node.LocalPosition = Vector3.Zero;
        (popup.EnableOverlapPopup, popup.DisableBackKey) = (enableOverlapPopup, disableBackKey);
        // Stores the kind as well as the callbacks, so it has to come before SoundPlayShow, which
        // chooses by kind whether to play.
        popup.Open(type, actionEvent, actionNegativeEvent, actionCloseEvent, holdEventOK, holdEventNegative);
        // TakeTop reads this flag to decide whether a press on the blocker may close the popup, so
        // it is set before that call.
        popup.enableBackBlockingClose = enableBackCloseButton;
        // Moves the blocker up to just behind the new popup. The popups it now covers are dimmed
        // by it, and TakeTop leaves them untinted.
        if (enableOverlapPopup)
            ObjBackBlocking.SiblingIndex = popup.Node.SiblingIndex - 1;

        listOpenedPopupObject.Add(popup);
        TakeTop();
        popup.SoundPlayShow();
        // Without blocking the blocker keeps its state: one switched on by a popup further down
        // stays on, since TakeTop switches it off only when the stack is empty.
        if (enableBlocking)
            OnOffBackBlocker(true);
        popup.Node.Get<UITweenList>()?.PlayTweenListOpen();
        return popup;
    }

    /// <summary>Opens a message popup; an empty title or message keeps the template's.</summary>
    public PopupCommon? OpenCommonPopup(
        PopupType type,
        string title,
        string message,
        Action? actionCloseEvent = null,
        Action? actionEvent = null,
        Action? actionNegativeEvent = null,
        bool enableBackCloseButton = false,
        bool disableBackKey = false)
    {
        // If this kind is on top already, Open returns that popup: its texts are replaced below,
        // but its callbacks stay those of the first call.
        var popup = Open(
            type, enableBackCloseButton, actionCloseEvent, actionEvent, actionNegativeEvent, disableBackKey: disableBackKey);
        (popup as PopupCommon)?.SetText(title, message);
        return popup as PopupCommon;
    }

    /// <summary>Opens the coin shop for a player who has run short.</summary>
    public void OpenPopupShopCoin()
    {
        bool doubled = PlayerDataManager.Instance.EnabledDoubleShopCoin;
        if (doubled)
            AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        Open(doubled ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin, enableBackCloseButton: true);
    }

    /// <summary>Closes the top popup, whichever popup asks.</summary>
    public void Close()
    {
        // Held here because TakeTop replaces CurrentPopup before the closing popup is hidden or
        // destroyed.
        var closing = CurrentPopup.OrNull();
        if (listOpenedPopupObject.Count > 0)
            listOpenedPopupObject.RemoveAt(listOpenedPopupObject.Count - 1);
        // Undoes the move made in Open, so that the blocker lies behind the remaining popups
        // again.
        if (closing is { EnableOverlapPopup: true })
            ObjBackBlocking.SiblingIndex = 0;
        TakeTop();

        closing?.SoundPlayHide();
        if (closing is { DontDestroy: true })
            closing.Node.Active = false;
        else
            closing?.Node.Destroy();
    }

    /// <summary>Closes every popup, top first.</summary>
    public void CloseAllPopup(bool UseCloseEvent = false)
    {
        // Walks a copy, because Close removes entries from the list itself.
        foreach (var popup in Enumerable.Reverse(listOpenedPopupObject).ToList())
        {
            // A callback that throws is logged, and the remaining popups still get closed.
            try
            {
                Close();
                if (UseCloseEvent)
                    popup.eventClose?.Invoke();
            }
            catch (Exception failure)
            {
                Log.Warning($"Closing {popup.m_PopupType} failed: {failure.Message}");
            }
        }

        // A callback may have opened more.
        while (IsOpenPopupNow())
            Close();
    }
}
