using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;
using static Glintwick.Game.LocalDataManager;

namespace Glintwick.Game;

public sealed partial class ServerDataTable
{
    private readonly HashSet<string> listLoadedTable = [];

    /// <summary>The reply that is being applied.</summary>
    private ResPacketLoadGameTable? serverTable;

    /// <summary>Why the tables to play couldn't be loaded; null when they were.</summary>
    public InvalidDataException? LoadFailure { get; private set; }

    /// <summary>Loads the tables at launch. Broken ones are kept as <see cref="LoadFailure"/>, so that nothing is played.</summary>
    public void LoadTablesToPlay()
    {
        try
        {
            LoadTableFromLocalFile();
        }
        catch (InvalidDataException failure)
        {
            LoadFailure = failure;
            string file = failure.Data["File"] is string path ? $" ({path})" : "";
            Log.Warning($"Glint Wick ServerDataTable.LoadTableFromLocalFile ex:{failure.Message}{file}");
        }
    }

    /// <summary>Loads each table that isn't loaded yet, and caches those that a reply has just brought.</summary>
    /// <exception cref="InvalidDataException">A shipped table is broken.</exception>
    public void LoadTableFromLocalFile()
    {
        LoadOrCache(FILE_NAME_TABLE_SPEC_COIN, serverTable?.m_SPEC_COIN, GameJson.Records.PacketDataSpecCoinArray, LoadTableSpecCoin);
        LoadOrCache(FILE_NAME_TABLE_OPTION, serverTable?.m_SPEC_OPTION, GameJson.Records.PacketDataOptionArray, LoadTableSpecOption);
        LoadOrCache(FILE_NAME_TABLE_SPEC_ITEM, serverTable?.m_SPEC_ITEM, GameJson.Records.PacketDataSpecItem, LoadTableSpecItem);
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_LEVEL_DATA))
            LoadGameLevelDataFromLocalFile();
        if (!listLoadedTable.Contains(FILE_NAME_TABLE_MAP_DATA))
            LoadGameMapDataFromLocalFile();
        TakeHighestLevelFromDesignerTables();
        serverTable = null;
    }

    public bool LoadGameLevelDataFromLocalFile() => LoadFile(FILE_NAME_TABLE_LEVEL_DATA, source =>
    {
        if (TableText.ReadRows(
                FILE_NAME_TABLE_LEVEL_DATA, source, "game", GameJson.Records.PacketGameLevelData, GameJson.Records.PacketGameLevelDataArray) is { } rows)
            MapData.ReceiveServerGameData(rows);
    });

    public bool LoadGameMapDataFromLocalFile() => LoadFile(FILE_NAME_TABLE_MAP_DATA, source =>
    {
        if (TableText.ReadRows(
                FILE_NAME_TABLE_MAP_DATA, source, "map", GameJson.Records.PacketGameMapData, GameJson.Records.PacketGameMapDataArray) is { } rows)
            MapData.ReceiveServerMapData(rows);
    });

    /// <summary>A designer's tables hold the levels up to the highest, unless their own options say otherwise.</summary>
    private static void TakeHighestLevelFromDesignerTables()
    {
        if (DesignerTables.IsOn && !DesignerTables.HasOptions)
            MAX_LEVEL = Math.Max(MapData.HighestEpisodeLevel, 1);
    }

    /// <summary>Applies the tables of a server's reply.</summary>
    public void SetTable(ResPacketLoadGameTable? res)
    {
        if (res is null)
            return;

        serverTable = res;
        LoadTableSpecCoin(res.m_SPEC_COIN);
        LoadTableSpecItem(res.m_SPEC_ITEM);
        LoadTableSpecOption(res.m_SPEC_OPTION);
        LoadTableSpecGameLevelData(res.m_SPEC_GAME);
        LoadTableSpecGameMapData(res.m_SPEC_MAP);
    }

    public void LoadTableSpecGameLevelData(PacketGameLevelData[]? rows) =>
        ReceiveAndCache(FILE_NAME_TABLE_LEVEL_DATA, rows, GameJson.Records.PacketGameLevelDataArray, MapData.ReceiveServerGameData);

    public void LoadTableSpecGameMapData(PacketGameMapData[]? rows) =>
        ReceiveAndCache(FILE_NAME_TABLE_MAP_DATA, rows, GameJson.Records.PacketGameMapDataArray, MapData.ReceiveServerMapData);

    /// <summary>
    /// Loads the cached copy, or the shipped one when that is absent or broken. False when there is neither. A broken
    /// copy that isn't cached is an error that names its file in <see cref="Exception.Data"/>, under "File".
    /// </summary>
    private static bool LoadFile(string fileName, Action<TableSource> load, [CallerMemberName] string caller = "")
    {
        var source = GetSource(fileName);
        if (source.Text.Length == 0)
            return false;

        try
        {
            LoadNamed(source, load);
        }
        catch (InvalidDataException failure) when (source.IsCached)
        {
            Log.Warning($"Glint Wick ServerDataTable.{caller} ex:{failure.Message}");
            LoadNamed(GetResourceSource(fileName), load);
        }

        return true;
    }

    private static void LoadNamed(TableSource source, Action<TableSource> load)
    {
        try
        {
            load(source);
        }
        catch (InvalidDataException failure)
        {
            failure.Data["File"] = source.File;
            throw;
        }
    }

    private void LoadOrCache<T>(string fileName, T? received, JsonTypeInfo<T> type, Action<T> load, [CallerMemberName] string caller = "")
        where T : class
    {
        if (!listLoadedTable.Contains(fileName))
            LoadFile(fileName, source => load(TableText.Read(fileName, source.Text, type)), caller);
        else if (received is not null)
            SaveFile(fileName, Json.Write(received, type));
    }

    private void ReceiveAndCache<T>(string fileName, T[]? rows, JsonTypeInfo<T[]> type, Action<T[]> receive)
    {
        if (rows is null)
            return;

        receive(rows);
        SaveFile(fileName, Json.Write(rows, type));
        listLoadedTable.Add(fileName);
    }
}
