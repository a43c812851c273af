/*
 * Plays single swaps on small boards and checks what a match leaves behind: the special chip, the
 * score, the combo and the goal items. Most cases move once, wait for the board to settle and
 * compare text and score; the goal case stops in mid-turn to look at items in flight.
 */
namespace Glintwick.Tests;

public sealed class MatchTests
{
    /// <summary>
    /// Four in a row leave a V and four in a column an H. In the last case a row of five crosses a
    /// column of three, and the row decides: N0W appears, with 320 points instead of 280.
    /// </summary>
    [Theory]
    [InlineData("b y r\nr r g", 2, 1, Side.Bottom, "_ _ _\nb y g", 60)]
    [InlineData(". . r:DDL .\nr r g r", 2, 1, Side.Bottom, ". . g .\n_ _ rV _", 180)]
    [InlineData(". . r:DDL . .\nr r g r r", 2, 1, Side.Bottom, ". . g . .\n_ _ N0W _ _", 280)]
    [InlineData("r .\nr .\ng r\nr .", 1, 1, Side.Left, "_ .\n_ .\n_ g\nrH .", 180)]
    [InlineData(". r . .\n. r . .\nr g r r", 0, 0, Side.Right, ". _ . .\n. _ . .\ng rB _ _", 280)]
    [InlineData(". . r . .\n. . r . .\nr r g r r\n. . r . .", 2, 0, Side.Top,
        ". . _ . .\n. . _ . .\n_ _ N0W _ _\n. . g . .", 320)]
    public void AMatchMakesTheSpecialOfItsShapeWhereThePlayerMoved(
        string board, int x, int y, Side side, string after, int score)
    {
        using var game = TestGame.Play(board);
        game.Move(x, y, side);

        game.AssertBoard(after);
        Assert.Equal((score, 19), (game.Level.Score, game.Level.MoveCount));
    }

    [Fact]
    public void ACascadeMultipliesByItsComboAndTheNextTurnStartsAfresh()
    {
        using var game = TestGame.Play("""
            . . g . . . . . .
            . . r . . . . . .
            . r b . . . . . .
            g g r . . y y o y
            """);
        // The red column clears for 60, then the green falls beside two others and clears for
        // twice 60.
        game.Move(1, 1, Side.Right);
        Assert.Equal(60 + 2 * 60, game.Level.Score);

        game.Move(8, 0, Side.Left);
        Assert.Equal(180 + 60, game.Level.Score);
    }

    [Fact]
    public void ASpecialCaughtInALineOfFourFiresAndSparesTheNewOne()
    {
        // The old rV clears the blue above it, while the rV just made stays.
        using var game = TestGame.Play("b:DDL . r:DDL .\nrV r g r");
        game.Move(2, 1, Side.Bottom);

        game.AssertBoard("_ . g .\n_ _ rV _");
    }

    [Fact]
    public void GoalsTakeOnlyWhatTheyNeedAndCountItWhenItArrives()
    {
        using var game = TestGame.Play(new Layout(". . r .\nr r g r") { Goals = "N1:2,N0V:3" });
        game.Swap(2, 1, Side.Bottom);
        game.Await("the flights", () => game.Level.throwingCollectItemCount > 0);

        // Of four reds only two fly, plus the new V; the counts drop on landing, each worth 4000.
        Assert.Equal((3, 2), (game.Level.throwingCollectItemCount, game.Remaining(CollectBlockType.NormalRed)));
        game.Await("their arrival", game.Level.IsCompletedThrowCollectItem);
        Assert.Equal((0, 2), (game.Remaining(CollectBlockType.NormalRed), game.Remaining(CollectBlockType.MakeVBomb)));
        Assert.Equal(180 + 3 * 4000, game.Level.Score);
    }
}
