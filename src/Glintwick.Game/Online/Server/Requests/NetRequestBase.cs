namespace Glintwick.Game;

/// <summary>The two ways out for a request.</summary>
public abstract class NetRequestBase
{
    protected static void ToGameServer<T>(
        string command, ReqPacketBase request, WebCommand<T>.NetReqCompleteHandler? callback = null)
        where T : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(WebCommand<T>.MakeForm(command, request, callback));

    protected static void ToLevelServer<T>(
        string command, ReqPacketBase request, WebCommand<T>.NetReqCompleteHandler? callback, bool tryRetry = false)
        where T : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(WebCommand<T>.MakeFormForMapTool(command, request, callback, tryRetry));
}
