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
            return Json.Write(Perform(command, request));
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

    private ResPacketBase Perform(string command, string request)
    {
        var subject = Json.Read<Subject>(request);
        return command switch
        {
            NetRequestLoadGameData.Command => new ResPacketLoadGameData { game = ReadLevels().Rows(subject.gid) },
            NetRequestLoadMapData.Command => new ResPacketLoadMapData { map = ReadBoards().Rows(subject.gid) },
            NetRequestSaveGameData.Command => SaveLevel(Json.Read<PacketGameLevelData>(request)),
            _ => SaveBoard(Json.Read<PacketGameMapData>(request), clearsAll: subject.del == 1),
        };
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
        }

        return new ResPacketSaveMapData { mid = $"{board.mid}" };
    }

    private TableFile<PacketGameLevelData> ReadLevels() => new(Locate(LevelFile), row => row.gid);

    private TableFile<PacketGameMapData> ReadBoards() => new(Locate(BoardFile), row => row.gid);

    private string Locate(string file)
    {
        string path = Path.Combine(Folder, file);
        if (StartsFromShippedTables && !File.Exists(path) && Resources.Text($"{ShippedFolder}/{file}") is { } shipped)
            SafeFile.Write(path, shipped);
        return Directory.Exists(Folder) ? path : throw new InvalidDataException($"The tables folder {Folder} doesn't exist.");
    }

    /// <summary>What a request is about: one level or all, and whether it deletes.</summary>
    private sealed class Subject
    {
        public int? gid = null;
        public int del = 0;
    }
}
