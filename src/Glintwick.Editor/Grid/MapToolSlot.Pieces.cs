namespace Glintwick.Editor;

// What stands on a cell: its chip, its blocker and its figure.
public sealed partial class MapToolSlot
{
    public int NumberChocolateIndex
    {
        get => Board.inOrder[x, y];
        set => Board.inOrder[x, y] = value;
    }

    private IBlockType iBlockType => Board.blocks[x, y];

    private bool isNumberChocolate => MapData.IsNumberChocolate(iBlockType);

    /// <summary>A blocker that lies over the chip stays; any other makes way.</summary>
    public void SetChip(ChipType type, int chipID)
    {
        if (!MapData.IsBlockTypeIncludingChip(iBlockType))
            RemoveObs();
        Board.SetChip(x, y, type, chipID);
    }

    public void SetEraseChip() => SetChip(ChipType.None, 0);

    /// <summary>A numbered chocolate becomes the last in the order.</summary>
    public void SetObs(IBlockType type)
    {
        RemoveObs();
        if (type != IBlockType.None && !MapData.IsBlockTypeIncludingChip(type))
            SetEraseChip();
        Board.SetBlock(x, y, type);
        if (isNumberChocolate)
            MapToolManager.AddNumberChocolateInOrder(this);
    }

    public void SetPastryBag(int turnCount, int numCount)
    {
        SetObs(IBlockType.PastryBag);
        (Board.param1[x, y], Board.param2[x, y]) = (turnCount, numCount);
    }

    public void RemoveObs()
    {
        RemoveNumberChocolate();
        Board.SetBlock(x, y, IBlockType.None);
    }

    /// <summary>Anchors a figure by its top-left cell. False when it would reach off the board.</summary>
    public bool SetRescueGingerMan(int width, int height)
    {
        bool fits = BoardArea.Below(x, y, width, height).IsOnBoard;
        if (fits)
            Board.SetRescueBear(x, y, width, height);
        return fits;
    }

    public void RemoveRescueGingerMan() => Board.RemoveRescueBear(x, y);

    private void RemoveNumberChocolate()
    {
        if (isNumberChocolate)
            MapToolManager.DeleteNumberChocolateInOrder(this);
    }
}
