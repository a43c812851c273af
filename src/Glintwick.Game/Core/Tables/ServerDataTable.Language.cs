/*
 * Looks up language texts by key and fills their bracketed placeholders. GetLangValue trims the
 * stored text and turns a written \n into a line break; GetLangValueParam starts from that result
 * and puts in the values of a LangParams. SetLangValue, also offered as an extension on Text,
 * writes the plain text into a Text. The texts come from m_dicTableLang, which LoadLangTable
 * replaces as a whole.
 */
using System.Globalization;

namespace Glintwick.Game;

/// <summary>What fills the placeholders of a language text.</summary>
public sealed record LangParams(
    int level = 0,
    int point = 0,
    int star = 0,
    int count = 0,
    int episode = 0,
    int stage = 0,
    string name = "",
    string user_name = "",
    string item_name = "",
    string time = "",
    int sale = 0,
    int coin = 0,
    int token = 0);

public sealed partial class ServerDataTable
{
    private readonly Dictionary<string, PacketDataLanguageData> m_dicTableLang = [];

    /// <summary>The server's code for a two-letter language code, by default the device's.</summary>
    public static string GetLangCode(string? language = null) => (language ?? GlobalSetting.GetSystemLanguage()) switch
    {
        "fr" => "FR",
        "de" => "GE",
        "it" => "IT",
        "ja" => "JP",
        "ko" => "KR",
        "pt" => "PO",
        "es" => "SP",
        "zh" => "CH",
        _ => "EN",
    };

    /// <summary>The language text of a key; empty when there is none.</summary>
    public string GetLangValue(string key) =>
        m_dicTableLang.GetValueOrDefault(key)?.lang_value?.Trim().Replace("\\n", "\n") ?? "";

    /// <summary>
    /// A placeholder whose value isn't given still gets filled, with 0 or an empty text.
    /// </summary>
    public string GetLangValueParam(string key, LangParams with)
    {
        (string Placeholder, IConvertible Value)[] fillings =
        [
            ("[LEVEL]", with.level), ("[POINT]", with.point), ("[STAR]", with.star), ("[COUNT]", with.count),
            ("[EPISODE]", with.episode), ("[STAGE]", with.stage), ("[NAME]", with.name), ("[USER_NAME]", with.user_name),
            ("[ITEM_NAME]", with.item_name), ("[TIME]", with.time), ("[SALE]", with.sale), ("[COIN]", with.coin),
            ("[TOKEN]", with.token),
        ];
        // Replacements run in the listed order, each over the result of the last: "[NAME]: [COIN]"
        // with name Ann and coin 5 becomes "Ann: 5". A name that itself holds "[COIN]" would be
        // filled too.
        return fillings.Aggregate(
            GetLangValue(key),
            (text, filling) => text.Replace(filling.Placeholder, filling.Value.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// An unknown key blanks the text.
    /// </summary>
    public void SetLangValue(Text text, string key) => text.Value = GetLangValue(key);

    /// <summary>Every language shares the template's font.</summary>
    public void SetFont(Text text) { }
}

public static class UGuiExtension
{
    public static void SetLangValue(this Text text, string key) => ServerDataTable.Instance.SetLangValue(text, key);
}
