namespace Glintwick.Game;

public sealed partial class ServerDataTable
{
    /// <summary>The highest level.</summary>
    public static int MAX_LEVEL = 1;

    public readonly Dictionary<string, string> m_dicTableOption = [];

    /// <summary>The level of each level hint.</summary>
    public readonly int[] TutorialOpenLevel = new int[8];

    public readonly LiteDailyBonusTable dailyBonusTable = new();

    /// <summary>After this many minutes away, a return counts as a new session.</summary>
    public int SessionTimeMinute = 10;

    public int InterstitalGameClearCount = 5;
    public bool EnableWrenfoldCrossPromotion;
    public bool EnableAndroidAppQuitCrossPromotionPopup;
    public bool EnableIOSInAppRating = true;

    public void LoadTableSpecOption(PacketDataOption[]? rows)
    {
        if (rows is null)
            return;

        Fill(LocalDataManager.FILE_NAME_TABLE_OPTION, m_dicTableOption, rows, row => (row.option_id, row.option_value));
        ReadOption("MAX_LEVEL", ref MAX_LEVEL);
        ReadOption("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        if (m_dicTableOption.TryGetValue("CP_ENABLE", out string? promotion))
            EnableWrenfoldCrossPromotion = promotion == "1";
        for (int i = 0; i < TutorialOpenLevel.Length; i++)
            ReadOption($"TUTORIAL_LV_{i + 1}", ref TutorialOpenLevel[i]);
        ReadOption("Interstitial_GameClear_Count", ref InterstitalGameClearCount);
        dailyBonusTable.SetTableFromOptionTable();
    }

    /// <summary>A missing option leaves the value as it is; one that isn't an integer makes it 0.</summary>
    public void ReadOption(string key, ref int value)
    {
        if (m_dicTableOption.TryGetValue(key, out string? text))
            value = Utils.ParseIntOrZero(text);
    }

    /// <summary>Which hint a level opens with, or -1.</summary>
    public int GetTutorialIndex(int level) => Array.IndexOf(TutorialOpenLevel, level);
}
