/*
 * Fills the Mode tab and binds its fields to a MapToolMainMenuMode. The settings shared by all
 * levels come first; then one panel is built for each of five modes, whatever the current mode is,
 * and its root node is handed to the manager's top menu. That menu must therefore exist before
 * Fill is called. Rows are taken from the sheet as the calls are made, so the order of the calls
 * is the order on the page.
 */
namespace Glintwick.Editor;

/// <summary>The Mode tab: what every level has, and then the panel of its goal mode.</summary>
public static class ModePage
{
    private const float FieldX = 230;

    public static void Fill(Sheet page, MapToolManager manager)
    {
        var menu = manager.mainMenuMode = page.Root.Add<MapToolMainMenuMode>();
        (menu.TextModeName, menu.TextModeDescription) = (page.Caption(""), page.Note(""));
        float y = page.Labelled("Move reduction");
        menu.InputReducingMoveCount = page.Root.Field("Move reduction", FieldX, y, 64, menu.OnValueChangedReducingMoveCount)
            .WithTip("Is kept with the level; the game doesn't take these moves away.");
        menu.ToggleHardLevel = page.Root.Check("Hard level", 340, y, 120, false, menu.OnValueChangedHardLevel)
            .WithTip("Marks the level as a hard one.");
        page.Line(6);

        // These panels don't ask Below to show them, as the goal note does; the top menu gets
        // their nodes to switch between.
        var top = manager.topMenu;
        top.ModeSubMenuBringDown = BringDown(page.Below("BringDown panel"), menu);
        top.ModeSubMenuBonus = Bonus(page.Below("Bonus panel"), menu);
        top.ModeSubMenuRescueVS = BossThrows(page.Below("RescueVS panel"), menu);
        top.ModeSubMenuCreamway = Creamway(page.Below("Creamway panel"), menu);
        top.ModeSubMenuDigging = Digging(page.Below("Digging panel"), menu);
    }

    private static Node BringDown(Sheet sheet, MapToolMainMenuMode menu)
    {
        sheet.Caption("Items");
        // Labelled runs while the arguments are evaluated, so the label takes its row first and
        // the field lands on the same height.
        menu.InputFieldBringDownKeepShowObject =
            sheet.Root.Field(
                "Keep shown", FieldX, sheet.Labelled("On the board at once"), 64, menu.OnValueChangeBringDownKeepShowObject);
        sheet.Caption("How often each item comes");
        // The name is key and label at once, and in lower case it ends the sprite path: "Hat"
        // gives chips/item-hat.
        static Tool Item(string name) => new(name, name, $"chips/item-{name.ToLowerInvariant()}", "");
        Tool[] items = [Item("Hat"), Item("Bag"), Item("Shoes")];
        WeightPages.Fill(sheet, menu.BringDownWeights, items, rowHeight: 58);
        return sheet.Root;
    }

    private static Node Bonus(Sheet sheet, MapToolMainMenuMode menu)
    {
        sheet.Caption("What opens this bonus level");
        menu.InputBonusOpenLevel =
            sheet.Root.Field("Open level", FieldX, sheet.Labelled("Level reached"), 64, menu.OnValueChangedBonusOpenLevel, 5)
            .WithTip("Shares its place in the table with the hard-level mark, which is 1 or 3.");
        menu.InputBonusOpenStars =
            sheet.Root.Field("Open stars", FieldX, sheet.Labelled("Stars earned"), 64, menu.OnValueChangedBonusOpenStars, 5);
        return sheet.Root;
    }

    private static Node BossThrows(Sheet sheet, MapToolMainMenuMode menu)
    {
        sheet.Caption("How often the boss throws each blocker");
        // The blockers come from the list that a newly made MapData starts with, turned into the
        // codes that the palette uses as keys.
        var codes = new MapData().bossThrowObsLists.Select(MapData.GetBlockJsonFormat);
        // Rows keep the order of that list. First throws if no tool has the code, so each blocker
        // in the list needs an entry with the same key in PieceCatalog.Blockers.
        WeightPages.Fill(
            sheet, menu.BossThrowWeights, [.. codes.Select(code => PieceCatalog.Blockers.First(tool => tool.Key == code))],
            rowHeight: 52);
        return sheet.Root;
    }

    /// <summary>
    /// Creamway and Digging share this row and differ only in their callbacks. The dropdown is
    /// returned because each mode keeps its own in a separate field of the menu.
    /// </summary>
    private static Dropdown BoardList(Sheet sheet, Action<int> selected, Action previous, Action next, Action add, Action remove)
    {
        sheet.Caption("Boards");
        var (root, y) = (sheet.Root, sheet.Line(42));
        // The same chevron as for the next board, turned by 180 to point the other way.
        root.GlyphButton("Previous board", "chevron", 16, y, previous, 180).WithTip("Shows the board before.");
        root.GlyphButton("Next board", "chevron", 168, y, next).WithTip("Shows the next board.");
        root.TextButton("Add board", 268, y, 124, add).WithTip("Adds an empty board after the last.");
        root.TextButton("Remove board", 400, y, 132, remove).WithTip("Removes the board on show, unless it is the only one.");
        return root.DropList("Board", 92, y, 120, selected).WithTip("The board on show.");
    }

    private static Node Creamway(Sheet sheet, MapToolMainMenuMode menu)
    {
        menu.DropDownSubLevel = BoardList(
            sheet, menu.OnSelectDropDownSubLevel, menu.OnPressButtonPrevSubLevel, menu.OnPressButtonNextSubLevel,
            menu.OnPressButtonNewSubLevel, menu.OnPressButtonRemoveSubLevel);
        sheet.Note("Give each board its own colours, generators and Milk in gate, and each but the last a Milk out gate.");
        return sheet.Root;
    }

    private static Node Digging(Sheet sheet, MapToolMainMenuMode menu)
    {
        menu.DropDownSubLevelDigging = BoardList(
            sheet, menu.OnSelectDropDownSubLevelDiggingMode,
            menu.OnPressButtonPrevSubLevelDiggingMode, menu.OnPressButtonNextSubLevelDiggingMode,
            menu.OnPressButtonNewSubLevelDiggingMode, menu.OnPressButtonRemoveSubLevelDiggingMode);
        sheet.Caption("Where the strip lies");
        var (group, y) = (new ToggleGroup(), sheet.Line(42));
        // Index counts from 0 but the menu is given index + 1, so Below is 1 and "To the right" is
        // 4. Reordering the names would change which number each side stands for.
        foreach (var (index, side) in new[] { "Below", "Above", "To the left", "To the right" }.Index())
        {
            // The callback drops the toggle's state and passes only the number of the side. The
            // four choices are centred in equal quarters of the sheet's width.
            menu.ToggleDiggingDirections.Add(
                sheet.Root.Choice(
                    side, (index + 0.5f) * Sheet.Width / 4, y, 112, _ => menu.OnValueChangedDiggingDirection(index + 1), group));
        }

        return sheet.Root;
    }
}
