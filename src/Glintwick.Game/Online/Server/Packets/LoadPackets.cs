namespace Glintwick.Game;

/// <summary>A request to the level server, which keeps one set of levels for each test group.</summary>
public abstract class ReqPacketLevelServer : ReqPacketBase
{
    public string ab_test = "a";
}

/// <summary>Asks for all level rows.</summary>
public sealed class ReqPacketLoadGameData : ReqPacketLevelServer;

/// <summary>Asks for one level's row.</summary>
public sealed class ReqPacketReloadGameData : ReqPacketLevelServer
{
    public int gid;
}

/// <summary>Asks for all board rows.</summary>
public sealed class ReqPacketLoadMapData : ReqPacketLevelServer;

/// <summary>Asks for one level's board rows.</summary>
public sealed class ReqPacketReloadMapData : ReqPacketLevelServer
{
    public int gid;
}

/// <summary>Level rows.</summary>
public sealed class ResPacketLoadGameData : ResPacketBase
{
    public PacketGameLevelData[] game = [];
}

/// <summary>Board rows.</summary>
public sealed class ResPacketLoadMapData : ResPacketBase
{
    public PacketGameMapData[] map = [];
}
