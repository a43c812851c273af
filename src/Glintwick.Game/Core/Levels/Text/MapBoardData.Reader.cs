/*
 * Rebuilds a board from the text fields of its row, on top of the defaults that the parameterless
 * constructor sets. The cells come first, each token going through ReadCell for its occupant and
 * ReadCellPart for the rest, and they register the generators that the drop field fills in later.
 * Text that fits no pattern leaves the default in place, and only a wrong cell count or a rail off
 * the board is noted in Repairs. The patterns mirror the text that the writing half of the class
 * gives, so the two must change together.
 */
using static Glintwick.Game.LevelText;

namespace Glintwick.Game;

/// <summary>A board from its row. An item that makes no sense is skipped.</summary>
public sealed partial class MapBoardData
{
    /// <summary>What the row had wrong and how it was read, for a designer who opens it; empty for a sound row.</summary>
    public List<string> Repairs { get; } = [];

    public MapBoardData(PacketGameMapData row)
        : this()
    {
        // "40:48" puts the entry at (4,0) and the exit at (4,8). A gate that isn't exactly two
        // characters keeps its default.
        string[] gates = Items(row.way, ':');
        if (gates is [[var enterX, var enterY], ..])
            (gateEnterX, gateEnterY) = (Digit(enterX), Digit(enterY));
        if (gates is [_, [var exitX, var exitY], ..])
            (gateExitX, gateExitY) = (Digit(exitX), Digit(exitY));

        string[] cells = Items(row.board_data);
        if (cells.Length < width * height)
            Repairs.Add($"it has {cells.Length} of its {width * height} cells, and the rest are read as plain cells");
        else if (cells.Length > width * height)
            Repairs.Add($"it has {cells.Length} cells, and those after the first {width * height} are left out");
        // Cells run row by row from y = 0: on a board 9 wide, index 11 is x = 2, y = 1.
        foreach (var (index, token) in cells.Take(width * height).Index())
            ReadCell(index % width, index / width, token.Split(':'));

        Array.ForEach(Items(row.moving), ReadMovingPart);
        Array.ForEach(Items(row.rotation), ReadRotatingPart);
        ReadNumbers(Items(row.drop_block_prob), dropBlockProb);
        // Must follow the cells: scripts and weights are taken only for a cell whose "G" or "GS"
        // part has already made a generator.
        Array.ForEach(Items(row.drop), ReadGenerator);
        Array.ForEach(Items(row.map_param, '/'), ReadTutorial);
    }

    private void ReadCell(int x, int y, string[] parts)
    {
        // The first part names the occupant. One that fits no case, such as the writer's "R",
        // leaves the default chip.
        switch (parts[0])
        {
            case "0":
                slots[x, y] = false;
                return;
            case "E":
                chips[x, y] = NoChip;
                break;
            // "N3H" gives colour 3 and the power that KindOf finds for "H"; a letter it doesn't
            // know gives no power. "N7" and "N3HH" don't match and change nothing.
            case ['N', (>= '0' and <= '6' or '9') and var color, .. { Length: <= 1 } letter]:
                (chips[x, y], powerUps[x, y]) = (Digit(color), (int)(MapData.KindOf(letter)?.Power ?? Powerup.None));
                break;
            case ['O', ..]:
                blocks[x, y] = MapData.GetBlockTypeFromString(parts[0]);
                // In "O13.2:5" the 5 goes to inOrder. The loop below meets it again, but a bare
                // number fits no case there.
                if (MapData.IsNumberChocolate(blocks[x, y]) && parts.Length > 1)
                    inOrder[x, y] = Number(parts[1]);
                break;
        }

        foreach (string part in parts.Skip(1))
            ReadCellPart(x, y, part);
    }

