/*
 * Checks how milk enters a cell from a corner, on boards in Creamway mode. One test sets the fill
 * flags by hand and calls FillMilk, to see which effect is chosen; the other lets the milk flow by
 * itself and looks at where it arrived.
 */
namespace Glintwick.Tests;

public sealed class MilkFlowTests
{
    [Theory]
    [InlineData(Side.TopRight, Side.Top, false, "Eff_milk_fill_diagonal", 90)]
    [InlineData(Side.TopLeft, Side.Left, false, "Eff_milk_fill_diagonal", 180)]
    [InlineData(Side.BottomRight, Side.Right, false, "Eff_milk_fill_diagonal", 0)]
    [InlineData(Side.TopRight, Side.Top, true, "Eff_milk_fill", 180)]
    public void MilkCutsACornerOnlyWhenNoneComesStraight(Side corner, Side beside, bool isBesideFull, string effect, float turn)
    {
        using var game = Play("r:B1 o:B1 y:B1\ng:B1 b:B1 r:B1\no:B1 y:B1 g:B1");
        var cell = game.Cell(1, 1);
        // The corner is full in each case, so the neighbour beside it decides: full, it feeds the
        // cell straight; not yet full, the milk comes diagonally.
        cell[corner]!.IsFilledSweet = true;
        (cell[beside]!.isFillSweet, cell[beside]!.IsFilledSweet) = (true, isBesideFull);

        cell.FillMilk();
        Assert.Equal(turn, Assert.Single(cell.Node.Children, child => child.Name.StartsWith("Eff_milk")).LocalRotation);
        Assert.NotNull(cell.Node.Find(effect));
        game.Await("the milk to calm", () => game.Level.fillingMilkEffectCount == 0);
        Assert.True(cell.IsFilledSweet);
    }

    /// <summary>
    /// Milk must get from (0, 0) to (1, 1). In the second case both cells between them carry B1,
    /// and the corner stays shut.
    /// </summary>
    [Theory]
    [InlineData("r o\ng b", true)]
    [InlineData("r:B1 o\ng b:B1", false)]
    public void MilkTurnsACornerOnlyAlongAnOpenCell(string board, bool arrives)
    {
        using var game = Play(board);
        game.Host.Run(2);
        Assert.Equal(arrives, game.Cell(1, 1).IsFilledSweet);
        Assert.Equal(arrives, game.Cell(1, 1).fillingSide.Contains(Side.BottomLeft));
    }

    private static TestGame Play(string board) =>
        TestGame.Play(new Layout(board) { Mode = GoalTarget.Creamway, BoardRow = row => row.way = "00:-1-1" });
}
