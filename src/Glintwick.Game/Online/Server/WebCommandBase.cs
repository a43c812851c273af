namespace Glintwick.Game;

/// <summary>One exchange with a server: a request, where it goes, and what came back.</summary>
public abstract class WebCommandBase
{
    /// <summary>In seconds.</summary>
    public const float DefaultTimeout = 10;

    private static readonly Lock GenKeyLock = new();
    private static int GenKey;

    static WebCommandBase() => Engine.OnReset(() => GenKey = 0);

    /// <summary>The command's name, such as "game_start".</summary>
    public required string SubUrl { get; init; }

    public string URL { get; protected set; } = "";

    /// <summary>The command's place among all that this run has made, from 1.</summary>
    public int CommandKey { get; private set; } = -1;

    public float TimeOut { get; protected set; }

    public string AES128Key { get; protected set; } = "";

    public bool IgnoreNetworkOrder { get; protected set; }

    public bool IsRetComressed { get; protected set; }

    public bool IsRetry { get; protected init; }

    /// <summary>The request goes as a JSON body instead of a form.</summary>
    public bool requestBodyJson { get; protected set; }

    public ReqPacketBase? reqBase { get; protected set; }

    /// <summary>The request as JSON, once it is packed.</summary>
    public string? RequestString { get; protected set; }

    public string? ResponseStringData { get; private set; }

    public byte[]? ResponseByteData { get; private set; }

    public abstract void Pack();

    public abstract void UnPack(bool compressed);

    public abstract void Complete();

    /// <summary>Delivers a reply to the completion. One that is null or malformed arrives as no response.</summary>
    public void Answer(string? json)
    {
        SetResponseStringData(json);
        Complete();
    }

    public void SetResponseStringData(string? text)
    {
        ResponseStringData = text;
        UnPack(IsRetComressed);
    }

    public void SetResponseByteData(byte[] bytes)
    {
        ResponseByteData = bytes;
        UnPack(IsRetComressed);
    }

    protected void MakeKey()
    {
        lock (GenKeyLock)
            CommandKey = ++GenKey;
    }
}
