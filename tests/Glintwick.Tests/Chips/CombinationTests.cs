/*
 * Drags one special onto another and compares the holes and the score with what the pair should
 * clear. Combine sets up the two pieces, drags, waits for the board to be idle and checks that one
 * move was spent. Field turns gravity off, so holes stay where they were made. Expected scores are
 * built from 60 a chip, 200 a bomb and 120 a rocket, and the pair itself is mostly left out of the
 * chips.
 */
namespace Glintwick.Tests;

/// <summary>Unless a test says otherwise, the chip at (3, 4) is dragged onto the one in the middle.</summary>
public sealed class CombinationTests
{
    private const int Chip = 60;

    [Fact]
    public void TwoBombsClearASquare()
    {
        using var game = Combine("pB", "pB");
        game.AssertHoles((x, y) => x is >= 2 and <= 6 && y is >= 2 and <= 6);

        // A combination that hits its own cell scores there like a chip.
        Assert.Equal(24 * Chip + 400, game.Level.Score);
    }

    /// <summary>
    /// The cross has 17 cells; without the pair, 15 chips are left to score, whichever way the
    /// rockets pointed.
    /// </summary>
    [Theory]
    [InlineData("pH", "pH")]
    [InlineData("pV", "pH")]
    [InlineData("pV", "pV")]
    public void TwoRocketsClearACross(string dragged, string other)
    {
        using var game = Combine(dragged, other);
        game.AssertHoles((x, y) => x == 4 || y == 4);
        Assert.Equal(15 * Chip + 240, game.Level.Score);
    }

    /// <summary>
    /// The rocket gives the direction: a horizontal one clears rows 3 to 5, a vertical one columns
    /// 3 to 5. That is 27 cells, or 25 chips without the pair.
    /// </summary>
    [Theory]
    [InlineData("pB", "pH", true)]
    [InlineData("pH", "pB", true)]
    [InlineData("pB", "pV", false)]
    public void ABombAndARocketClearThreeLines(string dragged, string other, bool rows)
    {
        using var game = Combine(dragged, other);
        game.AssertHoles((x, y) => (rows ? y : x) is >= 3 and <= 5);
        Assert.Equal(25 * Chip + 320, game.Level.Score);
    }

    [Theory]
    [InlineData(Field.Rainbow, "p")]
    [InlineData("p", Field.Rainbow)]
    public void ARainbowBombClearsItsPartnersColour(string dragged, string other)
    {
        using var game = Combine(dragged, other, (0, 0, "p"), (8, 8, "p"));
        game.AssertHoles((x, y) => (x, y) is (0, 0) or (8, 8) or (3 or 4, 4));
        Assert.Equal(4 * Chip, game.Level.Score);
    }

    [Fact]
    public void ARainbowBombAndABombMakeBombsOfThatColourAndFireEveryBomb()
    {
        using var game = Combine(Field.Rainbow, "pB", (0, 0, "p"), (8, 8, "gB"));
        static bool Near(int x, int y, int x0, int y0) => Math.Abs(x - x0) + Math.Abs(y - y0) <= 2;
        // The drag has swapped the pair, so the purple bomb goes off at (3, 4) and not in the
        // middle. Its diamond holds 12 other cells, and each diamond in a corner holds 5.
        game.AssertHoles((x, y) => Near(x, y, 3, 4) || Near(x, y, 0, 0) || Near(x, y, 8, 8));
        Assert.Equal((12 + 5 + 5) * Chip + 3 * 200, game.Level.Score);
    }

    [Fact]
    public void ARainbowBombAndARocketMakeRocketsOfThatColourAndFireThem()
    {
        using var game = Field.Play((3, 4, Field.Rainbow), (4, 4, "pV"), (7, 7, "p"));
        game.Swap(3, 4, Side.Right);
        // The new rocket may point either way, so it must be read after it appears and before it
        // fires. That is why this test does not use Combine, which waits for the end.
        game.Await("the new rocket", () => game.Cell(7, 7).GetChip() is LineBomb);
        bool isRow = game.Cell(7, 7).GetChip() is ColorHBomb;
        game.Finish();
        game.AssertHoles((x, y) => x == 3 || (x, y) == (4, 4) || (isRow ? y : x) == 7);
    }

