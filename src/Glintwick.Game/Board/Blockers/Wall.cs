namespace Glintwick.Game;

/// <summary>Something on the edge between the cell (x, y) and its neighbour above (<see cref="h"/>) or to the right.</summary>
public abstract class CellEdge : Component
{
    public bool h;
    public int x = 4;
    public int y = 3;

    /// <summary>Cuts the link between the two cells; an edge that lacks one of them is destroyed.</summary>
    public virtual void Initialize()
    {
        var side = h ? Side.Top : Side.Right;
        if (BoardManager.main.GetSlot(x, y) is not { } near || BoardManager.main.GetNearSlot(x, y, side) is not { } far)
        {
            Node.Destroy();
            return;
        }

        far.SetWall(Utils.MirrorSide(side));
        near.SetWall(side);
    }
}

/// <summary>An edge that stops only straight moves.</summary>
public sealed class DropWall : CellEdge;

/// <summary>An edge that no chip crosses, straight or sliding.</summary>
public sealed class Wall : CellEdge
{
    public override void Initialize()
    {
        base.Initialize();
        if (IsDestroyed)
            return;

        if (h)
        {
            CutDiagonal(Side.TopLeft, Side.BottomRight);
            CutDiagonal(Side.TopRight, Side.BottomLeft);
        }
        else
        {
            CutDiagonal(Side.Top, Side.BottomRight);
            CutDiagonal(Side.Bottom, Side.TopRight);
        }
    }

    private void CutDiagonal(Side neighbour, Side diagonal) => BoardManager.main.GetNearSlot(x, y, neighbour)?.SetWall(diagonal);
}
