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

    public bool HasJelly => Board.jellyTile[x, y];

    public bool HasMilk => Board.milkTile[x, y];

    private static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public void Draw(GeneratorLabel? generator) => view.Draw(Board, boardPosition, generator);

    public void SetActiveDirectionLayer(bool isShown) => view.ShowsDirection = isShown;

    public void ChangeNull() => SetNull(!IsNull);

    /// <summary>Adds the cell, or takes it away with all that it has.</summary>
    public void SetNull(bool isNull)
    {
        Board.slots[x, y] = !isNull;
        if (!isNull)
            return;

        Reset();
        RemoveMarks();
        SetDirection(DropDirection.Down, isLocked: false);
        RemoveMilkTile();
        Board.RemoveMovingSlot(x, y);
        Board.RemoveRotationSlot(x, y);
    }

    /// <summary>Removes everything but the cell's milk, fall direction, safe mark, gates and tutorial mark.</summary>
    public void Reset()
    {
        RemoveRescueGingerMan();
        RemoveObs();
        RemoveThreads();
        RemoveGenerators();
        RemoveJellyTile();
        RemoveWall();
        SetEraseChip();
        Board.RemoveRail(x, y);
        Board.tunnel[x, y] = Board.rockCandyTile[x, y] = 0;
        Board.bringDownGenerator[x, y] = Board.bringDownGoal[x, y] = false;
    }

    public void SetRockCandyTile(int level) => Board.rockCandyTile[x, y] = level;

    public void SetJellyTile() => Board.jellyTile[x, y] = true;

    public void RemoveJellyTile() => Board.jellyTile[x, y] = false;

    public void SetMilkTile() => Board.milkTile[x, y] = true;

    public void RemoveMilkTile() => Board.milkTile[x, y] = false;

    /// <summary>Takes one wall away where it stands, and leaves the other.</summary>
    public void SetWall(bool horizontal) => (horizontal ? Board.wallsH : Board.wallsV)[x, y] ^= true;

    public void RemoveWall() => Board.wallsH[x, y] = Board.wallsV[x, y] = false;
}