    [Fact]
    public void TwoRainbowBombsClearTheBoard()
    {
        using var game = Combine(Field.Rainbow, Field.Rainbow);
        game.AssertHoles((_, _) => true);
        Assert.Equal(80 * Chip, game.Level.Score);
    }

    [Fact]
    public void ACombinationPaintsWhenEitherOfItsCellsIsPainted()
    {
        using var game = Field.Play(Field.With((3, 4, "pH:J"), (4, 4, "pV")) with { Mode = GoalTarget.Jelly });
        game.Drag(3, 4, Side.Right);
        // The dragged cell alone was painted, yet the whole cross through the middle is.
        game.AssertJelly((x, y) => x == 4 || y == 4);
    }

    [Fact]
    public void OnlyThePairCountsForAColourGoalAndNotTheCombinationItself()
    {
        using var game = Field.Play(Field.With((3, 4, "pB"), (4, 4, "pB")) with { Goals = "N6:9" });
        game.Drag(3, 4, Side.Right);
        game.Await("the flights", game.Level.IsCompletedThrowCollectItem);
        // The two purple bombs take the goal from 9 to 7. The field has no other purple that could
        // count.
        Assert.Equal(7, game.Remaining(CollectBlockType.NormalPurple));
    }

    [Fact]
    public void TwoCandiesRollThreeCellsWideToTheEdge()
    {
        using var game = Combine(Field.Candy, Field.Candy);
        // Columns 3 to 8 in three rows make 18 cells, 16 of them without the pair.
        game.AssertHoles((x, y) => x >= 3 && y is >= 3 and <= 5);

        // The last three chips are still bursting when the ball breaks over them, and score again.
        Assert.Equal((16 + 3) * Chip, game.Level.Score);
    }

    [Fact]
    public void ALargeCandyTooNearTheEdgeBreaksWhereItIs()
    {
        using var game = Field.Play((7, 4, Field.Candy), (8, 4, Field.Candy));
        game.Drag(7, 4, Side.Right);
        game.AssertHoles((x, y) => x >= 7 && y is >= 3 and <= 5);
        // Two columns of three cells, less the pair, leave 4 chips.
        Assert.Equal(4 * Chip, game.Level.Score);
    }

    [Theory]
    [InlineData(Field.Candy, "pH")]
    [InlineData("pV", Field.Candy)]
    public void ACandyWithARocketRollsAndThenClearsACross(string dragged, string other)
    {
        using var game = Combine(dragged, other);
        game.AssertHoles((x, y) => x == 8 || y == 4);
        // The track counts for 5, the rest of column 8 for 8, and the three cells behind the start
        // for 3.
        Assert.Equal((5 + 8 + 3) * Chip + 240, game.Level.Score);
    }

    [Fact]
    public void ACandyWithABombRollsAndThenExplodes()
    {
        using var game = Combine(Field.Candy, "pB");
        // The blast is a diamond of radius 2 around (8, 4), cut in half by the board's edge.
        game.AssertHoles((x, y) => (y == 4 && x >= 3) || 8 - x + Math.Abs(y - 4) <= 2);
        Assert.Equal((5 + 7) * Chip + 200, game.Level.Score);
    }

    [Theory]
    [InlineData(Field.Candy, Field.Rainbow)]
    [InlineData(Field.Rainbow, Field.Candy)]
    public void ACandyWithARainbowBombRollsAndThenClearsTheCommonestColour(string dragged, string other)
    {
        // The extra blue makes 17, while no other colour has more than 16, so blue is the
        // commonest before and after the roll. ColorAt knows just the plain pattern, so (2, 0) is
        // named separately below.
        using var game = Combine(dragged, other, (2, 0, "b"));
        game.AssertHoles((x, y) => (y == 4 && x >= 3) || (x, y) == (2, 0) || Field.ColorAt(x, y) == 'b');
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Combine(string dragged, string other, params (int, int, string)[] more)
    {
        var game = Field.Play([(3, 4, dragged), (4, 4, other), .. more]);
        int moves = game.Level.MoveCount;
        game.Drag(3, 4, Side.Right);
        Assert.Equal(moves - 1, game.Level.MoveCount);
        return game;
    }
}
