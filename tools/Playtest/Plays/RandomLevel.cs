/*
 * Puts together a level from nothing but its number and stores it in MapData's static tables.
 * Install seeds one Rng from the number and passes it to a fresh RandomLevel for each board, so
 * the same number gives the same level. MakeBoard then lays the falls, holes, chips, floors,
 * blockers and moving parts, in that order, on the instance's one board. The draws form a single
 * sequence, so adding, dropping or moving one changes whatever is drawn after it.
 */
namespace Glintwick.Playtest;

/// <summary>
/// Levels that no designer would make: any mix of everything, in every mode. They needn't be winnable, but must end.
/// </summary>
public sealed class RandomLevel
{
    /// <summary>
    /// Kinds with an empty format are left out, since LayBlockers sorts the rest into families by
    /// the text before the format's first dot.
    /// </summary>
    private static readonly IBlockType[] Blockers =
        [.. Enum.GetValues<IBlockType>().Where(kind => MapData.GetBlockJsonFormat(kind) != "")];

    private static readonly string[] Goals =
    [
        "N1", "N4", "RB", "N0D", "B", "O4", "O5", "O2", "O1", "J", "O7",
        "N0B", "N0H", "N0W", "O8", "O8.1", "N0O", "O11", "N0P", "O13",
    ];

    private readonly Rng dice;
    private readonly MapBoardData board = new();

    private RandomLevel(Rng dice) => this.dice = dice;

    /// <summary>Puts the level of that number in the tables, by way of its text, as the editor would.</summary>
    public static void Install(int gid)
    {
        var dice = new Rng(gid * 7919);
        // The remainder walks through the goal modes as the numbers rise, so a run of consecutive
        // levels covers them in turn.
        var level = new MapData { gid = gid, target = (GoalTarget)(gid % (int)GoalTarget.Max), moveCount = dice.Range(6, 16) };
        level.diggingScrollDirection = dice.Range(1, 5);
        level.listBoardData.Clear();
        for (int boards = dice.Range(1, 4); boards > 0; boards--)
            level.listBoardData.Add(new RandomLevel(dice).MakeBoard());
        // Counts down to 0 inclusive, so a draw of 2 fills entries 2, 1 and 0, and a draw of 0
        // still leaves the level one goal.
        for (int i = dice.Range(0, 3); i >= 0; i--)
            level.collectBlocks[i] = new MapDataCollectBlock(dice.Pick(Goals), dice.Range(1, 12));

        MapData.dicServerGameData[gid] = new PacketGameLevelData(level);
        MapData.dicArrayServerMapData[gid] =
            [.. level.listBoardData.Select((board, i) => new PacketGameMapData(gid, i + 1, level.target, board))];
    }

    private int Coordinate() => dice.Range(0, MapData.MaxWidth);

    private MapBoardData MakeBoard()
    {
        // With a count of 4, colors 0 to 3 get a share and the rest get 0. No draw is made for an
        // unused color.
        for (int color = 0, count = dice.Range(4, 7); color < MapData.MaxBlockColor; color++)
            board.dropBlockProb[color] = color < count ? dice.Range(10, 30) : 0;
        (board.gateEnterX, board.gateEnterY, board.gateExitX, board.gateExitY) =
            (Coordinate(), 8, Coordinate(), dice.Chance(0.8f) ? 0 : Coordinate());

        LayFalls();
        Sprinkle(0.15f, (x, y) => board.slots[x, y] = false);
        Sprinkle(0.15f, (x, y) => board.SetChip(x, y, dice.Pick(Enum.GetValues<ChipType>()), dice.Range(1, 7)));
        LayFloors();
        LayBlockers();
        LayParts();
        return board;
    }

    /// <summary>On one board in two, does something to up to that share of the cells.</summary>
    private void Sprinkle(float most, Action<int, int> change)
    {
        // Drawn once a call, so each feature has its own density on each board, and the share
        // given is only its upper limit.
        float share = dice.Chance() ? dice.Range(0, most) : 0;
        // The filter runs lazily, so a cell's draw comes after the changes to the cells before it.
        // Collecting the cells first would reorder the draws and give other levels.
        foreach (var (x, y) in MapBoardData.Cells.Where(_ => dice.Chance(share)))
            change(x, y);
    }

