/*
 * Sends the events about a player's lives: running out, earning, using, buying, requesting from
 * friends and sending. Each method chains entries onto a new AppEventTable and hands it to
 * SendAppEvent with an event name and a number or null. Shared entries are named by parameter,
 * Level entries depend on a level's gid, and With entries mostly carry the method's own arguments.
 * The fail streak, the last level's result and the place a dialog was opened from are read from
 * m_TempBox, so they must be up to date before the call.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about lives, which the game doesn't have at present.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Sends the event on each call without looking at the flag it sets, so the caller has to
    /// establish that lives have run out for the first time.
    /// </summary>
    public void SendAppEventFirstTimeNoMoreLives(int gid)
    {
        // The mark is set both under its preferences key and in m_TempBox; change the two
        // together, or they will disagree about whether this has happened.
        Preferences.SetInt(FirstLifeZeroKey, 1);
        m_TempBox.IsFirstLifeZero = true;
        // The number sent is the profile's current level, while the level entries in the table
        // come from gid, so the two may describe different levels.
        SendAppEvent("FIRST_TIME_NO_MORE_LIVES_M", Profile.CurrentLevelNo, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_LOGGED_IN_AS, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN,
                PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .Level(gid, LEVEL_NUMBER_LAST_PLAYED, STAGE_NUMBER_LAST_PLAYED)
            .With("COUNT_FAIL_STREAK", m_TempBox.countFailStreak)
            .Shared(IS_FIRST_SESSION, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL));
    }

    /// <summary>
    /// The count of lives goes out twice, as the event's number and as an entry, so both must come
    /// from the same argument.
    /// </summary>
    public void SendAppEventLifeEarned(int getLife, ItemEarnedBy earnedBy) =>
        SendAppEvent("LIFE_EARNED_M", getLife, new AppEventTable()
            .With("EARNED_BY", TextOf(earnedBy))
            .With("HOW_MANY_LIVES", getLife)
            .Shared(PLAYER_DAYS_SINCE_INSTALL, SESSION_COUNT_PLAY, PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY));

    /// <summary>
    /// The number is a fixed -1, so one call stands for one life lost; earning 3 lives and then
    /// using 1 sends 3 and -1.
    /// </summary>
    public void SendAppEventLifeConsumed(PlayerAction playerAction, int gid) =>
        SendAppEvent("LIFE_CONSUMED_M", -1, new AppEventTable()
            .With("PLAYER_ACTION", TextOf(playerAction))
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER)
            .Shared(PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_TOTAL_PURCHASE_COUNT));

    /// <summary>
    /// The coin balance is given by the caller, under the key that other events pass to Shared,
    /// because the purchase itself changes the balance. It has to be read before the price is taken
    /// off.
    /// </summary>
    public void SendAppEventLifePurchased(int getLife, int userCoinBefore, int price, int lastPlayedLevel) =>
        SendAppEvent("LIFE_PURCHASED_M", getLife, new AppEventTable()
            .With("HOW_MANY_LIVES", getLife)
            .With("PRICE_IN_COIN", price)
            .With("DID_CLEAR_LAST_PLAYED_LEVEL", YesNoOrNeither(m_TempBox.didClearLastPlayedLevel))
            .Level(lastPlayedLevel, STAGE_NUMBER_LAST_PLAYED, LEVEL_NUMBER_LAST_PLAYED)
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore)
            .Shared(PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE,
                PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY));

    /// <summary>
    /// Sets no mark, unlike SendAppEventFirstTimeNoMoreLives, so it suits every time that lives run
    /// out and not just the first.
    /// </summary>
    public void SendAppEventLifeNoMoreLives(int lastPlayedLevel) =>
        SendAppEvent("LIFE_NO_MORE_LIVES_M", null, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE)
            .Level(lastPlayedLevel, STAGE_NUMBER_LAST_PLAYED, LEVEL_NUMBER_LAST_PLAYED)
            .With("COUNT_FAIL_STREAK", m_TempBox.countFailStreak)
            .Shared(SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL));

    /// <summary>
    /// An isAll of -1 means that the question doesn't arise, and then isManualSelect is ignored: -1
    /// with true still reports NotApplicable for the manual choice.
    /// </summary>
    public void SendAppEventLifeRequestToFriends(int requestCount, int requestAvailableCount, int isAll, bool isManualSelect) =>
        SendAppEvent("LIFE_REQUEST_SENT_M", requestCount, new AppEventTable()
            .Shared(PLAYER_DAYS_SINCE_INSTALL, WHERE, PLAYER_STAGE_HIGHEST_PLAYABLE, SESSION_COUNT_PLAY, DID_PLAYER_EVER_PAY,
                TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_UID)
            .With("ACCESSED_BY", TextOf(m_TempBox.askLifeAccessedBy))
            .With("IS_ALL_OPTION_SELECTED", YesNoOrNeither(isAll))
            .With("DID_SELECTED_FRIENDS_MANUALY", isAll == -1 ? NotApplicable : GetYesOrNo(isManualSelect))
            .With("NUMBER_OF_FRIENDS_TO_SEND", requestCount)
            .With("NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND", requestAvailableCount));

    /// <summary>
    /// The manual choice has no argument of its own and is derived as the opposite of isCheckAll: 1
    /// becomes 0 and 0 becomes 1.
    /// </summary>
    public void SendAppEventLifeSendSent(int sentCount, int sentAvailableCount, int isCheckAll) =>
        SendAppEvent("LIFE_SEND_SENT_M", sentCount, new AppEventTable()
            .Shared(PLAYER_DAYS_SINCE_INSTALL, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, TIME_STAMP_DAY,
                TIME_STAMP_TIME_IN_A_DAY, PLAYER_UID)
            .With("ACCESSED_BY", TextOf(m_TempBox.sendLifeAccessedBy))
            .With("IS_ALL_OPTION_SELECTED", YesNoOrNeither(isCheckAll))
            .With("DID_SELECTED_FRIENDS_MANUALY", YesNoOrNeither(1 - isCheckAll))
            .With("NUMBER_OF_FRIENDS_TO_SEND", sentCount)
            .With("NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND", sentAvailableCount));
}
