/*
 * Carries the level editor's loads and saves to the level server through ToLevelServer. Loads
 * build their own packets, which keep the default test group "a", while saves take a packet that
 * the caller has filled in. Each class uses one command for all its requests, so the packet's
 * fields decide what is meant.
 */
namespace Glintwick.Game;

/// <summary>Loads all level rows, or one again.</summary>
public sealed class NetRequestLoadGameData : NetRequestBase
{
    public const string Command = "load_game";

    /// <summary>
    /// Only the full loads, here and for boards, ask for a retry.
    /// </summary>
    public static void Request(WebCommand<ResPacketLoadGameData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(
            Command, new ReqPacketLoadGameData(), Records.ReqPacketLoadGameData, Records.ResPacketLoadGameData, callback, tryRetry: true);

    /// <summary>
    /// The gid field is what narrows the load to one level; the answer is still an array of rows.
    /// </summary>
    public static void Request(int reloadGid, WebCommand<ResPacketLoadGameData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(
            Command, new ReqPacketReloadGameData { gid = reloadGid }, Records.ReqPacketReloadGameData, Records.ResPacketLoadGameData,
            callback);
}

/// <summary>Loads all board rows, or one level's again.</summary>
public sealed class NetRequestLoadMapData : NetRequestBase
{
    public const string Command = "load_map";

    public static void Request(WebCommand<ResPacketLoadMapData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(
            Command, new ReqPacketLoadMapData(), Records.ReqPacketLoadMapData, Records.ResPacketLoadMapData, callback, tryRetry: true);

    /// <summary>
    /// Returns a level's boards together, since the request names a gid but no board number.
    /// </summary>
    public static void Request(int reloadGid, WebCommand<ResPacketLoadMapData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(
            Command, new ReqPacketReloadMapData { gid = reloadGid }, Records.ReqPacketReloadMapData, Records.ResPacketLoadMapData,
            callback);
}

/// <summary>Saves a level row.</summary>
public sealed class NetRequestSaveGameData : NetRequestBase
{
    public const string Command = "save_game";

    /// <summary>
    /// The caller must set the packet's type to "IN" or "UP", because building it from a MapData
    /// leaves that null.
    /// </summary>
    public static void Request(ReqPacketSaveGameData req, WebCommand<ResPacketSaveGameData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(Command, req, Records.ReqPacketSaveGameData, Records.ResPacketSaveGameData, callback);
}

/// <summary>Saves a board row, or deletes all of a level's.</summary>
public sealed class NetRequestSaveMapData : NetRequestBase
{
    public const string Command = "save_map";

    /// <summary>
    /// A mid of 0 adds a board, and 1 or more names an existing one.
    /// </summary>
    public static void Request(ReqPacketSaveMapData req, WebCommand<ResPacketSaveMapData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(Command, req, Records.ReqPacketSaveMapData, Records.ResPacketSaveMapData, callback);

    /// <summary>
    /// Shares the save command and its receipt; del = 1 and the board number 999999 mark it as a
    /// deletion of the whole level's boards.
    /// </summary>
    public static void RequestClearAllMap(
        ReqPacketClearAllMapData req, WebCommand<ResPacketSaveMapData>.NetReqCompleteHandler? callback) =>
        ToLevelServer(Command, req, Records.ReqPacketClearAllMapData, Records.ResPacketSaveMapData, callback);
}
