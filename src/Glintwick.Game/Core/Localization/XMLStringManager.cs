namespace Glintwick.Game;

/// <summary>The string table and the localised sprites of the selected language.</summary>
public sealed class XMLStringManager : ComponentSingleton<XMLStringManager>
{
    private const string TablePath = "Table/StrIndex";
    private const string AtlasPath = "AtlasLocalizeImage/AtlasLocalize_";

    private Dictionary<string, Sprite> dicLocalizeAtlas = [];
    private bool isInit;

    public LanguageCode SelectedLanguageCode { get; private set; } = LanguageCode.en;

    public StringDataTable Table { get; private set; } = new();

    /// <summary>Selects a language. Unless this is the first load, what is on screen follows a frame later.</summary>
    public void LoadData(LanguageCode newLangCode, bool firstLoad = false)
    {
        bool changes = newLangCode != SelectedLanguageCode;
        SelectedLanguageCode = newLangCode;
        if (changes || !isInit)
        {
            Table = new StringDataTable();
            Table.Load(TablePath, newLangCode);
        }

        isInit = true;
        if (changes)
            StartRoutine(RefreshAllLocalizingUI(newLangCode, firstLoad));
    }

    public IEnumerator<Wait> RefreshAllLocalizingUI(LanguageCode newLangCode, bool firstLoad)
    {
        if (!firstLoad)
            yield return Wait.Frame;

        // Each takes the name of the sprite it replaces, so that a later change of language finds it again.
        string folder = $"{AtlasPath}{newLangCode}/";
        dicLocalizeAtlas = Resources.Atlas.Sprites.Values
            .Where(sprite => sprite.Name.StartsWith(folder, StringComparison.Ordinal))
            .Select(sprite => sprite with { Name = sprite.Name[folder.Length..] })
            .ToDictionary(sprite => sprite.Name);
        if (firstLoad)
            yield break;

        Scenes.Root.GetAllInChildren<LocalizingText>().ForEach(text => text.Refresh());
        Scenes.Root.GetAllInChildren<LocalizingImage>().ForEach(image => image.Refresh());
    }

    /// <summary>Empty for a missing key; null for a row without a text in this language.</summary>
    public string? GetString(string index) => Table.LookupData(index, out var row) ? row.m_strData : "";

    public Sprite? GetSprite(string imageName) => dicLocalizeAtlas.GetValueOrDefault(imageName);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadData(LanguageCode.en, firstLoad: true);
    }
}
