using System.Text;

namespace Glintwick.Game;

/// <summary>Posts every logged exception to the crash-report backend, and doesn't care what comes of it.</summary>
public sealed class LogReporterToParse : Component
{
    public const string NodeName = "LogReport";
    private const string ReportPath = "/1/classes/CrashReport";

    private static LogReporterToParse? s_instance;

    private readonly OnlineSettings settings = OnlineSettings.Current;
    private readonly LogJson logJson = new();

    public static LogReporterToParse instance => s_instance.OrNull() ?? Scenes.Root.AddChild(NodeName).Add<LogReporterToParse>();

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string ccid) => logJson.CCID = ccid;

    protected override void OnCreate()
    {
        s_instance = this;
        Log.Written += CaptureLog;
        logJson.AppName = "Glintwick";
        logJson.DeviceUniqueKey = PlayerDataManager.GetDeviceID();
        logJson.AppVersion = GlobalSetting.ConfigData.AppVersion;
        logJson.Device = $"{Device.Model}:{Device.Name}";
        logJson.OS = Device.OperatingSystem;
    }

    protected override void OnDestroy() => Log.Written -= CaptureLog;

    private void CaptureLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception || string.IsNullOrEmpty(settings.CrashReportUrl))
            return;

        logJson.ExceptionLog = $"{entry.Level} {entry.Message}\n{entry.StackTrace}";
        StartRoutine(SendDebugToServer());
    }

    private IEnumerator<Wait> SendDebugToServer()
    {
        string ascii = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(Json.Write(logJson)));
        var headers = new Dictionary<string, string>
        {
            ["X-Parse-Application-Id"] = settings.CrashReportAppId,
            ["X-Parse-REST-API-Key"] = settings.CrashReportRestKey,
        };
        yield return HttpRequest.PostJson(settings.CrashReportUrl.TrimEnd('/') + ReportPath, ascii, headers);
    }
}
