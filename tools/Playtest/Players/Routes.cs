/*
 * Finds the cheapest ways over the board once, in the constructor, and then answers lookups from
 * the stored results. Search spreads from a set of starts and notes for each cell its cost and the
 * cell it was reached from; WayBack follows those links to collect the cells of one way.
 */
namespace Glintwick.Playtest;

/// <summary>
/// The ways that a player sees across the board: for cargo to an exit, and for the milk to its friends and its gate.
/// </summary>
internal sealed class Routes
{
    private const int SidewaysCost = 4;

    private readonly Dictionary<Slot, (int Cost, Slot? Previous)> toExit;
    private readonly HashSet<Slot> cargoWay = [];
    private readonly HashSet<Slot> milkWay = [];

    public Routes(Sketch sketch)
    {
        // Searched backwards from the exits, so one pass serves all cargo. A neighbour that drops
        // into the cell costs 1, any other 4: one sideways step and two drops make 6.
        toExit = Search(sketch.Cells.Where(cell => cell.bringDownEndSlot), (cell, side) =>
            cell[side] is { } from ? (from, from.GetNearSlotDropDown() == cell ? 1 : SidewaysCost) : null);
        foreach (var cargo in sketch.Cells.Where(cell => sketch[cell].IsCargo))
            cargoWay.UnionWith(WayBack(toExit, cargo));

        // In other levels milkWay stays empty, and IsOnMilkWay answers false.
        if (MapData.main.target != GoalTarget.Creamway)
            return;

        var record = sketch.Board.boardData;
        // Runs forward from the milk. Rails are closed to it and bare cells cost nothing, so it
        // goes around thick rock candy where it can.
        var fromMilk = Search(
            sketch.Cells.Where(cell => cell.IsFilledSweet || (cell.x, cell.y) == (record.gateEnterX, record.gateEnterY)),
            (cell, side) => cell[side] is { isRailRoad: false } next ? (next, Thickness(next)) : null);
        foreach (var end in sketch.Cells.Where(cell => cell.block is RescueFriend || record.IsExitPosition(cell.x, cell.y)))
            milkWay.UnionWith(WayBack(fromMilk, end));
    }

    public int? StepsToExit(Slot cell) => toExit.TryGetValue(cell, out var way) ? way.Cost : null;

    public bool IsOnCargoWay(Slot cell) => cargoWay.Contains(cell);

    public bool IsOnMilkWay(Slot cell) => milkWay.Contains(cell);

    /// <summary>
    /// Rock candy of level 2 under a blocker costs 4; a blocker without rock candy costs nothing.
    /// </summary>
    private static int Thickness(Slot cell) => cell.IsExistRockCandy() ? cell.rockCandy!.Level + (cell.block is null ? 0 : 2) : 0;

    private static IEnumerable<Slot> WayBack(Dictionary<Slot, (int Cost, Slot? Previous)> ways, Slot end)
    {
        // An end that wasn't reached yields nothing.
        for (var cell = end; cell is not null && ways.TryGetValue(cell, out var way); cell = way.Previous)
            yield return cell;
    }

    /// <summary>The cheapest way from any of the starts to every cell that can be reached.</summary>
    private static Dictionary<Slot, (int Cost, Slot? Previous)> Search(
        IEnumerable<Slot> starts, Func<Slot, Side, (Slot Cell, int Cost)?> step)
    {
        var ways = new Dictionary<Slot, (int Cost, Slot? Previous)>();
        var frontier = new PriorityQueue<(Slot Cell, Slot? Previous), int>(starts.Select(start => ((start, (Slot?)null), 0)));
        while (frontier.TryDequeue(out var next, out int cost))
        {
            // The cheapest entry comes out first, so a cell's first visit is final and later
            // entries for it are dropped. This relies on steps costing zero or more.
            if (!ways.TryAdd(next.Cell, (cost, next.Previous)))
                continue;
            foreach (var side in Utils.straightSides)
            {
                if (step(next.Cell, side) is var (cell, more))
                    frontier.Enqueue((cell, next.Cell), cost + more);
            }
        }

        return ways;
    }
}
