/*
 * Builds the tab strip and the page behind each tab. AddTo walks the Tabs table, makes a toggle
 * and a Sheet for each entry, and lets the entry's Fill lay out the page from the top down. The
 * fillers here put menus into the manager, and pages that an item opens into its palette's
 * SubLists under the item's key. Once all pages are built, AddTo reads the palettes back to fill
 * ListOpeners and dicSpriteBlockList, so a palette added later would be missed.
 */
namespace Glintwick.Editor;

/// <summary>The seven tabs, and the pages that are palettes.</summary>
public static class TabsTemplate
{
    private static readonly (MenuType Menu, string Label, string Tip, Action<Sheet, MapToolManager> Fill)[] Tabs =
    [
        (MenuType.Drop, "Colours", "Which colours fall, and how often.", WeightPages.AddColors),
        (MenuType.Slot, "Cells", "The board's shape, its floors, and its moving and rotating parts.", AddCells),
        (MenuType.Direction, "Paths", "Fall directions, generators, gates, rails, tunnels and marks.", AddPaths),
        (MenuType.Block, "Chips", "The chips that cells start with. A bare cell gets a random one.", AddChips),
        (MenuType.Obstacle, "Blockers", "Blockers, creatures and walls.", AddBlockers),
        (MenuType.Mode, "Mode", "The settings of the goal mode, and the level's boards.", ModePage.Fill),
        (MenuType.Collect, "Goals", "What the player has to collect.", GoalPage.Fill),
    ];

    public static void AddTo(UIRect panel, MapToolManager manager)
    {
        var (menu, group) = (panel.Add<MapToolMainMenu>(), new ToggleGroup());
        // Positions count from the panel's centre, so the strip starts at -234. Seven tabs share
        // 468, about 66.9 each, which puts the first toggle's middle near -200.6.
        float pitch = Sheet.Width / Tabs.Length, left = -Sheet.Width / 2, top = panel.Size.Y / 2;
        foreach (var (index, tab) in Tabs.Index())
        {
            var toggle = panel.Choice(
                tab.Label, left + (index + 0.5f) * pitch, top - 33, pitch - 1, isOn => menu.OnChangedTab(tab.Menu, isOn), group);
            toggle.WithTip(tab.Tip);
            // Picked by its menu and not by its place, so reordering the table doesn't change
            // which toggle this is.
            if (tab.Menu == MenuType.Slot)
                menu.firstOnTabMenu = toggle;
            // The page node is in menu.Pages before Fill runs, and its origin is the top-left
            // corner that Sheet counts down from.
            tab.Fill(new Sheet(menu.Pages[tab.Menu] = panel.AddChild($"{tab.Label} page", left, top - 53)), manager);
        }

        // An item that opens a palette of its own only opens it, and is no tool of its own.
        var palettes = panel.GetAllInChildren<MapToolSelectObject>(includeInactive: true);
        // Keeps only entries whose node itself carries a palette. ImgRail gets one from SubPalette
        // and so counts as an opener, while O6 leads to a page of plain fields and doesn't.
        manager.ListOpeners.UnionWith(palettes.OfType<MapToolSelectObjectWithLists>().SelectMany(palette => palette.SubLists)
            .Where(list => list.Value.Get<MapToolSelectObject>() is not null).Select(list => list.Key));

        // Whatever a palette shows is a tool, but for those and the two items that only open a menu.
        foreach (var item in palettes.SelectMany(palette => palette.layoutGroup.GetAllInChildren<PaletteItem>()))
        {
            // Needs ListOpeners filled first. Items go by their node's name, which is the tool's
            // key, and a key found in two palettes keeps the later sprite.
            if (item.Node.Name is not (PathCatalog.MovingPart or PathCatalog.RotatingPart)
                && !manager.ListOpeners.Contains(item.Node.Name))
                manager.dicSpriteBlockList[item.Node.Name] = item.Node.Find("Icon")!.Require<Image>().Sprite!;
        }
    }

    private static void AddCells(Sheet page, MapToolManager manager)
    {
        // Captions go on the page and tiles into the items group, but both take their height from
        // the page, so they stay in step. Palette sizes its selection frame from the first tile,
        // so a fill has to add at least one.
        var palette = page.Palette(new MapToolSelectObjectTabSlot(), MenuType.Slot, items =>
        {
            page.Caption("Cells and floors");
            page.Tiles(PathCatalog.Floors, items);
            page.Line(12);
            page.Caption("Parts of the board that move");
            page.Tiles(PathCatalog.Parts, items);
            page.Line(12);
        });
        // Below doesn't move the page's own Y, so both part pages start hidden at the same height
        // and would overlap if shown together.
        manager.slotMovingMenu = PartPages.Moving(page.Below("Moving part"));
        manager.slotRotationMenu = PartPages.Rotating(page.Below("Rotating part"));
        palette.listSubMenuPanels.AddRange(manager.slotRotationMenu.Node, manager.slotMovingMenu.Node);
    }

