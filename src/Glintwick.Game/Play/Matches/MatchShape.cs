namespace Glintwick.Game;

/// <summary>The cells that a match covers.</summary>
internal sealed class MatchShape
{
    /// <summary>The far corners of the four squares around a cell.</summary>
    private static readonly int[] findBoxCombinationOffsetX = [-1, 1, 1, -1], findBoxCombinationOffsetY = [1, -1, 1, -1];

    private readonly Slot anchor;
    private readonly int color;

    private MatchShape(GameMain.Solution solution, Slot anchor, int color)
    {
        (this.anchor, this.color) = (anchor, color);
        if (solution.h)
            WalkBothWays(1, 0);
        if (solution.v)
            WalkBothWays(0, 1);
        Cells.Add(anchor);
        NewestCell = Cells.MaxBy(cell => cell.GetChip()!.movementID)!;
        LinePaintsJelly = Cells.Exists(cell => cell.IsPaintedJelly);

        foreach (var square in Squares(solution, anchor).Where(square => square.All(Belongs)))
            Cells.AddRange([.. square.OfType<Slot>().Except(Cells)]);
        PaintsJelly = Cells.Exists(cell => cell.IsPaintedJelly);
    }

    /// <summary>The arms (right, left, up, down), the anchor, and then the rest of any squares.</summary>
    public List<Slot> Cells { get; } = [];

    /// <summary>The cell of the lines whose chip was swapped last; of equals, the first.</summary>
    public Slot NewestCell { get; }

    public bool LinePaintsJelly { get; }

    /// <summary>A match that touches jelly spreads it.</summary>
    public bool PaintsJelly { get; }

    /// <summary>Null when the anchor's chip can't be matched any more.</summary>
    public static MatchShape? Find(GameMain.Solution solution, Slot anchor) =>
        MatchableChip(anchor) is { } chip ? new MatchShape(solution, anchor, chip.id) : null;

    /// <summary>The three other cells of each square that the solution marks.</summary>
    public static IEnumerable<Slot?[]> Squares(GameMain.Solution solution, Slot anchor) => findBoxCombinationOffsetX
        .Zip(findBoxCombinationOffsetY, (x, y) => (X: x, Y: y))
        .Where((_, index) => solution.boxCombinationCount > 0 && solution.boxCombinationPos[index])
        .Select(corner => new[] { Beside(anchor, corner.X, 0), Beside(anchor, 0, corner.Y), Beside(anchor, corner.X, corner.Y) });

    private static Slot? Beside(Slot cell, int dx, int dy) => BoardManager.main.GetSlot(cell.x + dx, cell.y + dy);

    private static Chip? MatchableChip(Slot? cell) =>
        cell is { canBeCrush: true } && cell.GetChip() is { } chip && chip.IsMatchable() ? chip : null;

    private bool Belongs(Slot? cell) => MatchableChip(cell)?.id == color;

    private void WalkBothWays(int dx, int dy)
    {
        foreach (int sign in (ReadOnlySpan<int>)[1, -1])
        {
            for (var cell = Beside(anchor, sign * dx, sign * dy); Belongs(cell); cell = Beside(cell!, sign * dx, sign * dy))
                Cells.Add(cell!);
        }
    }
}
