/*
 * Takes a won level from the end of play to the next scene. ResultGameWin ends play through Decide
 * and starts the bonus time; PopupOpenWin reports and stores the result, then DoGameResultProcess
 * opens the cleared popup. That popup's button leads through the rating question to
 * OnEventWinPopupNext, and closing it leads to LeaveLevel. Losses share DoGameResultProcess but go
 * straight to the lobby.
 */
namespace Glintwick.Game;

// A win: bonus time, the stored result, and the way on to the next level.
public sealed partial class GameMain
{
    private const string RatingKey = "Rating";
    private const int LevelsBetweenRatingRequests = 10;

    /// <summary>A cleared level is worth a star whatever its score.</summary>
    private int StarsWon => Math.Max(StarPoint, 1);

    public void ResultGameWin()
    {
        // In a test play Decide has already gone back to the map tool, so none of the steps below
        // may run.
        if (!Decide())
            return;

        NetRequestLevelClearRateLog.RequestLevelClear(Level);
        Sounds.StopMusic();
        CPanelGameUI.Instance.HideUITween();
        DoStartSweetFestival();
        // SetLossStreak ignores the call unless Level is the profile's current level, so winning a
        // replay of another level leaves the streak alone.
        SetLossStreak(0);
    }

    public void PopupOpenWin()
    {
        if (IsTestPlay)
            return;

        ReportWin();
        Preferences.SetInt(LocalDataString.GetString(LocalDataString.StringIndex.IsDecreasingLife), 0);
        Profile.UpdateLevelScore(Level, score, StarsWon);
        DoGameResultProcess(isSuccess: true);
    }

    public void DoGameResultProcess(bool isSuccess)
    {
        outOfGame = true;
        if (IsTestPlay)
            return;

        if (isSuccess)
        {
            ShowInterstitial();
            OpenClearPopup();
        }
        else
        {
            ProcessGameLose();
        }
    }

    /// <summary>The cleared popup's next button; now and then it asks for a rating first.</summary>
    public void OnEventWinPopupRate()
    {
        // Level 20 asks while the stored rating is 0, but level 21 goes straight on. Declining
        // stores nothing, so level 30 asks again; accepting stores 1 and ends the questions.
        if (Level % LevelsBetweenRatingRequests != 0 || Preferences.GetInt(RatingKey) != 0)
        {
            OnEventWinPopupNext();
            return;
        }

        Popups.OpenCommonPopup(
            PopupType.PopupCommonYesNo,
            "Rating",
            "If you like this game, please giving us 5 stars!",
            actionCloseEvent: OnEventWinPopupNext,
            actionEvent: AcceptRating,
            actionNegativeEvent: OnEventWinPopupNext,
            enableBackCloseButton: true);
    }

    public void OnEventWinPopupNext()
    {
        endSound?.Stop();
        Sounds.StopMusic();
        TearDown();
        ReportTimeInLevel();
        if (IsTestPlay)
        {
            BackToMapTool();
        }
        else if (NextLevel() is not { } next)
        {
            ChangeScene(SceneType.Lobby);
        }
        else
        {
            Profile.lastPlayedLevel = Level;
            // The map must be replaced before the scene loads, because SceneGame starts the level
            // whose gid MapData.main holds.
            MapData.main = new MapData(next);
            EnterLevelAgain();
        }

        Reports.SendAppEventShowIntetstitialAD(AppEventManager.AdAccessedBy.Level_Clear_Click_Next_Button);
    }

    public static void OnEventWinPopupClose() => LeaveLevel();

    /// <summary>The level after this one; a designer's tables may leave levels out, which are skipped.</summary>
    private int? NextLevel()
    {
        if (!DesignerTables.IsOn)
            return Level < ServerDataTable.MAX_LEVEL ? Level + 1 : null;
        // Keys come in no promised order, so the smallest later one is taken: from level 7, with
        // 5, 12 and 9 held, the next is 9. Null sends the player to the lobby.
        var later = MapData.dicServerGameData.Keys.Where(gid => gid > Level && DesignerTables.IsHeld(gid));
        return later.Any() ? later.Min() : null;
    }

    private void OpenClearPopup()
    {
        TempBox.adAccessedBy = PopupGameStart.accessedBy = AppEventManager.AdAccessedBy.GameStart_Automatic_Popup;
        var popup = Popups.Open(
            PopupType.PopupGameStart, actionCloseEvent: OnEventWinPopupClose, actionEvent: OnEventWinPopupRate);
        (popup as PopupGameStart)?.SetPopupLevelSuccess(score, Level, StarsWon, PoupGameStartType.GameResult);
    }

    private void AcceptRating()
    {
        Preferences.SetInt(RatingKey, 1);
        OnEventWinPopupNext();
        // The store page opens only when the settings give a lookup address, and after the way on
        // to the next level has begun.
        if (OnlineSettings.Current is { StoreLookupUrl.Length: > 0 } settings)
            Application.OpenUrl(settings.StoreLookupUrl + settings.BundleId);
    }
}
