/*
 * Lays what belongs to the floor of the cells: jelly, empty layers, milk and the hidden figures.
 * The methods go through the existing cells, read the matching arrays of boardData and leave the
 * drawing to the slots, so the grid must be built first. The figures also rewrite their arrays, so
 * that each covered cell knows the figure's size and its own position within it.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>The hidden figures, by the place of their top left cell.</summary>
    public readonly Dictionary<string, Node> ObjRescueGingerMan = [];
    public Node? rescueGingerManGroup;

    /// <summary>Throws the jelly that the level starts with.</summary>
    public void GenerateJellyFirst()
    {
        // The |= below calls PaintJellyFirst on each marked cell, where a short-circuiting test
        // would stop at the first success.
        bool thrown = false;
        foreach (var slot in Cells.Where(slot => boardData.jellyTile[slot.x, slot.y]))
            thrown |= slot.PaintJellyFirst();
        // Input waits for the jelly to land.
        if (!thrown)
            Slot.isFirstJellyComplete = true;
    }

    public void GenerateEmptyTile()
    {
        foreach (var slot in Cells)
        {
            slot.GenerateEmptyLayer();
            // These two blocks show the empty layer from the start, so it has to be generated just
            // before.
            if (slot.block is CandyFactory or PastryBag)
                slot.EnableEmptyLayer();
        }
    }

    public void GenerateMilkTileRow(int row)
    {
        for (int x = 0; x < width; x++)
            GetSlot(x, row)?.FillMilkTile();
    }

    private void GenerateJelly()
    {
        // Cleared here for the new board; GenerateJellyFirst sets it at once if no jelly is
        // thrown.
        Slot.isFirstJellyComplete = false;
        foreach (var slot in Cells)
            slot.GenerateJellyLayer();
    }

    private void GenerateMilkTileFirst()
    {
        var milky = Cells.Where(slot => boardData.milkTile[slot.x, slot.y]).ToList();
        milky.ForEach(slot => slot.FillMilkTile());
        // The height is the top row with milk: rows 0, 1 and 2 give 2, and a board without milk
        // gives 0.
        GameMain.main.curOreoMilkHeight = milky.Select(slot => slot.y).DefaultIfEmpty().Max();
    }

    private void GenerateRescueGingerMan()
    {
        ObjRescueGingerMan.Clear();
        rescueGingerManGroup = slotGroup!.AddChild("Figures");
        // Each figure spreads its size over the cells it covers, so all the anchors are read first.
        var anchors = Places.OrderBy(place => place.y)
            .Select(place => (Place: place, Size: boardData.rescueGinerManSize[place.x, place.y]))
            .Where(anchor => anchor.Size != RescueGingerManSize.Null).ToList();
        // All anchors are cleared before any figure is added, or a later removal could wipe cells
        // that a figure has just filled.
        foreach (var (place, _) in anchors)
            boardData.RemoveRescueBear(place.x, place.y);
        foreach (var (place, size) in anchors)
            AddFigure(place, size);
    }

    private void AddFigure(BoardPosition anchor, RescueGingerManSize size)
    {
        int w = Utils.GetRescueGingerManSizeWidth(size), h = Utils.GetRescueGingerManSizeHeight(size);
        var area = BoardArea.Below(anchor.x, anchor.y, w, h);
        // A figure is placed whole or not at all, and this check comes before any array is
        // written.
        if (!area.IsOnBoard)
        {
            LeaveOut($"the figure at {anchor}", "reaches off the board");
            return;
        }

        foreach (var (x, y) in area.Places)
        {
            boardData.rescueGinerManSize[x, y] = size;
            // Offsets count right and down from the top left cell: with the anchor at (2, 5), cell
            // (3, 4) gets 1 and 1.
            boardData.rescueGingerManSubPosX[x, y] = x - anchor.x;
            boardData.rescueGingerManSubPosY[x, y] = anchor.y - y;
        }

        // The longer side comes first, so 2 by 3 and 3 by 2 share the ending 32, and the wide one
        // is turned by 90 degrees.
        string template = $"Eff_Saveginger_{Math.Max(w, h)}{Math.Min(w, h)}";
        var figure = Content.GetItem(template, rescueGingerManGroup!, area.Center, h < w ? 90 : 0);
        figure.Name = anchor.ToString();
        ObjRescueGingerMan[figure.Name] = figure;
    }
}
