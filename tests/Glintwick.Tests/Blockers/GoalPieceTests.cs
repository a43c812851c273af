/*
 * Checks the pieces that goals count, and the moment at which a goal's outstanding number drops.
 * Each test plays a small text layout, acts through the game helper, and then compares the board's
 * text with the number still wanted. Cells are addressed as column and row with row 0 at the
 * bottom, so the last line of a layout is its lowest row.
 */
namespace Glintwick.Tests;

public sealed class GoalPieceTests
{
    [Theory]
    [InlineData("O8.H2.C1", "O8", CollectBlockType.DiggingCandy)]
    [InlineData("O8.G2.T1", "O8.1", CollectBlockType.DiggingTreasure_G1)]
    [InlineData("O8.S2.T1", "O8.2", CollectBlockType.DiggingTreasure_G2)]
    [InlineData("O8.B2.T1", "O8.3", CollectBlockType.DiggingTreasure_G3)]
    public void DugUpLootFliesToItsGoal(string block, string code, CollectBlockType goal)
    {
        using var game = TestGame.Play(new Layout(block) { Goals = $"{code}:2" });
        // Neither strike of this call collects the loot. The goal drops from 2 to 1 with the next
        // call, the one that empties the cell.
        game.Hit(0, 0, times: 2);
        Assert.Equal(2, game.Wanted(goal));
        game.Hit(0, 0);
        game.AssertBoard("_");
        Assert.Equal(1, game.Wanted(goal));
    }

    [Theory]
    [InlineData("B1", "# # # #\n# _ # #\n_ _ _ #\n_ _ _ _", 200)]
    [InlineData("B3", "# _ # #\n# _ # #\n# _ # #\n# _ # #", 120)]
    public void AQuestionBlockBlastsItsPatternAndScores(string kind, string left, int points)
    {
        // The block stands at (1, 0). Counting its own cell, B1 clears 4 + 3 + 1 cells in a
        // narrowing stack and B3 clears a column of four. Both totals fit 60 points for the block
        // and 20 for each neighbour: 60 + 7 * 20 = 200 and 60 + 3 * 20 = 120.
        using var game = TestGame.Play($"# # # #\n# # # #\n# # # #\n# O8.H1.{kind} # #".Replace("#", "O2.1"));
        game.Hit(1, 0);
        game.AssertBoard(left.Replace("#", "O2.1"));
        Assert.Equal(points, game.Level.Score);
    }

    [Fact]
    public void TheMovesBlockGivesFiveMoves()
    {
        using var game = TestGame.Play("O8.H1.B2");
        game.Hit(0, 0);
        Assert.Equal(25, game.Level.MoveCount);
    }

    [Fact]
    public void AFriendAndAGlassAreRescuedOnceAndNoHitMovesThem()
    {
        using var game = TestGame.Play(new Layout("O5:B2 _:B1") { Goals = "O5:3" });
        var glass = game.Put<ConnectionObj>("ConnectionObj", 1, 0);
        glass.Initialize();
        game.Hit(0, 0);
        game.Hit(1, 0);
        Assert.DoesNotContain(game.Board.Cells, cell => cell.IsExistRockCandy());

        foreach (var piece in new MilkPathPiece[] { game.Block<RescueFriend>(0, 0), glass })
        {
            // A second rescue must not count again: the friend takes its goal from 3 to 2 once,
            // and the glass takes nothing from that goal.
            piece.Rescue();
            piece.Rescue();
        }

        game.Settle();
        game.AssertBoard("_ _");
        Assert.Equal(2, game.Wanted(CollectBlockType.RescueFriend));
        Assert.False(glass.Exists());
    }

    [Fact]
    public void APocketSwallowsARollingCandyAndOutlastsTheHammer()
    {
        using var game = TestGame.Play(new Layout("N0L r g O12") { Goals = "N0P:2" });
        game.Swap(0, 0, Side.Right);
        // The effect is awaited while the candy is still rolling in, before Settle lets everything
        // finish.
        game.Await("the candy to come in from the left", () =>
            Scenes.Find(SpawnStringEffect.Get(SpawnStringEffectType.PocketGoalInLeft)).IsSpawned());
        game.Settle();
        Assert.Equal(1, game.Wanted(CollectBlockType.PocketCandy));

        game.Hammer(3, 0);
        game.AssertBoard("_ _ _ O12");
        Assert.True(game.Level.IsUseBooster);
    }

    [Fact]
    public void AFruitBoxGoesOnlyWhenItIsRemoved()
    {
        using var game = TestGame.Play("_");
        var box = game.Put<FruitsBox>("FruitsBox", 0, 0);
        box.Initialize();
        game.Hit(0, 0);
        var link = box.Node.Require<FruitsBoxDragEnable>();
        // Looking up the parent again shows that the hit left the box on its cell.
        link.SetParentSlot();
        Assert.Same(game.Cell(0, 0), link.parentSlot);

        box.RemoveBlock();
        game.Host.Run(2);
        game.AssertBoard("_");
        Assert.True(game.Cell(0, 0).gravity);
        Assert.Null(Scenes.Find("BlockCrush"));
    }
}
