namespace Glintwick.Game;

/// <summary>
/// While the progress can't be saved, says why and that the game keeps trying, and has quitting ask first. The
/// preferences try again every few seconds by themselves.
/// </summary>
public sealed class SaveNotice : Component
{
    public Node Panel = null!;
    public Text Message = null!;

    /// <summary>This notice, and not an editor, made the window's close button ask.</summary>
    private bool asksBeforeClosing;

    /// <summary>Why saves fail, for a sentence; null while they don't.</summary>
    public static string? Reason => Preferences.Problem switch
    {
        SaveProblem.DiskFull => "the disk is full",
        SaveProblem.CantWrite => "its folder can't be written",
        _ => null,
    };

    public static string MessageFor(string reason) => $"Progress isn't saved: {reason}. Trying again…";

    /// <summary>Quits, but while the progress can't be saved, asks first.</summary>
    public static void Quit()
    {
        // The question is worth one more try.
        if (Reason is not null)
            Preferences.Save();
        if (Reason is not { } reason)
        {
            Application.Quit();
            return;
        }

        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo, "Not saved", $"Progress can't be saved: {reason}.\nQuit and lose it?",
            actionEvent: Application.Quit)?.SetText(null, null, "Quit");
    }

    protected override void OnLateUpdate()
    {
        string? reason = Reason;
        Panel.Active = reason is not null;
        if (reason is not null)
            Message.Value = MessageFor(reason);

        // An editor asks by itself; the game asks only while its progress is at risk.
        if (reason is not null && !Application.AsksBeforeClosing)
            Application.AsksBeforeClosing = asksBeforeClosing = true;
        else if (reason is null && asksBeforeClosing)
            Application.AsksBeforeClosing = asksBeforeClosing = false;
        if (asksBeforeClosing && Application.IsCloseAsked)
        {
            Application.IsCloseAsked = false;
            if (PopupManager.Instance.CurrentPopupType != PopupType.PopupCommonYesNo)
                Quit();
        }
    }
}
