namespace Glintwick.Game;

// What all the ends of a level share.
public sealed partial class GameMain
{
    private const int LevelsWithoutInterstitial = 5;

    public static void GotoGameToLobby()
    {
        ChangeScene(SceneType.Lobby);
        ReportTimeInLevel();
    }

    /// <summary>Ends a test play.</summary>
    public static void BackToMapTool()
    {
        ChangeScene(SceneType.MapTool);
        LevelEditor.Current?.EndTestGamePlay();
    }

    private static void ChangeScene(SceneType scene) => SceneControlManager.Instance.LoadScene(scene, SceneChangeEffect.Color);

    private static void LeaveLevel()
    {
        Board.RemoveBoard();
        if (IsTestPlay)
            BackToMapTool();
        else
            GotoGameToLobby();
    }

    /// <summary>Plays the current level in a fresh game scene.</summary>
    private static void EnterLevelAgain()
    {
        SceneControlManager.Instance.RemoveCurrentScene();
        CompleteGameStart();
        ChangeScene(SceneType.Game);
    }

    private static void ShowInterstitial()
    {
        if (Level > LevelsWithoutInterstitial)
            Advertisements.ShowInterstitial();
    }

    /// <summary>Only losses on the level that holds the player up count toward the gift.</summary>
    private static void SetLossStreak(int count)
    {
        if (Level != Profile.CurrentLevelNo)
            return;

        Profile.lastLevelStreakFailCount = count;
        Preferences.SetInt("lastLevelStreakFailCount", count);
    }

    /// <summary>Ends play. False when there is no result to show: it stands already, or this was a test play.</summary>
    private bool Decide()
    {
        if (isGameResult)
            return false;

        UIManager.Instance.CancelBooster();

        // The result closes an open store without telling it, which would leave its coin bar behind.
        UIManager.Instance.HideCoinCurrentMenuLayer();
        (isPlaying, isGameResult) = (false, true);
        if (!IsTestPlay)
            return true;

        BackToMapTool();
        return false;
    }

    private void TearDown()
    {
        Popups.CloseAllPopup();
        StopAllRoutines();
        Board.RemoveBoard();
    }
}
