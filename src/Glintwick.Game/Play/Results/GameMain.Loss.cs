namespace Glintwick.Game;

// A loss, the continue, and giving up.
public sealed partial class GameMain
{
    public GameFailResultReason failReason;

    public void ResultGameLose(GameFailResultReason reason)
    {
        if (!Decide())
            return;

        SoundSFX.Play(SFXIndex.GameFailPopup);
        Popups.CloseAllPopup();
        failReason = reason;
        StartRoutine(WaitToShowFail());
        SetLossStreak(Profile.lastLevelStreakFailCount + 1);
    }

    /// <summary>A player who is one item short is shown only that item.</summary>
    public PopupType GetGameOverPoupupType() =>
        isCollectMode && countOfEachTargetCount.Sum() > 1 ? PopupType.PopupGameOverCollectInfo : PopupType.PopupGameOver;

    /// <summary>The moves bought after a loss have arrived.</summary>
    public void DoGameContinue()
    {
        PlayGameBGM();
        Continue();
    }

    public void Continue() => (waitContinue, isGameResult, isPlaying) = (false, false, true);

    /// <summary>The player has declined the continue.</summary>
    public void PopupOpenLose()
    {
        UIManager.Instance.HideCoinCurrentMenuLayer();
        AppEventGameFail();
        DoGameResultProcess(isSuccess: false);
    }

    public void OnPressButtonExit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);

        // The start message stays, since play begins only when it closes by itself.
        while (Popups.CurrentPopup is not (null or PopupGameMessageStart))
            Popups.Close();
        Popups.Open(PopupType.PopupGameQuit, enableBackCloseButton: true, actionEvent: OnEventExitYes);
    }

    public void OnEventExitYes()
    {
        Board.RemoveTutorialOutlineEffect();
        TempBox.didPlayerQuit = -1;
        ProcessGameQuit(IsExitRetry: false);
        ShowInterstitial();
    }

    public void OnEventGameRetry()
    {
        TempBox.didPlayerQuit = 1;
        ProcessGameQuit(IsExitRetry: true);
        ShowInterstitial();
    }

    public void ProcessGameQuit(bool IsExitRetry)
    {
        Popups.CloseAllPopup();
        ForceQuitProgress(IsExitRetry);
    }

    public void ForceQuitProgress(bool IsExitRetry)
    {
        (isPlaying, isGameResult) = (false, true);
        TearDown();
        if (IsTestPlay)
        {
            BackToMapTool();
            return;
        }

        CompleteGameStart();
        ReportFailure(GameFailResultReason.UserManualQuitButton);
        if (!IsExitRetry)
        {
            GotoGameToLobby();
            return;
        }

        if (!IsGettingItem)
            Reports.SendAppEventLevelResetWithoutUsingMove(Level);
        EnterLevelAgain();
    }

    private static void ProcessGameLose() => OpenFailPopup();

    /// <summary>A declined continue needs no second popup: the player is taken straight back.</summary>
    private static void OpenFailPopup()
    {
        ChangeScene(SceneType.Lobby);
        ShowInterstitial();
    }

    private IEnumerator<Wait> WaitToShowFail()
    {
        while (!IsCompletedThrowCollectItem())
            yield return Wait.Frame;
        Popups.Open(GetGameOverPoupupType(), actionCloseEvent: PopupOpenLose);
    }
}
