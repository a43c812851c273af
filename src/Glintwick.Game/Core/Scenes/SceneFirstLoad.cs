namespace Glintwick.Game;

/// <summary>The first scene, which moves straight on to the lobby.</summary>
public sealed class SceneFirstLoad : SceneClass
{
    protected override void OnStart()
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        var changer = SceneControlManager.Instance;
        (changer.CurrentScene, changer.CurrentSceneType) = (this, SceneType.FirstLoad);
        UIManager.Instance.HideCoinCurrentMenuLayer();
        GameDataLoadManager.Instance.MoveToLobbyScene();
    }
}
