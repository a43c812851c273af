/*
 * Builds the reports on spending coins, earning coins and collecting the daily spin. The amount of
 * coins is the value to sum for the first two, and the days since the last bonus for the third.
 * Balances before and after come from the caller and aren't worked out here. Spending also adds to
 * the session's total in m_TempBox, so that builder has a lasting effect besides its report.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about coins and the daily spin.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Coins can be spent with no level current. The play type therefore comes from the gid alone:
    /// 12 gives "Normal", while 0 gives the not-applicable text.
    /// </summary>
    public void SendAppEventCoinConsumed(
        int usedCoin, int gid, int userCoinBefore, int userCoinAfter, CoinCategory byWhere, string specific_type, int iid)
    {
        // A running total for the session, which InitGamePlay leaves alone. A second call for the
        // same purchase would count its coins twice.
        m_TempBox.TotalSpentCoin += usedCoin;
        // The specific type joins the text and the item's number, so "Hint" with 7 reads "Hint
        // (7)".
        SendAppEvent("COIN_CONSUMED_M", usedCoin, new AppEventTable()
            .Shared(PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_TOTAL_SPENT_IN_DOLLAR,
                PLAYER_TOTAL_PURCHASE_COUNT)
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER)
            .CoinBalance(userCoinBefore, userCoinAfter)
            .Shared(PLAYER_LIFE_REMAINS)
            .Level(gid, IS_THIS_LEVEL_EVER_CLEARED)
            .With("CATEGORY", GetCoinCategroyString(byWhere))
            .With("SPECIFIC_TYPE", $"{specific_type} ({iid})")
            .With("HOW_MANY_COINS", usedCoin)
            .Shared(WHERE, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL)
            .With(nameof(LEVEL_PLAY_TYPE), GetLevelPlayTypeWithoutMapDataMain(gid)));
    }

    /// <summary>
    /// Unlike spending, earning keeps no total in the box. The value to sum repeats HOW_MANY_COINS.
    /// </summary>
    public void SendAppEventCoinEarned(
        int gid, int userCoinBefore, int getCoin, int userCoinAfter, ItemEarnedBy rewardEarnedBy) =>
        SendAppEvent("COIN_EARNED_M", getCoin, new AppEventTable()
            .Shared(PLAYER_UID)
            .CoinBalance(userCoinBefore, userCoinAfter)
            .Shared(PLAYER_LIFE_REMAINS, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_LOGIN)
            .Level(gid, IS_THIS_LEVEL_EVER_CLEARED)
            .Shared(PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .With("HOW_MANY_COINS", getCoin)
            .With("EARNED_BY", TextOf(rewardEarnedBy)));

    /// <summary>
    /// Call this before the profile's time of the last bonus moves to the new one, or the gap
    /// shrinks to nearly nothing.
    /// </summary>
    public void SendAppEventDailySpinBonusCollected(bool isAutoPopup, int spinIndex, ServerItemIndex iid, int rewardValue)
    {
        var sinceLastBonus = Clock.Now - Profile.lastRecvDailyBonusDateTime;
        // The value keeps the fraction and the entry drops it: 36 hours give 1.5 and 1.
        SendAppEvent("DAILY_SPIN_COLLECTED", (float)sinceLastBonus.TotalDays, new AppEventTable()
            .With("DAYS_SINCE_LAST_BONUS_COLLECTED", sinceLastBonus.Days)
            .With("REWARD_INDEX", spinIndex)
            .With("REWARD_TYPE", GetServerItemRewardType(iid, forStepSpin: true))
            .Shared(PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY)
            .With("ACCESSED_BY", isAutoPopup ? "Automatic Popup" : "Icon in Lobby")
            .Shared(PLAYER_DAYS_SINCE_INSTALL, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_UID,
                PLAYER_COIN_BALANCE_BEFORE_EVENT, SESSION_TIME_IN_SECONDS));
    }
}
