namespace Glintwick.Game;

public sealed partial class Slot
{
    /// <summary>The eight neighbours; null where there is none or a wall cuts the link.</summary>
    public readonly SideMap<Slot?> nearSlot = new();
    public readonly SideMap<bool> wallMask = new();
    public readonly SideMap<bool> dropWallMask = new();

    public Slot? this[Side side] => nearSlot[side];

    /// <summary>Cuts the link to the neighbour on a straight or diagonal side, in both directions.</summary>
    public void SetWall(Side side)
    {
        wallMask[side] = true;
        nearSlot[side]?.nearSlot[Utils.MirrorSide(side)] = null;
        nearSlot[side] = null;
    }

    public void SetDropWall(Side side) => dropWallMask[side] = true;

    /// <summary>Links the cell to all that surround it now, as if there were no walls.</summary>
    internal void LinkNeighbours()
    {
        wallMask.Clear();
        foreach (var side in Utils.allSides)
            nearSlot[side] = Board.GetNearSlot(x, y, side);
    }
}
