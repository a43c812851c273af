/*
 * Checks how single analytics values are computed: rounded times, days since events, ad loyalty,
 * spelled-out names, failure shares and stored counters. Some tests read values straight from the
 * table of shared parameters through Values, the others send an event and look at the report
 * Traffic has recorded. Time comes from the host's clock, which the tests set or move, so no
 * result depends on the real date.
 */
using static Glintwick.Game.AppEventCommonParam;
using static Glintwick.Game.AppEventCommonParam.ParamType;

namespace Glintwick.Tests;

public sealed class ReportTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Traffic traffic = new();

    public ReportTests() => traffic.Listen();

    private static AppEventManager Events => AppEventManager.Instance;

    [Fact]
    public void TimesAreRoundedToTheirBuckets()
    {
        game.Host.Now = Utils.UnixTimeStampToDateTime(Events.startTimeAfterLogin + 61);
        // 61 seconds are rounded up to 70, and make 1 minute.
        Assert.Equal([70, 1], Values(SESSION_TIME_IN_SECONDS, SESSION_TIME_IN_MINUTES));

        game.Host.Now = game.Host.Now.Date + new TimeSpan(14, 47, 0);
        // 14:47 falls back to 14:30. Three types are asked for but only one value comes back, so
        // PLAYER_UID and Max must add nothing here.
        Assert.Equal(["14:30"], Values(PLAYER_UID, TIME_STAMP_TIME_IN_A_DAY, Max));
    }

    /// <summary>
    /// Hours are counted whole, days by the midnights passed: an end at 23:00 the evening before is
    /// 13 hours ago but one day. No date or an unreadable one gives -1 for both, and an end in the
    /// future gives -100 and -101.
    /// </summary>
    [Theory]
    [InlineData("", -1, -1)]
    [InlineData("no date", -1, -1)]
    [InlineData("2026-06-01 09:30", 2, 0)]
    [InlineData("2026-05-31 23:00", 13, 1)]
    [InlineData("2026-06-01 12:30", -100, -101)]
    public void TheLastSessionIsCountedInHoursAndMidnights(string ended, int hours, int days)
    {
        Preferences.SetString("SessionEndDateTime", ended);
        Assert.Equal([hours, days], Values(PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END));
    }

    /// <summary>
    /// 9 ads in 3 days give 9 / 3 = 3. With fewer ads than days the ratio is turned round and made
    /// negative: 9 days to 2 ads is 4.5, cut to -4. Day zero gives 0, and a missing installation
    /// date gives -1 days and -1000. Note that 50 hours count as 3 days and 200 as 9, but 2 hours
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, -1, -1000)]
    [InlineData(2, 9, 0, 0)]
    [InlineData(50, 9, 3, 3)]
    [InlineData(200, 2, 9, -4)]
    public void LoyaltyRelatesAdvertisementsToTheDaysSinceInstallation(int? hoursAgo, int ads, int days, int loyalty)
    {
        if (hoursAgo is { } hours)
            Preferences.SetInt("WDate", Utils.ConvertToTimestamp(game.Host.Now.AddHours(-hours)));
        game.Profile.adsCount = ads;
        Events.SendAppEventPlayerSessionStart(0, AppEventManager.SessionStartedAs.First_Launch);

        traffic.AssertReport("PLAYER_SESSION_START_M", null,
            $"PLAYER_DAYS_SINCE_INSTALL={days}", $"ADS_LOYALTY={loyalty}", "SESSION_STARTED_AS=First Launch");
    }

    [Fact]
    public void TheHighestLevelCountsAsClearedOnceItIsReached()
    {
        int last = game.Profile.CurrentLevelNo = ServerDataTable.MAX_LEVEL;
        Events.SendAppEventCoinEarned(last, 0, 1, 1, AppEventManager.ItemEarnedBy.Daily_Bonus);

        traffic.AssertReport("COIN_EARNED_M", 1, $"PLAYER_LEVEL_HIGHEST_PLAYABLE={last + 1}", "IS_THIS_LEVEL_EVER_CLEARED=YES");
    }

    [Fact]
    public void MemberNamesAreSpelledOut()
    {
        game.Profile.CurrentLevelNo = 8;
        // A single underscore becomes a space, while __y__, __z_ and __x__ become " - ", " +" and
        // " : ". A name ending in an underscore gets the level before the current one appended,
        // here 8 - 1 = 7.
        string[] names = ["NULL", "Friend_Help__y__Normal", "Free__z_5_Moves", "Auto_Popup__x__Cleared_Level_"];
        Assert.Equal(
            ["N/A", "Friend Help - Normal", "Free +5 Moves", "Auto Popup : Cleared Level 7"],
            names.Select(AppEventManager.GetLogTypeString));
    }

    [Fact]
    public void ALongAbsenceIsNotReportedButRestartsTheTimer()
    {
        // The limit is exact: 600 seconds are dropped and 599 are reported. A timer that had not
        // restarted would have reported 1199.
        foreach (int seconds in new[] { 600, 599 })
        {
            game.Host.Now += TimeSpan.FromSeconds(seconds);
            Events.SendAppEventTimeSpent(SceneType.Lobby, 1);
        }

        Assert.Equal(599, Assert.Single(traffic.Reports).ValueToSum);
    }

    [Fact]
    public void AFailureSumsTheShareOfTheGoalsThatWasReached()
    {
        Events.SendAppEventLevelFail(1, 0, 0, 0, []);
        AppEventManager.m_TempBox.SetTotalCollectCount([8, 4]);
        Events.SendAppEventLevelFail(1, 0, 0, 0, [1, 2]);

        // An empty list reports 100. In the second call 3 of 12 pieces are left, which makes 9 /
        // 12 = 0.75, taken over all goals together and not averaged per goal.
        Assert.Equal([100, 0.75f], traffic.Reports.Select(report => report.ValueToSum));
    }

    /// <summary>
    /// Broken JSON counts as no data, so the counter starts at 0 and ends at 1.
    /// </summary>
    [Theory]
    [InlineData("""{"successiveWinCount":3}""", 4)]
    [InlineData("{broken", 1)]
    public void TheStoredCountersAreReadAtCreationAndWrittenAtTheEndOfTheFrame(string stored, int expected)
    {
        Preferences.SetString(AnalyticsLocalDataManager.PrefsKey, stored);
        // A component of its own is added after the preference is set, because the stored text is
        // read at creation.
        var counters = Scenes.Root.AddChild("Counters").Add<AnalyticsLocalDataManager>();
        counters.Data.successiveWinCount++;
        counters.Save();
        // Save only requests the write, so the preference still holds the old text until the next
        // frame.
        Assert.Equal(stored, Preferences.GetString(AnalyticsLocalDataManager.PrefsKey));

        game.Host.Step();
        Assert.Equal($$"""{"successiveWinCount":{{expected}}}""", Preferences.GetString(AnalyticsLocalDataManager.PrefsKey));
    }

    public void Dispose() => game.Dispose();

    private static object[] Values(params ParamType[] types) => [.. new AppEventTable().Shared(types).Values];
}
