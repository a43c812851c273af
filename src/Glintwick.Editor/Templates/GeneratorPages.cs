/*
 * Builds the two generator pages: one sets the first chips each generator drops, the other the
 * weights of each special generator's chips. Both share AddList, which makes the scrolling well
 * and gives the menu a function that builds a row. ScriptRow and WeightRow are those functions;
 * they only lay out a row and connect its handlers, and the menu classes fill it with data.
 */
namespace Glintwick.Editor;

/// <summary>The two generator menus and their rows.</summary>
public static class GeneratorPages
{
    private const float ListWidth = 270, EntryPitch = 33, ChipPitch = 32, WeightPitch = 75, WeightRowHeight = 29;

    public static MapToolGeneratorMenu Scripted(Sheet sheet)
    {
        // The menu is made before its list, because each row's buttons call back into it.
        var menu = new MapToolGeneratorMenu();
        AddList(sheet, menu, "The first seven chips of each generator", ListWidth, () => ScriptRow(menu));

        // The random chip is defined here and put ahead of the other chips in the last group.
        var random = new Tool(MapToolGeneratorMenu.RandomChip, "Random", "icons/question", "A random chip.");
        (string, Tool[])[] rows = [.. PieceCatalog.ColoredChips, ("Random and others", [random, .. PieceCatalog.OtherChips])];
        foreach (var (caption, tools) in rows)
        {
            sheet.Root.LeftLabel(caption, ListWidth + 7, sheet.Line(21), 190, EditorUi.SmallText);
            float y = sheet.Line(ChipPitch + 4);
            foreach (var (column, tool) in tools.Index())
            {
                // Chips are 30 wide on a pitch of 32, and the first is centred at 292, just right
                // of the list.
                var chip = Square(
                    sheet.Root, $"Drop {tool.Key}", ListWidth + 6 + (column + 0.5f) * ChipPitch, y,
                    () => menu.OnPressSelectBlock(tool.Key));
                chip.WithTip($"Into the selected entry: {tool.Hint}").Face!.Icon(tool.Sprite, 0, 0, 28);
            }
        }

        return menu;
    }

    public static MapToolGeneratorSpecialMenu Weighted(Sheet sheet)
    {
        var menu = new MapToolGeneratorSpecialMenu();
        AddList(sheet, menu, "How often each special generator makes each chip", Sheet.Width, WeightRow);
        return menu;
    }

    private static void AddList<TRow>(Sheet sheet, MapToolGeneratorList<TRow> menu, string caption, float width, Func<TRow> row)
        where TRow : MapToolGeneratorRow
    {
        sheet.Caption(caption);
        // The well takes all the room left on the sheet, so its centre lies half that room below
        // the current line. Anything placed beside the list keeps to x values beyond its width.
        float y = sheet.Y - sheet.Room / 2;
        (menu.RowParent, menu.RowTemplate) = (sheet.Root.ScrollWell(width / 2, y, width, sheet.Room), row);
        menu.ObjEmptyNote = sheet.Root.Label("Click a cell to add one.", width / 2, y, width, 16, Theme.Lilac).Node;
        // The menu joins the tree only after its parent, template and note are set, so it can't
        // start without them.
        sheet.Root.Add(menu);
    }

    private static GeneratorDropList ScriptRow(MapToolGeneratorMenu menu)
    {
        var root = new UIRect("Generator", ListWidth - 16, 29);
        var row = root.Add(new GeneratorDropList { TextGeneratorNo = root.Title("", 16, -117, 0, 24) });
        // The seventh entry is centred at 110 and ends at 125, within the row's half width of 127.
        // A larger MaxDropList would need a wider row or a smaller pitch.
        foreach (int index in Enumerable.Range(0, MapData.MaxDropList))
        {
            var entry = Square(root, $"Entry {index + 1}", -88 + index * EntryPitch, 0, () => menu.OnPressEntry(row, index));
            entry.WithTip(
                $"Chip {index + 1} of this generator; blank is random. Click it, then a chip on the right, or press 1 to 6.");
            // Pictures and frames are added in step with the loop, so an entry's index finds its
            // own in both lists.
            row.ImageDropBlocks.Add(entry.Face!.Icon(null, 0, 0, 26));
            row.ImageFrames.Add(entry.Face!.Frame(Color.White, 0, 0, 31, 30));
            row.ImageFrames[index].BorderScale = 0.5f;
        }

        return row;
    }

    private static GeneratorSpecialDropList WeightRow()
    {
        const int Columns = MapData.MaxBlockColor;
        // There is room for six lines: one for the heading and total, and five for chips. More
        // names than five times Columns would run out of the plate.
        var root = new UIRect("Special generator", Columns * WeightPitch + 2, 6 * WeightRowHeight + 4);
        root.Plate(EditorUi.Tile, 0, 0, root.Size.X, root.Size.Y);
        var (left, top) = (-Columns * WeightPitch / 2, 2.5f * WeightRowHeight);
        root.Caption("Generator", left + 6, top, 76);
        root.LeftLabel("Total", 112, top, 44);
        var row = root.Add(new GeneratorSpecialDropList
        {
            TextGeneratorNo = root.Caption("", left + 82, top, 30),
            TextTotalProb = root.LeftLabel("", 162, top, 62),
        });

        // Keys must be unique across both groups, or ToDictionary throws. Each name in
        // blockListNames also needs a tool here, as the lookups below throw for an unknown key.
        var tools = PieceCatalog.ColoredChips.SelectMany(kind => kind.Tools)
            .Concat(PieceCatalog.OtherChips).ToDictionary(tool => tool.Key);
        foreach (var (index, name) in MapData.blockListNames.Index())
        {
            // Names fill a line from left to right; the one added to the line number skips the
            // heading, so the first chip lies one row below the top.
            float x = left + index % Columns * WeightPitch, y = top - (index / Columns + 1) * WeightRowHeight;
            root.Icon(tools[name].Sprite, x + 15, y, 26);
            // The item has to be on its node first, because the input field is hung from that node
            // and reports to the item.
            var item = row.dicItems[name] = root.AddChild(name).Add(new GeneratorSpecialDropItems(row));
            item.Input = item.Node.Field($"Weight {name}", x + 51, y, 42, item.OnEndEdit, height: 26)
                .WithTip($"The weight of: {tools[name].Hint}");
        }

        return row;
    }

    private static Button Square(Node parent, string name, float x, float y, Action clicked)
    {
        var button = parent.Pressable(new Button { Clicked = clicked }, name, "widgets/white-round-small", x, y, 30, 29);
        button.Face!.Require<Image>().Color = EditorUi.Tile;
        return button;
    }
}
