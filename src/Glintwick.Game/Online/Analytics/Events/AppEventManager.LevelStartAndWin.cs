/*
 * Builds the reports on starting a level, clearing it and closing the popup that follows. The
 * start report gets the player's earlier record as arguments, while the score and popup reports
 * read theirs from m_TempBox. That record must still describe the time before this play when they
 * are sent. Clearing is reported by two builders with much the same entries, one summing stars and
 * the other the score.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about starting and winning a level.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The earlier counts are the caller's numbers, also where they go under a shared key, so this
    /// play is counted in them just if the caller has done so.
    /// </summary>
    public void SendAppEventLevelStart(
        int gid, int prevPlayCount, int prevClearCount, int prevFailCount, int prevStar, int prevHighScore) =>
        SendAppEvent("LEVEL_STARTED_M", null, new AppEventTable()
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE)
            .Shared(PLATFORM)
            .With("PREVIOUSLY_PLAYED_COUNT", prevPlayCount)
            .With(PREVIOUSLY_CLEARED_COUNT, prevClearCount)
            .With(PREVIOUSLY_FAIL_COUNT, prevFailCount)
            .With("PREVIOUS_RECORD_NUMBER_OF_STARS", prevStar)
            .With("PREVIOUS_RECORD_HIGH_SCORE", prevHighScore)
            .Shared(PLAYER_LIFE_REMAINS, PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, BUFFS_APPLIED, TIME_STAMP_DAY,
                TIME_STAMP_TIME_IN_A_DAY, PLAYER_COIN_BALANCE_BEFORE_EVENT));

    /// <summary>
    /// The tutorial entry follows the common ones here but precedes them in the report on a loss,
    /// so the order of entries differs between the two.
    /// </summary>
    public void SendAppEventLevelClear(int gid, int getStarCount, int getScore, int remainMoveCount) =>
        SendAppEvent("LEVEL_CLEARED_M", getStarCount, new AppEventTable()
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, IS_FIRST_CLEAR, LEVEL_PLAY_TYPE)
            .ResultAndRecord(getStarCount, getScore)
            .Playtime()
            .With("NUMBER_OF_MOVES_LEFT", remainMoveCount)
            .BoostersUsed()
            .Shared(LevelEndParameters)
            .AreaTutorial());

    /// <summary>
    /// Without an earlier best score the high score entry is not applicable. Otherwise the new
    /// score has to be greater: against a best of 5000, 5001 gives "YES" and 5000 gives "NO".
    /// Overwriting the old best before this call would turn a record into "NO".
    /// </summary>
    public void SendAppEventLevelClearScore(int gid, int getStarCount, int getScore, int remainMoveCount) =>
        SendAppEvent("LEVEL_CLEAR_SCORE_M", getScore, new AppEventTable()
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_FIRST_CLEAR)
            .ResultAndRecord(getStarCount, getScore)
            .With("IS_HIGH_SCORE",
                m_TempBox.prevGameBestScore == 0 ? NotApplicable : GetYesOrNo(m_TempBox.prevGameBestScore < getScore))
            .With("NUMBER_OF_MOVES_LEFT", remainMoveCount)
            .BoostersUsed()
            .Shared(LevelEndParameters));

    public void SendAppEventPopupLevelCleared()
    {
        var action = m_TempBox.stageClearedPopupClosedAction;
        // Without a recorded action there is nothing to report.
        if (action == StageClearPopupClosedAction.None)
            return;

        // Closing reads "X" and other actions go by their member name, with underscores kept
        // because TextOf isn't used. A number without a member gives an empty text.
        SendAppEvent("POPUP_LEVEL_CLEARED", 0, new AppEventTable()
            .With("PLAYER_ACTION", action == StageClearPopupClosedAction.Close ? "X" : Enum.GetName(action) ?? "")
            .With("PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount));
    }
}
