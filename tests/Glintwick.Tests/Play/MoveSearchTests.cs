/*
 * Checks the search for possible moves and what hangs on it: the idle hint, the automatic shuffle
 * and the loss when no shuffle helps. Boards come from a Layout, and SpareMove = false is set
 * where the board must be able to run out of moves. The cases then swap or wait, and read the
 * hint, the shuffle count or the fail reason from the level.
 */
namespace Glintwick.Tests;

public sealed class MoveSearchTests
{
    /// <summary>
    /// Mixing is counted apart from moves: "g N0L" has no move but can mix. A barred neighbour does
    /// not stop N0L, but a bar on N0L itself does.
    /// </summary>
    [Theory]
    [InlineData("r r g r", 1, false)]
    [InlineData("y y N0D y", 1, false)]
    [InlineData("r r g:WV r", 0, false)]
    [InlineData("r r g r:O1", 0, false)]
    [InlineData("r r g:TN1 r", 0, false)]
    [InlineData("r r _ r", 0, false)]
    [InlineData("rH gB", 1, true)]
    [InlineData("N0W g", 1, true)]
    [InlineData("rH gB:O1", 0, false)]
    [InlineData("g N0L", 0, true)]
    [InlineData("g:O1 N0L", 0, true)]
    [InlineData("g N0L:O1", 0, false)]
    public void TheSearchOffersJustWhatThePlayerCanDo(string board, int moves, bool canMix)
    {
        using var game = TestGame.Play(board);

        // Only the bottom row is counted, since the layout's spare move lies higher up.
        Assert.Equal((moves, canMix), (GameMain.FindMoves().Count(move => move.fromY == 0), GameMain.IsCanMixMoves()));
    }

    /// <summary>
    /// The best move stands once on the left and once on the right, so search order alone cannot
    /// pass. A line of five beats three, four beats three, and two adjoining specials beat three.
    /// The tutorial entry overrides this and picks the weaker column 7.
    /// </summary>
    [Theory]
    [InlineData(". . r . . . . g .\nr r b r r . g y g", "", 2)]
    [InlineData(". . r . . . . g .\nr r b r r . g y g", "Tutorial:7,0,7,1", 7)]
    [InlineData(". g . . . . . r .\ng y g . . r r b r", "", 7)]
    [InlineData(". g . . . . . . .\ng y g . . . . rB bH", "", 7)]
    public void AnIdlePlayerIsShownTheBestMove(string board, string tutorial, int column)
    {
        using var game = TestGame.Play(new Layout(board) { BoardRow = row => row.map_param = tutorial });
        // The old hint is cleared, so the one read below was found during the wait.
        game.Level.SetBestMovesNull();
        game.Host.Click(game.PointOf(8, 8));
        game.Host.Run(4.2f);

        Assert.Equal(column, game.Level.bestMove?.fromX);
    }

    [Fact]
    public void TheHintStillComesAfterALongTurnOfTheObstacles()
    {
        // The top row still holds a move after the bottom one is spent, so there is something to
        // hint at.
        using var game = TestGame.Play(new Layout("""
            p:G p:G b:G p:G
            .
            O6:O6.0.1 r g b y . O9 r g
            .
            y:G y:G o:G y:G
            """) { SpareMove = false });
        game.Host.Run(10);
        game.Move(3, 0, Side.Left);
        game.Host.Run(5);

        Assert.NotNull(game.Level.bestMove);
    }

    [Fact]
    public void ABoardWithoutAMoveIsShuffledIntoOneWithAMoveAndNoLine()
    {
        var layout = new Layout("y y o y\n.\nr g b r g:O1 bH r b g") { SpareMove = false };
        using var game = TestGame.Play(layout);
        game.Swap(3, 2, Side.Left);
        game.Await("the shuffle", () => game.Level.shuffleOccurredCount == 1);
        game.Settle();

        // The four loose chips may be anything, but the barred green and the bH keep their places.
        game.AssertBoard("* * * * g:O1 bH");
        Assert.NotEmpty(GameMain.FindMoves());
        Assert.Equal((60, 19), (game.Level.Score, game.Level.MoveCount));
        // Each chip must also have come to rest on its own cell.
        Assert.All(game.Board.Cells.Where(cell => cell.GetChip() is not null),
            cell => Assert.Equal(cell.Node.Position.Flat(), cell.GetChip()!.Node.Position.Flat()));
    }

    [Fact]
    public void ABoardThatNoShuffleCanHelpIsLostWithNoContinueForSale()
    {
        using var game = TestGame.Play(new Layout("r r g r b y") { SpareMove = false });
        game.Profile.IncreaseCoin(1000);
        game.Swap(3, 0, Side.Left);
        var lost = (PopupGameOver)game.AwaitPopup(PopupType.PopupGameOverCollectInfo);
        Assert.Equal(GameFailResultReason.ShuffleLimit, game.Level.failReason);

        // Five more moves on a board without a move would be lost again at once, so none are sold.
        Assert.False(lost.Node.Find("Continue")!.IsActiveInTree);
        // The handler is called directly, past the hidden button, and must still sell nothing:
        // popup, coins and moves stay as they were.
        lost.OnEventOK();
        game.Host.Run(3);
        Assert.Equal((PopupType.PopupGameOverCollectInfo, 1000, 19), (game.TopPopup, game.Profile.Coin, game.Level.MoveCount));

        game.Click("OK");
        game.AwaitScene(SceneType.Lobby);
        Assert.Equal(1000, game.Profile.Coin);
    }

    [Fact]
    public void AWinningMoveThatLeavesNoOtherWinsWheneverItIsMade()
    {
        // The win leaves a board without a move, so a check for that must not get in first,
        // whatever the moment of the swap.
        for (float pause = 0; pause < 0.3f; pause += 0.05f)
        {
            using var game = TestGame.Play(new Layout("r r g r") { Goals = "N1:3", SpareMove = false });
            game.Host.Run(pause);
            game.Move(3, 0, Side.Left);

            Assert.True(game.Level.isBonusTime);
        }
    }

    [Fact]
    public void ABoardIsNeitherShuffledNorLostBeforeItsFirstPhase()
    {
        using var game = new TestGame();
        TestGame.Install(new Layout("r r r .\ng b y .") { SpareMove = false, BoardRow = row => row.rotation = "11:2C" });
        game.Enter(1);
        // The cell object is kept, so finding it at (0, 1) later proves that the board turned
        // before the loss.
        var turned = game.Cell(0, 0);
        game.AwaitPopup(PopupType.PopupGameOverCollectInfo);

        Assert.Equal(GameFailResultReason.ShuffleLimit, game.Level.failReason);
        Assert.Same(turned, game.Cell(0, 1));
    }

    [Fact]
    public void AShuffleBoosterThatFindsNothingLetsPlayGoOn()
    {
        using var game = TestGame.Play(new Layout("N0L g b y") { SpareMove = false });
        // Three chips of different colours can form no line in any order, so the routine has to
        // end by itself and return control.
        var shuffle = game.Level.StartRoutine(game.Level.ShuffleBooster());
        game.Await("the shuffle", () => shuffle.IsDone);
        Assert.True(game.CanAct);
    }
}
