/*
 * Wraps each download from the game server in a static method that builds the packet and passes it
 * to ToGameServer with the JSON records for both directions and the caller's callback.
 */
namespace Glintwick.Game;

/// <summary>Downloads the texts of a language.</summary>
public sealed class NetRequestLanguage : NetRequestBase
{
    /// <summary>
    /// A response without its m_SPEC_LANG part counts as an error, as does one whose result isn't
    /// "success".
    /// </summary>
    public static void Request(string langCode, WebCommand<ResPacketLanguage>.NetReqCompleteHandler? callback) =>
        ToGameServer(
            "m_json_lang.php", new ReqPacketLanguage { lang = langCode }, Records.ReqPacketLanguage, Records.ResPacketLanguage, callback);
}

/// <summary>Downloads the game tables, or their versions.</summary>
public sealed class NetRequestLoadGameTable : NetRequestBase
{
    /// <summary>
    /// Both requests send this command; the patch value, 1 for versions and 0 for tables, tells
    /// them apart.
    /// </summary>
    public const string Command = "game_data";

    public static void RequestCheckTableVersion(WebCommand<ResPacketCheckTableVersion>.NetReqCompleteHandler? callback) =>
        ToGameServer(
            Command, new ReqPacketLoadGameTable(1, ""), Records.ReqPacketLoadGameTable, Records.ResPacketCheckTableVersion, callback);

    public static void Request(WebCommand<ResPacketLoadGameTable>.NetReqCompleteHandler? callback, string tableInfoListValue) =>
        ToGameServer(
            Command, new ReqPacketLoadGameTable(0, tableInfoListValue), Records.ReqPacketLoadGameTable, Records.ResPacketLoadGameTable,
            callback);
}
