namespace Glintwick.Game;

/// <summary>Tells the server which levels are started and which are won.</summary>
public sealed class NetRequestLevelClearRateLog : NetRequestBase
{
    public static void RequestLevelStart(int gid) =>
        ToGameServer(
            "game_start", new ReqPacketLevelClearRateLog { gid = gid }, Records.ReqPacketLevelClearRateLog, Records.ResPacketLanguage);

    public static void RequestLevelClear(int gid) =>
        ToGameServer(
            "game_end", new ReqPacketLevelClearRateLog { gid = gid }, Records.ReqPacketLevelClearRateLog, Records.ResPacketLanguage);
}

/// <summary>Tells the server that the player is back from a pause.</summary>
public sealed class NetRequestResume : NetRequestBase
{
    public static void Request() => ToGameServer("resume", new ReqPacketBase(), Records.ReqPacketBase, Records.ResPacketBase);
}