    private static void AddPaths(Sheet page, MapToolManager manager)
    {
        // Made before the Palette call, since the lock's handler inside the fill needs the
        // variable already assigned.
        var palette = new MapToolSelectObjectTabDirection();
        page.Palette(palette, MenuType.Direction, items =>
        {
            var directions = items.AddChild(MapToolManager.DirectionGroup);
            directions.Check(
                "Lock", 236, page.Caption("Fall direction").Node.LocalPosition.Y + 1, 72, false,
                _ => palette.OnValueChangedDropLock())
                .WithTip("With the lock on, chips never slide diagonally out of the cells that you paint.");
            page.Line(2);
            // Directions and marks are laid out in one run so that they can share a row. Tiles
            // returns items in the order given, so the first ones are the directions, which then
            // move into their own group and keep their local positions.
            var firstRow = page.Tiles([.. PathCatalog.Directions, .. PathCatalog.Marks], items);
            foreach (var item in firstRow.Take(PathCatalog.Directions.Length))
                item.Node.SetParent(directions, keepWorld: false);
            page.Tiles(PathCatalog.Paths, items);
        });

        var (lists, menu) = (palette.SubLists, MenuType.Direction);
        lists["G"] = (manager.generatorMenu = GeneratorPages.Scripted(page.Below("Generators"))).Node;
        lists["GS"] = (manager.generatorSpecialMenu = GeneratorPages.Weighted(page.Below("Special generators"))).Node;
        lists["ImgRail"] = page.SubPalette(new MapToolSelectObjectSubMenuRail(), menu, "Rail pictures", PathCatalog.RailImages);
        lists["ImgTunnel"] = page.SubPalette(new MapToolSelectObjectSubMenuTunnel(), menu, "Tunnels", PathCatalog.Tunnels);
        lists["ImgRibbon"] =
            page.SubPalette(new MapToolSelectObjectSubMenuRibbon(), menu, "Ribbons and knots", PathCatalog.Ribbons);
        lists["ImgYarn"] = page.SubPalette(new MapToolSelectObject(), menu, "Yarn and buttons", PathCatalog.Yarns);
    }

    private static void AddChips(Sheet page, MapToolManager manager)
    {
        Tool[] others = [.. PieceCatalog.OtherChips, PieceCatalog.NoChip, PieceCatalog.Eraser("Gives a cell a random chip.")];
        page.Palette(new MapToolSelectObject(), MenuType.Block, items =>
        {
            // A group of up to six tools takes 24 for its caption and 62 for its row, so 86 of the
            // page's 528.
            foreach (var (caption, tools) in PieceCatalog.ColoredChips.Append(("Others", others)))
            {
                page.Caption(caption);
                page.Tiles(tools, items);
            }
        });
    }

    private static void AddBlockers(Sheet page, MapToolManager manager)
    {
        const MenuType Menu = MenuType.Obstacle;
        var palette = manager.obsMenu =
            page.Palette(new MapToolSelectObjectObstacle(), Menu, items => page.Tiles(PieceCatalog.Blockers, items));
        var lists = palette.SubLists;
        lists["O8"] = page.SubPalette(
            new MapToolSelectObjectSubMenuCement(), Menu, "Digging blocks, by contents and hits", PieceCatalog.DiggingBlocks);
        lists["O11"] =
            page.SubPalette(new MapToolSelectObjectSubMenuSpriteDrink(), Menu, "Sodas, by colour and hits", PieceCatalog.Drinks);
        lists["O13"] = page.SubPalette(
            new MapToolSelectObjectSubMenuNumberChocolate(), Menu, "Numbered chocolates", PieceCatalog.NumberChocolates);

        var bag = page.Below("Pastry bag");
        InputField Count(string title, string meaning)
        {
            float y = bag.Labelled(title);
            bag.Root.LeftLabel(meaning, 190, y, 270, 15, Theme.Lilac);
            var field = bag.Root.Field(title, 146, y, 60, _ => palette.OnEndEditParam(), length: 2);
            field.Value = "1";
            return field;
        }

        // Rows go down in call order, and a tuple is evaluated from left to right, so Turn Count
        // stands above Num Count.
        bag.Caption("The next pastry bag");
        (palette.InputTurnCount, palette.InputNumCount) =
            (Count("Turn Count", "turns between its shots"), Count("Num Count", "jails in each shot"));
        bag.Note("To change a bag that is on the board, set the counts and click it again.", lines: 1);
        lists["O6"] = bag.Root;
    }
}
