namespace Glintwick.Editor;

/// <summary>
/// One cell of the grid. It keeps nothing of its own: its edits go to the current board, and it is drawn from there.
/// </summary>
public sealed partial class MapToolSlot(BoardPosition pos, CellView view)
{
    private readonly int x = pos.x, y = pos.y;

    public BoardPosition boardPosition => new(x, y);

    public bool IsNull => !Board.slots[x, y];

    public int RockCandyLevel => Board.rockCandyTile[x, y];

    private static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public void Draw(bool showsDirection, GeneratorLabel? generator) =>
        view.Draw(Board, boardPosition, showsDirection, generator);

    /// <summary>Adds the cell, or takes it away with all that it has.</summary>
    public void ChangeNull()
    {
        Board.slots[x, y] = IsNull;
        if (!IsNull)
            return;

        Clear();
        RemoveMarks();
        SetDirection(DropDirection.Down, isLocked: false);
        Board.milkTile[x, y] = false;
        Board.RemoveMovingSlot(x, y);
        Board.RemoveRotationSlot(x, y);
    }

    /// <summary>Removes everything but the cell's milk, fall direction, safe mark, gates and tutorial mark.</summary>
    public void Clear()
    {
        RemoveRescueGingerMan();
        RemoveObs();
        RemoveThreads();
        RemoveGenerators();
        Board.SetChip(x, y, ChipType.None, 0);
        Board.RemoveRail(x, y);
        Board.tunnel[x, y] = Board.rockCandyTile[x, y] = 0;
        Board.bringDownGenerator[x, y] = Board.bringDownGoal[x, y] = false;
        Board.jellyTile[x, y] = Board.wallsH[x, y] = Board.wallsV[x, y] = false;
    }

    public void SetRockCandyTile(int level) => Board.rockCandyTile[x, y] = level;

    public void ToggleJellyTile() => Board.jellyTile[x, y] ^= true;

    public void ToggleMilkTile() => Board.milkTile[x, y] ^= true;

    /// <summary>A blocker that lies over the chip stays; any other makes way.</summary>
    public void SetChip(ChipType type, int chipID)
    {
        if (!MapData.IsBlockTypeIncludingChip(Board.blocks[x, y]))
            RemoveObs();
        Board.SetChip(x, y, type, chipID);
    }

    /// <summary>A numbered chocolate becomes the last in the order.</summary>
    public void SetObs(IBlockType type)
    {
        RemoveObs();
        if (type != IBlockType.None && !MapData.IsBlockTypeIncludingChip(type))
            Board.SetChip(x, y, ChipType.None, 0);
        if (MapData.IsNumberChocolate(type))
            Board.inOrder[x, y] = FindMaxInOrder() + 1;
        Board.SetBlock(x, y, type);
    }

    public void SetPastryBag(int turnCount, int numCount)
    {
        SetObs(IBlockType.PastryBag);
        (Board.param1[x, y], Board.param2[x, y]) = (turnCount, numCount);
    }

    public void RemoveObs()
    {
        if (MapData.IsNumberChocolate(Board.blocks[x, y]))
            RefreshNumberChocolateInOrder(deletedInOrder: Board.inOrder[x, y]);
        Board.inOrder[x, y] = 0;
        Board.SetBlock(x, y, IBlockType.None);
    }

    public void SetWall(bool horizontal) => (horizontal ? Board.wallsH : Board.wallsV)[x, y] = true;

    /// <summary>Anchors a figure by its top-left cell. False when it would reach off the board.</summary>
    public bool SetRescueGingerMan(int width, int height)
    {
        bool fits = BoardArea.Below(x, y, width, height).IsOnBoard;
        if (fits)
            Board.SetRescueBear(x, y, width, height);
        return fits;
    }

    public void RemoveRescueGingerMan() => Board.RemoveRescueBear(x, y);

    private static int FindMaxInOrder() => MapBoardData.Cells.Max(cell => Board.inOrder[cell.X, cell.Y]);

    private static void RefreshNumberChocolateInOrder(int deletedInOrder)
    {
        foreach (var (column, row) in MapBoardData.Cells.Where(cell => Board.inOrder[cell.X, cell.Y] > deletedInOrder))
            Board.inOrder[column, row]--;
    }
}
