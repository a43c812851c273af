/*
 * Checks the parts that carry cells or chips about: rails, sliding and rotating parts, the passage
 * from one Creamway board to the next, and the digging scroll. After each movement the board's
 * text, positions, neighbour links and records must agree again. Some tests reach the movement by
 * spending a real move elsewhere on the board; others drive a single board routine through Run, so
 * that nothing else in a turn interferes.
 */
namespace Glintwick.Tests;

public sealed class BoardPartTests
{
    [Theory]
    [InlineData("r:RAIL1001 g:RAIL2001 y:RAIL0001", "y r g")]
    [InlineData("r:O1:RAIL1001 O2.1:RAIL2001 _:RAIL0001", "_ r:O1 O2.1")]
    [InlineData("r:RAIL1001 g:RAIL2001 y", "r g y")]
    [InlineData("r:RAIL1001 g:RAIL7701", "r g")]
    [InlineData("r:RAIL1001 g:RAIL2001 y:RAIL1002", "r y g")]
    public void OnlyAClosedRailCarriesItsLoad(string start, string end)
    {
        using var game = TestGame.Play(start);
        // The first two digits of a rail name the cell that its load goes to next. In the first
        // case 0 leads to 1, 1 to 2 and 2 back to 0, so r g y becomes y r g. In the last case only
        // cells 1 and 2 form a loop, and the red chip leading into it stays.
        SpendAMove(game);
        game.AssertBoard(end);
    }

    [Fact]
    public void AJailOnARailKeepsHoldOfItsChipAndFreesTheCellBehind()
    {
        using var game = TestGame.Play("r:O1:DDL:RAIL1101 g:DDL:RAIL0101\n_ y");
        SpendAMove(game);
        // Green takes the jail's old place and then falls to row 0, which it could not do if that
        // cell were still held.
        game.AssertBoard("_ r:O1\ng y");
    }

    [Fact]
    public void AMovingPartShuttlesWhenSomethingInItIsCrushedAndTakesItsGeneratorAlong()
    {
        using var game = TestGame.Play(new Layout("r:G g y:G y\ny y r o")
        {
            BoardRow = row => (row.moving, row.drop) = ("0111:42", "01:N5"),
        });
        // The part is four by two and has already moved one column right by the time play begins,
        // its generators with it.
        game.AssertBoard(". r g y y\n. y y r o");
        Assert.Equal([new(1, 1), new(3, 1)], game.Board.dicGeneratorDrop.Keys.OrderBy(place => place.x));

        // This move crushes nothing within the part, so it stays where it is.
        SpendAMove(game);
        game.AssertBoard(". r g y y\n. y y r o");

        // A crush inside the part sends it back on the next call. The blue chip filling the gap
        // comes from the generator's own drop list.
        game.Board.SlotCrush(1, 1);
        Run(game, game.Level.DoMoveBoard(firstMove: false));
        game.AssertBoard("b g y y .\ny y r o .");
        Assert.Equal(game.Board.GetSlotPosition(0, 1), game.Cell(0, 1).GetChip()!.Node.Position);
    }

    [Theory]
    [InlineData("11:2C", "y:DDL r:DDL\nb:DDL g:DDL", "b y\ng r")]
    [InlineData("11:2R", "y:DDL r:DDL\nb:DDL O2.2", "r O2.2\ny b")]
    [InlineData("11:3C", "r o y\ng b g\n. y o", ". g r\ny b o\no g y")]
    public void ARotatingPartTurnsItsCellsAndHolesAndKeepsThePiecesUpright(string part, string start, string end)
    {
        using var game = TestGame.Play(new Layout(start) { BoardRow = row => row.rotation = part });
        // The turn happens before play begins. C turns clockwise: y r over b g becomes b y over g
        // r. R turns the other way, and a hole travels like any other cell.
        game.AssertBoard(end);
        Assert.All(game.Board.Cells, cell =>
        {
            // Each cell holds either a chip or a block, and whichever it is must sit exactly on
            // its cell without having turned along with the part.
            var piece = cell.GetChip()?.Node ?? cell.block!.Node;
            Assert.Equal((game.Board.GetSlotPosition(cell.x, cell.y), 0f), (piece.Position, piece.Rotation));
            Assert.Equal(cell.block?.blockType ?? IBlockType.None, game.Board.boardData.blocks[cell.x, cell.y]);
            Assert.Same(game.Board.GetNearSlot(cell.x, cell.y, Side.Right), cell[Side.Right]);
        });
    }

    [Theory]
    [InlineData("0080:21", "", "")]
    [InlineData("0010:11", "", "")]
    [InlineData("", "00:3C", "")]
    [InlineData("", "", "99:00")]
    public void WhatCannotWorkIsLeftOutWithAWarning(string moving, string rotation, string way)
    {
        var warnings = new List<string>();
        var layout = new Layout("r:B1 g:B1")
        {
            Mode = GoalTarget.Creamway,
            BoardRow = row => (row.moving, row.rotation, row.way) = (moving, rotation, way),
        };
        // The listener is attached before launch because the warning is written while the level is
        // being built.
        using var game = TestGame.Play(layout, beforeLaunch: () => Log.Written += entry => warnings.Add(entry.Message));
        game.AssertBoard("r g");
        Assert.Single(warnings, warning => warning.EndsWith("is left out.", StringComparison.Ordinal));
    }

