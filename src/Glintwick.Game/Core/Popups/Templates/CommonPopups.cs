/*
 * Builds the question and notice popups in code and registers a factory for each kind, so that
 * each opening starts from a fresh popup. Question and Notice both take their panel, icon and
 * texts from Frame and then add their own buttons. CombinationBackground stands apart: it makes
 * only a panel, which PopupCombination fills in.
 */
namespace Glintwick.Game;

/// <summary>The message popups that any screen may open.</summary>
public static class CommonPopups
{
    private const float Width = 540, Height = 480;

    public static void Register(PopupList list)
    {
        // PopupList throws on a kind it already holds, so this method can run only once for each
        // list.
        list.Register(PopupType.PopupCommonYesNo, Question);
        list.Register(PopupType.PopupCommonInfo, () => Notice(new PopupCommonInfo(), "Notice", "icons/info"));
        list.Register(PopupType.PopupCommonAlarm, () => Notice(new PopupCommonAlarm(), "Oops!", "icons/warning"));
        list.Register(PopupType.PopupConnectionLost, () => Notice(
            new PopupCommon(), "Connection Lost", "icons/no-connection", "Please check your network connection and try again."));
    }

    /// <summary>The panel behind a <see cref="PopupCombination"/>, 540 by 480; the popup wires its close disc.</summary>
    public static Node CombinationBackground()
    {
        var root = new UIRect("Background", Width, Height);
        // With null the disc does nothing when pressed, until PopupCombination.AddBackground sets
        // its Clicked.
        PopupFrame.Dress(root, "", close: null);
        return root;
    }

    private static PopupCommon Question()
    {
        var popup = new PopupCommonYesNo();
        var frame = Frame(popup, "Are you sure?", "icons/bulb", "");
        // Centres at -118 and 118 with a width of 216 leave a gap of 20 between the two buttons.
        frame.Button("No", -118, frame.ButtonRow, 216, popup.OnEventNegative, Flavor.Pink);
        popup.TextButton = frame.Button("Yes", 118, frame.ButtonRow, 216, popup.OnEventOK).Node.GetInChildren<Text>();
        return popup;
    }

    private static PopupCommon Notice(PopupCommon popup, string title, string icon, string message = "")
    {
        var frame = Frame(popup, title, icon, message);
        // Keeping the label lets SetText rename the button; OpenCommonPopup passes no button text,
        // so "OK" stays there.
        popup.TextButton = frame.Button("OK", 0, frame.ButtonRow, 260, popup.OnEventOK).Node.GetInChildren<Text>();
        return popup;
    }

    private static PopupFrame Frame(PopupCommon popup, string title, string icon, string message)
    {
        var frame = new PopupFrame(popup, title, Width, Height);
        // Spans y from -100 to 172, which lies below the frame's Top of 184 and above the button
        // row's centre at -156.
        frame.Root.Picture("widgets/well", 0, 36, Width - 76, 272);
        frame.PopIn(frame.Root.Icon(icon, 0, 104, 88).Node);
        (popup.TextTitle, popup.TextMessage) = (frame.Title, frame.Root.Sentence(message, 30, 0, -18, Width - 116, 140));
        return frame;
    }
}
