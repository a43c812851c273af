/*
 * Sets up what separates neighbouring cells: walls, drop walls and the closed sides of tunnels. A
 * wall is recorded at the cell to its left or below it and becomes a node there, while drop walls
 * and tunnel sides are only set on the slots. RefreshWall can rebuild the walls from the record at
 * any time after the cells exist.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    public readonly List<Wall> listWall = [];

    /// <summary>Closes every side of a tunnel but its two ends.</summary>
    public void RefreshTunnelWall()
    {
        foreach (var slot in Cells.Where(slot => boardData.tunnel[slot.x, slot.y] != 0))
        {
            foreach (var side in Utils.slantedSides.Concat(ClosedSides(boardData.tunnel[slot.x, slot.y])))
                slot.SetWall(side);
        }
    }

    /// <summary>Walls belong to their places: they don't travel with a cell, and stand again when it is back.</summary>
    public void RefreshWall()
    {
        // The nodes go first, because GenerateWalls empties the list that leads to them.
        foreach (var wall in listWall)
            wall.Node.Destroy();
        GenerateWalls();
    }

    /// <summary>
    /// Tunnel 1 closes top and bottom, so it runs from left to right; tunnel 3 closes top and
    /// right, which leaves a bend from left to bottom.
    /// </summary>
    private static Side[] ClosedSides(int tunnel) => tunnel switch
    {
        1 => [Side.Top, Side.Bottom],
        2 => [Side.Left, Side.Right],
        3 => [Side.Top, Side.Right],
        4 => [Side.Top, Side.Left],
        5 => [Side.Left, Side.Bottom],
        6 => [Side.Right, Side.Bottom],
        _ => [],
    };

    private void GenerateWalls()
    {
        listWall.Clear();
        // The last column is left out, as it has no neighbour on its right; the top row is left
        // out below for the same reason.
        foreach (var slot in Cells.Where(slot => slot.x < width - 1 && boardData.wallsV[slot.x, slot.y]))
            AddWall(slot, horizontal: false);
        foreach (var slot in Cells.Where(slot => slot.y < height - 1 && boardData.wallsH[slot.x, slot.y]))
            AddWall(slot, horizontal: true);
        // Runs after both loops, when the list is complete.
        foreach (var wall in listWall)
            wall.Initialize();
    }

    private void AddWall(Slot slot, bool horizontal)
    {
        var edge = Toward(horizontal ? Side.Top : Side.Right, slotoffset / 2);
        var wall = Content.GetItem("Wall", slot.Node, edge, horizontal ? -90 : 0).Require<Wall>();
        wall.Node.Name = (horizontal ? "WallH_" : "WallV_") + slot.Place;
        (wall.h, wall.x, wall.y) = (horizontal, slot.x, slot.y);
        listWall.Add(wall);
    }

    private void GenerateDropWalls()
    {
        foreach (var (x, y) in Places)
        {
            // The flag stays set only where the wall was really made, and AddDropWall runs only
            // for flagged places.
            boardData.dropWallsH[x, y] = boardData.dropWallsH[x, y] && AddDropWall(x, y, Side.Top);
            boardData.dropWallsV[x, y] = boardData.dropWallsV[x, y] && AddDropWall(x, y, Side.Right);
        }
    }

    /// <summary>False when one of the two cells is missing.</summary>
    private bool AddDropWall(int x, int y, Side side)
    {
        if (GetSlot(x, y) is not { } slot || GetNearSlot(x, y, side) is not { } beyond)
            return false;

        slot.SetDropWall(side);
        // Both cells must know the wall: Top on the lower cell is Bottom on the upper one.
        beyond.SetDropWall(Utils.MirrorSide(side));
        return true;
    }
}
