namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class ServerDataTable
{
    public bool IsLockedLevel(int gid) => gid > MAX_LEVEL;

    public int GetLimitLevel() => MAX_LEVEL;

    public bool IsEnableLocalPush(int index) =>
        m_dicTableOption.GetValueOrDefault("LOCAL_PUSH_ENABLE_INDEX") is { } list
        && list.Split(',').Select(Utils.ParseIntOrZero).Contains(index);

    /// <summary>Forgets which tables are loaded, so that all are read again.</summary>
    public void InitTable() => listLoadedTable.Clear();

    /// <summary>Replaces the language texts; the first row of a key wins.</summary>
    public void LoadLangTable(PacketDataLanguageData[] rows)
    {
        m_dicTableLang.Clear();
        foreach (var row in rows.Where(row => !string.IsNullOrEmpty(row.lang_key)))
            m_dicTableLang.TryAdd(row.lang_key, row);
    }

    public void SetLangValueParam(Text text, string key, LangParams with) => text.Value = GetLangValueParam(key, with);
}
