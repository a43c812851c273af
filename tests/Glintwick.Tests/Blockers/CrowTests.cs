/*
 * Plays small boards with crows and compares their bottom row before and after. A move elsewhere
 * makes a crow swap with a neighbour or empty its cell, unless nothing suits it; two hits remove
 * it.
 */
namespace Glintwick.Tests;

public sealed class CrowTests
{
    [Theory]
    [InlineData("O4 g", "g O4")]
    [InlineData("O7 g", "g O7")]
    [InlineData("O4 g O4", "g O4 O4")]
    [InlineData("_ O4 g:O1", "_ O4 g:O1")]
    [InlineData("O4 gB", "gB O4")]
    [InlineData("r O7 gB", "r O7 _")]
    [InlineData("O7 gB O7", "O7 _ O7")]
    public void AfterAMoveACrowHopsOrAttacks(string before, string after)
    {
        using var game = TestGame.Play($"r r y r\n.\n{before}");
        game.AssertBoard(before);
        game.Move(3, 2, Side.Left);
        game.AssertBoard(after);
        Assert.All(game.Board.Cells, cell => Assert.Equal(cell.block is null, cell.gravity));
    }

    [Theory]
    [InlineData("O4", CollectBlockType.Crow, 2)]
    [InlineData("O7", CollectBlockType.MagicalCrow, 2)]
    [InlineData("O4", CollectBlockType.Crow, 0)]
    public void ACrowHitTwiceLeavesOnce(string code, CollectBlockType goal, int wanted)
    {
        using var game = TestGame.Play(new Layout($"g\n{code}") { Goals = $"N6:99,{code}:{wanted}" });
        game.Hit(0, 0, times: 2);
        game.AssertBoard("_\ng");
        Assert.Empty(game.Board.listCrowBlock);
        // Two hits still count once: 2 wanted becomes 1, and a goal already at 0 stays there.
        Assert.Equal(Math.Max(wanted - 1, 0), game.Wanted(goal));
    }
}
