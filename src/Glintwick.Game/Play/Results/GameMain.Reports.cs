/*
 * Sends a level's figures to the analytics and the level log, and keeps the play counters in
 * TempBox. A win goes through ReportWin, which resets the fail streak. A declined continue goes
 * through AppEventGameFail, which raises it, while a manual quit reaches ReportFailure directly
 * and leaves it as it was.
 */
namespace Glintwick.Game;

// What a level tells the analytics and the server.
public sealed partial class GameMain
{
    /// <summary>Counts a level as entered.</summary>
    public static void CompleteGameStart()
    {
        var box = TempBox;
        box.sessionGamePlayCount++;
        Reports.SendAppEventLevelStart(
            Level, box.prevGamePlayCount, box.prevGameClearCount, box.prevGameFailCount, box.prevGameStar, box.prevGameBestScore);
        NetRequestLevelClearRateLog.RequestLevelStart(Level);
    }

    /// <summary>
    /// Runs from PopupOpenLose once the continue is declined, so a loss that the player buys out of
    /// does not count here. The zero in didPlayerQuit tells such a loss from a quit, which sets -1
    /// for leaving or 1 for a retry.
    /// </summary>
    public void AppEventGameFail()
    {
        if (Profile.IsFirstSession && TempBox.firstSessionFailCheck)
        {
            // While the flag stays down, further losses in the first session skip this event.
            TempBox.firstSessionFailCheck = false;
            Reports.AttributionAppEvent("1st_session_level_failed", new Dictionary<string, string>());
        }

        SetCountFailStreak(TempBox.countFailStreak + 1);
        TempBox.didPlayerQuit = 0;
        ReportFailure(GameFailResultReason.Other);
        if (!TempBox.IsFirstLevelFail)
            Reports.SendAppEventFirstTimeLevelFailed(Level);
    }

    /// <summary>
    /// Memory and preferences are written together so that both hold the same streak.
    /// </summary>
    private static void SetCountFailStreak(int count)
    {
        TempBox.countFailStreak = count;
        Preferences.SetInt("CountFailStreak", count);
    }

    private static void ReportTimeInLevel() => Reports.SendAppEventTimeSpent(SceneType.Game, Level);

    private void ReportWin()
    {
        TempBox.sessionGameClearCount++;
        TempBox.didClearLastPlayedLevel = 1;
        Reports.SendAppEventLevelClear(Level, StarsWon, score, remainMoveCount);
        Reports.SendAppEventLevelClearScore(Level, StarsWon, score, remainMoveCount);
        Reports.SendAppEventCreateSpecialBlock(Level, isClearStage: true);
        Reports.SendAppEventMISCUnMatchedMove(GameFailResultReason.Clear, Level);
        Reports.SendAppEventShuffleOccurred(Level, isClearStage: true, shuffleOccurredCount);
        SetCountFailStreak(0);
    }

    /// <summary>
    /// Sends the bare StarPoint, which may be 0, whereas ReportWin sends StarsWon and so at least
    /// 1.
    /// </summary>
    private void ReportFailure(GameFailResultReason reason)
    {
        TempBox.didClearLastPlayedLevel = 0;
        TempBox.sessionGameFailCount++;
        Reports.SendAppEventLevelFail(Level, StarPoint, score, moveCount, countOfEachTargetCount);
        Reports.SendAppEventMISCUnMatchedMove(reason, Level);
        Reports.SendAppEventCreateSpecialBlock(Level, isClearStage: false);
        Reports.SendAppEventShuffleOccurred(Level, isClearStage: false, shuffleOccurredCount);
    }
}
