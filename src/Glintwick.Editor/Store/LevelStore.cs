namespace Glintwick.Editor;

/// <summary>
/// Answers the level server's four commands from the two tables in a folder. A level's row and boards come in separate
/// commands; they are held back until the last has come, so that the files never have part of a save.
/// </summary>
public sealed class LevelStore(string folder)
{
    public const string LevelFile = "LevelData.json", BoardFile = "MapData.json";

    private const string ShippedFolder = "quelfar_data_decrypt";

    private readonly Dictionary<int, (PacketGameLevelData Level, List<PacketGameMapData> Boards)> unfinishedSaves = [];

    /// <summary>By level, the rows that the last load left out, and that a save of the level removes.</summary>
    private readonly Dictionary<int, List<string>> droppedRows = [];

    /// <summary>The number of boards of each level, as the last load of all levels read it.</summary>
    private Dictionary<int, int> boardCounts = [];

    public string Folder { get; } = folder.Length == 0 ? folder : Path.GetFullPath(folder);

    /// <summary>A table that the folder lacks is copied from the game's own.</summary>
    public bool StartsFromShippedTables { get; init; }

    /// <summary>Why the last command failed; null if it didn't.</summary>
    public string? Fault { get; private set; }

    /// <summary>The folder is there but has neither table, as a new one would.</summary>
    public bool IsEmpty =>
        Directory.Exists(Folder) && !File.Exists(Path.Combine(Folder, LevelFile)) && !File.Exists(Path.Combine(Folder, BoardFile));

    public static bool Serves(string command) => command is NetRequestLoadGameData.Command or NetRequestLoadMapData.Command
        or NetRequestSaveGameData.Command or NetRequestSaveMapData.Command;

    /// <summary>The reply to a packed request, or null when it fails.</summary>
    public string? Answer(string command, string request)
    {
        try
        {
            Fault = null;
            return Perform(command, request);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            unfinishedSaves.Clear();
            Fault = failure is InvalidDataException
                ? failure.Message
                : $"The tables folder {Folder} can't be read or written: {failure.Message}";
            Log.Warning($"{Folder}: {failure.Message} {failure.InnerException?.Message}");
            return null;
        }
    }

    /// <summary>The rows of a level that the last load left out, by file and line, for the designer to hear of.</summary>
    public IReadOnlyList<string> DroppedRows(int gid) => droppedRows.GetValueOrDefault(gid) ?? [];

    /// <summary>Removes what a save cut short left in the folder. The editor holds the folder's lock by then.</summary>
    public void RemoveLeftovers()
    {
        if (Folder.Length > 0)
            SafeFile.RemoveLeftovers(Folder, LevelFile, BoardFile);
    }

    /// <summary>Gives an empty folder two tables without rows.</summary>
    public void StartEmptyTables()
    {
        foreach (string file in new[] { LevelFile, BoardFile })
            SafeFile.Write(Path.Combine(Folder, file), "[\n]\n");
    }

    /// <summary>A save, step by step. Wherever it is cut short, both tables can be read and the level has boards.</summary>
    internal Action[] StepsOfSave(PacketGameLevelData level, IReadOnlyList<PacketGameMapData> boards)
    {
        var (levelTable, boardTable) = (ReadLevels(), ReadBoards());
        // No request carries it.
        level.arrival_time = levelTable.Rows(level.gid).FirstOrDefault()?.arrival_time ?? 0;
        levelTable.Replace(level.gid, [level]);
        boardTable.Replace(level.gid, boards);

        // Both files are ready before either is replaced. Boards go first: those without a level row are merely ignored.
        Action[][] writes = [boardTable.StepsOfWrite(), levelTable.StepsOfWrite()];
        return [.. writes.SelectMany(steps => steps.SkipLast(1)), .. writes.SelectMany(steps => steps.TakeLast(1))];
    }

    private string Perform(string command, string request)
    {
        var subject = Json.Read(request, EditorJson.Records.Subject);
        return command switch
        {
            NetRequestLoadGameData.Command => Json.Write(
                new ResPacketLoadGameData { game = LoadLevels(subject.gid) }, Records.ResPacketLoadGameData),
            NetRequestLoadMapData.Command => Json.Write(
                new ResPacketLoadMapData { map = LoadBoards(subject.gid) }, Records.ResPacketLoadMapData),
            NetRequestSaveGameData.Command => Json.Write(
                SaveLevel(Json.Read(request, Records.PacketGameLevelData)), Records.ResPacketSaveGameData),
            _ => Json.Write(
                SaveBoard(Json.Read(request, Records.PacketGameMapData), clearsAll: subject.del == 1), Records.ResPacketSaveMapData),
        };
    }

