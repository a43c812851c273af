/*
 * Checks how blockers that sit in a cell take damage, hold chips, report to goals and give their
 * cell back. Most damage arrives through Hit, which lets the board come to rest; tests that need a
 * single frame or an exact crush call open an event with EventCounter and crush directly. An event
 * matters because several blockers accept one blow in each. Colours are numbered from 1 in layout
 * codes and from 0 in chip ids.
 */
namespace Glintwick.Tests;

public sealed class SolidBlockerTests
{
    [Theory]
    [InlineData("O2.1", "_")]
    [InlineData("O8.H1", "_")]
    [InlineData("O11.1.H1", "_")]
    [InlineData("O11.1.H3", "O11.1.H2")]
    [InlineData("O11.5.H1", "O11.5.H1")]
    [InlineData("b:O1", "b:O1")]
    [InlineData("O13.1:2", "O13.1")]
    [InlineData("O12", "O12")]
    [InlineData("O5", "O5")]
    [InlineData("O10", "O10")]
    public void ARedMatchBesideABlockerWearsDownOnlyTheKindsThatFeelIt(string blocker, string after)
    {
        using var game = TestGame.Play($"{blocker} r r g r");
        // The red chip at column 4 trades places with the green one, so columns 1 to 3 match right
        // beside the blocker. The drink O11.1 shares the red colour and is worn down; O11.5 does
        // not and stays whole.
        game.Move(4, 0, Side.Left);
        game.AssertBoard($"{after} _ _ _ g");
        // The board's record has to follow the cell, down to None once the blocker is gone.
        Assert.Equal(game.Cell(0, 0).block?.blockType ?? IBlockType.None, game.Board.boardData.blocks[0, 0]);
    }

    [Fact]
    public void AJailHoldsItsChipUpAndTakesTheHitForIt()
    {
        using var game = TestGame.Play(new Layout("b:O1\n_") { Goals = "O1:2" });
        game.AssertBoard("b:O1\n_");
        // The blow breaks the jail and spares the chip, which then falls into the empty cell
        // below.
        game.Hit(0, 1);
        game.AssertBoard("_\nb");
        Assert.Equal(1, game.Wanted(CollectBlockType.ChocolateJail));
    }

    /// <summary>A jail that a goal counts comes loose and flies; its loosening effect goes back to the pool at once.</summary>
    [Theory]
    [InlineData("O1:2", 0, 0)]
    [InlineData("N2:5", 1, 1)]
    public void ABrokenJailLeavesItsPiecesOnlyWhereNoGoalCountsIt(string goals, int piecesAfterAFrame, int piecesAfterASecond)
    {
        using var game = TestGame.Play(new Layout("b:O1\n_") { Goals = goals });
        game.Level.EventCounter();
        // A direct crush followed by one frame lets the effects be counted while they are fresh.
        game.Board.SlotCrush(0, 1, radius: false, ScoreType.ChipCrushByItemBlock);
        game.Host.Step();
        Assert.Equal((piecesAfterAFrame, 0), (Shown(GoalEffects.JailBroken), Shown(GoalEffects.JailLifted)));

        game.Host.Run(1.3f);
        // The broken pieces are still shown at about 1.3 seconds and have gone 0.1 seconds later.
        Assert.Equal(piecesAfterASecond, Shown(GoalEffects.JailBroken));
        game.Host.Run(0.1f);
        Assert.Equal((0, 0), (Shown(GoalEffects.JailBroken), Shown(GoalEffects.JailLifted)));

        // Nodes that have gone back to the pool are excluded by the IsSpawned check.
        static int Shown(SpawnStringEffectType effect) => GamePools.PoolGameEffect.Node.Subtree()
            .Count(node => node.IsSpawned() && node.Name == SpawnStringEffect.Get(effect));
    }

    [Fact]
    public void AJailThatRodeARailReleasesTheCellItIsOnNow()
    {
        using var game = TestGame.Play("b:O1:RAIL1101 O2.1:RAIL0102\n. _");
        game.Pass();
        game.AssertBoard("O2.1 b:O1\n. _");
        // The jail now stands at (1, 1). If breaking it released the cell it started on, the chip
        // would stay hanging here instead of falling to row 0.
        game.Hit(1, 1);
        game.AssertBoard("O2.1 _\n. b");
    }

