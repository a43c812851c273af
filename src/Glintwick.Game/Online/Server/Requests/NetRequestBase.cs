/*
 * Gives request classes two static helpers that wrap a typed packet, its JSON type info and an
 * optional callback in a WebCommand and pass it to NetworkManager.StartNetwork. They differ in the
 * base URL the command is built with.
 */
using System.Text.Json.Serialization.Metadata;

namespace Glintwick.Game;

/// <summary>The two ways out for a request.</summary>
public abstract class NetRequestBase
{
    protected static GameJson Records => GameJson.Records;

    protected static void ToGameServer<TReq, T>(
        string command, TReq request, JsonTypeInfo<TReq> reqType, JsonTypeInfo<T> resType,
        WebCommand<T>.NetReqCompleteHandler? callback = null)
        where TReq : ReqPacketBase
        where T : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(WebCommand<T>.MakeForm(command, request, reqType, resType, callback));

    /// <summary>
    /// MakeFormForMapTool appends its own query string to the command name, so the name must not
    /// bring one.
    /// </summary>
    protected static void ToLevelServer<TReq, T>(
        string command, TReq request, JsonTypeInfo<TReq> reqType, JsonTypeInfo<T> resType,
        WebCommand<T>.NetReqCompleteHandler? callback, bool tryRetry = false)
        where TReq : ReqPacketBase
        where T : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(
            WebCommand<T>.MakeFormForMapTool(command, request, reqType, resType, callback, tryRetry));
}
