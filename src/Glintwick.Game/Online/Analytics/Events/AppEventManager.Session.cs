/*
 * Sends events about sessions: the launch, the player's daily state, the time spent on each screen
 * and attempts to quit. SendAppEventsOfLaunch is the way in at start-up and sends the session
 * start followed by the advertising source. Time on a screen is measured between calls of
 * SendAppEventTimeSpent, which keeps its starting moment in m_TempBox.dateTimeSpendStart. That
 * moment must be set before the first call for the first stay to be right.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about coming, staying and leaving.
public sealed partial class AppEventManager
{
    /// <summary>A longer stay on one screen means that the player was away.</summary>
    private const int LongestStaySeconds = 599;

    /// <summary>
    /// Used both for the attempt to quit and for the answer to the popup, so that the two events
    /// can be compared entry by entry.
    /// </summary>
    private static readonly AppEventCommonParam.ParamType[] QuitParameters =
    [
        PLAYER_UID, PLAYER_LOGGED_IN_AS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_HOURS_SINCE_LAST_SESSION_END,
        PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_TOTAL_SPENT_IN_DOLLAR,
        PLAYER_TOTAL_PURCHASE_COUNT, SESSION_TIME_IN_MINUTES, SESSION_COUNT_PLAY, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY,
    ];

    /// <summary>
    /// The number is the coin balance. Nothing here holds the event to once a day; that is up to
    /// the caller.
    /// </summary>
    public void SendAppEventDailyPlayerStatus() =>
        SendAppEvent("DAILY_PLAYER_STATUS_M_2", Profile.Coin, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_LOGGED_IN_AS, PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT, PLAYER_TOTAL_SPENT_IN_DOLLAR,
                PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_AVERAGE_PRICE_PER_PURCHASE, PLAYER_DAYS_SINCE_LAST_PURCHASE,
                PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_DATE_OF_INSTALL, PLAYER_STAGE_HIGHEST_PLAYABLE,
                DID_PLAYER_EVER_PAY, PLAYER_ITEM_REMAINS_MAGICHAMMER, PLAYER_ITEM_REMAINS_CANDYCRANE,
                PLAYER_ITEM_REMAINS_CANDYBOMB, PLAYER_NUMBER_OF_GAME_FRIENDS, PLAYER_DAYS_SINCE_LAST_SESSION_END,
                PLAYER_RESOURCE_REMAINS_WATER, PLAYER_RESOURCE_REMAINS_STARCANDY));

    /// <summary>Reports the session that a launch begins.</summary>
    public void SendAppEventsOfLaunch()
    {
        // A launch is either the first or a repeated one, so Resumed is never chosen here.
        var kind = Profile.IsFirstAppInstall ? SessionStartedAs.First_Launch : SessionStartedAs.Relaunched;
        SendAppEventPlayerSessionStart(HoursSinceLastSession, kind);
        SendAppEventPlayerADSource();
    }

    /// <summary>
    /// The hours are an argument and replace the shared lookup under the same key. AdsLoyalty
    /// divides whole numbers: 10 days and 25 advertisements give 2, 30 days and 10 give -3, and
    /// equal counts give -1. An account of 0 days gives 0, tested first to avoid dividing by zero,
    /// and no advertisements at all give -1000.
    /// </summary>
    public void SendAppEventPlayerSessionStart(int durationHour, SessionStartedAs sessionStartedAs) =>
        SendAppEvent("PLAYER_SESSION_START_M", null, new AppEventTable()
            .Shared(PLATFORM, OS_VERSION, DEVICE_MODEL, SCREEN_RESOLUTION, PLAYER_UID, PLAYER_LOGGED_IN_AS,
                PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE, IS_FIRST_SESSION, DID_PLAYER_EVER_PAY, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY)
            .With("IS_PUSH_ALLOWED", NotApplicable)
            .With(PLAYER_HOURS_SINCE_LAST_SESSION_END, durationHour)
            .With("SESSION_STARTED_AS", TextOf(sessionStartedAs))
            .With("PLAYER_TOTAL_ADS_COUNT", Profile.adsCount)
            .With("ADS_LOYALTY", AdsLoyalty(GetDurationAfterAccountCreated(), Profile.adsCount)));

    public void SendAppEventPlayerADSource() =>
        SendAppEvent("SEGMENT_UA_SOURCE_M", null, new AppEventTable()
            .Shared(IS_ORGANIC_PRESUMABLY, AD_NETWORK, AD_CAMPAIGN_NAME, PLATFORM, PLAYER_UID, PLAYER_LOGGED_IN_AS,
                PLAYER_DATE_OF_INSTALL, DID_PLAYER_EVER_PAY));

    /// <summary>Reports the stay that ends now, and starts timing the next.</summary>
    public void SendAppEventTimeSpent(SceneType sceneTypeWhere, int gid)
    {
        // The cast drops the fraction, so 59.9 seconds count as 59.
        int seconds = (int)(Clock.Now - m_TempBox.dateTimeSpendStart).TotalSeconds;
        // Restarted before the check below, so that a stay which isn't reported doesn't run on
        // into the next one.
        m_TempBox.dateTimeSpendStart = Clock.Now;
        // The difference is negative if the clock was set back in the meantime. A stay of 599
        // seconds is still reported and one of 600 isn't.
        if (seconds is < 0 or > LongestStaySeconds)
            return;

        // The scene comes from the argument but is filed under the usual WHERE key, because the
        // player may already have moved on when the stay is reported. Sound counts as on if either
        // music or effects are on.
        SendAppEvent("TIME_SPENT_M_2", seconds, new AppEventTable()
            .With("TIME_SPENT_IN_SECOND", seconds)
            .With(nameof(WHERE), GetWhereSceneType(sceneTypeWhere))
            .Shared(ORIENTATION)
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_PLAY_TYPE)
            .Shared(PLAYER_UID, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE,
                PLAYER_DAYS_SINCE_LAST_LOGIN, PLATFORM)
            .With("IS_SOUND_ON", Profile.IsOnSoundBGM || Profile.IsOnSoundEffect));
    }

    public void SendAppEventMISCTryToQuitByBackButton() =>
        SendAppEvent("MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M", null, new AppEventTable().Shared(QuitParameters));

    /// <summary>
    /// Pressing the back button again counts as quitting, like the Quit answer. The match is exact
    /// and minds upper and lower case; anything else, null included, sends 0.
    /// </summary>
    public void SendAppEventMISCPlayerRespondToQuitPopup(string respond) =>
        SendAppEvent("MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M", respond is "Quit" or "Back Button" ? 1 : 0, new AppEventTable()
            .Shared(QuitParameters)
            .With("PLAYER_RESPONSE", respond));

    /// <summary>Advertisements a day, or, as a negative number, days to an advertisement.</summary>
    private static int AdsLoyalty(int days, int ads) =>
        days == 0 ? 0 : ads == 0 ? -1000 : days < ads ? ads / days : -(days / ads);
}
