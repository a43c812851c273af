/*
 * Finds the match through this cell by counting equal chips outward on four sides. A line needs at
 * least two others in the same row or column, and each line found adds its length, worth and bomb
 * kind to one Solution, so a cross holds the sums of both.
 */
namespace Glintwick.Game;

public sealed partial class SlotForChip
{
    /// <summary>The match that runs through this cell, or null. <paramref name="cpuAI"/> counts its tiles too.</summary>
    public GameMain.Solution? MatchAnaliz(bool cpuAI = false)
    {
        if (chip is null || chip.IsMuteki || !chip.IsMatchable())
            return null;

        Arm right = Measure(1, 0, chip.id), left = Measure(-1, 0, chip.id);
        Arm up = Measure(0, 1, chip.id), down = Measure(0, -1, chip.id);
        bool h = left.Length + right.Length >= 2, v = down.Length + up.Length >= 2;
        if (!h && !v)
            return null;

        var solution = new GameMain.Solution
        {
            x = slot.x,
            y = slot.y,
            color = chip.id,
            h = h,
            v = v,
            posH = right.Length,
            negH = left.Length,
            posV = up.Length,
            negV = down.Length,
            count = 1,
            potential = chip.GetPotential(),
            itemBlock33Count = h && v ? 1 : 0,
        };
        if (h)
            AddLine(solution, left, right, Side.Right, cpuAI);
        if (v)
            AddLine(solution, down, up, Side.Top, cpuAI);
        return solution;
    }

    private static void CountTile(GameMain.Solution solution, Slot cell)
    {
        // A covered cell is counted as covered and no more; the figure below it matters only once
        // the rock candy is gone.
        if (cell.IsExistRockCandy())
        {
            solution.aiBackStoneCount++;
            return;
        }

        solution.aiBackStoneNullCount++;
        if (BoardManager.main.boardData.rescueGinerManSize[cell.x, cell.y] != RescueGingerManSize.Null)
            solution.aiBackStoneIncludeRescueGingerManCount++;
    }

    private Arm Measure(int dx, int dy, int color)
    {
        var board = BoardManager.main;
        int length = 0, potential = 0;
        // Cells are looked up by place and not by link, so a wall does not end the run. The
        // board's edge, a missing cell or chip, a cell that cannot be crushed or another colour
        // does.
        while (board.GetSlot(slot.x + dx * (length + 1), slot.y + dy * (length + 1)) is { canBeCrush: true } next
            && next.GetChip() is { } other && other.id == color && other.IsMatchable())
        {
            length++;
            potential += other.GetPotential();
        }

        return new Arm(length, potential);
    }

    private void AddLine(GameMain.Solution solution, Arm behind, Arm ahead, Side forward, bool countTiles)
    {
        // This cell is not among the others: with one equal chip behind and two ahead, others is
        // 3, the line is four long and count goes from 1 to 4.
        int others = behind.Length + ahead.Length;
        solution.count += others;
        solution.potential += behind.Potential + ahead.Potential;
        if (others == 3)
            solution.itemBlock41Count++;
        else if (others > 3)
            solution.itemBlock51Count++;

        // Measure has found a cell at every step but 0, which is this cell, so the lookup is taken
        // as never null.
        for (int step = -behind.Length; countTiles && step <= ahead.Length; step++)
            CountTile(solution, BoardManager.main.GetSlot(slot.Place.Step(forward, step))!);
    }

    /// <summary>The unbroken run of equal chips on one side of the cell.</summary>
    private readonly record struct Arm(int Length, int Potential);
}
