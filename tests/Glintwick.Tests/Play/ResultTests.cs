/*
 * Follows levels to their end: the win with its bonus time, the loss, the continue, retry and
 * quit, and what is stored on the way. Most boards need one swap of column 3 to the left, which
 * Win and Lose perform before waiting for the closing popup. A win ends with PopupGameStart on
 * top, a loss with PopupGameOverCollectInfo. Values kept in Preferences are set before launch
 * where a case depends on them.
 */
namespace Glintwick.Tests;

public sealed class ResultTests
{
    private const string OneMove = "r r g r";

    /// <summary>
    /// The only move clears three reds, just what the goal N1:3 asks, so no move is left for bonus
    /// time.
    /// </summary>
    private static readonly Layout Winnable = new(OneMove) { Goals = "N1:3", Moves = 1 };
    /// <summary>
    /// The yellow half keeps a swap available after the first, so the loss comes from spent moves
    /// and not from a dead board.
    /// </summary>
    private static readonly Layout Hopeless = new(OneMove + " . y y o y") { Moves = 1 };

    [Fact]
    public void AWinIsStoredAndLeadsToTheNextLevel()
    {
        // The line gives 60 and three goal items 4000 each, 12060 in all: past the second star at
        // 12000 but short of the third.
        using var game = TestGame.Play(Winnable with
        {
            LevelRow = row => (row.star_point_1, row.star_point_2, row.star_point_3) = (1, 12000, 13000),
        });
        Win(game);
        Assert.Equal((12060, 2, 2), (game.Level.Score, game.Level.StarPoint, game.Profile.CurrentLevelNo));

        // The next level has to be installed before the click that loads it.
        TestGame.Install(new Layout(OneMove), gid: 2);
        game.Click("Next");
        game.Await("the next start message", () => game.TopPopup == PopupType.PopupGameMessageStart);
        game.Settle();
        Assert.Equal((2, 0, 20), (MapData.main.gid, game.Level.Score, game.Level.MoveCount));
    }

    [Fact]
    public void ALastMoveThatFinishesTheJellyWinsWhileItsOtherGoalItemsFly()
    {
        // No move is left while the reds are still flying, so the level must not be judged lost on
        // the items that have landed so far.
        using var game = TestGame.Play(
            new Layout("r:J r g r") { Mode = GoalTarget.Jelly, Goals = "J:2,N1:3", Moves = 1 });
        Win(game);
    }

    [Fact]
    public void InBonusTimeTheSettingsSwitchTheSoundsButOfferNoWayOutOfTheWin()
    {
        // Five moves leave four over, which keeps bonus time going long enough to open the
        // settings.
        using var game = TestGame.Play(Winnable with { Moves = 5 });
        game.Swap(3, 0, Side.Left);
        game.Await("bonus time", () => game.Level.isBonusTime);
        game.Click("Settings");
        var settings = (PopupSetting)game.AwaitPopup(PopupType.PopupSetting, opening: 0.5f);
        Assert.False(settings.buttonHome.IsActiveInTree);

        game.Click("Sounds");
        // Neither a click where the hidden button lies nor a direct call of the quit handler may
        // close the settings or end the level.
        game.Host.Click(settings.buttonHome);
        settings.OnPressGameQuit();
        Assert.Equal((PopupType.PopupSetting, false), (game.TopPopup, game.Profile.IsOnSoundEffect));

        game.AwaitPopup(PopupType.PopupGameStart);
        Assert.Equal((2, game.Level.Score), (game.Profile.CurrentLevelNo, game.Profile.dicPlayedLevelScore[1]));
    }

    /// <summary>
    /// The boards run out of plain chips, so a bound ends the passes with moves that no chip was found for; they still
    /// score, one by one.
    /// </summary>
    [Theory]
    [InlineData("r r gH r", 0)]
    [InlineData("r r g r . bB:O1", 1)]
    [InlineData("r r N0D r", 0)]
    public void BonusTimeScoresEveryMoveLeftWhenTheChipsRunOut(string board, int specialsMade)
    {
        using var game = TestGame.Play(new Layout(board) { Goals = "N1:3", Moves = 30, SpareMove = false });
        game.Swap(3, 0, Side.Left);
        var counted = new SortedSet<int>();
        // The condition runs again and again while the game advances, so it also serves to record
        // each move count that shows up.
        game.Await("the card", () =>
        {
            counted.Add(game.Level.MoveCount);
            return game.TopPopup == PopupType.PopupGameStart;
        });

        Assert.Equal((29, 0), (game.Level.remainMoveCount, game.Level.MoveCount));
        // The second set must lie within the first: each count from 29 down to 0 was seen, so no
        // move was skipped. With one special made, 29 itself is not demanded.
        Assert.Subset(counted, new HashSet<int>(Enumerable.Range(0, 30 - specialsMade)));
        // The line and goal items make 12060, and 29 moves at 3000 add 87000. What blasts add on
        // top must stay below the worth of one more move.
        Assert.InRange(game.Level.Score - 12060 - 29 * 3000, 0, 2999);
        Assert.Equal(game.Level.Score, game.Profile.dicPlayedLevelScore[1]);
    }

