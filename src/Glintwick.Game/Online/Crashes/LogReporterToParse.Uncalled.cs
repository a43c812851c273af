namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class LogReporterToParse
{
    public static LogReporterToParse instance => s_instance.OrNull() ?? Scenes.Root.AddChild(NodeName).Add<LogReporterToParse>();

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string ccid) => logJson.CCID = ccid;

    /// <summary>Hooks for a host that has more to set up or to report; the log is all that this one needs.</summary>
    public void CreateObject()
    {
    }

    /// <inheritdoc cref="CreateObject"/>
    public void SomethingReallyBadHappened()
    {
    }
}
