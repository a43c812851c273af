/*
 * Plays tiny boards and compares them with drawn ones, to pin down falling, paused gravity,
 * generators and teleports. Layouts are drawn from the top row down while y counts up from the
 * bottom, so (0, 0) is the first token of the last line. A board has settled by the time
 * TestGame.Play returns; a test that changes it afterwards must run the host again.
 */
namespace Glintwick.Tests;

public sealed class GravityTests
{
    [Theory]
    [InlineData("r\n_\n_", "_\n_\nr")]
    [InlineData("r:DR _:DR _:DR", "_ _ r")]
    [InlineData("_:DL _:DL r:DL", "r _ _")]
    [InlineData("_:DU\n_:DU\nr:DU", "r\n_\n_")]
    [InlineData("r O2.1\ng _", "_ O2.1\ng r")]
    [InlineData("r:DDL O2.1\ng _", "r O2.1\ng _")]
    [InlineData("_ b\nr _\ng _", "_ _\nr _\ng b")]
    [InlineData("r:O1\n_", "r:O1\n_")]
    [InlineData("r\n_:WH", "r\n_")]
    public void ChipsFallAndSlideUntilTheyRest(string start, string end)
    {
        using var game = TestGame.Play(start);
        game.AssertBoard(end);
    }

    /// <summary>
    /// The second ring leads right, down, left and up through four cells, so a chip that kept
    /// obeying the directions would circle without end.
    /// </summary>
    [Theory]
    [InlineData("r\n_:DU")]
    [InlineData("r:DR _\n_:DU _:DL")]
    public void AChipInARingOfFallDirectionsComesToRest(string ring)
    {
        using var game = TestGame.Play(ring);
        Assert.True(game.CanAct);
    }

    [Fact]
    public void APauseWithoutEndOutlastsATimedOne()
    {
        using var game = TestGame.Play("r\ng");
        var below = game.Cell(0, 0);
        below.PauseGravity(0.5f);
        // Zero means a pause without end. It must survive the earlier half second, so the two
        // seconds below run well past that.
        below.PauseGravity(0);
        game.Board.SlotCrush(0, 0);
        game.Host.Run(2);
        game.AssertBoard("r\n_");

        below.ResumeGravity();
        game.Host.Run(1);
        game.AssertBoard("_\nr");
    }

    [Fact]
    public void AGeneratorFollowsItsScriptAndThenDrawsAtRandom()
    {
        // The first chip made slides furthest, so the script reads from right to left: r, oH, yV,
        // gB, N0W, r, o. The last two cells come from the weights, where the fifth colour, blue,
        // has the sole share.
        using var game = TestGame.Play(new Layout("_:G:DR _:DR _:DR _:DR _:DR _:DR _:DR _:DR _:DR")
        {
            BoardRow = row => (row.drop, row.drop_block_prob) = ("00:N1:N2H:N3V:N4B:N0W:N1:N2", "0,0,0,0,1,0"),
        });
        game.AssertBoard("b b o r N0W gB yV oH r");
    }

    [Theory]
    [InlineData("GS|00:N3B-5", "yB")]
    [InlineData("GS|00:N0R-5", "b")]
    [InlineData("", "b")]
    public void ASpecialGeneratorDrawsByWeight(string weights, string made)
    {
        using var game = TestGame.Play(new Layout("_:GS")
        {
            BoardRow = row => (row.drop, row.drop_block_prob) = (weights, "0,0,0,0,1,0"),
        });
        game.AssertBoard(made);
    }

    /// <summary>
    /// The smaller number wins: of 5 wanted, the 2 kept in play appear, and of 1 wanted, just 1.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    public void NoMoreItemsDropThanAreKeptInPlayOrWanted(int wanted, int made)
    {
        using var game = TestGame.Play(new Layout("_:G:BDS\n_\n_\n_")
        {
            Mode = GoalTarget.BringDown,
            Goals = $"N0D:{wanted}",
            LevelRow = row => row.map_mode = "KeepShow:2",
        });
        Assert.Equal(made, game.Board.Cells.Count(cell => cell.GetChip() is BringDownChip));
    }

    [Theory]
    [InlineData(15, ". . _\n_ . r")]
    [InlineData(12, ". . _\nr . _")]
    public void ATeleportPassesItsChipToTheCellThatItsIdNames(int id, string end)
    {
        using var game = TestGame.Play(". . _\nr . _");
        game.Cell(0, 0).Node.Add(new SlotTeleport { targetID = id }).Initialize();
        game.Host.Run(2);
        game.AssertBoard(end);
    }
}
