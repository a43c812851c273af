/*
 * Builds the reports on interstitial ads, rewarded ads and cross-promotion popups. A builder fills
 * a new table and hands it to SendAppEvent, which passes it to whoever listens to Reported.
 * Entries stay in the order of the calls, so moving a link of the chain moves its entry in the
 * report. Nothing is stored here: the preference about watched ads is read as it stands at that
 * moment.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;

namespace Glintwick.Game;

// Reports about advertisements and promotions.
public sealed partial class AppEventManager
{
    /// <summary>Both a preference and a parameter.</summary>
    private const string EverWatchedAd = "DID_PLAYER_EVER_WATCH_AD";

    /// <summary>
    /// The interstitial and both rewarded-ad reports take this list, so a change here reaches the
    /// three of them. The cross-promotion report keeps its own, without the time stamps and WHERE.
    /// </summary>
    private static readonly AppEventCommonParam.ParamType[] AdParameters =
    [
        PLAYER_UID, DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY,
        PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, PLAYER_HOURS_SINCE_LAST_SESSION_END,
        PLAYER_DAYS_SINCE_LAST_SESSION_END, WHERE, PLATFORM, PLAYER_LOGGED_IN_AS,
    ];

    /// <summary>
    /// The null means that this event has no number to sum.
    /// </summary>
    public void SendAppEventShowIntetstitialAD(AdAccessedBy adAccessedBy) =>
        SendAppEvent("INTERSTITIAL_AD_WATCHING_M", null, new AppEventTable()
            .Shared(AdParameters)
            .With("ACCESSED_BY", TextOf(adAccessedBy)));

    /// <summary>
    /// The coin balance is the caller's number, entered under the shared key. A stored preference
    /// of 1 reads as "YES" and anything else as "NO".
    /// </summary>
    public void SendAppEventAdCompleted(
        int beforeLife, int beforeCoin, AdRewardType adRewardType, int rewardCount, AdAccessedBy adAccessedBy) =>
        SendAppEvent("REWARD_AD_WATCHING_COMPLETED_M_7", null, new AppEventTable()
            .Shared(AdParameters)
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, beforeCoin)
            .ShownToWhom(adRewardType)
            .With("ACCESSED_BY", TextOf(adAccessedBy))
            .With(EverWatchedAd, Preferences.GetInt(EverWatchedAd) == 1)
            .AdReward(adRewardType, rewardCount));

    /// <summary>
    /// The value is 1 for a completed ad and 0 for any earlier stop, so the mean over many reports
    /// is the completion rate. The step is written as number and name, so renumbering or renaming
    /// an enum member changes the reported text.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(
        AdCompletedStepReached step, int popupOpenDurationTimeSec, int beforeLife, int beforeCoin, AdRewardType adRewardType,
        int rewardCount, AdAccessedBy adAccessedBy) =>
        SendAppEvent("REWARD_AD_CONVERSION_RATE_M_7", step == AdCompletedStepReached.Completed ? 1 : 0, new AppEventTable()
            .Shared(AdParameters)
            .ShownToWhom(adRewardType)
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, beforeCoin)
            .With("TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec)
            .With(EverWatchedAd, Preferences.GetInt(EverWatchedAd) == 1)
            .With("ACCESSED_BY", TextOf(adAccessedBy))
            .AdReward(adRewardType, rewardCount)
            .With("AD_COMPLETED_STEP_REACHED", $"{(int)step}. {TextOf(step)}"));

    /// <summary>
    /// One flag decides both the value and the step: closing gives 0 and the opened step, as the
    /// furthest one reached, while a click gives 1. The accessBy text goes in as it is, without the
    /// respelling that TextOf does.
    /// </summary>
    public void SendAppEventWrenfoldCrossPromotionConversionRate(bool isClose, string accessBy) =>
        SendAppEvent("CROSS_PROMOTION_CONVERSION_RATE_M", isClose ? 0 : 1, new AppEventTable()
            .Shared(PLAYER_UID, DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE, PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END, PLATFORM,
                PLAYER_LOGGED_IN_AS, PLAYER_COIN_BALANCE_BEFORE_EVENT)
            .With("GAME_NAME", QV_main.instance.TargetProjectCode)
            .With("ACCESSED_BY", accessBy)
            .With("CROSSPROMOTION_STEP_REACHED", isClose ? "1. Popup Opened" : "2.Clicked Download Button"));
}
