/*
 * Carries one typed exchange from request to callback. A factory method builds the command and
 * sets its URL, default timeout, number and key. Pack later turns the request into JSON, UnPack
 * turns the reply text into a T, and Complete hands that to the callback. Answer in the base class
 * runs UnPack before Complete, and JSON that cannot be read reaches the callback as null.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glintwick.Game;

/// <summary>A command whose response is a <typeparamref name="T"/>.</summary>
public sealed class WebCommand<T> : WebCommandBase
    where T : ResPacketBase
{
    private readonly ReqPacketBase req;
    /// <summary>
    /// Closes over the request with its concrete TReq, which the class itself does not know.
    /// Serialization waits until Pack, so changes made to the packet before then are still sent.
    /// </summary>
    private readonly Func<string> write;
    private readonly JsonTypeInfo<T> resType;
    private readonly NetReqCompleteHandler? OnComplete;
    private T? res;

    private WebCommand(ReqPacketBase request, Func<string> write, JsonTypeInfo<T> resType, NetReqCompleteHandler? callback) =>
        (req, this.write, this.resType, OnComplete) = (request, write, resType, callback);

    public delegate void NetReqCompleteHandler(T? response);

    private static NetworkManager Network => NetworkManager.Instance;

    /// <summary>A command for the game server, with a JSON body.</summary>
    public static WebCommand<T> MakeCommand<TReq>(
        string subUrl, TReq req, JsonTypeInfo<TReq> reqType, JsonTypeInfo<T> resType, NetReqCompleteHandler? callback,
        bool tryRetry = false)
        where TReq : ReqPacketBase =>
        new WebCommand<T>(req, () => Json.Write(req, reqType), resType, callback) { SubUrl = subUrl, IsRetry = tryRetry, requestBodyJson = true }
            .MakeParam(Network.URL + subUrl)
            .AES128(Network.GetPacketKey());

    /// <summary>
    /// Leaves requestBodyJson false, and marks the reply as compressed only when the packet itself
    /// has zip equal to 1.
    /// </summary>
    public static WebCommand<T> MakeForm<TReq>(
        string subUrl, TReq req, JsonTypeInfo<TReq> reqType, JsonTypeInfo<T> resType, NetReqCompleteHandler? callback = null,
        bool testMapTool = false, bool tryRetry = false, bool ignoreNetworkOrder = false)
        where TReq : ReqPacketBase =>
        new WebCommand<T>(req, () => Json.Write(req, reqType), resType, callback)
        {
            SubUrl = subUrl,
            IsRetry = tryRetry,
            IsRetComressed = req.zip == 1,
            IgnoreNetworkOrder = ignoreNetworkOrder,
        }
            .MakeParam((testMapTool ? Network.MapToolURL : Network.URL) + subUrl)
            .AES128(Network.GetPacketKey());

    public static WebCommand<T> MakeFormForMapTool<TReq>(
        string subUrl, TReq req, JsonTypeInfo<TReq> reqType, JsonTypeInfo<T> resType, NetReqCompleteHandler? callback,
        bool tryRetry = false)
        where TReq : ReqPacketBase =>
        new WebCommand<T>(req, () => Json.Write(req, reqType), resType, callback) { SubUrl = subUrl, IsRetry = tryRetry }
            .MakeParam($"{Network.MapToolURL}{subUrl}?is_mobile=m")
            .AES128(Network.GetPacketKey());

    /// <summary>The text's 16-bit code units, low byte first.</summary>
    public static byte[] GetBytes(string text) => [.. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];

    /// <summary>
    /// Stores the key on the command and encrypts nothing itself.
    /// </summary>
    public WebCommand<T> AES128(string key)
    {
        AES128Key = key;
        return this;
    }

    public override void Pack()
    {
        // Set before the write, so the packet can be reached even when serialization fails and
        // RequestString is null.
        reqBase = req;
        try
        {
            RequestString = write();
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            // A request is never worth interrupting the game for.
            RequestString = null;
        }
    }

    /// <summary>
    /// Overwrites res on each call, so a null or malformed reply also clears an earlier result.
    /// </summary>
    public override void UnPack(bool compressed)
    {
        try
        {
            res = ResponseStringData is null ? null : Json.Read(ResponseStringData, resType);
        }
        catch (JsonException)
        {
            res = null;
        }
    }

    public override void Complete()
    {
        // An error with crypt_fail of zero or less is kept from the callback, while one with a
        // positive crypt_fail still goes through. A null res is not refused, so callbacks must
        // accept null.
        bool isRefused = res is IPacketBaseError query && query.IsError() && res.crypt_fail <= 0;
        // Drops a callback whose target is itself a destroyed engine object. A static method or a
        // closure object as target does not match and is still called.
        if (!isRefused && OnComplete?.Target is not EngineObject { IsDestroyed: true })
            OnComplete?.Invoke(res);
    }

    /// <summary>
    /// Takes a new CommandKey, so the numbers follow the order in which commands are built, not
    /// sent.
    /// </summary>
    private WebCommand<T> MakeParam(string url)
    {
        URL = url;
        TimeOut = DefaultTimeout;
        MakeKey();
        return this;
    }
}
