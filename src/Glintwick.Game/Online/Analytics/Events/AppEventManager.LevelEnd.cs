/*
 * Builds the reports on a lost or reset level and on what happened during play, such as shuffles
 * and unmatched moves. The figures of the level come from the arguments and from m_TempBox, which
 * is filled during play. Send these reports before InitGamePlay runs for the next level, since it
 * zeroes the goal total and the move counts. The first loss is also remembered across runs,
 * through a preference that OnStart reads back into the box.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;

namespace Glintwick.Game;

// Reports about losing a level, and those that every end of a level brings.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The reports on a cleared level and its score use this list too, so an entry added here also
    /// appears there.
    /// </summary>
    private static readonly AppEventCommonParam.ParamType[] LevelEndParameters =
        [BUFFS_APPLIED, PLAYER_LIFE_REMAINS, PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY];

    /// <summary>Sums the share of the goals that was reached.</summary>
    public void SendAppEventLevelFail(
        int gid, int getStarCount, int getScore, int remainMoveCount, int[] countOfEachTargetRemainCount)
    {
        // SetTotalCollectCount has to run after InitGamePlay, which zeroes this total, or the
        // share can't be worked out.
        int total = m_TempBox.totalCollectCount;
        // With 20 to collect and 5 left, the result is 1 - 5/20 = 0.75. The cast matters: in whole
        // numbers 5/20 is 0, and the loss would look like a full success.
        float reached = total <= 0 ? 100 : 1 - (float)countOfEachTargetRemainCount.Sum() / total;
        SendAppEvent("LEVEL_FAILED_M", reached, new AppEventTable()
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE)
            .ObjectiveLeft(countOfEachTargetRemainCount)
            .Shared(NUMBER_OF_ITEMS_USED)
            .With("GAME_RESULT_SCORE", getScore)
            .Playtime()
            .With("NUMBER_OF_MOVES_LEFT", remainMoveCount)
            .With("DID_PLAYER_QUIT", m_TempBox.didPlayerQuit switch { -1 => "YES", 0 => "NO", _ => "YES-retry" })
            .AreaTutorial()
            .Shared(LevelEndParameters));
    }

    /// <summary>
    /// No value to sum, as the event just marks that it happened.
    /// </summary>
    public void SendAppEventLevelResetWithoutUsingMove(int gid) =>
        SendAppEvent("LEVEL_RESET_WITHOUT_USING_MOVE_M", null, new AppEventTable()
            .Shared(PLATFORM, PLAYER_LIFE_REMAINS, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_SESSION_END, PLAYER_LOGGED_IN_AS)
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER, LEVEL_GAME_MODE)
            .Shared(PLAYER_COIN_BALANCE_BEFORE_EVENT));

    /// <summary>
    /// The flag isn't checked here, so it is up to the caller to send this for the first loss
    /// alone.
    /// </summary>
    public void SendAppEventFirstTimeLevelFailed(int gid)
    {
        // The preference carries the fact into later runs, and the box makes it known in this one,
        // because the box is loaded from preferences just at the start.
        Preferences.SetInt(FirstLevelFailKey, 1);
        m_TempBox.IsFirstLevelFail = true;
        // The value is the gid of the lost level, not an amount.
        SendAppEvent("FIRST_TIME_LEVEL_FAILED_M", gid, new AppEventTable()
            .Shared(PLAYER_LOGGED_IN_AS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE)
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER)
            .Shared(DID_PLAYER_EVER_PAY, IS_FIRST_SESSION, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY));
    }

    /// <summary>This event has no name, so its table goes to the caller instead of a sink.</summary>
    public AppEventTable SendAppEventCreateSpecialBlock(int gid, bool isClearStage) =>
        PlayedLevel(gid).With("DID_CLEAR", isClearStage).Shared(NUMBER_OF_ITEMS_USED);

    /// <summary>
    /// A reason other than clearing or the quit button counts as "Failed". The moves used are sent
    /// along to give the count a scale, such as 3 unmatched against 20 used.
    /// </summary>
    public void SendAppEventMISCUnMatchedMove(GameFailResultReason resultReason, int gid)
    {
        int count = m_TempBox.GameUnMatchedMoveBlockCount;
        // A level without unmatched moves sends no report, so averages of this event cover just
        // the levels that had some.
        if (count == 0)
            return;

        SendAppEvent("MISC_PERFORM_UNMATCHED_MOVE_M", count, new AppEventTable()
            .With("HOW_MANY_TIMES", count)
            .With("FINISHED_LEVEL_AS", resultReason switch
            {
                GameFailResultReason.Clear => "Cleared",
                GameFailResultReason.UserManualQuitButton => "Dropped",
                _ => "Failed",
            })
            .Shared(PLAYER_UID)
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER)
            .Shared(PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .With("USED_HOW_MANY_MOVES", m_TempBox.UsedMoveCount)
            .Shared(PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT));
    }

    /// <summary>
    /// A count of 0 is sent as well, since there is no early return as there is for unmatched
    /// moves.
    /// </summary>
    public void SendAppEventShuffleOccurred(int gid, bool isClearStage, int shuffleCount) =>
        SendAppEvent("MISC_SHUFFLE_OCCURRED_M", shuffleCount, PlayedLevel(gid)
            .With("HOW_MANY_TIMES", shuffleCount)
            .With("DID_CLEAR", isClearStage)
            .Shared(NUMBER_OF_ITEMS_USED));

    /// <summary>
    /// The common start of the shuffle and special block tables. It returns a new table, and what
    /// the callers add comes after these entries.
    /// </summary>
    private static AppEventTable PlayedLevel(int gid) => new AppEventTable()
        .Shared(BUFFS_APPLIED, PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY)
        .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_THIS_LEVEL_EVER_CLEARED);
}
