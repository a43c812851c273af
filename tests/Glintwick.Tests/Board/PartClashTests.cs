/*
 * Moves and turns parts of a board that get in one another's way, then checks the cells, their
 * places and the logged warnings. In the third case the row r g is moved twice, from columns 0 and
 * 1 to 2 and 3. The last case shows that moves come before turns: b goes to (1, 0) first, and the
 * clockwise turn then takes it back to (0, 0).
 */
namespace Glintwick.Tests;

public sealed class PartClashTests
{
    [Theory]
    [InlineData("r . g", "0010:11,2010:11", "", ". r g", "is blocked, and stays.")]
    [InlineData("r g .", "1020:11,0010:11", "", ". r g", null)]
    [InlineData("r g . .", "0010:21,1020:21", "", ". . r g", null)]
    [InlineData("y:DDL r:DDL o:DDL\nb:DDL g:DDL p:DDL", "", "11:2C,21:2C", "b y o\ng r p", "overlaps another, and is left out.")]
    [InlineData("y:DDL .\nb:DDL .", "0010:11", "11:2C", ". y\nb .", null)]
    public void PartsThatMeetNeverLoseACell(string start, string moving, string rotation, string end, string? warning)
    {
        var warnings = new List<string>();
        var layout = new Layout(start) { BoardRow = row => (row.moving, row.rotation) = (moving, rotation) };
        // The listener is added before the launch, or warnings logged during it would be missed.
        using var game = TestGame.Play(layout, beforeLaunch: () => Log.Written += entry => warnings.Add(entry.Message));

        game.AssertBoard(end);
        Assert.Equal(game.Board.Cells.Count(), game.Board.slotGroup!.GetAllInChildren<Slot>().Count);
        Assert.All(game.Board.Cells, cell => Assert.Equal(game.Board.GetSlotPosition(cell.x, cell.y), cell.Node.Position));
        string?[] reasons = [.. warnings.Where(text => text.Contains(" part at ", StringComparison.Ordinal))];
        Assert.Equal(warning is null ? 0 : 1, reasons.Length);
        Assert.All(reasons, reason => Assert.EndsWith(warning, reason, StringComparison.Ordinal));
    }
}
