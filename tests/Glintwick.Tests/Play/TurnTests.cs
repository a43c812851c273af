/*
 * Checks what happens around a move: warnings, obstacles, chameleons, figures, milk, refills, goal
 * flights and the resting state. Cases set up a board through Layout, make a swap or start a
 * routine, and then await a condition on the level before they read the result. Conditions passed
 * to Await are tested repeatedly as the game runs, and some also note things that are visible only
 * for a while.
 */
namespace Glintwick.Tests;

public sealed class TurnTests
{
    private const SpawnStringEffectType GoalItem = SpawnStringEffectType.CandyCollectTailBlockRed;

    /// <summary>
    /// The swap spends one move: 7 leaves six, 6 leaves five and warns, 5 leaves four.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void TheWarningComesWhenAMoveLeavesExactlyFive(int moves, bool warns)
    {
        using var game = TestGame.Play(new Layout("r r g r") { Moves = moves });
        bool shown = false;
        game.Swap(3, 0, Side.Left);
        game.Await("the turn", () =>
        {
            // The text goes away again, so one sighting in any check is remembered.
            shown |= GamePools.PoolGameEffect.Node.GetInChildren<Text>()?.Value == "5 Moves Left!";
            return game.Level.MoveCount < moves && game.Level.isTurnResultEnd;
        });

        Assert.Equal((warns, GlobalSetting.LOW_FPS), (shown, Application.TargetFrameRate));
    }

    /// <summary>
    /// Three reds fall short of N1:4, so O4 acts and trades places with the blue; they complete
    /// N1:3, and O4 stays put.
    /// </summary>
    [Theory]
    [InlineData("N1:4", "b O4")]
    [InlineData("N1:3", "O4 b")]
    public void ObstaclesActAfterEveryMoveButTheWinningOne(string goals, string after)
    {
        using var game = TestGame.Play(new Layout("O4 b . r r g r") { Goals = goals });
        game.AssertBoard("O4 b");
        game.Move(6, 0, Side.Left);

        game.AssertBoard(after);
    }

    /// <summary>
    /// The line opens the only jail. When jails are a goal this counts as collecting one, the bag
    /// holds fire and none is left; otherwise the bag makes a new one.
    /// </summary>
    [Theory]
    [InlineData("N6:999", 1)]
    [InlineData("O1:9", 0)]
    public void PastryBagsHoldFireAtTheStartAndWhenAJailWasCollected(string goals, int jails)
    {
        using var game = TestGame.Play(new Layout("R:O6.0.1 b . r:O1 r g r") { Goals = goals });
        int Jails() => game.Board.Cells.Count(cell => cell.block.OrNull() is ChocolateJail);
        Assert.Equal(1, Jails());

        game.Swap(6, 0, Side.Left);
        game.Await("the turn", () => game.Level is { MoveCount: 19, isTurnResultEnd: true });
        Assert.Equal(jails, Jails());
    }

    [Fact]
    public void TheChameleonPhaseRecoloursChameleonsAndGivesPlayBack()
    {
        using var game = TestGame.Play("N0R . b");
        int before = game.Cell(0, 0).GetChip()!.id;
        game.Level.StartRoutine(game.Level.DoChameleonPhase());
        // Play must be locked as soon as the phase starts, before a frame has run.
        Assert.False(game.CanAct);

        game.Settle();
        Assert.NotEqual(before, game.Cell(0, 0).GetChip()!.id);
        game.AssertBoard("* . b");
    }

    [Fact]
    public void AFigureIsFreedWhenItsLastTileGoes()
    {
        // The figure spans both B1 tiles in column 0. The yellow line removes the upper one, the
        // red line the lower, and only then is the goal met.
        using var game = TestGame.Play(new Layout("""
            y:B1:RB12 y o y
            r:B1 r g r
            """) { Goals = "RB:1" });
        game.Move(3, 1, Side.Left);
        Assert.False(game.Level.IsGameSuccess(isPreValueCheck: true));

        game.Move(3, 0, Side.Left);
        Assert.True(game.Level.isGameResult);
    }

