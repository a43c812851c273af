/*
 * Checks that the camera shows the entire board whatever its shape, including gates and parts that
 * move outside the starting columns. Each test sets up a layout whose margins or edges need a
 * shift or a wider view, then projects the cells to the screen through AssertInView. The spare
 * move is left out or moved where its cells would change the margins under test.
 */
namespace Glintwick.Tests;

public sealed class FramingTests
{
    private const string FullRow = "r:B1 o:B1 y:B1 g:B1 r:B1 o:B1 y:B1 g:B1 r:B1";

    /// <summary>With the wider margin on the left, the shift would put the last column off screen: the camera widens.</summary>
    [Theory]
    [InlineData("r r g r o y o y .", 34, false)]
    [InlineData(". r r g r o y o y", 34, true)]
    [InlineData("r r g r o y o . .", 0, false)]
    [InlineData(". r r g r o y o .", 0, false)]
    [InlineData(". . r r g r o y o", 0, false)]
    [InlineData("r r g r o y o y o", 0, false)]
    public void UnevenMarginsShiftTheBoardHalfACellRightAndTheCameraKeepsItInView(string row, float x, bool widens)
    {
        using var game = TestGame.Play(new Layout(row) { SpareMove = false });
        // The shift is half a cell, 34, and applies when the side margins differ by one column.
        // Equal margins, or a difference of two, give 0.
        Assert.Equal(new Vector3(x, 50, 0), game.Board.slotGroup!.Position);
        Assert.Equal(widens, Camera.Main!.PixelsPerUnit < Screen.Width / 640f - 0.001f);
        AssertInView(game);
    }

    [Fact]
    public void APartThatLeavesTheBoardsColumnsStaysInView()
    {
        var layout = new Layout("r r g r o y o y .") { SpareMove = false, BoardRow = row => row.moving = "7080:11" };
        using var game = TestGame.Play(layout);
        // The part has to have reached the empty column 8 first, or the view check would prove
        // nothing about it.
        Assert.NotNull(game.Board.GetSlot(8, 0));
        AssertInView(game);
    }

    [Fact]
    public void GatesAtTheSidesAreInViewAndTheBoardStillTakesMoves()
    {
        using var game = TestGame.Play(new Layout($"{FullRow}\nb b y b", FullRow)
        {
            Mode = GoalTarget.Creamway,
            BoardRow = row => row.way = "01:81",
        });
        AssertInView(game, game.Board.objCreamwayGateEnter!, game.Board.objCreamwayGateExit!);

        // Moving the chip at column 3 left completes three blues, and the count going from 20 to
        // 19 shows that moves still land on the right cells in this view.
        game.Move(3, 0, Side.Left);
        Assert.Equal(19, game.Level.MoveCount);
    }

    [Theory]
    [InlineData("00:-1-1")]
    [InlineData("01:-1-1")]
    public void TheNextBoardIsFramedByItsOwnShape(string way)
    {
        using var game = TestGame.Play(new Layout("r o y g r o y g", $"{FullRow}\n{FullRow}")
        {
            Mode = GoalTarget.Creamway,
            BoardRow = row => (row.way, row.board_data) = (row.mid == 1 ? "00:70" : way, WithoutLastColumn(row)),
        });
        // Row 1 has a cell at column 0 on the second board alone, so finding one means that the
        // change has happened.
        game.Await("the next board", () => game.Board.GetSlot(0, 1) is not null && game.CanAct);
        AssertInView(game, game.Board.objCreamwayGateEnter!);

        // Shifts the first board's spare move one column left, which leaves column 8 empty there
        // while the second board uses all nine.
        static string WithoutLastColumn(PacketGameMapData row) =>
            row.mid == 1 ? row.board_data.Replace("0,N6,N6,N5,N6", "N6,N6,N5,N6,0", StringComparison.Ordinal) : row.board_data;
    }

    private static void AssertInView(TestGame game, params Node[] gates)
    {
        // Node positions are centres, so each must keep half a cell's width in pixels from either
        // screen edge for the whole cell to show.
        float half = BoardManager.slotoffset / 2 * Camera.Main!.PixelsPerUnit;
        Assert.All(
            game.Board.Cells.Select(cell => cell.Node).Concat(gates),
            node => Assert.InRange(Camera.ScreenPointOf(node).X, half, Screen.Width - half));
        // The effect camera must share the main view, or effects would appear away from their
        // cells.
        Assert.Equal(Camera.Main.View, game.Level.GameEffectCamera.View);
    }
}
