/*
 * Feeds mouse and finger input to a small board and checks which swaps, rolls and boosters come of
 * it. Boards are written as text with the top row first, so the last row is y 0, and "_" marks a
 * cell left empty. Each case plays a gesture, lets the board settle and compares the text, with
 * the move count where cost matters.
 */
namespace Glintwick.Tests;

public sealed class GestureTests
{
    /// <summary>
    /// Swapping column 3 to the left gives "r r r g"; the three reds clear and leave "_ _ _ g".
    /// </summary>
    private const string OneMove = "r r g r";

    /// <summary>
    /// The threshold lies between 29.5 and 30.5. At (-40, 41) the upward part is the longer one, so
    /// the drag aims away from the green chip and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-29.5f, 0, false)]
    [InlineData(-30.5f, 0, true)]
    [InlineData(-40, 39, true)]
    [InlineData(-40, 41, false)]
    public void ADragSwapsTowardTheNearestSideOnceItIsLongEnough(float dx, float dy, bool swaps)
    {
        using var game = TestGame.Play(OneMove);
        game.Host.Drag(game.PointOf(3, 0), game.PointOf(3, 0) + new Vector2(dx, dy));
        game.Settle();

        game.AssertBoard(swaps ? "_ _ _ g" : OneMove);
    }

    /// <summary>
    /// Cell 0 is no neighbour of cell 2, so even a quick second tap makes no swap.
    /// </summary>
    [Theory]
    [InlineData(3, 0.8f, true)]
    [InlineData(3, 1.1f, false)]
    [InlineData(0, 0.2f, false)]
    public void TwoTapsSwapNeighboursWithinASecond(int firstX, float pause, bool swaps)
    {
        using var game = TestGame.Play(OneMove);

        // The line between these two points runs upward, though the second cell lies to the left.
        game.Host.Click(game.PointOf(firstX, 0) + new Vector2(-45, -45));
        game.Host.Run(pause);
        game.Host.Click(game.PointOf(2, 0) + new Vector2(45, 45));
        game.Settle();

        game.AssertBoard(swaps ? "_ _ _ g" : OneMove);
    }

    [Theory]
    [InlineData("r r g b")]
    [InlineData("r r g:WV r")]
    [InlineData("r r g:O1 r")]
    [InlineData("r r _ r")]
    public void ASwapThatIsBarredOrMakesNoLineCostsNothing(string board)
    {
        using var game = TestGame.Play(board);
        game.Move(3, 0, Side.Left);

        game.AssertBoard(board.Replace(":WV", ""));
        Assert.Equal(20, game.Level.MoveCount);
    }

    [Fact]
    public void ASwapIsIgnoredUntilTheTurnHasSettled()
    {
        using var game = TestGame.Play(OneMove + " . y y o y");
        game.Swap(3, 0, Side.Left);
        // The move is spent and the line has scored, yet the turn is still open; a swap made now
        // must be dropped.
        game.Await("the board to be idle", () => game.Level.MoveCount == 19 && game.Level.Score > 0 && game.Level.CanIWait());
        game.Move(8, 0, Side.Left);

        game.AssertBoard("_ _ _ g . y y o y");
    }

    [Fact]
    public void AFingerSwapsByADragAndByTwoTaps()
    {
        using var game = TestGame.Play(new Layout(OneMove + " . y y o y"), touch: true);
        game.Move(3, 0, Side.Left);
        game.Host.Click(game.PointOf(8, 0));
        game.Host.Click(game.PointOf(7, 0));
        game.Settle();

        game.AssertBoard("_ _ _ g . _ _ _ o");
    }

    [Fact]
    public void AFingerAimsABoosterWhereItIsLifted()
    {
        using var game = TestGame.Play(new Layout("r . g . b"), touch: true);
        game.Press(Booster.BoosterType.Hammer);
        game.Host.Drag(game.PointOf(0, 0), game.PointOf(4, 0));
        game.Settle();

        game.AssertBoard("r . g . _");
    }

    [Theory]
    [InlineData(true, 19)]
    [InlineData(false, 20)]
    public void ADiagonalDragSwapsOnlyWhenThatIsSwitchedOn(bool isOn, int moves)
    {
        // The red from the top right lands between the other reds and the blue, clears the line,
        // and the upper row falls.
        using var game = TestGame.Play("b y o r\nr r g b");
        ControlAssistant.EnableDiagonicSwap = isOn;
        game.Move(3, 1, Side.BottomLeft);

        game.AssertBoard(isOn ? "_ _ _ g\nb y o b" : "b y o r\nr r g b");
        Assert.Equal(moves, game.Level.MoveCount);
    }

    [Fact]
    public void ACandyRollsForOneMove()
    {
        using var game = TestGame.Play("b N0L g y");
        game.Move(1, 0, Side.Right);

        game.AssertBoard("b _ _ _");
        Assert.Equal(19, game.Level.MoveCount);
    }
}
