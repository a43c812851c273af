using System.Diagnostics.CodeAnalysis;

namespace Glintwick.Game;

/// <summary>A member's name is its element in the string table, and the suffix of its atlas.</summary>
public enum LanguageCode
{
    en,
    kr,
    jp,
    ch,
    de,
    fr,
    ru,
}

/// <summary>A key, and its text if the loaded language has one.</summary>
public sealed record StringData(string m_strIndex, string? m_strData);

/// <summary>The texts of one language, by key.</summary>
public sealed class StringDataTable
{
    private readonly Dictionary<string, StringData> m_Table = [];

    public bool Load(string strFileName, LanguageCode lang) => LoadXML(Utils.GetResourcesStringFile(strFileName), lang);

    /// <summary>Adds the rows of a table; the first row of a key wins. False for an empty text.</summary>
    public bool LoadXML(string? text, LanguageCode lang)
    {
        if (string.IsNullOrEmpty(text))
            return false;

        foreach (var row in new XMLParser().Parse(text).GetNodeList("table>0>StrIndex") ?? [])
        {
            if (row.GetValue("Index>0>_text") is { } index)
                m_Table.TryAdd(index, new StringData(index, row.GetValue($"{lang}>0>_text")));
        }

        return true;
    }

    public bool LookupData(string strIndex, [NotNullWhen(true)] out StringData? data) => m_Table.TryGetValue(strIndex, out data);
}
