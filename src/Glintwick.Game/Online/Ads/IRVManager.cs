namespace Glintwick.Game;

/// <summary>The state of the network. The game needs none, so it always counts as reachable.</summary>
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
