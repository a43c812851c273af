/*
 * Gives a cell an optional layer picked by a test index, further views of its neighbours relative
 * to the fall, and a move up by one row. GenerateEmptyLayer must run before the layer can be
 * switched on; with index 0 the layer stays null and switching does nothing.
 */
namespace Glintwick.Game;

// Operations that the running game has no use for.
public sealed partial class Slot
{
    /// <summary>For trying looks on jelly levels: what to lay under pieces that never leave. 0 lays nothing.</summary>
    public static int jellyModeTileTestLogicIndex;

    public SpriteRenderer? EmptyLayer;

    public void GenerateEmptyLayer()
    {
        EmptyLayer = jellyModeTileTestLogicIndex switch
        {
            0 => null,
            1 => AddHiddenLayer("JellyLayer"),
            2 => AddHiddenLayer("Obstacle_D_Blank"),
            3 => AddTray(),
            _ => throw new InvalidOperationException($"There is no empty layer {jellyModeTileTestLogicIndex}."),
        };
    }

    public void EnableEmptyLayer() => EmptyLayer?.Enabled = true;

    public void DisableEmptyLayer() => EmptyLayer?.Enabled = false;

    public bool IsExistDropWall() => dropWallMask[Fall.Down];

    public Slot? GetSideSlotHead() => GetNearSlotDropUp();

    public Slot? GetNearSlotDropLeft() => nearSlot[Fall.Left];

    public Slot? GetNearSlotDropRight() => nearSlot[Fall.Right];

    /// <summary>
    /// Changes the cell's own y alone: its entry in the board's slots and its neighbour links stay
    /// as they were.
    /// </summary>
    public void MoveGrid() => y++;

    public void Dig()
    {
        MoveGrid();
        SetPositionByGrid();
    }

    private SpriteRenderer AddTray()
    {
        var tray = AddHiddenLayer("Obstacle_pastrybag_tray");
        tray.Node.SetScale(1.1f);
        tray.Order = -150;
        return tray;
    }
}
