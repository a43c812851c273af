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

        var panels = manager.topMenu.dicModeSubMenu;
        panels[GoalTarget.BringDown] = panels[GoalTarget.CollectCracker] = BringDown(page.Below("BringDown panel"), menu);
        panels[GoalTarget.BonusRoulette] = panels[GoalTarget.BonusScore] = Bonus(page.Below("Bonus panel"), menu);
        panels[GoalTarget.RescueVS] = BossThrows(page.Below("RescueVS panel"), menu);
        var boards = page.Below("Boards");
        AddBoardList(boards, menu);
        panels[GoalTarget.Creamway] = Creamway(boards.Below("Creamway panel"));
        panels[GoalTarget.Digging] = Digging(boards.Below("Digging panel"), menu);
    }

    private static Node BringDown(Sheet sheet, MapToolMainMenuMode menu)
    {
        sheet.Caption("Items");
        menu.InputFieldBringDownKeepShowObject =
            sheet.Root.Field(
                "Keep shown", FieldX, sheet.Labelled("On the board at once"), 64, menu.OnValueChangeBringDownKeepShowObject);
        sheet.Caption("How often each item comes");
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
        var codes = new MapData().bossThrowObsLists.Select(MapData.GetBlockJsonFormat);
        WeightPages.Fill(
            sheet, menu.BossThrowWeights, [.. codes.Select(code => PieceCatalog.Blockers.First(tool => tool.Key == code))],
            rowHeight: 52);
        return sheet.Root;
    }

    private static void AddBoardList(Sheet sheet, MapToolMainMenuMode menu)
    {
        sheet.Caption("Boards");
        var (root, y) = (menu.ObjSubLevels = sheet.Root, sheet.Line(42));
        root.GlyphButton("Previous board", "chevron", 16, y, menu.OnPressButtonPrevSubLevel, 180)
            .WithTip("Shows the board before.");
        menu.DropDownSubLevel = root.DropList("Board", 92, y, 120, menu.OnSelectDropDownSubLevel).WithTip("The board on show.");
        root.GlyphButton("Next board", "chevron", 168, y, menu.OnPressButtonNextSubLevel).WithTip("Shows the next board.");
        root.TextButton("Add board", 268, y, 124, menu.OnPressButtonNewSubLevel).WithTip("Adds an empty board after the last.");
        root.TextButton("Remove board", 400, y, 132, menu.OnPressButtonRemoveSubLevel)
            .WithTip("Removes the board on show, unless it is the only one.");
    }

    private static Node Creamway(Sheet sheet)
    {
        sheet.Note("Give each board its own colours, generators and Milk in gate, and each but the last a Milk out gate.");
        return sheet.Root;
    }

    private static Node Digging(Sheet sheet, MapToolMainMenuMode menu)
    {
        sheet.Caption("Where the strip lies");
        var (group, y) = (new ToggleGroup(), sheet.Line(42));
        foreach (var (index, side) in new[] { "Below", "Above", "To the left", "To the right" }.Index())
        {
            menu.ToggleDiggingDirections.Add(
                sheet.Root.Choice(
                    side, (index + 0.5f) * Sheet.Width / 4, y, 112, _ => menu.OnValueChangedDiggingDirection(index + 1), group));
        }

        return sheet.Root;
    }
}
