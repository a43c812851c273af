/*
 * Keeps the rows of levels and boards by level number, and answers questions about levels from
 * them. The Receive methods replace a whole table and the Update methods a single level that is
 * already known. Level rows have to come before board rows, because a level's map_count sets how
 * many board slots it gets. CopyAndPasteGameData borrows the same tables for a moment to show a
 * pasted level, then restores them.
 */
namespace Glintwick.Game;

/// <summary>The rows of all levels and boards.</summary>
public sealed partial class MapData
{
    /// <summary>Levels from this number on belong to no episode.</summary>
    private const int FirstLevelOutsideEpisodes = 10000;

    /// <summary>Far more boards than any level has; it only keeps a damaged row from exhausting memory.</summary>
    private const int MostBoards = 1000;

    public static readonly Dictionary<int, PacketGameLevelData> dicServerGameData = [];

    /// <summary>Each level's boards by <c>mid</c> - 1; a slot for which no row came is null.</summary>
    public static readonly Dictionary<int, PacketGameMapData?[]> dicArrayServerMapData = [];

    public static int MaxEpisode = 1;

    public static int LevelCount => dicServerGameData.Count;

    /// <summary>The highest level that belongs to an episode, or 0.</summary>
    public static int HighestEpisodeLevel { get; private set; }

    /// <summary>
    /// The last level of an episode stays in it: with N levels each, N gives 1 and N + 1 gives 2.
    /// For N above 1, level 0 also gives 1, since integer division truncates toward zero.
    /// </summary>
    public static int GetEpsidoeNoByLevel(int level) => (level - 1) / LEVEL_NORMAL_COUNT_PER_EPISODE + 1;

    public static GoalTarget GetGoalTarget(int gid) => (GoalTarget)(dicServerGameData.GetValueOrDefault(gid)?.game_mode ?? 0);

    public static bool IsHardLevel(int gid) => dicServerGameData.GetValueOrDefault(gid) is { res_level: 1 or 3 };

    public static void ReceiveServerGameData(PacketGameLevelData[] rows)
    {
        dicServerGameData.Clear();
        // The first row wins when a gid comes twice.
        foreach (var row in rows)
            dicServerGameData.TryAdd(row.gid, row);
        // The appended 0 keeps Max from throwing when no level qualifies. Levels 1 to 240 and
        // 10001 give 240.
        HighestEpisodeLevel = dicServerGameData.Keys.Where(gid => gid < FirstLevelOutsideEpisodes).Append(0).Max();
        MaxEpisode = GetEpsidoeNoByLevel(HighestEpisodeLevel);
    }

    public static void ReceiveServerMapData(PacketGameMapData[] rows)
    {
        dicArrayServerMapData.Clear();
        // Without level rows, the loop below would skip every board row.
        if (LevelCount == 0)
            ServerDataTable.Instance.LoadGameLevelDataFromLocalFile();

        foreach (var row in rows)
        {
            if (!dicServerGameData.TryGetValue(row.gid, out var level))
                continue;
            // The first row of a level makes its slots and later rows fill them, so a level
            // without board rows has no entry at all.
            if (!dicArrayServerMapData.TryGetValue(row.gid, out var boards))
                dicArrayServerMapData[row.gid] = boards = BoardSlots(level.map_count);
            Place(row, boards);
        }
    }

    /// <summary>
    /// An unknown level is not added, so the highest level and MaxEpisode stay valid. The reply
    /// must hold at least one row.
    /// </summary>
    public static void UpdateServerGameData(int gid, ResPacketLoadGameData reply)
    {
        if (dicServerGameData.ContainsKey(gid))
            dicServerGameData[gid] = reply.game[0];
    }

    public static void UpdateServerMapData(int gid, ResPacketLoadMapData reply)
    {
        if (!dicServerGameData.TryGetValue(gid, out var level))
            return;
        // Replaces all the level's boards. With a map_count of 3 and two rows there are two slots,
        // and a row whose mid is 3 is dropped.
        var boards = dicArrayServerMapData[gid] = BoardSlots(Math.Min(level.map_count, reply.map.Length));
        foreach (var row in reply.map.Take(boards.Length))
            Place(row, boards);
    }

    /// <summary>
    /// Shows a copy of one level in the editor under another's number. The tables stay as they are until it is saved.
    /// </summary>
    public static void CopyAndPasteGameData(int toGid, int fromGid)
    {
        if (!dicArrayServerMapData.TryGetValue(fromGid, out var sourceBoards))
            return;

        var pasted = new PacketGameLevelData(new MapData(fromGid)) { gid = toGid };
        var keptRow = Exchange(dicServerGameData, toGid, pasted);
        var keptBoards = Exchange(dicArrayServerMapData, toGid, Array.ConvertAll(sourceBoards, row => CloneFor(toGid, row)));
        // The editor reads the tables, so the pasted rows must be in place now and can be taken
        // out only afterwards. They show only if toGid is the level in main.
        LevelEditor.Current?.ChangeLevel(main.gid);

        (main.receivedServerMapCount, main.isNewLevel) = (keptRow?.map_count ?? 0, keptRow is null);
        // If the target had one board and the paste has three, the second and third are marked
        // new; without a kept row, all are.
        foreach (var board in main.listBoardData.Skip(main.receivedServerMapCount))
            board.isNewMap = true;
        // A null keptRow removes the key again, so a level that had no row is left without one.
        Exchange(dicServerGameData, toGid, keptRow);
        Exchange(dicArrayServerMapData, toGid, keptBoards);
    }

    /// <summary>
    /// A negative count becomes 0, as an array can't have a negative length.
    /// </summary>
    private static PacketGameMapData?[] BoardSlots(int count) => new PacketGameMapData?[Math.Clamp(count, 0, MostBoards)];

    /// <summary>
    /// Rows with a mid outside the slots are dropped, and a later row replaces an earlier one with
    /// the same mid.
    /// </summary>
    private static void Place(PacketGameMapData row, PacketGameMapData?[] boards)
    {
        if (row.mid >= 1 && row.mid <= boards.Length)
            boards[row.mid - 1] = row;
    }

    /// <summary>
    /// Cloning keeps the new gid off the source level's row; an empty slot stays null.
    /// </summary>
    private static PacketGameMapData? CloneFor(int gid, PacketGameMapData? row)
    {
        var clone = row?.Clone();
        clone?.gid = gid;
        return clone;
    }

    /// <summary>
    /// Returns the entry it displaced, or null, so passing that result back in undoes the exchange.
    /// </summary>
    private static T? Exchange<T>(Dictionary<int, T> table, int gid, T? entry)
        where T : class
    {
        table.Remove(gid, out var previous);
        if (entry is not null)
            table[gid] = entry;
        return previous;
    }
}
