/*
 * Lays out one row per thing, with its icon, label, hue and weight stepper, and under the rows a
 * bar with a segment for each. The menu's lists are filled in the order of the things, so the
 * index that a row's handlers pass also finds its controls. The menu joins the sheet last, once
 * its lists are full.
 */
namespace Glintwick.Editor;

/// <summary>Lists of weights with their bar.</summary>
public static class WeightPages
{
    private const float BarWidth = 380;

    public static void AddColors(Sheet page, MapToolManager manager)
    {
        page.Caption("Colours on this board");
        page.Note("Each colour falls as often as its weight says, and 0 leaves it out. Fewer colours make an easier board.");
        Fill(page, manager.mainMenuDrop = new MapToolMainMenuDrop(), PieceCatalog.ColoredChips[0].Tools, rowHeight: 58);
    }

    public static void Fill(Sheet sheet, MapToolWeights menu, IReadOnlyList<Tool> things, float rowHeight)
    {
        foreach (var (index, thing) in things.Index())
        {
            float y = sheet.Line(rowHeight);
            sheet.Root.Plate(EditorUi.Tile, Sheet.Width / 2, y, Sheet.Width, rowHeight - 4);
            menu.ImageBlocks.Add(sheet.Root.Icon(thing.Sprite, 32, y, rowHeight - 10));
            sheet.Root.LeftLabel(thing.Label, 68, y, 200);
            // Hues go by place in the list, so the things can't outnumber Theme.Hues.
            sheet.Root.Plate(Theme.Hues[index].Main, 326, y, 22, 14);
            menu.InputBlockProb.Add(sheet.Root.Stepper(
                $"{thing.Label} weight", 404, y,
                () => menu.OnChangedInputText(index), step => menu.OnPressControlProbButton(index, step)));
        }

        float barY = sheet.Line(44);
        sheet.Root.Plate(EditorUi.Well, BarWidth / 2, barY, BarWidth, 30);
        menu.groupGraph = sheet.Root.AddChild("Graph", BarWidth / 2, barY);
        // Runs backwards but inserts at the front: for three things the segments are made 2, 1, 0,
        // while ImageGraphs still reads 0, 1, 2.
        for (int index = things.Count - 1; index >= 0; index--)
            menu.ImageGraphs.Insert(0, menu.groupGraph.Plate(Theme.Hues[index].Main, 0, 0, BarWidth - 6, 24));
        menu.TextTotalProb = sheet.Root.Label("", (BarWidth + Sheet.Width) / 2, barY, Sheet.Width - BarWidth, 24);
        menu.TextTotalProb.Font = Theme.TitleFont;
        sheet.Root.Add(menu);
    }
}
