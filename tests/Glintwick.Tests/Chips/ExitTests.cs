/*
 * Follows goal pieces down a single column to an exit, the cell marked BDE. With the exit at the
 * bottom, a rocket fired up the column clears the chip between but not the piece, which then falls
 * and lowers its goal from 2 to 1. With the exit halfway, a cracker is taken in passing, while the
 * N0D piece falls on to the bottom.
 */
namespace Glintwick.Tests;

public sealed class ExitTests
{
    [Theory]
    [InlineData("N0D", CollectBlockType.BringDown)]
    [InlineData("N0O", CollectBlockType.OreoCracker)]
    public void AGoalPieceOutlastsABlastAndCountsOnceAtTheExit(string piece, CollectBlockType goal)
    {
        using var game = TestGame.Play(new Layout($"{piece}\ng\nrV:BDE") { Mode = GoalTarget.BringDown, Goals = $"{piece}:2" });
        game.Cell(0, 0).GetChip()!.DestroyChip();
        game.Settle();
        game.Await("the flight", game.Level.IsCompletedThrowCollectItem);
        game.AssertBoard("_\n_\n_");
        Assert.Equal(1, game.Remaining(goal));
    }

    [Theory]
    [InlineData("N0D", "N0D")]
    [InlineData("N0O", "_")]
    public void OnlyACrackerIsTakenByAnExitThatItFallsThrough(string piece, string bottom)
    {
        using var game = TestGame.Play(new Layout($"{piece}\ng:BDE\nrV") { Mode = GoalTarget.BringDown, Goals = $"{piece}:2" });
        game.Cell(0, 1).GetChip()!.HideChip(enableCollect: false);
        game.Cell(0, 0).GetChip()!.HideChip(enableCollect: false);
        game.Settle();
        game.AssertBoard($"_\n_\n{bottom}");
    }
}
