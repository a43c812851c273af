using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;
using static Glintwick.Game.LocalDataManager;

namespace Glintwick.Game;

public sealed partial class ServerDataTable
{
    private readonly HashSet<string> listLoadedTable = [];

    /// <summary>The reply that is being applied.</summary>
    private ResPacketLoadGameTable? serverTable;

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
        serverTable = null;
    }

    public bool LoadGameLevelDataFromLocalFile() => LoadFile(FILE_NAME_TABLE_LEVEL_DATA, text =>
        MapData.ReceiveServerGameData(TableText.ReadRows(FILE_NAME_TABLE_LEVEL_DATA, text, "game", GameJson.Records.PacketGameLevelDataArray)));

    public bool LoadGameMapDataFromLocalFile() => LoadFile(FILE_NAME_TABLE_MAP_DATA, text =>
        MapData.ReceiveServerMapData(TableText.ReadRows(FILE_NAME_TABLE_MAP_DATA, text, "map", GameJson.Records.PacketGameMapDataArray)));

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

    /// <summary>Loads the cached copy, or the shipped one when that is absent or broken. False when there is neither.</summary>
    private static bool LoadFile(string fileName, Action<string> load, [CallerMemberName] string caller = "")
    {
        string text = GetFileContents(fileName);
        if (text.Length == 0)
            return false;

        try
        {
            load(text);
        }
        catch (InvalidDataException failure) when (GetResourceContents(fileName) is var shipped && shipped != text)
        {
            Log.Warning($"Glint Wick ServerDataTable.{caller} ex:{failure.Message}");
            load(shipped);
        }

        return true;
    }

    private void LoadOrCache<T>(string fileName, T? received, JsonTypeInfo<T> type, Action<T> load, [CallerMemberName] string caller = "")
        where T : class
    {
        if (!listLoadedTable.Contains(fileName))
            LoadFile(fileName, text => load(TableText.Read(fileName, text, type)), caller);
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
