namespace Glintwick.Game;

/// <summary>A popup that brings only its content, and borrows a shared background with a title and a close button.</summary>
public class PopupCombination : Popup
{
    /// <summary>Keys of the language table; each wins over its plain text.</summary>
    public string keyTextTitle = "", keyTextDesc = "";

    public string strTitle = "", strDesc = "";
    public bool showCloseButton = true;
    public Text? TextDesc;

    protected override void OnCreate() => Node.Active = true;

    protected override void OnStart()
    {
        if (PopupManager.Instance.PrefabCombinationBG is { } template)
            AddBackground(Node.Instantiate(template, Node));
        Show(TextDesc, keyTextDesc, strDesc);
        base.OnStart();
    }

    private static void Show(Text? label, string key, string plain)
    {
        if (key.Length > 0)
            label?.SetLangValue(key);
        else if (plain.Length > 0)
            label?.Value = plain;
    }

    private void AddBackground(Node background)
    {
        (background.SiblingIndex, background.LocalPosition) = (0, Vector3.Zero);
        Show(background.GetInChildren<Text>(), keyTextTitle, strTitle);
        if (background.GetInChildren<Button>() is not { } close)
            return;

        (close.Clicked, close.Node.Active) = (OnEventClose, showCloseButton);
        if (!showCloseButton)
            PopupManager.Instance.DisableBackCloseEvent();
        Pop(close.Node, 0.1f + tweeningMaxDelay + totalListDelay);
    }
}
