/*
 * Takes the game from launch to lobby, and later fits the player to a new level table.
 * MoveToLobbyScene records the login and session before it asks for the scene.
 * WaitNetworkLoadSpecCommonTable applies the table at once, but leaves the lobby's update and the
 * notice to a routine that waits until the lobby is shown.
 */
namespace Glintwick.Game;

/// <summary>Stamps the launch and opens the lobby; applies game tables that arrive from the server.</summary>
public sealed class GameDataLoadManager : ComponentSingleton<GameDataLoadManager>
{
    /// <summary>
    /// Holds epoch seconds, unlike the similarly named key in PlayerDataManager, which holds a
    /// formatted date.
    /// </summary>
    private const string LastLoginKey = "LastLoginTime";

    /// <summary>A player this close to the highest level is told about new ones.</summary>
    private const int NewLevelNoticeRange = 20;

    /// <summary>How many levels the lobby was built for.</summary>
    public int LobbyLoadedLevelBallCount;

    private bool waitOpenPopupNewLevel;

    public void MoveToLobbyScene()
    {
        // Read before it is overwritten below; 0 means no earlier login, so no daily status is
        // sent.
        int lastLogin = Preferences.GetInt(LastLoginKey);
        if (lastLogin > 0 && AppEventCommonParameters.IsDifferentDay(Utils.UnixTimeStampToDateTime(lastLogin)))
            AppEventManager.Instance.SendAppEventDailyPlayerStatus();
        Preferences.SetInt(LastLoginKey, Utils.ConvertToTimestamp(Clock.Now));

        UIManager.Instance.HideLoading();
        PlayerDataManager.SetSessionStartDateTimeString();
        AppEventManager.Instance.SendAppEventsOfLaunch();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
    }

    public void WaitNetworkLoadSpecCommonTable(ResPacketLoadGameTable res)
    {
        // Kept from before the new table is applied, to tell afterwards whether levels were added.
        int oldMaxLevel = ServerDataTable.MAX_LEVEL;
        ServerDataTable.Instance.SetTable(res);
        ServerDataTable.Instance.LoadTableFromLocalFile();

        var player = PlayerDataManager.Instance;
        // A player who cleared all 100 levels and stands at 100 moves to 101 when the maximum
        // becomes 120.
        bool movesOn = player.AllLevelCleared && player.CurrentLevelNo < ServerDataTable.MAX_LEVEL;
        if (movesOn)
        {
            player.AllLevelCleared = false;
            player.CurrentLevelNo++;
            player.SaveCurrentLevel();
        }

        // If the maximum rises from 100 to 120, a player at level 80 is told, one at 79 is not.
        waitOpenPopupNewLevel =
            movesOn || ServerDataTable.MAX_LEVEL > oldMaxLevel && player.CurrentLevelNo >= oldMaxLevel - NewLevelNoticeRange;
        StartRoutine(waitLobbyScene());
    }

    private IEnumerator<Wait> waitLobbyScene()
    {
        while (SceneControlManager.Instance.CurrentSceneType != SceneType.Lobby)
            yield return Wait.Frame;
        yield return Wait.Frame;

        LobbyManager.Instance.OnEventRecvLevelData();
        if (!waitOpenPopupNewLevel)
            yield break;

        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonInfo, "Enjoy", "New Level Updated.", OnEventCloseNewLevelPopup, OnEventCloseNewLevelPopup);
        waitOpenPopupNewLevel = false;
    }

    private void OnEventCloseNewLevelPopup()
    {
        if (LobbyLoadedLevelBallCount >= ServerDataTable.MAX_LEVEL)
            return;

        // LoadScene ignores a request for the scene already shown, so the lobby has to be dropped
        // before it can be rebuilt with the new levels.
        PopupManager.Instance.CloseAllPopup();
        SceneControlManager.Instance.RemoveCurrentScene();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
    }
}