    [Fact]
    public void ACrunchyBlockLosesOneLayerAnEventAndCountsOnce()
    {
        using var game = TestGame.Play(new Layout("g\nO2.3") { Goals = "O2:5" });
        // Both strikes belong to one event, so the level goes from 3 to 2 and not to 1. The goal
        // drops once, with the last layer.
        game.Hit(0, 0, times: 2);
        Assert.Equal(2, game.Block<Crunky>(0, 0).level);
        game.Hit(0, 0);
        game.Hit(0, 0);
        game.AssertBoard("_\ng");
        Assert.Equal(4, game.Wanted(CollectBlockType.Crunky));
    }

    [Fact]
    public void AWrongColourUsesUpADrinksEventButForceNeedsNeither()
    {
        using var game = TestGame.Play(new Layout("O11.1.H2") { Goals = "O11:2" });
        var drink = game.Block<SpriteDrink>(0, 0);
        game.Level.EventCounter();
        // The mismatched colour 4 spends the event, so the matching 0 that follows it changes
        // nothing and the level stays at 2.
        drink.BlockCrush(fromCrushId: 4);
        drink.BlockCrush(fromCrushId: 0);
        Assert.Equal(2, drink.Level);

        game.Level.EventCounter();
        // A match on subId is enough even though the first id is wrong: the level goes from 2 to
        // 1. Force then takes the last level within the same event.
        drink.BlockCrush(fromCrushId: 4, subId: 0);
        drink.CrushByForce();
        game.AssertBoard("_");
        Assert.Equal(1, game.Remaining(CollectBlockType.CarbonatedDrink));
    }

    [Fact]
    public void NumberedChocolatesComeFreeInOrder()
    {
        using var game = TestGame.Play(new Layout("O13.1:1 O13.4:2 O13.5:3") { Goals = "O13:3" });
        // Number 1 is already a free chip when play begins, while 2 and 3 are blocks.
        Assert.IsType<NumberChocolateChip>(game.Cell(0, 0).GetChip());
        game.Hit(1, 0);
        Assert.Equal(2, game.Count<NumberChocolateBlock>());

        // Crushing chip 1 frees number 2, whose colour code 4 becomes chip id 3. Number 3 has to
        // wait for its own turn.
        game.Hit(0, 0);
        Assert.Equal(3, game.Cell(1, 0).GetChip()!.id);
        Assert.Equal(3, game.Block<NumberChocolateBlock>(2, 0).inOrder);
    }

    [Theory]
    [InlineData("_:BDE\n_\n_:MK", 2)]
    [InlineData("_\n_\n_:MK:BDE", 1)]
    public void CartonsRaiseTheMilkAndAllGoWhenItReachesTheBells(string column, int hits)
    {
        using var game = TestGame.Play(new Layout(column + " O10 O10") { Mode = GoalTarget.CollectCracker, Goals = "N0O:1" });
        // In the first layout the bell hangs two cells above the milk, so one strike must leave
        // things unfinished. In the second this call strikes zero times.
        game.Hit(1, 0, times: hits - 1);
        Assert.Equal((2, false), (game.Count<MilkCarton>(), game.Level.canMakeOreoCracker));
        game.Hit(2, 0);
        Assert.Equal((0, true), (game.Count<MilkCarton>(), game.Level.canMakeOreoCracker));
        Assert.Empty(game.Board.listCowBell);
    }

    [Fact]
    public void RockCandyCountsWhenItsLastLevelGoes()
    {
        using var game = TestGame.Play(new Layout("_:B2") { Goals = "B:2" });
        var candy = game.Cell(0, 0).rockCandy!;
        candy.Fill();
        game.Hit(0, 0);
        // The goal stays at 2 while a level is left. The double strike below is one event and
        // takes the last level.
        Assert.Equal((1, 2), (candy.Level, game.Wanted(CollectBlockType.RockCandy)));
        game.Hit(0, 0, times: 2);
        Assert.Equal((0, 1), (candy.Level, game.Wanted(CollectBlockType.RockCandy)));
    }

    [Fact]
    public void AWallStopsFallsAndSlidesAndNeedsACellOnBothSides()
    {
        using var game = TestGame.Play("""
            r    g    b
            O2.1 _:WH O2.1:WV
            """);
        // The green chip stays above the wall, and neither neighbour slides into the gap. The
        // upright wall in the last column has no cell to its right, so one wall is made and not
        // two.
        game.AssertBoard("r g b\nO2.1 _ O2.1");
        Assert.Single(game.Board.slotGroup!.GetAllInChildren<Wall>());
    }
}