    /// <summary>A load of all levels notes the rows that the tables leave out: all but the first of a level's.</summary>
    private PacketGameLevelData[] LoadLevels(int? gid)
    {
        var table = ReadLevels();
        if (gid is not null)
            return table.Rows(gid);

        droppedRows.Clear();
        boardCounts = new(table.Lines.Count);
        foreach (var (row, line, _) in table.Lines)
        {
            if (!boardCounts.TryAdd(row.gid, row.map_count))
                Drop(row.gid, $"{LevelFile}, line {line}: a second row of level {row.gid}, which is left out");
        }

        return table.Rows(null);
    }

    /// <summary>
    /// A load of all boards notes those left out: a board that a later row of the same number replaces, and one that
    /// its level doesn't count.
    /// </summary>
    private PacketGameMapData[] LoadBoards(int? gid)
    {
        var table = ReadBoards();
        if (gid is not null)
            return table.Rows(gid);

        var lastOfBoard = new Dictionary<(int Gid, int Mid), int>();
        foreach (var (row, line, _) in table.Lines)
        {
            if (!boardCounts.TryGetValue(row.gid, out int count))
                continue;
            if (row.mid < 1 || row.mid > count)
                Drop(row.gid, $"{BoardFile}, line {line}: board {row.mid}, where the level has {Boards(count)}, is left out");
            else if (lastOfBoard.TryGetValue((row.gid, row.mid), out int earlier))
                Drop(row.gid, $"{BoardFile}, line {earlier}: board {row.mid}, which the row on line {line} replaces");
            lastOfBoard[(row.gid, row.mid)] = line;
        }

        return table.Rows(null);
    }

    private static string Boards(int count) => count == 1 ? "1 board" : $"{count} boards";

    private void Drop(int gid, string row)
    {
        if (!droppedRows.TryGetValue(gid, out var rows))
            droppedRows[gid] = rows = [];
        rows.Add(row);
    }

    private ResPacketSaveGameData SaveLevel(PacketGameLevelData level)
    {
        unfinishedSaves[level.gid] = (level, []);
        return new ResPacketSaveGameData();
    }

    private ResPacketSaveMapData SaveBoard(PacketGameMapData board, bool clearsAll)
    {
        if (!unfinishedSaves.TryGetValue(board.gid, out var save))
            throw new InvalidDataException($"A board of level {board.gid} came without its level.");
        if (clearsAll)
        {
            save.Boards.Clear();
            return new ResPacketSaveMapData();
        }

        // Boards come in their order, which also numbers the new ones.
        save.Boards.Add(board);
        board.mid = save.Boards.Count;
        if (save.Boards.Count >= save.Level.map_count)
        {
            unfinishedSaves.Remove(board.gid);
            Array.ForEach(StepsOfSave(save.Level, save.Boards), step => step());
            // The save wrote the level's rows anew, and those left out with them.
            droppedRows.Remove(board.gid);
        }

        return new ResPacketSaveMapData { mid = $"{board.mid}" };
    }

    private TableFile<PacketGameLevelData> ReadLevels() => new(Locate(LevelFile), Records.PacketGameLevelData, row => row.gid);

    private TableFile<PacketGameMapData> ReadBoards() => new(Locate(BoardFile), Records.PacketGameMapData, row => row.gid);

    private static GameJson Records => GameJson.Records;

    private string Locate(string file)
    {
        string path = Path.Combine(Folder, file);
        if (StartsFromShippedTables && !File.Exists(path) && Resources.Text($"{ShippedFolder}/{file}") is { } shipped)
            SafeFile.Write(path, shipped);
        return Directory.Exists(Folder) ? path : throw new InvalidDataException($"The tables folder {Folder} doesn't exist.");
    }

    /// <summary>What a request is about: one level or all, and whether it deletes.</summary>
    internal sealed class Subject
    {
        public int? gid = null;
        public int del = 0;
    }
}
