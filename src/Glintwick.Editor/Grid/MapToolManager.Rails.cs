namespace Glintwick.Editor;

// Linking a rail takes two clicks: its cell, then the cell that it leads to.
public sealed partial class MapToolManager
{
    private BoardPosition selectedRailPosition;

    public bool isReadyNextRail { get; private set; }

    private void LinkRail(MapToolSlot slot, MapToolSlot? draggedFrom)
    {
        if (draggedFrom is { IsNull: false })
        {
            // A drag lays a whole track.
            draggedFrom.SetNextRail(slot.boardPosition);
            EndRailLink();
        }
        else if (isReadyNextRail && selectedRailPosition != slot.boardPosition)
        {
            GetSlot(selectedRailPosition).SetNextRail(slot.boardPosition);
            EndRailLink();
        }
        else
        {
            (isReadyNextRail, selectedRailPosition) = (slot.SetRailInfo(), slot.boardPosition);
            ImageSelectedItemInfo.Color = isReadyNextRail ? Color.Red : Color.White;
        }
    }

    private void EndRailLink() => (isReadyNextRail, ImageSelectedItemInfo.Color) = (false, Color.White);
}
