namespace Glintwick.Game;

/// <summary>Replaces the text beside it with a language text, if there is one for its key.</summary>
public sealed class LocalizingText : Component
{
    private const float LineSpacing = 0.8f;

    public string StringKey = "";

    public void Refresh()
    {
        if (Node.Get<Text>() is not { } text)
            return;

        if (ServerDataTable.Instance.GetLangValue(StringKey) is { Length: > 0 } localised)
            text.Value = localised;
        text.LineSpacing = LineSpacing;
    }

    protected override void OnStart() => Refresh();
}

public static class LocalizingTexts
{
    /// <summary>Lets a language text replace a template's text; without a key it only sets the line spacing.</summary>
    public static Text Localizing(this Text text, string key = "")
    {
        text.Node.Add(new LocalizingText { StringKey = key });
        return text;
    }
}

/// <summary>Swaps the image beside it for the selected language's sprite of the same name.</summary>
public sealed class LocalizingImage : Component
{
    private LanguageCode? setLangCode;

    private static LanguageCode Selected => XMLStringManager.Instance.SelectedLanguageCode;

    public void Refresh()
    {
        if (Node.Get<Image>() is { Sprite: { } sprite } image)
            image.Sprite = XMLStringManager.Instance.GetSprite(sprite.Name);
        setLangCode = Selected;
    }

    protected override void OnStart()
    {
        if (Selected != LanguageCode.en)
            Refresh();
    }

    protected override void OnEnable()
    {
        if (setLangCode is { } language && language != Selected)
            Refresh();
    }
}
