/*
 * Builds the settings popup and the quit confirmation, and stores in their fields the nodes that
 * they change later. Settings leaves both ways out in place, since PopupSetting.SetPopup decides
 * after opening which one shows. MuteSwitch makes the two sound rows, whose toggles carry the
 * inverted meaning that PopupSetting expects.
 */
namespace Glintwick.Game;

/// <summary>The looks of the settings and of the quit confirmation.</summary>
public static class SettingsTemplates
{
    private const float KnobTravel = 26;
    private const float LeaveY = -140;

    public static Popup Settings()
    {
        var popup = new PopupSetting();
        var frame = new PopupFrame(popup, "Settings", 540, 480);
        // Both rows hang from one group so that SetPopup can shift them together. Without a way
        // out they drop by 64, from 118 and 0 to 54 and -64, which is close to the middle.
        var options = popup.ObjGroupOption = frame.Root.Group("Options");
        popup.ToggleSoundBGMButton = MuteSwitch(options, "Music", "icons/music", 118, popup.OnToggleSoundBGMButton);
        popup.ToggleSoundEffectButton = MuteSwitch(options, "Sounds", "icons/sound", 0, popup.OnToggleSoundEffectButton);
        // The two ways out share one position, which works because SetPopup shows at most one of
        // them.
        popup.buttonHome = frame.Button("Leave Level", 0, LeaveY, 380, popup.OnPressGameQuit, Flavor.Pink, "icons/home").Node;
        popup.buttonQuit = frame.Button("Quit Game", 0, LeaveY, 380, popup.OnPressTitle, Flavor.Pink, "icons/exit").Node;
        // An empty support address leaves the button out altogether.
        if (ServerDataTable.Instance.faqCsUrl.Length > 0)
        {
            var link = frame.Root.Add<ButtonLinkToCSUrl>();
            frame.Root.RoundButton("Support", "icons/question", -248, 218, link.OnPressButton, Flavor.Blue, 68);
        }

        return popup;
    }

    public static Popup AppQuit()
    {
        var popup = new PopupAppQuit { strTitle = "Quit Game", strDesc = "Leaving Glintwick so soon?" };
        var root = PopupFrame.Bare(popup, 540, 480);
        root.Picture("widgets/mascot-sad", 0, 80);
        popup.TextDesc = root.Sentence("", 30, 0, -62, 460, 50).Localizing();
        popup.DefaultTweeningButtons.Add(root.Button("Quit", -154, -156, 160, popup.OnEventOK, Flavor.Pink).Node);
        // The widths differ but the pair is centred: Quit spans -234 to -74 and Keep Playing -62
        // to 234, with a gap of 12.
        popup.DefaultTweeningButtons.Add(root.Button("Keep Playing", 86, -156, 296, popup.OnEventNegative).Node);
        return popup;
    }

    /// <summary>A row that is one big toggle. The toggle is on while the sound is muted, and then its switch shows off.</summary>
    private static Toggle MuteSwitch(Node parent, string label, string icon, float y, Action<bool> changed)
    {
        var toggle = parent.Pressable(new Toggle { Changed = changed }, label, "widgets/card", 0, y, 460, 108);
        var face = toggle.Face!;
        face.Picture("widgets/round-blue", -170, 1).Node.Icon(icon, 0, Ui.Lift / 2, 42);
        face.Heading(label, 38, -10, Ui.Lift, 210).Align = TextAlign.Left;

        // OffMark belongs to the toggle's off state, in which the sound plays, so it carries the
        // switch-on picture with the knob to the right.
        toggle.OffMark = face.Picture("widgets/switch-on", 152, Ui.Lift).Node;
        toggle.OffMark.Picture("widgets/knob", KnobTravel, 0);
        toggle.OnMark = face.Group("Muted");
        toggle.OnMark.Picture("widgets/switch-off", 152, Ui.Lift).Node.Picture("widgets/knob", -KnobTravel, 0);
        // Shares its x of -170 with the icon, so the slash crosses it out.
        toggle.OnMark.Picture("widgets/slash", -170, Ui.Lift);
        return toggle;
    }
}
