using System.Globalization;

namespace Glintwick.Game;

public enum StoreMarket
{
    Unknown,
    GooglePlay,
    AppStore,
    AmazonStore,
    OneStore,
}

/// <summary>The application's version.</summary>
public sealed class ConfigJson
{
    public string AppContentVersion = "1.0.0";
    public string AppVersion = "1.0.0";
    public int AppVersionCode;
    public int AppVersionNumber = 100000;
}

/// <summary>The application's fixed settings.</summary>
public static class GlobalSetting
{
    /// <summary>The frame rate while anything moves.</summary>
    public const int FPS = 60;

    /// <summary>The frame rate while a level waits for the player.</summary>
    public const int LOW_FPS = 30;

    public static readonly string iOSAppID = "";
    public static readonly StoreMarket storeMarket = StoreMarket.GooglePlay;

    static GlobalSetting() => Engine.OnReset(() => ConfigData = new ConfigJson());

    public static ConfigJson ConfigData { get; private set; } = new();

    /// <summary>The device's language, as a two-letter code.</summary>
    public static string GetSystemLanguage() => Device.Language;

    /// <summary>Takes the version, which has three numeric parts, from the configuration resource if there is one.</summary>
    public static void LoadConfigData()
    {
        if (Resources.Text("config.json.android") is not { } text)
            return;

        var config = Json.Read(text, GameJson.Records.ConfigJson);
        int[] version = Array.ConvertAll(config.AppVersion.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture));
        config.AppVersionCode = version[0] * 100000;
        config.AppVersionNumber = config.AppVersionCode + version[1] * 100 + version[2];
        config.AppContentVersion = $"{version[0]}.{version[1]}";
        ConfigData = config;
    }
}
