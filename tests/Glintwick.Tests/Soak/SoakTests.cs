/*
 * Plays whole games by automatic players and fails on any fault that a run reports. A PlayOrder
 * names the board or level and the player, Play.Run turns it into a result, and AssertSound
 * expects no fault in it. Two further cases check that runs repeat exactly and that the audit does
 * notice damage.
 */
namespace Glintwick.Tests;

/// <summary>A short form of the long runs that Playtest makes.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(PlayerKind.Skilled, 1)]
    [InlineData(PlayerKind.Random, 240)]
    [InlineData(PlayerKind.Monkey, 500)]
    public void RandomBoardsEndWithNoHangAndNoError(PlayerKind player, int firstBoard) =>
        AssertSound(Enumerable.Range(firstBoard, 33).Select(board => new PlayOrder(board, 1, player) { RandomBoard = true }));

    /// <summary>
    /// Steps of ten take 18 levels: 3 to 173 for the random player, 7 to 177 for the monkey.
    /// </summary>
    [Theory]
    [InlineData(PlayerKind.Random, 3)]
    [InlineData(PlayerKind.Monkey, 7)]
    public void ShippedLevelsEndWithNoHangAndNoError(PlayerKind player, int firstLevel) =>
        AssertSound(Enumerable.Range(0, 18).Select(step => new PlayOrder(firstLevel + 10 * step, 1, player)));

    [Fact]
    public void OneOrderAlwaysGivesOneGame()
    {
        var order = new PlayOrder(12, 5, PlayerKind.Monkey);
        // Elapsed time differs between runs, so it is zeroed before comparing.
        var first = Play.Run(order) with { WallSeconds = 0 };
        // A different game in between would expose state carried over.
        Play.Run(new PlayOrder(2, 1, PlayerKind.Random) { RandomBoard = true });

        Assert.Equal(first, Play.Run(order) with { WallSeconds = 0 });
    }

    [Fact]
    public void TheAuditNoticesABoardThatIsWrong()
    {
        using var game = TestGame.Play("r g O2.1");
        Assert.Null(Audit.FindFault(game.Level, game.Board));

        game.Board.boardData.blocks[2, 0] = IBlockType.None;
        Assert.Contains("record", Audit.FindFault(game.Level, game.Board));

        // The first damage stays in place, and the report must still name this one.
        game.Cell(1, 0).PauseGravity();
        Assert.Contains("paused", Audit.FindFault(game.Level, game.Board));
    }

    private static void AssertSound(IEnumerable<PlayOrder> orders) =>
        Assert.All(orders.Select(Play.Run), result => Assert.True(result.Fault is null, $"{result.Order}\n{result.Fault}"));
}
