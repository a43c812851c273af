namespace Glintwick.Game;

// Spans of time.
public static partial class AppEventCommonParameters
{
    private const int Never = -1;

    // What a report says when the clock was set back to before a stored time.
    private const int HoursInTheFuture = -100;
    private const int DaysInTheFuture = -101;

    private static int InstallStamp => Preferences.GetInt("WDate");

    /// <summary>The session's length, rounded up to ten seconds.</summary>
    private static int SessionSeconds =>
        (int)Math.Ceiling((Utils.ConvertToTimestamp(Clock.UtcNow) - AppEventManager.Instance.startTimeAfterLogin) / 10d) * 10;

    private static int DaysSinceLastLogin =>
        Profile.lastLoginDateTime > Clock.Now ? DaysInTheFuture
        : Profile.IsFirstAppInstall ? Never
        : GetDurationLocalDays(Profile.lastLoginDateTime);

    public static int HoursSinceLastSession =>
        LastSessionEnd is not { } end ? Never : end > Clock.Now ? HoursInTheFuture : (int)(Clock.Now - end).TotalHours;

    private static int DaysSinceLastSession =>
        LastSessionEnd is not { } end ? Never : end > Clock.Now ? DaysInTheFuture : GetDurationLocalDays(end);

    private static DateTime? LastSessionEnd => Utils.ParseDate(PlayerDataManager.GetSessionEndDateTimeString());

    /// <summary>True when the time lies on an earlier day of the local calendar.</summary>
    public static bool IsDifferentDay(DateTime time) => GetDurationLocalDays(time) > 0;

    /// <summary>The midnights, in universal time, that have passed since then.</summary>
    public static int GetDurationDays(int oldUnixTimeStamp) =>
        MidnightsBetween(Utils.UnixTimeStampToDateTime(oldUnixTimeStamp), Clock.UtcNow);

    /// <summary>The local midnights that have passed since then.</summary>
    public static int GetDurationLocalDays(DateTime old) => MidnightsBetween(old, Clock.Now);

    /// <summary>0 on the day of installation, later the days begun since; -1 when that day is unknown.</summary>
    public static int GetDurationAfterAccountCreated()
    {
        if (InstallStamp == 0)
            return Never;

        var zone = Engine.Options.Calendar.LocalTimeZone;
        var installed = TimeZoneInfo.ConvertTimeFromUtc(Utils.UnixTimeStampToDateTime(InstallStamp), zone);
        return IsDifferentDay(installed) ? (int)(Clock.Now - installed).TotalDays + 1 : 0;
    }

    private static int MidnightsBetween(DateTime earlier, DateTime later) => Math.Max(0, (later.Date - earlier.Date).Days);
}
