namespace Glintwick.Game;

/// <summary>A level was started or won.</summary>
public sealed class ReqPacketLevelClearRateLog : ReqPacketBase
{
    public int gid;
}

/// <summary>Asks for the texts of a language.</summary>
public sealed class ReqPacketLanguage : ReqPacketBase
{
    public string lang = "EN";
}

/// <summary>Asks for the listed tables or, with a patch of 1, for the tables' versions.</summary>
public sealed class ReqPacketLoadGameTable(int _patchValue, string _tableInfoListValue) : ReqPacketBase
{
    public string data_info = _tableInfoListValue;
    public int patch = _patchValue;
}

/// <summary>The texts of a language.</summary>
public sealed class ResPacketLanguage : ResPacketBase, IPacketBaseError
{
    public PacketDataLanguage? m_SPEC_LANG;

    public bool IsError() => m_SPEC_LANG?.IsError() ?? true;
}

/// <summary>The versions of the server's tables.</summary>
public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataTableVersion[]? m_DATA_VERSION;
}

/// <summary>The game tables; one that wasn't asked for is absent.</summary>
public sealed class ResPacketLoadGameTable : ResPacketBase
{
    public PacketDataSpecCoin[]? m_SPEC_COIN;
    public PacketDataSpecItem? m_SPEC_ITEM;
    public PacketGameLevelData[]? m_SPEC_GAME;
    public PacketGameMapData[]? m_SPEC_MAP;
    public PacketDataOption[]? m_SPEC_OPTION;
}