    [Fact]
    public void ABoardLeftWithoutAChipIsClearedAtOnceAndItsMovesScoreNothing()
    {
        // The swap completes a green row above and a red row below, so all six chips vanish at
        // once.
        using var game = TestGame.Play(new Layout("g g r\nr r g") { Goals = "N1:3", Moves = 5, SpareMove = false });
        game.Swap(2, 1, Side.Bottom);
        game.Await("bonus time", () => game.Level.isBonusTime);

        // No show and no pause: the card opens in the frame in which bonus time begins.
        Assert.Equal(PopupType.PopupGameStart, game.TopPopup);
        Assert.DoesNotContain(game.Board.Cells, cell => cell.GetChip() is not null);
        int score = game.Level.Score;
        game.Host.Run(3);
        // The four moves left are neither counted down nor scored, even after three more seconds.
        Assert.Equal((4, 4, score), (game.Level.remainMoveCount, game.Level.MoveCount, game.Level.Score));
        Assert.Equal(GlobalSetting.LOW_FPS, Application.TargetFrameRate);
        Assert.Equal(score, game.Profile.dicPlayedLevelScore[1]);
    }

    [Fact]
    public void TheResultWaitsForTheLastCascade()
    {
        // Random rows under a refilled top make long cascades likely, and six seeds vary them.
        string rows = string.Concat(Enumerable.Repeat("? ? ? ? ? ? ? ? ?\n", 5));
        var layout = new Layout($"?:G ?:G ?:G ?:G ?:G ?:G ?:G ?:G ?:G\n{rows}.\n{OneMove}") { Goals = "N1:3", Moves = 12 };
        for (int seed = 1; seed <= 6; seed++)
        {
            using var game = TestGame.Play(layout, seed);
            game.Swap(3, 0, Side.Left);
            game.AwaitPopup(PopupType.PopupGameStart, opening: 0);
            // The score is taken as the card appears; any blast still running would raise it
            // during the next three seconds.
            int stored = game.Level.Score;
            game.Host.Run(3);

            Assert.Equal(stored, game.Level.Score);
            // A special chip still on the board would mean that the card came before it had fired.
            Assert.All(game.Board.Cells, cell => Assert.True(cell.GetChip() is null or SimpleChip));
        }
    }

    [Fact]
    public void BonusTimeDealsRocketsAndBombsInTurn()
    {
        using var game = TestGame.Play(Winnable with { Moves = 5 });
        game.Swap(3, 0, Side.Left);
        List<Chip> dealt = [];
        game.Await("four specials", () =>
        {
            // A null chip passes the first filter, as null is not a SimpleChip, and OfType then
            // drops it. Except leaves only chips not yet recorded, so the list keeps the order of
            // appearance.
            var specials = game.Board.Cells.Select(cell => cell.GetChip()).Where(chip => chip is not SimpleChip).OfType<Chip>();
            dealt.AddRange([.. specials.Except(dealt)]);
            return dealt.Count == 4;
        });

        Assert.Equal([ChipType.HBomb, ChipType.VBomb, ChipType.SimpleBomb, ChipType.HBomb], dealt.Select(chip => chip.chipType));
    }

    /// <summary>
    /// Level 10 asks only while "Rating" is 0; level 11 is no multiple of ten and does not ask.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(10, 1, false)]
    [InlineData(11, 0, false)]
    public void EveryTenthLevelAsksForARatingUntilOneIsGiven(int level, int rated, bool asks)
    {
        using var game = new TestGame(beforeLaunch: () => Preferences.SetInt("Rating", rated));
        TestGame.Install(Winnable, level);
        game.Enter(level);
        game.Settle();
        Win(game);
        game.Click("Next");

        Assert.Equal(asks, game.TopPopup == PopupType.PopupCommonYesNo);
        if (asks)
        {
            game.AwaitPopup(PopupType.PopupCommonYesNo);
            game.Click("Yes");
        }

        // Answering yes stores 1, and the next level is loaded with or without the question.
        Assert.Equal((level + 1, asks ? 1 : rated), (MapData.main.gid, Preferences.GetInt("Rating")));
    }

