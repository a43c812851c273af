namespace Glintwick.Game;

/// <summary>A crash report, as it is posted.</summary>
public sealed class LogJson
{
    public string AppName = "", AppVersion = "", CCID = "", Device = "", DeviceUniqueKey = "";
    public string ExceptionLog = "", OS = "", UID = "", UserName = "";
}
