using static Glintwick.Game.LocalDataString;

namespace Glintwick.Game;

/// <summary>A report as it reaches a sink.</summary>
public sealed record AppEventReport(string Name, float? ValueToSum, AppEventTable Parameters);

/// <summary>Builds the analytics reports, one builder to an event. No service is attached, so they stay on the device.</summary>
public sealed partial class AppEventManager : ComponentSingleton<AppEventManager>
{
    public const string appName = "CW_M";
    private const string FirstLevelFailKey = "FirstLevelFail";
    private const string FirstLifeZeroKey = "FirstLifeZero";

    private static AppEventTempBox? tempBox;

    static AppEventManager() => Engine.OnReset(() => (tempBox, Reported) = (null, null));

    /// <summary>Where an analytics service would listen. Listeners last until the engine stops.</summary>
    public static event Action<AppEventReport>? Reported;

    public static AppEventTempBox m_TempBox => tempBox ??= new AppEventTempBox();

    /// <summary>When the session began, in epoch seconds.</summary>
    public int startTimeAfterLogin { get; private set; } = Utils.ConvertToTimestamp(Clock.UtcNow);

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    public void SendAppEvent(string appEventName, float? valueToSum, AppEventTable parameters) =>
        Reported?.Invoke(new AppEventReport(appEventName, valueToSum, parameters));

    /// <summary>The sink for the attribution service.</summary>
    public void AttributionAppEvent(string eventName, Dictionary<string, string> eventValue)
    {
        var table = new AppEventTable();
        foreach (var (key, value) in eventValue)
            table.With(key, value);
        SendAppEvent(eventName, null, table);
    }

    /// <summary>The sink for our own logger, which has no service behind it.</summary>
    public void SendAppEventToWrenfoldGamesLogger(string eventName, AppEventTable parameters, float? valueToSum) { }

    /// <inheritdoc cref="SendAppEventToWrenfoldGamesLogger(string, AppEventTable, float?)"/>
    public void SendAppEventToWrenfoldGamesLogger(IReadOnlyDictionary<string, string> formatForSending) { }

    protected override void OnStart()
    {
        startTimeAfterLogin = Utils.ConvertToTimestamp(Clock.UtcNow);
        var box = m_TempBox;
        box.IsFirstLevelFail = Preferences.GetInt(FirstLevelFailKey) == 1;
        box.IsFirstLifeZero = Preferences.GetInt(FirstLifeZeroKey) == 1;
        box.countFailStreak = Preferences.GetInt("CountFailStreak");
        box.DungeonOpenCount = Stored(StringIndex.OCCDungeonOpenCount);
        box.FirstGetTokenTime = Stored(StringIndex.OCCFirstGetTokenTime);
        box.TokenCountSwitch = Stored(StringIndex.OCCTokenCountSwitch) == 1;
        box.LevelCountForTokenTime = Stored(StringIndex.OCCLevelCountForTokenTime, 1);
        box.DungeonLevelPlayCount = Stored(StringIndex.OCCDungeonLevelPlayCount);
        box.DungeonLevelFailCount = Stored(StringIndex.OCCDungeonLevelFailCount);
        box.MidRewardCountInDungeon = Stored(StringIndex.OCCMidRewardCountInDungeon);
        box.MidRewardCountInEvent = Stored(StringIndex.OCCMidRewardCountInEvent);
        box.MidRewardFailedCount = Stored(StringIndex.OCCMidRewardFailedCount);

        static int Stored(StringIndex key, int fallback = 0) => Preferences.GetInt(GetString(key), fallback);
    }
}
