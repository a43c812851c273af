namespace Glintwick.Game;

/// <summary>The first scene, which moves straight on to the lobby, unless the tables are broken.</summary>
public sealed class SceneFirstLoad : SceneClass
{
    private const int LongestPathShown = 60;

    protected override void OnStart()
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        var changer = SceneControlManager.Instance;
        (changer.CurrentScene, changer.CurrentSceneType) = (this, SceneType.FirstLoad);
        UIManager.Instance.HideCoinCurrentMenuLayer();
        if (ServerDataTable.Instance.LoadFailure is { } failure)
            ShowBrokenTables(failure);
        else
            GameDataLoadManager.Instance.MoveToLobbyScene();
    }

    /// <summary>Levels made up in place of broken ones would be played as if they were the real ones.</summary>
    private static void ShowBrokenTables(InvalidDataException failure)
    {
        UIManager.Instance.HideLoading();
        string folder = failure.Data["File"] is string file ? $"In {Shorten(Path.GetDirectoryName(file)!)}:\n" : "";
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonAlarm, "Broken tables", $"{folder}{failure.Message}\nThere is nothing to play until it is mended.",
            Application.Quit, Application.Quit)?.SetText(null, null, "Quit");
    }

    private static string Shorten(string path) =>
        path.Length > LongestPathShown ? "..." + path[^LongestPathShown..] : path;
}
