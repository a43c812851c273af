namespace Glintwick.Playtest;

/// <summary>
/// The whole game with no window, launched as the player's executable launches it and worked by pointer and keys.
/// </summary>
public class GameDriver : IDisposable
{
    /// <summary>Play counts as hung after this many seconds of game time with neither a result nor a chance to act.</summary>
    public const float Patience = 120;

    /// <summary>The play loop needs a moment of rest before it declares a result or shuffles.</summary>
    private const float RestTime = 0.4f;

    /// <summary>
    /// Launches the game, on a designer's <paramref name="tablesFolder"/> if one is given, and waits for the lobby.
    /// <paramref name="beforeLaunch"/> may write preferences.
    /// </summary>
    public GameDriver(EngineOptions? options = null, Action? beforeLaunch = null, string? tablesFolder = null)
    {
        Host = new Headless(options);
        beforeLaunch?.Invoke();
        GameScenes.Launch(tablesFolder);
        Await("the lobby, or the news that the tables are broken", () =>
            ServerDataTable.Instance.LoadFailure is not null
            || SceneControlManager.Instance is { IsLoadingScene: false, CurrentSceneType: SceneType.Lobby });
    }

    public Headless Host { get; }

    public GameMain Level => GameMain.main;

    public BoardManager Board => BoardManager.main;

    public PlayerDataManager Profile => PlayerDataManager.Instance;

    public PopupType TopPopup => PopupManager.Instance.CurrentPopupType;

    /// <summary>A swap would be taken now.</summary>
    public bool CanAct => Level.Exists() && ControlAssistant.CanPlayerMove;

    /// <summary>Enters a level as its lobby button would, and waits for its scene, with the start message still up.</summary>
    public void Enter(int level)
    {
        var scenes = SceneControlManager.Instance;
        PopupManager.Instance.CloseAllPopup();
        if (scenes.CurrentSceneType == SceneType.Game)
            scenes.RemoveCurrentScene();
        MapData.main = new MapData(level);
        Profile.lastPlayedLevel = level;
        scenes.LoadScene(SceneType.Game, SceneChangeEffect.Color, Color.Clear);
        GameMain.CompleteGameStart();
        AwaitScene(SceneType.Game);
    }

    /// <summary>
    /// Waits until the board has come to rest and a move can be made, or the level has a result; dismisses level hints.
    /// </summary>
    public void Settle()
    {
        double busyUntil = Time.Now;
        Await("the board to settle", () =>
        {
            if (TopPopup == PopupType.PopupLiteTutorial)
                Host.Press(Key.Escape);
            busyUntil = CanAct ? busyUntil : Time.Now;
            return Level.isGameResult || Time.Now - busyUntil >= RestTime;
        });
    }

    /// <summary>Drags from a cell to its neighbour. It doesn't wait for what follows.</summary>
    public void Swap(int x, int y, Side side) =>
        Host.Drag(PointOf(x, y), PointOf(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side)));

    /// <summary>Where a cell is on the screen.</summary>
    public Vector2 PointOf(int x, int y) => Camera.Main!.WorldToScreen(Board.GetSlotPosition(x, y));

    public void AwaitScene(SceneType scene) =>
        Await($"the scene {scene}", () =>
            SceneControlManager.Instance is { IsLoadingScene: false } scenes && scenes.CurrentSceneType == scene);

    /// <summary>Waits for a popup, and for its buttons to have popped in.</summary>
    public Popup AwaitPopup(PopupType type, float opening = 2.5f)
    {
        Await($"the popup {type}", () => TopPopup == type);
        Host.Run(opening);
        return PopupManager.Instance.CurrentPopup!;
    }

    /// <summary>Clicks the node of that name: in the top popup if there is one, else anywhere.</summary>
    public void Click(string name) => Host.Click(
        PopupManager.Instance.CurrentPopup?.Node.Find(name) ?? Scenes.Find(name)
            ?? throw new InvalidOperationException($"Nothing is named '{name}'."));

    /// <exception cref="TimeoutException">The condition didn't come to hold.</exception>
    public void Await(string what, Func<bool> condition)
    {
        if (!Host.RunUntil(condition, Patience))
            throw new TimeoutException($"Waited {Patience} s for {what}. {Host.Errors.FirstOrDefault()}");
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