    [Fact]
    public void TheHighestLevelLeadsBackToTheLobby()
    {
        // A rating already given keeps that question from standing between the win and the lobby.
        using var game = new TestGame(beforeLaunch: () => Preferences.SetInt("Rating", 1));
        TestGame.Install(Winnable, ServerDataTable.MAX_LEVEL);
        game.Enter(ServerDataTable.MAX_LEVEL);
        game.Settle();
        Win(game);
        game.Host.Run(Advertisements.InterstitialSeconds);
        game.Click("Next");

        game.AwaitScene(SceneType.Lobby);
    }

    /// <summary>
    /// The line scores 60. A first star at 60 is reached, so the missed goal is the reason; at 61
    /// the score falls one short and becomes the reason.
    /// </summary>
    [Theory]
    [InlineData(60, GameFailResultReason.MissionFailed)]
    [InlineData(61, GameFailResultReason.ScoreNoStar)]
    public void RunningOutOfMovesLosesAndCountsTowardTheStreak(int firstStar, GameFailResultReason reason)
    {
        using var game = TestGame.Play(Hopeless with { LevelRow = row => row.star_point_1 = firstStar });
        Lose(game);
        Assert.Equal(reason, game.Level.failReason);

        game.Click("Close");
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal((1, 1), (Preferences.GetInt("lastLevelStreakFailCount"), Preferences.GetInt("CountFailStreak")));
    }

    [Fact]
    public void ABoughtContinueResumesTheLevel()
    {
        using var game = TestGame.Play(Hopeless);
        game.Profile.IncreaseCoin(1000);
        Lose(game);
        game.Click("Continue");
        game.Await("the moves", () => game.CanAct);
        // The continue gives five moves and this one leaves four; its line adds another 60 to the
        // first.
        game.Move(8, 0, Side.Left);

        Assert.Equal((4, 120), (game.Level.MoveCount, game.Level.Score));
    }

    /// <summary>
    /// The bonus comes at exactly ten stored losses: 9 is too few, and 11 gives nothing again.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 0)]
    public void TheTenthLossInARowEarnsARainbow(int losses, int rainbows)
    {
        using var game = TestGame.Play(Hopeless, beforeLaunch: () => Preferences.SetInt("lastLevelStreakFailCount", losses));

        Assert.Equal(rainbows, game.Board.Cells.Count(cell => cell.GetChip()?.chipType == ChipType.RainbowBomb));
    }

    [Fact]
    public void RetryRestartsTheLevelAndQuitLeavesItEvenInTheMiddleOfATurn()
    {
        using var game = TestGame.Play(OneMove);
        // Retry has to come first: the second pass begins by checking that the reloaded board is
        // whole, then leaves by Quit.
        foreach (string button in new[] { "Retry", "Quit" })
        {
            game.Settle();
            game.AssertBoard(OneMove);
            game.Swap(3, 0, Side.Left);
            game.Level.OnPressButtonExit();
            game.AwaitPopup(PopupType.PopupGameQuit);
            game.Click(button);
            game.AwaitScene(button == "Retry" ? SceneType.Game : SceneType.Lobby);
        }

        // Leaving by choice does not count as a loss.
        Assert.Equal(0, Preferences.GetInt("lastLevelStreakFailCount"));
    }

    [Fact]
    public void AQuitThatIsCalledOffDuringTheStartMessageLeavesALevelThatCanEnd()
    {
        using var game = new TestGame();
        TestGame.Install(Hopeless);
        game.Enter(1);
        // No settling before this call, so the quit popup is asked for while the start message is
        // still under way.
        game.Level.OnPressButtonExit();
        game.AwaitPopup(PopupType.PopupGameQuit, opening: 8);
        game.Host.Press(Key.Escape);
        game.Settle();

        Lose(game);
    }

    [Fact]
    public void ALevelWithoutColoursIsRefusedAndThePlayerGetsBack()
    {
        using var game = new TestGame();
        // With all six weights at zero, no colour can be drawn for the "?" cells.
        TestGame.Install(new Layout("? ? ?") { BoardRow = row => row.drop_block_prob = "0,0,0,0,0,0" });
        game.Enter(1);
        game.AwaitPopup(PopupType.PopupCommonAlarm);
        game.Host.Press(Key.Escape);

        game.AwaitScene(SceneType.Lobby);
    }

    /// <summary>
    /// The wait covers the whole of bonus time, so the score is final when this returns.
    /// </summary>
    private static void Win(TestGame game)
    {
        game.Swap(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameStart);
    }

    private static void Lose(TestGame game)
    {
        game.Swap(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameOverCollectInfo);
    }
}