    private void LayFalls()
    {
        var fall = dice.Chance(0.6f) ? DropDirection.Down : (DropDirection)dice.Range(0, 4);
        foreach (var (x, y) in MapBoardData.Cells)
        {
            // Steps from the edge where the fall begins: falling down, row 8 has depth 0 and
            // generates, row 6 has depth 2, and row 0 has depth 8 and is the goal.
            int depth = fall switch { DropDirection.Down => 8 - y, DropDirection.Up => y, DropDirection.Right => x, _ => 8 - x };
            (board.dropDirection[x, y], board.bringDownGenerator[x, y], board.bringDownGoal[x, y]) =
                (fall, depth == 0, depth == 8);
            if (depth == 0)
                board.AddGeneratorDropList(new BoardPosition(x, y));
        }

        // Has to follow the loop above, which sets the direction of each cell and would wipe out
        // these strays.
        Sprinkle(0.06f, (x, y) => board.dropDirection[x, y] = (DropDirection)dice.Range(0, 4));
        Sprinkle(0.3f, (x, y) => board.dropLock[x, y] = true);
        Sprinkle(0.05f, (x, y) => board.tunnel[x, y] = dice.Range(1, 7));
        Sprinkle(0.12f, (x, y) => (dice.Chance() ? board.wallsH : board.wallsV)[x, y] = true);
        Sprinkle(0.03f, (x, y) =>
        {
            int special = dice.Range(MapData.MaxBlockColor, MapData.MaxDropProbList);
            foreach (int entry in new[] { 0, 1, 2, 3, 4, special })
                board.SetGeneratorSpecialDropBlock(
                    new BoardPosition(x, y), entry, MapData.blockListNames[entry], entry == special ? 6 : 20);
        });
    }

    /// <summary>
    /// Each floor is sprinkled on its own, so a cell may carry several, and about one board in 32
    /// gets none of the five.
    /// </summary>
    private void LayFloors()
    {
        Sprinkle(0.6f, (x, y) => board.rockCandyTile[x, y] = dice.Range(1, 3));
        Sprinkle(0.2f, (x, y) => board.jellyTile[x, y] = true);
        Sprinkle(0.1f, (x, y) => board.milkTile[x, y] = true);
        Sprinkle(0.1f, (x, y) => board.safeObsSlot[x, y] = true);
        Sprinkle(0.06f, (x, y) => board.rescueGinerManSize[x, y] = (RescueGingerManSize)dice.Range(1, 9));
    }

    private void LayBlockers()
    {
        // Drawn by family, or the many kinds of drink and digging block would crowd out the creatures.
        var families = Blockers.GroupBy(kind => MapData.GetBlockJsonFormat(kind).Split('.')[0])
            .Select(family => family.ToList()).ToList();
        // Runs on through the layers, so no two numbered chocolates on a board share a number. A
        // later layer that covers one leaves a gap.
        int number = 0;
        for (int layer = 0; layer < 6; layer++)
        {
            var family = dice.Pick(families);
            Sprinkle(0.1f, (x, y) =>
            {
                // A later layer replaces the block, its order and both parameters together, so
                // nothing of the earlier block lingers in the cell.
                board.blocks[x, y] = dice.Pick(family);
                board.inOrder[x, y] = MapData.IsNumberChocolate(board.blocks[x, y]) ? ++number : 0;
                (board.param1[x, y], board.param2[x, y]) = (dice.Range(0, 4), dice.Range(0, 4));
            });
        }

        Sprinkle(0.03f, (x, y) =>
        {
            // The run stops at column 8: from column 7 it covers at most 7 and 8. Both ends get a
            // button, and a run of one cell is both ends at once.
            for (int along = x, end = Math.Min(x + dice.Range(1, 5), 8); along <= end; along++)
                (board.yarn[along, y], board.clothButton[along, y]) = (true, along == x || along == end ? dice.Range(1, 4) : 0);
        });
    }

    private void LayParts()
    {
        Sprinkle(0.03f, (x, y) => board.AddMovingSlot(
            x, y, x < 5 ? MovingDirection.Right : MovingDirection.Left, dice.Range(1, 4), dice.Range(1, 4), 2));
        foreach (var part in board.listMovingSlot.Where(_ => dice.Chance(0.8f)))
        {
            part.MoveEndGamePlay();
            // The list must be made before the next call moves the part again, because Covers
            // answers for where the part is now. Cells covered here but not after that call then
            // lose their slot.
            var landing = MapBoardData.Cells.Where(cell => part.Covers(cell.X, cell.Y)).ToList();
            part.MoveEndGamePlay();
            landing.ForEach(cell => board.slots[cell.X, cell.Y] &= part.Covers(cell.X, cell.Y));
        }

        Sprinkle(0.03f, (x, y) =>
        {
            int size = dice.Range(2, 6);
            board.AddRotationSlot(size % 2 == 0, x, y, size, dice.Chance());
        });
        Sprinkle(0.025f, (x, y) =>
        {
            // A row whose end jumps back to its start, and once in a while leads anywhere.
            for (int along = x; along <= 8; along++)
            {
                // A row begun at column 6 links 6 to 7, 7 to 8, and 8 mostly back to 6. Rows begun
                // at the same height share their tail, and the last one laid decides where column
                // 8 leads.
                board.SetRailNextPosition(along, y, along < 8 ? along + 1 : dice.Chance(0.85f) ? x : Coordinate(), y);
                board.railImage[along, y] = dice.Range(0, 17);
            }
        });
    }
}
