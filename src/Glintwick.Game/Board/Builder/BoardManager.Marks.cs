namespace Glintwick.Game;

public sealed partial class BoardManager
{
    private readonly List<Node> cellMarks = [];

    /// <summary>Shows how chips travel. Much of that belongs to a place, so it is drawn anew when cells move.</summary>
    private void DrawCellMarks()
    {
        foreach (var mark in cellMarks.Where(mark => mark.Exists() && mark.Parent?.Parent == slotGroup))
            mark.Destroy();
        cellMarks.Clear();

        // Where everything falls down, arrows would only be noise.
        bool showsFall = Cells.Any(slot => slot.dropDirection != DropDirection.Down);
        foreach (var slot in Cells)
        {
            if (showsFall)
                AddMark("FallArrow", slot);
            if (slot.DropLock)
                AddMark("FallLock", slot, turned: false);
            if (boardData.tunnel[slot.x, slot.y] is >= 1 and <= 6 and var tunnel)
                AddMark($"Tunnel{tunnel}", slot, turned: false);
            DrawSources(slot);
        }
    }

    private void DrawSources(Slot slot)
    {
        if (slot.generator)
            AddMark(GeneratorMark(slot), slot);
        if (bringDownGenerator[slot.x, slot.y] && MapData.HasBringDownCells(Goal))
            AddMark("BringDownStartInfo", slot, upstream: MarkerDistance);
        if (slot.teleportTarget)
            AddMark("TeleportOut", slot);
        if (slot.Node.Get<SlotTeleport>() is { target: not null })
            AddMark("TeleportIn", slot);
    }

    // That plain chips drop in over the top edge goes without saying, and leaves the frame clean.
    private string GeneratorMark(Slot slot) =>
        dicGeneratorSpecialDrop.ContainsKey(slot.Place) ? "GeneratorSpecial"
        : slot.dropDirection == DropDirection.Down && GetNearSlot(slot.x, slot.y, Side.Top) is null ? "GeneratorUnmarked"
        : "Generator";

    private void AddMark(string template, Slot slot, bool turned = true, float upstream = 0) =>
        cellMarks.Add(Content.GetItem(template, slot.Node, slot.Fall.Upstream(upstream), turned ? slot.Fall.Turn : 0));
}
