namespace Glintwick.Game;

/// <summary>Packs commands and hands them to the transport. The game has none, so its commands end here, unanswered.</summary>
public sealed class NetworkManager : ComponentSingleton<NetworkManager>
{
    static NetworkManager() => Engine.OnReset(() => Transport = null);

    /// <summary>Gets every packed command, and may reply, then or later, with <see cref="WebCommandBase.Answer"/>.</summary>
    public static Action<WebCommandBase>? Transport { get; set; }

    /// <summary>The base address of the game server.</summary>
    public string? URL { get; set; }

    /// <summary>The base address of the editor's level server.</summary>
    public string? MapToolURL { get; set; }

    public string PacketKey { get; set; } = "";

    public bool EncryptOn { get; set; }

    public bool IsConnecting { get; private set; }

    public string GetPacketKey() => EncryptOn ? PacketKey : "";

    public void StartNetwork(WebCommandBase command)
    {
        IsConnecting = true;
        PushWebCommand(command);
    }

    public void PushWebCommand(WebCommandBase command)
    {
        if (IRVManager.CurrentNetStatus == IRVManager.NetStatus.Offline)
        {
            StopNetwork();
            return;
        }

        command.Pack();
        POST(command);
    }

    public void StopNetwork()
    {
        IsConnecting = false;
        StopAllRoutines();
    }

    private static void POST(WebCommandBase command) => Transport?.Invoke(command);
}
