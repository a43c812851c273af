namespace Glintwick.Game;

/// <summary>A popup that shows a title and a message.</summary>
public class PopupCommon : Popup
{
    public Text TextTitle = null!;
    public Text TextMessage = null!;
    public Text? TextButton;

    /// <summary>Sets each text that isn't empty.</summary>
    public void SetText(string? title, string? message, string? button = null)
    {
        Show(TextTitle, title);
        Show(TextMessage, message);
        Show(TextButton, button);
    }

    private static void Show(Text? label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            label?.Value = text;
    }
}

/// <summary>A question.</summary>
public sealed class PopupCommonYesNo : PopupCommon;

/// <summary>A piece of news.</summary>
public sealed class PopupCommonInfo : PopupCommon;

/// <summary>A warning.</summary>
public sealed class PopupCommonAlarm : PopupCommon;
