/*
 * Turns logged exceptions into posts. OnCreate subscribes to the log and fills in the fields that
 * stay the same; CaptureLog then adds each exception's text to the shared logJson and starts a
 * routine that serializes and posts it.
 */
using System.Text;

namespace Glintwick.Game;

/// <summary>Posts every logged exception to the crash-report backend, and doesn't care what comes of it.</summary>
public sealed partial class LogReporterToParse : Component
{
    public const string NodeName = "LogReport";
    private const string ReportPath = "/1/classes/CrashReport";

    private static LogReporterToParse? s_instance;

    /// <summary>
    /// Trailing slashes go because ReportPath brings its own. Without an address this is only the
    /// path, which CaptureLog never lets through to a post.
    /// </summary>
    private readonly string postURL = OnlineSettings.Current.CrashReportUrl?.TrimEnd('/') + ReportPath;
    private readonly string parseAppID = OnlineSettings.Current.CrashReportAppId;
    private readonly string parseAPIKey = OnlineSettings.Current.CrashReportRestKey;
    private readonly LogJson logJson = new();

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

    /// <summary>
    /// Without this the log would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= CaptureLog;

    private void CaptureLog(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception || string.IsNullOrEmpty(OnlineSettings.Current.CrashReportUrl))
            return;

        // Only the exception's text is replaced; the record keeps its app, device and user fields
        // between reports.
        logJson.ExceptionLog = $"{entry.Level} {entry.Message}\n{entry.StackTrace}";
        StartRoutine(SendDebugToServer());
    }

    private IEnumerator<Wait> SendDebugToServer()
    {
        // Any character outside ASCII that is left in the JSON becomes a question mark.
        string ascii = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(Json.Write(logJson, GameJson.Records.LogJson)));
        var headers = new Dictionary<string, string>
        {
            ["X-Parse-Application-Id"] = parseAppID,
            ["X-Parse-REST-API-Key"] = parseAPIKey,
        };
        yield return HttpRequest.PostJson(postURL, ascii, headers);
    }
}
