/*
 * Checks how the lobby groups levels into stages that unfold, what the level buttons show, and
 * which presses start a level. LaunchWith writes an option table with the wanted level count into
 * a temporary folder and launches the game with that folder laid over its resources. The tests
 * then read the stage list and the scroll position directly, while presses, wheel and drags go
 * through the simulated host.
 */
using static Glintwick.Game.EpisodeItemTweenState;
using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

public sealed class StageListTests : IDisposable
{
    private readonly TempFolder tables = new();

    public void Dispose() => tables.Dispose();

    /// <summary>
    /// A stage holds 20 levels, so level 21 of 100 opens index 1 of 5. With 45 levels two stages
    /// are expected, not three, so level 43 opens the last one, index 1. With 12 levels there is a
    /// single stage of 12 buttons.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 5, 0, 20)]
    [InlineData(100, 21, 5, 1, 20)]
    [InlineData(2000, 2000, 100, 99, 20)]
    [InlineData(45, 43, 2, 1, 20)]
    [InlineData(12, 3, 1, 0, 12)]
    public void TheLobbyOpensAndScrollsToThePlayersStage(int maxLevel, int level, int stages, int open, int buttons)
    {
        using var game = LaunchWith(maxLevel, level);

        Assert.Equal(stages, Lobby.listObj.Count);
        Assert.Equal(Lobby.listObj[open], Assert.Single(Lobby.listObj, stage => stage.tweenState == Open));
        Assert.Equal(buttons, Lobby.listObj[open].listObjLevelBalls.Count);
        // A closed stage is 168 high, so the stages above the open one set the offset: index 99
        // gives 99 * 168 = 16632.
        Assert.Equal(open * 168, Lobby.LevelBallScrollRect.Content.AnchoredY);
        Assert.Equal(maxLevel, GameDataLoadManager.Instance.LobbyLoadedLevelBallCount);
    }

    [Fact]
    public void ButtonsShowStarsTheCurrentLevelAndLocks()
    {
        using var game = LaunchWith(100, 6, "[3,2,1,0]");

        var balls = Lobby.listObj[0].listObjLevelBalls.Take(7).Select(node => node.Require<UILevelBallButtonEvent>());
        // Four star counts are stored for a player at level 6. Level 5 has no entry and shows
        // three empty stars like level 4 with its 0, while level 7 is locked and shows no number.
        Assert.Equal(["1 ***", "2 **-", "3 *--", "4 ---", "5 ---", "6 current", "locked"], balls.Select(Describe));
        Assert.Equal(("Stage 2", "21~40 Levels"), (Lobby.listObj[1].TextEpisodeNo.Value, Lobby.listObj[1].TextLevelRange.Value));
    }

    [Fact]
    public void OpeningAStageClosesTheOtherAndALockedOneIgnoresThePress()
    {
        using var game = LaunchWith(100, 21);
        // Level 21 leaves the list scrolled down by one header, so the wheel is turned before
        // header 0 is pressed.
        game.Host.Send(InputEvent.Pointer(Screen.Size / 2), InputEvent.Wheel(5));
        game.Host.Run(2);

        PressHeader(game, 0);
        Assert.Equal([Opening, Closing, Closing], Lobby.listObj.Take(3).Select(stage => stage.tweenState));
        game.Host.Run(0.6f);
        Assert.Equal([20, 0, 0], Lobby.listObj.Take(3).Select(stage => stage.listObjLevelBalls.Count));
        Assert.Equal(1, game.Profile.CurrentOpenStage);

        // Pressing the open stage again closes it. Index 2 starts at level 41, beyond the player's
        // level 21, so its press must leave every stage closed at header height.
        PressHeader(game, 0);
        game.Host.Run(0.6f);
        PressHeader(game, 2);
        Assert.All(Lobby.listObj, stage => Assert.Equal((Close, 168), (stage.tweenState, stage.RectPanel.Size.Y)));

        PressHeader(game, 1);
        game.Host.Run(0.6f);
        Assert.Equal(168, Lobby.LevelBallScrollRect.Content.AnchoredY);
    }

    [Theory]
    [InlineData("7", 7)]
    [InlineData("Start", 12)]
    public void ALevelStartsUnlessItIsLocked(string button, int level)
    {
        using var game = Launch(level: 12);
        game.Click("13");
        Assert.False(SceneControlManager.Instance.IsLoadingScene);

        game.Click(button);
        game.AwaitScene(SceneType.Game);
        Assert.Equal((level, level), (MapData.main.gid, game.Profile.lastPlayedLevel));
    }

    [Fact]
    public void DraggingFromALevelButtonScrollsInsteadOfStartingIt()
    {
        using var game = LaunchWith(100, 12);
        // Level 7 is unlocked, so a plain click here would start it. Only the movement of the
        // pointer turns the press into scrolling.
        var button = Camera.ScreenPointOf(Scenes.Find("7")!);

        game.Host.Drag(button, button + new Vector2(0, 200));

        Assert.True(Lobby.LevelBallScrollRect.Content.AnchoredY > 100);
        Assert.False(SceneControlManager.Instance.IsLoadingScene);
    }

    private static void PressHeader(TestGame game, int stage) => game.Host.Click(Lobby.listObj[stage].Node.Find("Header")!);

    /// <summary>
    /// Spells a button as text: its number if visible, a star or dash for each active star
    /// depending on its sprite, then its state. Two stars of three on level 2 give "2 **-".
    /// </summary>
    private static string Describe(UILevelBallButtonEvent ball) => string.Concat(
        ball.TextLevel.Node.Active ? $"{ball.TextLevel.Value} " : "",
        string.Concat(ball.Stars.Where(star => star.Node.Active).Select(star => star.Sprite == ball.SpriteStar ? '*' : '-')),
        ball.Current.Active ? "current" : "",
        ball.Disabled.Active ? "locked" : "");

    private TestGame LaunchWith(int maxLevel, int level, string stars = "[0]")
    {
        // Has to be written before the launch, which is when the overlay folder is handed to the
        // engine.
        File.WriteAllText(tables["Option.json"], $$"""[{"option_id":"MAX_LEVEL","option_value":"{{maxLevel}}"}]""");
        return Launch(level, stars: stars, options: new EngineOptions { ResourceOverlay = tables.Path });
    }
}
