namespace Glintwick.Game;

/// <summary>Whether the network can be reached. The game needs none, so it never probes and always says yes.</summary>
public sealed class IRVManager : ComponentSingleton<IRVManager>
{
    public enum NetStatus
    {
        Offline,
        PendingVerification,
        Error,
        Mismatch,
        NetVerified,
    }

    public static NetStatus CurrentNetStatus => NetStatus.NetVerified;

    public void CheckCurrentNetStatus() { }
}