    [Fact]
    public void TheMilkLeadsToTheNextBoardBeyondItsExitAndTheFiguresThereStay()
    {
        using var game = TestGame.Play(new Layout("r o y g r o y g r", "b:B1:RB21 y:B1")
        {
            Mode = GoalTarget.Creamway,
            Goals = "RB:1",
            BoardRow = row => row.way = row.mid == 1 ? "00:80" : "00:-1-1",
        });
        // The offset is taken on the first board, so the later comparison shows that the camera
        // travelled together with the board.
        var offset = Camera.Main!.Node.Position - game.Board.slotGroup!.Position;
        // The second board is two cells wide, so an empty column 2 means the first board's cells
        // are gone.
        game.Await("the next board", () => game.Board.CurrentMapIndex == 1 && game.Board.GetSlot(2, 0) is null && game.CanAct);

        game.AssertBoard("b y");
        Assert.Equal(new Vector3(0, 50 - 680, 0), game.Board.slotGroup.Position);
        Assert.Equal(offset, Camera.Main.Node.Position - game.Board.slotGroup.Position);
        Assert.True(game.Board.ObjRescueGingerMan["0x0"].Exists());
        // One chip for each cell means that none of the first board's chips were left behind.
        Assert.Equal(game.Board.Cells.Count(), game.Board.Node.GetAllInChildren<Chip>().Count);
    }

    [Theory]
    [InlineData(1, 0, 1, 4, 0)]
    [InlineData(2, 0, -1, 4, 8)]
    [InlineData(3, 1, 0, 0, 4)]
    [InlineData(4, -1, 0, 8, 4)]
    public void TheDiggingScrollShiftsTheBoardAndBringsInALineOfTheStrip(int direction, int dx, int dy, int newX, int newY)
    {
        // Nine rows are made, and index 4 is the middle whether counted from the top or the
        // bottom.
        static string Board(Func<int, string> row) => string.Join('\n', Enumerable.Range(0, 9).Select(row));
        using var game = TestGame.Play(new Layout(
            Board(y => y == 4 ? ". . r r g r O8.H1" : "."),
            Board(_ => string.Join(' ', Enumerable.Repeat("O8.H2", 9))))
        {
            Mode = GoalTarget.Digging,
            LevelRow = row => row.map_mode = $"Direction:{direction}",
        });
        var green = game.Cell(4, 4);
        // The depth is measured from the edge where new lines enter. The digging block at (6, 4)
        // is 6 from the left, 2 from the right, and 4 from the top or the bottom.
        Assert.Equal(direction switch { 3 => 6, 4 => 2, _ => 4 }, game.Board.SearchHighestDigBlock());

        // The index is advanced first, and ProcessDigBoard then scrolls by one line.
        MapData.main.currentLineDataIndex++;
        Run(game, game.Board.ProcessDigBoard());
        Assert.Same(green, game.Cell(4 + dx, 4 + dy));
        Assert.Equal(IBlockType.Digging_HP2, game.Cell(newX, newY).block!.blockType);
        // A line has to leave for each one that enters, which keeps the board at 9 * 9 cells.
        Assert.Equal(81, game.Board.slotGroup!.GetAllInChildren<Slot>().Count);
        Assert.All(game.Board.Cells, cell => Assert.Equal(game.Board.GetSlotPosition(cell.x, cell.y), cell.Node.Position));
        Assert.All(game.Board.Cells.Where(cell => cell.block is DigBlank), blank => Assert.Null(blank[Side.Top]));
    }

    [Fact]
    public void TheScrollGoesOnUntilTheStripRunsOutAndLeavesGeneratorsInPlace()
    {
        string full = string.Join('\n', Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9));
        // The top left cell becomes a generator; slicing off the first character avoids writing it
        // twice.
        using var game = TestGame.Play(new Layout("?:G" + full[1..], full) { Mode = GoalTarget.Digging });
        var top = game.Cell(0, 8);
        MapData.main.currentLineDataIndex = 7;

        Run(game, game.Board.ProcessDigMoveNextLine());
        // The old top cell is gone, yet the generator is still at (0, 8): it belongs to the place
        // and not to the cell that scrolls away.
        Assert.Equal((false, 10), (top.Exists(), MapData.main.currentLineDataIndex));
        Assert.Equal([new(0, 8)], game.Board.Cells.Where(cell => cell.generator).Select(cell => cell.Place));
    }

    /// <summary>Makes the island's move, and lays out another there so that the board isn't shuffled.</summary>
    private static void SpendAMove(TestGame game)
    {
        game.Swap(8, 8, Side.Left);
        // New chips are laid once the match has cleared column 5, and before Settle lets the turn
        // run on.
        game.Await("the match", () => game.Cell(5, 8).GetChip() is null);
        foreach (var (x, color) in new[] { (5, 4), (6, 4), (7, 5) })
            game.Board.GetNewSimpleChip(x, 8, game.Board.GetSlotPosition(x, 8), color);
        game.Settle();
    }

    /// <summary>
    /// Plays a board routine to its end on the level, plus one more frame, so that the caller reads
    /// a finished state.
    /// </summary>
    private static void Run(TestGame game, IEnumerator<Wait> steps)
    {
        var routine = game.Level.StartRoutine(steps);
        game.Await("the routine", () => routine.IsDone);
        game.Host.Step();
    }
}
