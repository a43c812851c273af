using System.Text.Json;

namespace Glintwick.Game;

/// <summary>Addresses and keys, read from the resource "online". While an address is empty, its service is left alone.</summary>
public sealed class OnlineSettings
{
    private static OnlineSettings? current;

    public string GameServerUrl = "";
    public string LevelServerUrl = "";

    /// <summary>The store's product page, up to the place where <see cref="BundleId"/> goes.</summary>
    public string StoreLookupUrl = "";
    public string BundleId = "";
    public string AndroidStoreUrl = "";
    public string IosStoreUrl = "";
    public string SupportUrl = "";
    public string CrashReportUrl = "";
    public string CrashReportAppId = "";
    public string CrashReportRestKey = "";

    static OnlineSettings() => Engine.OnReset(() => current = null);

    public static OnlineSettings Current => current ??= Load();

    private static OnlineSettings Load()
    {
        try
        {
            return Resources.Text("online") is { } json ? Json.Read(json, GameJson.Records.OnlineSettings) : new OnlineSettings();
        }
        catch (JsonException failure)
        {
            // The parser's own message can quote the file, and with it the key.
            Log.Warning($"The online settings are malformed in line {failure.LineNumber + 1}; staying offline.");
            return new OnlineSettings();
        }
    }
}
