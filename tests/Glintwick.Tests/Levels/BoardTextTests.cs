/*
 * Checks the text form of a board in both directions: MapBoardData reads a PacketGameMapData row,
 * and RowOf turns a board back into one. Fixed tokens pin the plain form and the blocker numbers,
 * random boards have to survive the round trip, and random scraps must not make the reader throw.
 * RandomBoard has to keep to states that the text can express, or the round trip fails without any
 * fault in the reader.
 */
using System.Collections;
using CsCheck;

namespace Glintwick.Tests;

public sealed class BoardTextTests
{
    /// <summary>
    /// Kinds without a text of their own can't come back from a row, so the random boards leave
    /// them out.
    /// </summary>
    private static readonly IBlockType[] CodedBlockers =
        [.. Enum.GetValues<IBlockType>().Where(kind => MapData.GetBlockJsonFormat(kind) != "")];

    /// <summary>
    /// Reading is lenient and writing strict. Marks come out in one order, a "0" cell loses its
    /// marks, the later of two blockers wins, and parameters of 1.1 are left unwritten. An unknown
    /// code such as O2.9 falls back to R, while the J beside it is kept.
    /// </summary>
    [Theory]
    [InlineData("N3:DRL:B2:J", "N3:DRL:B2:J")]
    [InlineData("N5V:O1", "N5V:O1")]
    [InlineData("O13.4:2", "O13.4:2")]
    [InlineData("0:G:J", "0")]
    [InlineData("R:WV:SAFE:RAIL4503:RB24:GS", "R:GS:RB24:RAIL4503:SAFE:WV")]
    [InlineData("E:YARN.3:RBN05.2:TN4:BDE:MK:DDL", "E:DDL:MK:BDE:TN4:RBN05.2:YARN.3")]
    [InlineData("O2.1:O6.2.3", "O6:O6.2.3")]
    [InlineData("O6:O6.1.1", "O6")]
    [InlineData("O8.H2.T1", "O8.B2.T1")]
    [InlineData("O8.H1.X9", "O8.H1")]
    [InlineData("O2.9:J", "R:J")]
    [InlineData("O13.8", "R")]
    [InlineData("Nx:RAIL4:RBN:TN:D:O", "R")]
    public void ACellIsWrittenBackInItsPlainForm(string token, string written) => Assert.Equal(
        written,
        new MapBoardData(new PacketGameMapData { board_data = token }).GetSlotInfoJsonFormat(0, 0, GoalTarget.BringDown));

    /// <summary>
    /// Pins the numeric values of IBlockType along with their codes, so reordering its members
    /// fails here.
    /// </summary>
    [Theory]
    [InlineData("O2.3", 11)]
    [InlineData("O3.6", 8)]
    [InlineData("O8.H3", 23)]
    [InlineData("O8.H2.C1", 25)]
    [InlineData("O8.H1.B3", 33)]
    [InlineData("O8.G3.T1", 44)]
    [InlineData("O8.S1.T1", 45)]
    [InlineData("O8.B2.T1", 49)]
    [InlineData("O11.2.H3", 56)]
    [InlineData("O13.0", 69)]
    public void ABlockerCodeKeepsItsNumber(string code, int kind)
    {
        Assert.Equal((IBlockType)kind, MapData.GetBlockTypeFromString(code));
        Assert.Equal(code, MapData.GetBlockJsonFormat((IBlockType)kind));
    }

    [Fact]
    public void GeneratorEntriesNeedTheirCellsMark()
    {
        // Keys are x, then y. Cell 00 has the mark G and 10 has GS, but 20 has neither, so its N2
        // is dropped. On writing, the list of 00 is filled up with zeros to seven entries, and
        // that of 10 loses N0O and comes out in another order.
        var row = new PacketGameMapData { board_data = "R:G,R:GS,R", drop = "00=N1:0:N0W,20=N2,GS|10=N0W-5:N0O-9:N1-30" };
        Assert.Equal("00=N1:0:N0W:0:0:0:0,GS|10=N1-30:N0W-5", RowOf(new MapBoardData(row)).drop);
    }

    [Fact]
    public void AnyBoardReadsBackEqual() => Gen.Int.Sample(seed =>
    {
        // The whole board follows from the seed, so a failing sample can be repeated from that one
        // number.
        var board = RandomBoard(new Rng(seed));
        var read = new MapBoardData(RowOf(board));

        Assert.Equal(Json.Write(RowOf(board), GameJson.Records.PacketGameMapData), Json.Write(RowOf(read), GameJson.Records.PacketGameMapData));
        // Equal texts alone would miss a value that the writer leaves out, so the public array and
        // primitive fields are compared too. A new field of those types joins by itself; one of
        // another type rests on the text.
        var grids = typeof(MapBoardData).GetFields().Where(field => field.FieldType.IsArray || field.FieldType.IsPrimitive);
        foreach (var grid in grids)
            Assert.Equal(Flatten(grid.GetValue(board)!), Flatten(grid.GetValue(read)!));
    }, threads: 1);