    [Theory]
    [InlineData("O5:2", 1)]
    [InlineData("N6:999", 0)]
    public void MilkRescuesTheFriendsAndLeadsOnToTheNextBoard(string goals, int stillWanted)
    {
        // The first board holds one friend, so a goal of two still wants one; with the other goal
        // no friend was ever asked for.
        using var game = TestGame.Play(new Layout("O5 b r:B1 r g r y o b", "b:B1 y o O5")
        {
            Mode = GoalTarget.Creamway,
            Goals = goals,
            BoardRow = row => row.way = "00:80",
        });
        game.Await("the first friend", () => game.Board.remainRescueFriendInBoard == 0);
        Assert.Equal(stillWanted, game.Remaining(CollectBlockType.RescueFriend));
        Assert.False(game.Level.isConnectedOnlyCreamway);

        game.Swap(5, 0, Side.Left);
        game.Await("the next board", () => game.Board.CurrentMapIndex == 1);
        game.Settle();
        game.AssertBoard("b y o O5");

        // The count runs on across boards: one swap on the first and this one make 18 of 20.
        game.Move(8, 8, Side.Left);
        Assert.Equal(18, game.Level.MoveCount);
    }

    [Theory]
    [InlineData("100,0,0,0,0,0", 1)]
    [InlineData("100,0,0,0,0,0", 9)]
    [InlineData("100,100,0,0,0,0", 9)]
    public void ABoardThatIsRefilledWithTooFewColoursStillComesToRest(string weights, int height)
    {
        // Only the top row refills, and at height 1 it is the whole board. With a single colour
        // each refill lines up again, so the cascade needs an end of its own.
        var rows = Enumerable.Repeat("? ? ? ? ? ? ? ? ?", height - 1).Prepend("?:G ?:G ?:G ?:G ?:G ?:G ?:G ?:G ?:G");
        var layout = new Layout(string.Join('\n', rows)) { Goals = "O1:1", BoardRow = row => row.drop_block_prob = weights };
        using var game = TestGame.Play(layout);

        // A score above zero proves that lines did clear before the board came to rest.
        Assert.True(game.CanAct && game.Level.Score > 0);
        Assert.False(game.Level.IsCascadeRunaway);
    }

    [Fact]
    public void AGoalItemEndsItsFlightOnItsIcon()
    {
        using var game = TestGame.Play(new Layout("r r g r") { Goals = "N1:9" });
        var item = SpawnStringEffect.GetSpawnEffectObject(GoalItem, game.Cell(0, 0).Node.Position);
        game.Level.ThrowCollectItem(item, CollectBlockType.NormalRed);
        var lastSeen = item.Position;
        game.Await("the landing", () =>
        {
            // The item may already be despawned when the count drops, so its last position while
            // spawned is kept for the comparison.
            lastSeen = item.IsSpawned() ? item.Position : lastSeen;
            return game.Remaining(CollectBlockType.NormalRed) == 8;
        });

        var icon = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.NormalRed);
        Assert.InRange(Vector2.Distance(lastSeen.Flat(), icon.Flat()), 0, 8);
    }

    [Fact]
    public void PartsThatOnlySwellAtTheStartStayWhereTheyAre()
    {
        using var game = new TestGame();
        TestGame.Install(new Layout("y r . .\nb g . o") { BoardRow = row => (row.rotation, row.moving) = ("11:2C", "3040:11") });
        game.Enter(1);
        game.Level.onFirstAction = true;
        // Waiting for the swelling proves that the effect ran; without it an unchanged board would
        // show nothing.
        game.Await("the swelling", () => game.Cell(3, 0).Node.Parent!.LocalScale.X > 1.1f);
        game.Settle();

        game.AssertBoard("y r . .\nb g . o");
    }

    [Fact]
    public void ARestingBoardAllocatesNothing()
    {
        using var game = TestGame.Play("r r g r");
        // Running first lets one-time allocations and anything that starts after some idle time
        // happen before measuring.
        game.Host.Run(15);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The loop only steps the game, as a lambda or assertion here could add allocations of its
        // own to this thread's count.
        for (int frame = 0; frame < 300; frame++)
            game.Host.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
