/*
 * Follows the application through start, pause, resume and quit, and keeps the session times,
 * reports and local notifications in step. OnStart sets IsInit, without which a pause is ignored.
 * Pause records the time and sets IsAppPause; Resume runs only while that is set, measures the
 * absence and clears it.
 */
namespace Glintwick.Game;

public sealed partial class UIManager
{
    private DateTime appPauseLastTime;

    /// <summary>Empty until the platform answers.</summary>
    public static string AdvertisingID { get; private set; } = "";

    public bool IsInit { get; private set; }

    public bool IsAppPause { get; private set; }

    /// <summary>
    /// Null until the delayed part of OnStart has run.
    /// </summary>
    public MarketVersionChecker? VersionChecker { get; private set; }

    public void UpdateStoreVersionCheck()
    {
        VersionChecker = Node.AddChild(nameof(VersionChecker)).Add<MarketVersionChecker>();
        VersionChecker.Initialize();
    }

    /// <summary>
    /// Registers nothing: it only deletes the notifications there are.
    /// </summary>
    public void RegisterLocalNotification() => LocalPush.DeleteAllNotification();

    protected override void OnCreate()
    {
        base.OnCreate();
        Device.RequestAdvertisingIdentifier(id => AdvertisingID = id);
    }

    protected override void OnStart()
    {
        IsInit = true;
        ShowDoubleShopCoinAlarm(PlayerDataManager.Instance.EnabledDoubleShopCoin);
        After(1, () =>
        {
            LocalPush.Init_Notification();
            LocalPush.DeleteAllNotification();
            UpdateStoreVersionCheck();
        });
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A pause that comes before OnStart leaves IsAppPause unset, so the resume that follows it
        // is skipped too.
        if (paused && IsInit)
            Pause();
        else if (!paused && IsAppPause)
            Resume();
    }

    protected override void OnApplicationQuit()
    {
        // A coin flight that is cut short still pays out.
        StopAllRoutines();
        // Quitting while paused needs no second call, since Pause has made it.
        if (!IsAppPause)
            RegisterLocalNotification();
        PlayerDataManager.SetSessionEndDateTimeString();
    }

    private void Pause()
    {
        AppEventManager.m_TempBox.remotePushAs = AppEventManager.SessionStartedAs.Resumed;
        (appPauseLastTime, IsAppPause) = (Clock.UtcNow, true);
        RegisterLocalNotification();
    }

    private void Resume()
    {
        PlayerDataManager.SetSessionStartDateTimeString();
        var absence = Clock.UtcNow - appPauseLastTime;
        // An absence of at least the session time counts as a new session and is reported; a
        // shorter one continues the old session.
        if (absence.TotalMinutes >= ServerDataTable.Instance.SessionTimeMinute)
        {
            PlayerDataManager.Instance.IsFirstSession = false;
            var reports = AppEventManager.Instance;
            // The cast drops the fraction, so an absence of 90 minutes is sent as 1 hour.
            reports.SendAppEventPlayerSessionStart((int)absence.TotalHours, AppEventManager.SessionStartedAs.Resumed);
            reports.SendAppEventPlayerADSource();
            PlayerDataManager.SetSessionEndDateTimeString();
        }

        IsAppPause = false;
        NetRequestResume.Request();
        LocalPush.DeleteAllNotification();
    }
}
