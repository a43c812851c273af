/*
 * Follows scene changes from launch through lobby, level and editor, along with the popups,
 * sessions and table updates that hang on them. Tests that watch the launch itself start from a
 * bare Headless host; the others begin with a TestGame. A change is only asked for by LoadScene
 * and then runs over many frames, so each test steps the host until the changer is done before it
 * checks the outcome.
 */
namespace Glintwick.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// Read afresh at each use; a static field would hold on to whatever instance existed when the
    /// class was first touched.
    /// </summary>
    private static SceneControlManager Changer => SceneControlManager.Instance;

    [Fact]
    public void InputIsOffUntilTheCurtainHasLiftedFromTheLobby()
    {
        using var host = new Headless();
        GameScenes.Launch();
        var fades = new List<FadeState>();
        // The five-second limit ends the loop if the load hangs, so that the checks below fail
        // instead of the test running on.
        for (host.Step(); Changer.IsLoadingScene && Time.Now < 5; host.Step())
        {
            Assert.False(EventSystem.Current.Enabled);
            fades.Add(Changer.sceneChangeLoading.CurFadeState);
        }

        // Frames are turned into seconds at 60 a second: 21 to 24 frames of fading in, 27 to 30 of
        // fading out.
        Assert.InRange(fades.Count(state => state == FadeState.FadeIn) / 60f, 0.35f, 0.4f);
        Assert.InRange(fades.Count(state => state == FadeState.FadeOut) / 60f, 0.45f, 0.5f);
        Assert.Equal(SceneType.Lobby, Changer.CurrentSceneType);
        Assert.True(EventSystem.Current.Enabled);
        Assert.False(Changer.sceneChangeLoading.Node.Active);
        Assert.Null(Scenes.Find<SceneFirstLoad>());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ThePoolsLoadOnceAndOutlastTheLevel()
    {
        using var game = new TestGame();
        Assert.False(GamePools.IsEnablePoolGameBlocks);
        game.Enter(1);
        var blocks = GamePools.PoolGameBlocks;

        Changer.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
        game.AwaitScene(SceneType.Lobby);
        Assert.False(game.Level.Exists());
        game.Enter(1);
        Assert.Same(blocks, GamePools.PoolGameBlocks);
    }

    [Fact]
    public void AChangeAskedForTwiceRunsOnce()
    {
        using var game = new TestGame();
        // The level to play is handed over through this static, so it is set before the scene is
        // asked for.
        MapData.main = new MapData(1);
        Changer.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        Changer.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        // A fixed run, not a wait for the first arrival, leaves time for a second change to show
        // itself.
        game.Host.Run(4);

        Assert.Single(Scenes.Root.GetAllInChildren<SceneGame>(includeInactive: true));
        // Had the change run twice, the old scene would be Game and not Lobby.
        Assert.Equal((SceneType.Lobby, SceneType.Game), (Changer.OldSceneType, Changer.CurrentSceneType));
        Assert.False(Changer.IsLoadingScene);
    }

    [Fact]
    public void AKeptSceneComesBackAndThePopupsTurnWithTheScreen()
    {
        using var host = new Headless(new EngineOptions { Layout = ScreenLayout.Landscape });
        var editor = new SceneClass { DontDestroyAtSceneChange = true };
        GameScenes.LaunchEditor(() => new Node("Editor").Add(editor).Node);
        // Registers the kept scene as the one that a later change to MapTool brings back.
        Changer.SetFirstMapToolSet(editor);
        host.Step();
        // Launching the editor loads no level table, which is why the test loads the tables itself
        // before it enters a level.
        Assert.Equal(0, MapData.LevelCount);

        ServerDataTable.Instance.LoadTableFromLocalFile();
        (MapData.main, Screen.Layout) = (new MapData(1), ScreenLayout.Portrait);
        Changer.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        host.RunUntil(() => !Changer.IsLoadingScene);
        // During the level the editor is kept but not live, and the popup layer has taken the
        // portrait width of 640.
        Assert.Equal((false, 640), (editor.IsLive, PopupManager.Instance.Rect.Size.X));

        Changer.LoadScene(SceneType.MapTool, SceneChangeEffect.None);
        host.RunUntil(() => !Changer.IsLoadingScene);
        Assert.Equal((true, editor), (editor.IsLive, Changer.CurrentScene));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheBackKeyQuitsOnlyFromAnUncoveredLobby()
    {
        using var host = new Headless();
        GameScenes.Launch();
        // Pressed while the launch is still loading, where it must have no effect.
        host.Press(Key.Escape);
        host.RunUntil(() => !Changer.IsLoadingScene);
        // Clears whatever the lobby opened by itself, so that the popup which refuses the back key
        // is the only cover.
        PopupManager.Instance.CloseAllPopup();
        PopupManager.Instance.Open(PopupType.PopupCommonInfo, disableBackKey: true);
        host.Press(Key.Escape);
        Assert.False(Application.IsQuitRequested);

        PopupManager.Instance.Close();
        host.Press(Key.Escape);
        Assert.True(Application.IsQuitRequested);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(12, 1)]
    public void OnlyALongPauseStartsANewSession(int minutes, int sessions)
    {
        using var game = new TestGame();
        int reported = 0;
        AppEventManager.Reported += report => reported += report.Name == "PLAYER_SESSION_START_M" ? 1 : 0;
        Engine.SetPaused(true);
        // The clock moves only during the pause. Nine minutes must stay within the session limit
        // and twelve must pass it.
        game.Host.Now += TimeSpan.FromMinutes(minutes);
        Engine.SetPaused(false);

        Assert.Equal(sessions, reported);
        Assert.Equal(sessions == 0, game.Profile.IsFirstSession);
        Assert.Equal(Utils.FormatDate(game.Host.Now), PlayerDataManager.GetSessionStartDateTimeString());
    }

    [Fact]
    public void NewLevelsFromTheServerMoveOnAPlayerWhoHadClearedThemAll()
    {
        // Marks today's bonus as taken, so that its popup doesn't cover the notice awaited below.
        using var game = new TestGame(beforeLaunch: () => Preferences.SetString("LastDailyBonus", Utils.FormatDate(Clock.Now)));
        int last = game.Profile.CurrentLevelNo = ServerDataTable.MAX_LEVEL;
        // Winning the highest level sets AllLevelCleared, the state from which a raised limit must
        // move the player on to last + 1.
        game.Profile.UpdateLevelScore(last, 100, 1);
        GameDataLoadManager.Instance.WaitNetworkLoadSpecCommonTable(
            new ResPacketLoadGameTable { m_SPEC_OPTION = [new() { option_id = "MAX_LEVEL", option_value = $"{last + 20}" }] });

        var notice = (PopupCommon)game.AwaitPopup(PopupType.PopupCommonInfo);
        Assert.Equal("New Level Updated.", notice.TextMessage.Value);
        game.Click("OK");
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal((last + 1, false), (game.Profile.CurrentLevelNo, game.Profile.AllLevelCleared));
        Assert.Equal(last + 20, GameDataLoadManager.Instance.LobbyLoadedLevelBallCount);
    }
}
