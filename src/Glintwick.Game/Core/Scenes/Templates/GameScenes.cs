namespace Glintwick.Game;

/// <summary>The game's scenes, and the way into them.</summary>
public static class GameScenes
{
    public const string FirstLoad = "FirstLoad";
    public const string Lobby = "Lobby";
    public const string GamePool = "GamePool";
    public const string Game = "Game";

    /// <summary>
    /// Starts the player's game in a running engine, or a designer's on the levels of <paramref name="tablesFolder"/>,
    /// every one of them open.
    /// </summary>
    public static void Launch(string? tablesFolder = null)
    {
        DesignerTables.Folder = tablesFolder is null ? null : Path.GetFullPath(tablesFolder);
        LoadManagers();
        Node.Instantiate(() => new Node("Launch").Add<SceneFirstLoad>());
    }

    /// <summary>Starts the same managers under an editor's scene. The game tables are left for the editor to load.</summary>
    public static void LaunchEditor(Func<Node> editorScene)
    {
        LoadManagers();
        var changer = SceneControlManager.Instance;
        changer.CurrentSceneType = SceneType.MapTool;
        changer.ObjStandInBackdrop?.Active = false;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        Node.Instantiate(editorScene);
    }

    private static void LoadManagers()
    {
        Toast.Template = OverlayTemplates.Toast;
        Scenes.Register(FirstLoad, FirstScene.Build);
        Scenes.Register(Lobby, LobbyScene.Build);
        Scenes.Register(GamePool, GamePoolScene.Build);
        Scenes.Register(Game, GameScene.Build);
        Scenes.Load(FirstLoad);
    }
}
