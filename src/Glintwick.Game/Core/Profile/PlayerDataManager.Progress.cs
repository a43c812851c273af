using System.Text.Json;

namespace Glintwick.Game;

public sealed partial class PlayerDataManager
{
    private const string KEY_LEVEL = "LocalGid";
    private const string KEY_HEADER_ALL_CLEAR_LEVEL_TAG = "AllClearedLevel";
    private const string KEY_HEADER_LEVEL_SCORE = "LvS";
    private const string KEY_HEADER_LEVEL_STAR = "LvP";

    /// <summary>The best score and the best stars, by level number.</summary>
    public readonly Dictionary<int, int> dicPlayedLevelScore = [], dicPlayedLevelStarPoint = [];

    /// <summary>The highest level that the player may play.</summary>
    public int CurrentLevelNo = 1;

    public bool AllLevelCleared;
    public int lastPlayedLevel = -1;

    /// <summary>Losses in a row on the current level.</summary>
    public int lastLevelStreakFailCount;

    /// <summary>The stage that is open in the lobby.</summary>
    public int CurrentOpenStage;

    /// <summary>Records a win, and opens the next level when it was the current one.</summary>
    public void UpdateLevelScore(int gid, int score, int starPoint)
    {
        if (gid == CurrentLevelNo && gid < ServerDataTable.MAX_LEVEL)
            CurrentLevelNo++;
        else if (gid == CurrentLevelNo)
            AllLevelCleared = true;
        SaveLocalScoreAndStarPoint(gid, score, starPoint);
    }

    /// <summary>Reloads the progress, and gives the best stars from level 1 on; null when they can't be read.</summary>
    public int[]? getStarArray()
    {
        LoadProgress();
        return ReadBests(KEY_HEADER_LEVEL_STAR);
    }

    public void SaveCurrentLevel()
    {
        // Tables that end early hold the player back only while they are in use: the stored level stays.
        Preferences.SetInt(KEY_LEVEL, Math.Max(CurrentLevelNo, Preferences.GetInt(KEY_LEVEL)));
        WriteFlag(KEY_HEADER_ALL_CLEAR_LEVEL_TAG, AllLevelCleared);
    }

    private static int[]? ReadBests(string key)
    {
        try
        {
            return Json.Read(Preferences.GetString(key, "[0]"), GameJson.Records.Int32Array);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void LoadBests(string key, Dictionary<int, int> bests)
    {
        bests.Clear();
        foreach (var (index, best) in (ReadBests(key) ?? []).Index())
            bests[index + 1] = best;
    }

    private void SaveLocalScoreAndStarPoint(int gid, int score, int starPoint)
    {
        if (CurrentLevelNo == 0 || gid < 1)
            return;

        SaveBests(KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore, gid, score);
        SaveBests(KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint, gid, starPoint);
        SaveCurrentLevel();
        LoadProgress();
    }

    private void SaveBests(string key, Dictionary<int, int> bests, int gid, int result)
    {
        // The list never shrinks: once the highest level is cleared, its entry lies beyond the levels below the current one.
        int length = Math.Max(Math.Max(CurrentLevelNo - 1, gid), bests.Count);
        int[] list = [.. Enumerable.Range(1, length).Select(level => bests.GetValueOrDefault(level))];
        list[gid - 1] = Math.Max(list[gid - 1], result);
        Preferences.SetString(key, Json.Write(list, GameJson.Records.Int32Array));
    }

    private void LoadProgress()
    {
        CurrentLevelNo = Preferences.GetInt(KEY_LEVEL, 1);
        KeepLevelInRange();
        AllLevelCleared = ReadFlag(KEY_HEADER_ALL_CLEAR_LEVEL_TAG, false);
        LoadBests(KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore);
        LoadBests(KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint);
    }

    private void KeepLevelInRange()
    {
        // Until the options are read, the highest level isn't known.
        if (ServerDataTable.Instance.m_dicTableOption.ContainsKey(nameof(ServerDataTable.MAX_LEVEL)))
            CurrentLevelNo = Math.Min(CurrentLevelNo, ServerDataTable.MAX_LEVEL);
        CurrentLevelNo = Math.Max(CurrentLevelNo, 1);
        // A designer's tables may start later or leave levels out: the level to play next is one that they hold.
        if (DesignerTables.IsOn && !DesignerTables.IsHeld(CurrentLevelNo)
            && MapData.dicServerGameData.Keys.Where(DesignerTables.IsHeld).Order().ToList() is [var lowest, ..] held)
            CurrentLevelNo = held.FirstOrDefault(level => level > CurrentLevelNo, lowest);
    }
}
