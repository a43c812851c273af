/*
 * Checks the rules of a single crush: how a match is measured, what a crush reaches, which way a
 * rocket fires, how points are multiplied and what a powerup makes of a chip. Most tests call the
 * board directly instead of making a move, which gives exact control over direction, combo and
 * timing. They then compare the board's text, the score or the analysis itself.
 */
namespace Glintwick.Tests;

public sealed class CrushTests
{
    [Theory]
    [InlineData(1, 1, 0, 0, "h 3 3 0 0 0")]
    [InlineData(1, 2, 0, 0, "h 4 4 1 0 0")]
    [InlineData(2, 2, 0, 0, "h 5 5 0 1 0")]
    [InlineData(2, 0, 1, 1, "hv 5 5 0 0 1")]
    [InlineData(1, 1, 1, 2, "hv 6 6 1 0 1")]
    [InlineData(1, 0, 2, 0, "v 3 3 0 0 0")]
    [InlineData(1, 0, 1, 0, null)]
    public void TheAnalysisMeasuresTheLinesThroughACell(int left, int right, int down, int up, string? expected)
    {
        // Cells exist only along the two arms through the centre, so no other chips can add to the
        // lines.
        string Cell(int x, int y) => y == 0 && x >= -left && x <= right || x == 0 && y >= -down && y <= up ? "_" : ".";
        var offsets = Enumerable.Range(-2, 5).ToList();
        var rows = offsets.Select(y => string.Join(' ', offsets.Select(x => Cell(x, -y))));
        using var game = TestGame.Play(string.Join('\n', rows));
        // Play is stopped before chips of one colour are laid, so that they are not matched away
        // before the analysis. Rows from 5 up are left alone.
        game.Level.isPlaying = false;
        foreach (var cell in game.Board.Cells.Where(cell => cell.y < 5))
            game.Board.GetNewSimpleChip(cell.x, cell.y, cell.Node.Position, 0);
        game.Level.gravity = 0;

        var found = game.Cell(2, 2).slotForChip.MatchAnaliz();
        // A line needs three chips to count, and the centre is shared. Arms 1, 1, 1, 2 give a row
        // of 3 and a column of 4, so 3 + 4 - 1 = 6. Arms 1, 0, 1, 0 give two lines of 2, hence
        // null.
        Assert.Equal(expected, found is null ? null : string.Join(
            ' ', (found.h ? "h" : "") + (found.v ? "v" : ""), found.count, found.potential,
            found.itemBlock41Count, found.itemBlock51Count, found.itemBlock33Count));
    }

    [Theory]
    [InlineData("r O2.1", "_ _")]
    [InlineData(". O2.1", ". _")]
    [InlineData("r:O1 O2.1", "r O2.1")]
    [InlineData("r g:O1", "_ g:O1")]
    public void ACrushReachesTheBlockersBesideItUnlessAJailTakesIt(string start, string end)
    {
        using var game = TestGame.Play(start);
        game.Level.EventCounter();
        // With radius set, the blow spreads even from a hole. A jail on the struck cell absorbs
        // it, so the neighbour is spared.
        game.Board.SlotCrush(0, 0, radius: true);
        game.Host.Run(2);
        game.AssertBoard(end);
    }

    [Theory]
    [InlineData(Side.Left, "_ .\n_ y")]
    [InlineData(Side.Top, "_ .\ng _")]
    public void ARocketStruckAlongItsLineFiresAcrossIt(Side from, string end)
    {
        using var game = TestGame.Play("g:DDL .\nrH y");
        // A blow from the left runs along the horizontal rocket, which then clears its column and
        // spares yellow. A blow from above lets it clear its row, and green falls into the gap.
        game.Board.SlotCrush(0, 0, crushDir: from);
        game.Host.Run(3);
        game.AssertBoard(end);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 100)]
    public void ACombosMultiplierRestsInBonusTime(bool bonusTime, int points)
    {
        using var game = TestGame.Play("r");
        (game.Level.ComboCount, game.Level.isBonusTime) = (3, bonusTime);
        game.Board.SetScore(0, 0, ScoreType.Match3, 0, addScoreBlockCount: 2);
        // There is no cell at (4, 4), so this call adds nothing. The first call is worth 100,
        // tripled by the combo outside bonus time.
        game.Board.SetScore(4, 4, ScoreType.Match3, 0);
        Assert.Equal(points, game.Level.Score);
    }

    [Fact]
    public void AFreshSpecialIsNeitherScoredNorCrushed()
    {
        using var game = TestGame.Play("_");
        var bomb = game.Board.GetNewBomb(0, 0, game.Cell(0, 0).Node.Position, 2, isCombination: true)!;
        // The crush comes in the same frame as the bomb's creation, and the bomb must survive it.
        game.Board.SlotCrush(0, 0, scoreType: ScoreType.Match3);
        Assert.Equal((false, 0), (bomb.destroing, game.Level.Score));
    }

    [Theory]
    [InlineData("g", Powerup.SimpleBomb, "gB")]
    [InlineData("g", Powerup.CandyChip, "N0L")]
    [InlineData("g", Powerup.CrossBomb, "g")]
    [InlineData("_", Powerup.ColorVBomb, "bV")]
    public void APowerupReplacesTheChipAndKeepsItsColour(string start, Powerup powerup, string end)
    {
        // Only the fifth colour can drop, so the powerup made on an empty cell must turn out blue.
        // A chip that is already there passes on its own colour.
        using var game = TestGame.Play(new Layout(start) { BoardRow = row => row.drop_block_prob = "0,0,0,0,1,0" });
        var chip = game.Board.AddPowerup(0, 0, powerup);
        game.Settle();
        game.AssertBoard(end);
        Assert.Equal(chip!.id, game.Board.boardData.chips[0, 0]);
    }
}