    [Fact]
    public void NoTextBreaksTheReader()
    {
        // The separators are listed twice to make texts of many cells and marks likelier. The long
        // number overflows an int, and the last scrap is a digit to char.IsDigit but not to
        // int.Parse.
        var scraps = Gen.OneOf(
            ",", ",", ":", ":", ".", "-", "=", "/", "GS|", "G", "GS", "N", "O", "O8", "O11", "O6", "RAIL", "RB", "RBN",
            "YARN", "TN", "D", "H", "Tutorial", "0", "1", "9", "99999999999", "\0", "٣");
        // There is nothing to assert: the test passes if neither reading nor writing throws.
        scraps.Array[0, 60].Select(string.Concat).Sample(text => RowOf(new MapBoardData(new PacketGameMapData
        {
            board_data = text,
            drop = text,
            drop_block_prob = text,
            map_param = text,
            moving = text,
            rotation = text,
            way = text,
        })), iter: 3000, threads: 1);
    }

    private static PacketGameMapData RowOf(MapBoardData board) => new(1, 1, GoalTarget.BringDown, board);

    /// <summary>
    /// Cast walks a grid of any rank cell by cell, and a single number becomes an array of one, so
    /// the same comparison serves both.
    /// </summary>
    private static object[] Flatten(object value) => value is IEnumerable grid ? [.. grid.Cast<object>()] : [value];

    private static MapBoardData RandomBoard(Rng rng)
    {
        // The upper end is included: Upto(8) gives 0 to 8, the nine columns or rows.
        int Upto(int most) => rng.Range(0, most + 1);
        var board = new MapBoardData { gateEnterX = Upto(8), gateEnterY = Upto(8) };
        (board.tutorial1X, board.tutorial1Y, board.tutorial2X, board.tutorial2Y) = (1, 2, 1, 3);
        board.dropBlockProb[Upto(5)] = Upto(100);
        board.AddMovingSlot(4, 4, (MovingDirection)Upto(3), 1 + Upto(3), 1 + Upto(3), Upto(4));
        board.AddRotationSlot(false, Upto(8), Upto(8), 3, rng.Chance());
        foreach (var (x, y) in MapBoardData.Cells)
        {
            // A cell that is off keeps its defaults, because its text is a bare "0" and anything
            // set here would be lost.
            if (!(board.slots[x, y] = rng.Chance(0.9f)))
                continue;

            var block = board.blocks[x, y] = rng.Chance() ? rng.Pick(CodedBlockers) : IBlockType.None;
            // Other blockers are written in place of the tile, so a chip under them wouldn't be
            // read back.
            if (block is IBlockType.None or IBlockType.ChocolateJail)
                board.SetChip(x, y, rng.Pick(Enum.GetValues<ChipType>()), 1 + Upto(5));
            board.inOrder[x, y] = MapData.IsNumberChocolate(block) ? Upto(12) : 0;
            (board.param1[x, y], board.param2[x, y]) = block == IBlockType.PastryBag ? (Upto(3), Upto(3)) : (1, 1);
            (board.dropDirection[x, y], board.rescueGinerManSize[x, y]) = ((DropDirection)Upto(3), (RescueGingerManSize)Upto(8));
            (board.rockCandyTile[x, y], board.tunnel[x, y], board.ribbon[x, y]) = (Upto(2), Upto(9), Upto(99));
            bool[][,] switches =
                [board.dropLock, board.jellyTile, board.milkTile, board.safeObsSlot, board.wallsH, board.wallsV, board.yarn];
            foreach (var flags in switches)
                flags[x, y] = rng.Chance();
            (board.knot[x, y], board.clothButton[x, y]) = (board.ribbon[x, y] > 0 ? Upto(9) : 0, board.yarn[x, y] ? Upto(9) : 0);
            (rng.Chance() ? board.bringDownGenerator : board.bringDownGoal)[x, y] = rng.Chance();
            if (rng.Chance(0.2f))
                board.SetRailNextPosition(x, y, Upto(8), Upto(8));
            // Has to follow SetRailNextPosition, since a picture number is given just to cells
            // that have a rail by then.
            board.railImage[x, y] = board.rail[x, y] ? Upto(99) : 0;

            // One cell in ten becomes an ordinary generator, and one in ten of the rest, 9% of
            // all, a special one. The special call takes both index and name, which must mean the
            // same entry.
            int entry = Upto(MapData.MaxDropProbList - 1);
            if (rng.Chance(0.1f))
                board.SetGeneratorDropBlock(new BoardPosition(x, y), Upto(6), MapData.blockListNames[entry]);
            else if (rng.Chance(0.1f))
                board.SetGeneratorSpecialDropBlock(new BoardPosition(x, y), entry, MapData.blockListNames[entry], 1 + Upto(99));
        }

        return board;
    }
}
