namespace Glintwick.Game;

/// <summary>Starts levels from the lobby.</summary>
public sealed partial class LobbyManager : ComponentSingleton<LobbyManager>
{
    public static void StartLevel(int level)
    {
        MapData.main = new MapData(level);
        PlayerDataManager.Instance.lastPlayedLevel = level;
        SoundSFX.Play(SFXIndex.ButtonClick);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        GameMain.CompleteGameStart();
    }

    public void OnPressStartLevel() => StartLevel(PlayerDataManager.Instance.CurrentLevelNo);

    /// <summary>New tables have been applied. Their loader rebuilds the lobby itself when there are new levels.</summary>
    public void OnEventRecvLevelData() { }
}
