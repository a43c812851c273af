/*
 * Rolls candies along rows and columns and checks their tracks, first by dragging and then by
 * crushing them. All but the last test play on a Field without gravity, so the holes show the
 * track.
 */
namespace Glintwick.Tests;

public sealed class RollingCandyTests
{
    [Theory]
    [InlineData("r", 8)]
    [InlineData(".", 5)]
    public void ADraggedCandyRollsToTheEdgeOrToAHole(string onTheWay, int end)
    {
        using var game = Field.Play((2, 4, Field.Candy), (6, 4, onTheWay));
        game.Drag(2, 4, Side.Right);
        // Column 6 is named because a missing cell is drawn as a hole too, though the candy stops
        // at 5 in that case.
        game.AssertHoles((x, y) => y == 4 && x >= 2 && (x <= end || x == 6));
        Assert.Equal((end - 1) * 60, game.Level.Score);
    }

    [Fact]
    public void ACrushedCandyRollsAcrossTheBlast()
    {
        using var game = Field.Play((4, 4, Field.Candy));
        game.Fire(4, 4, side: Side.Left);
        // A hit from the side may send the candy up or down, so the top cell tells which half to
        // expect.
        bool rolledUp = game.Cell(4, 8).GetChip() is null;
        game.AssertHoles((x, y) => x == 4 && (rolledUp ? y >= 4 : y <= 4));
    }

    [Fact]
    public void ACandyThatIsHitDiagonallyBreaksWhereItIs()
    {
        using var game = Field.Play((4, 4, Field.Candy));
        game.Fire(4, 4, side: Side.TopLeft);
        game.AssertHoles((x, y) => (x, y) == (4, 4));
    }

    [Fact]
    public void ACandyThatMeetsAnotherRollsOnAsALargeOneAndSparesACracker()
    {
        using var game = Field.Play((0, 4, Field.Candy), (3, 4, Field.Candy));
        game.Board.AddPowerup(2, 4, Powerup.OreoCracker);
        game.Finish();
        game.Drag(0, 4, Side.Right);
        game.AssertHoles((x, y) => (x, y) != (2, 4) && (y == 4 || (x >= 1 && y is 3 or 5)));
        Assert.IsType<OreoCracker>(game.Cell(2, 4).GetChip());
    }

    [Fact]
    public void ChipsDoNotFallIntoTheTrackOfACandyThatRollsUphill()
    {
        // TestGame.Play leaves gravity on, unlike Field.Play, or nothing could fall into the track
        // and the test would prove nothing.
        using var game = TestGame.Play(Field.With((4, 0, Field.Candy)));
        game.Swap(4, 0, Side.Top);
        // The paused cell marks how far the candy has come. The five cells below it must still be
        // empty then, and Finish later checks that each pause has ended.
        game.Await("the candy to pass", () => game.Cell(4, 6).isPausingGravity);
        Assert.All(Enumerable.Range(0, 5), y => Assert.Null(game.Cell(4, y).GetChip()));
        game.Finish();
    }
}