    private void ReadCellPart(int x, int y, string part)
    {
        switch (part)
        {
            // "RBN05.2" is ribbon 5 with knot 2. The number takes exactly two characters, and
            // without the suffix the knot stays as it was.
            case ['R', 'B', 'N', _, _, ..]:
                (ribbon[x, y], knot[x, y]) = (Number(part[3..5]), part.Length == 7 ? Digit(part[6]) : knot[x, y]);
                break;
            case ['Y', 'A', 'R', 'N', ..]:
                (yarn[x, y], clothButton[x, y]) = (true, part.Length == 6 ? Digit(part[5]) : clothButton[x, y]);
                break;
            // "RAIL4512" leads to (4,5) with image 12. The image counts only when it has exactly
            // two characters. A target off the board is still set, and noted as well.
            case ['R', 'A', 'I', 'L', var nextX, var nextY, .. var image]:
                SetRailNextPosition(x, y, Digit(nextX), Digit(nextY));
                if (!Contains(Digit(nextX), Digit(nextY)))
                    Repairs.Add($"the rail at ({x},{y}) leads off the board, to ({nextX},{nextY}), so play ignores it");
                railImage[x, y] = image.Length == 2 ? Number(image) : railImage[x, y];
                break;
            // Replaces a block that the first part may have set. "O6.2.3" also sets param1 to 2
            // and param2 to 3; without both numbers they keep their defaults.
            case ['O', ..] when MapData.GetBlockTypeFromString(part) is not IBlockType.None and var block:
                blocks[x, y] = block;
                if (block == IBlockType.PastryBag && part.Split('.') is [_, var turns, var jails])
                    (param1[x, y], param2[x, y]) = (Number(turns), Number(jails));
                break;
            // "RB23" is a figure 2 wide and 3 high; a zero size doesn't match.
            case ['R', _, >= '1' and <= '9' and var w, >= '1' and <= '9' and var h]:
                SetRescueBear(x, y, Digit(w), Digit(h));
                break;
            // The letter's position in DropLetters is the enum value, so "DRL" is value 1 with the
            // lock on. An unknown letter keeps the direction, and a later part can't take the lock
            // off.
            case ['D', var way, .. var rest]:
                dropDirection[x, y] = DropLetters.Contains(way) ? (DropDirection)DropLetters.IndexOf(way) : dropDirection[x, y];
                dropLock[x, y] |= rest == "L";
                break;
            case ['T', 'N', var number, ..]: tunnel[x, y] = Digit(number); break;
            case ['S', 'A', 'F', 'E', ..]: safeObsSlot[x, y] = true; break;
            case ['J', ..]: jellyTile[x, y] = true; break;
            case "MK": milkTile[x, y] = true; break;
            case "WH": wallsH[x, y] = true; break;
            case "WV": wallsV[x, y] = true; break;
            case "G": AddGeneratorDropList(new BoardPosition(x, y)); break;
            case "GS": AddGeneratorSpecialDropList(new BoardPosition(x, y)); break;
            case "B1" or "B2": rockCandyTile[x, y] = Digit(part[1]); break;
            case "BDS": bringDownGenerator[x, y] = true; break;
            case "BDE": bringDownGoal[x, y] = true; break;
        }
    }

    private void ReadMovingPart(string item)
    {
        // "0040:33" gives the digits 0, 0, 4, 0 and then 3, 3. Both groups may be longer, but a
        // shorter one drops the item.
        if (item.Split(':') is [[var sx, var sy, var tx, var ty, ..], [var w, var h, ..], ..])
            listMovingSlot.Add(new MapDataMovingSlot(Digit(sx), Digit(sy), Digit(tx), Digit(ty), Digit(w), Digit(h)));
    }

    private void ReadRotatingPart(string item)
    {
        // "44:3C" passes x 4, y 4, size 3 and true for the turn; any letter but 'C' gives false.
        // The first argument is true for even sizes.
        if (item.Split(':') is [[var x, var y, ..], [var size, var turn, ..], ..])
            listRotationSlot.Add(new MapDataRotationSlot(Digit(size) % 2 == 0, Digit(x), Digit(y), Digit(size), turn == 'C'));
    }

    private void ReadGenerator(string item)
    {
        // "GS|48:" starts the weights of cell (4,8), and "48:" starts its script. Excluding 'G'
        // below keeps a malformed weights item from being read as a script for (0,0), since Digit
        // turns letters into 0.
        if (item is ['G', 'S', '|', var x, var y, _, .. var weighted])
            ReadWeights(new BoardPosition(Digit(x), Digit(y)), weighted);
        else if (item is [not 'G' and var column, var row, _, .. var scripted])
            ReadScript(new BoardPosition(Digit(column), Digit(row)), scripted);
    }

    private void ReadWeights(BoardPosition cell, string entries)
    {
        // Each entry is a code and a weight, as in "N1-30"; without the dash the weight is 0.
        foreach (string[] entry in entries.Split(':').Select(entry => entry.Split('-')))
        {
            int index = MapData.GetGeneratorSpecialBlockIndex(entry[0]);
            if (index >= 0 && dicGeneratorSpecialDropBlock.ContainsKey(cell))
                SetGeneratorSpecialDropBlock(cell, index, entry[0], entry.Length > 1 ? Number(entry[1]) : 0);
        }
    }

    private void ReadScript(BoardPosition cell, string entries)
    {
        // Entries are numbered before they are checked, so a bad second code leaves its place
        // alone and the third still goes to index 2.
        foreach (var (index, code) in entries.Split(':').Take(MapData.MaxDropList).Index())
        {
            if (dicGeneratorDropBlock.ContainsKey(cell) && MapData.GetChipTypeFromString(code) != ChipType.None)
                SetGeneratorDropBlock(cell, index, code);
        }
    }

    private void ReadTutorial(string item)
    {
        // Wants exactly four numbers, as in "Tutorial:1,2,3,4". They can use commas because this
        // field separates its items with slashes.
        if (item.StartsWith("Tutorial", StringComparison.Ordinal) && item.Split(':') is [_, var cells]
            && Array.ConvertAll(cells.Split(','), Number) is [var x1, var y1, var x2, var y2])
        {
            (tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) = (x1, y1, x2, y2);
        }
    }
}
