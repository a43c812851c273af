/*
 * Runs the game scene from showing to removal. OnSceneShow makes the playing pool and starts the
 * level in MapData.main. Leaving takes two steps: OnSceneHideStart empties the board and the
 * enabled pools, and OnSceneHideEnd destroys the pool node itself.
 */
namespace Glintwick.Game;

/// <summary>The root of the game scene: starts the level when it is shown, and clears the board when it is left.</summary>
public sealed class SceneGame : SceneClass
{
    public const string BoardTopName = "BoardTopInfo";
    public const float BoardTopY = -162;

    private Node? ObjPoolGamePlaying;

    public required Func<Node> PrefabGamePlayingPool { get; init; }

    /// <summary>The scaler of the display's canvas.</summary>
    public required CanvasScaler canvasScaler { get; init; }

    public override IEnumerator<Wait> OnSceneShow()
    {
        Application.TargetFrameRate = GlobalSetting.LOW_FPS;
        ObjPoolGamePlaying = Node.Instantiate(PrefabGamePlayingPool);
        // Coming from the map tool, the level starts from the whole MapData and the screen fit is
        // skipped; otherwise only the gid is passed.
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
        {
            GameMain.main.StartProto(MapData.main);
            Log.Info($"Chay vao DAYYYAAAAAA: {Screen.Width}");
        }
        else
        {
            GameMain.main.StartProto(MapData.main.gid);
            FitToScreen();
        }

        yield return Wait.Frame;
    }

    public override void OnSceneHideStart()
    {
        BoardManager.main.RemoveBoard();
        if (GamePools.IsEnablePoolGameEffect)
            GamePools.PoolGameEffect.Clear();
        if (GamePools.IsEnablePoolGameBlocks)
            GamePools.PoolGameBlocks.Clear();
    }

    public override void OnSceneHideEnd() => ObjPoolGamePlaying?.Destroy();

    private void FitToScreen()
    {
        // The cast prevents integer division, which would turn 1920 / 1080 into 1 instead of 1.78.
        // At 1.78 the fit changes nothing; a 768 by 1024 screen gives 1.33, so a match of 0.10 and
        // a size of 330.
        float ratio = Screen.Height / (float)Screen.Width;
        Log.Info(FormattableString.Invariant($"Chia = {ratio}"));
        var fit = AspectFit.For(ratio);
        canvasScaler.Match = fit.CanvasMatch ?? canvasScaler.Match;
        if (fit.OrthographicSize is { } size)
            Camera.Main!.OrthographicSize = GameMain.main.GameEffectCamera.OrthographicSize = size;
    }
}
