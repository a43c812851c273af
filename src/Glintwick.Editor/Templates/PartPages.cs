/*
 * Builds the menus that set up the next moving or rotating part. Each method adds its menu to the
 * sheet, reads the starting values from that menu's fields, and returns it to the caller. Size
 * pairs a dropdown with a slider for a ranged number, and the slider alone reports changes.
 */
namespace Glintwick.Editor;

/// <summary>The menus of the moving and rotating parts.</summary>
public static class PartPages
{
    private const float ListX = 160, SliderX = 330, SliderWidth = 230;
    private const int Longest = MapData.MaxWidth;

    public static MapToolMainMenuSlotSubMenuMoving Moving(Sheet sheet)
    {
        var (menu, ways) = (sheet.Root.Add<MapToolMainMenuSlotSubMenuMoving>(), new ToggleGroup());
        sheet.Caption("The next moving part");
        float y = sheet.Labelled("Direction");
        // None gets no choice. The enum's number sets the position, 84 apart for buttons 80 wide,
        // so renumbering the directions moves the buttons.
        foreach (var way in Enum.GetValues<MovingDirection>().Where(way => way != MovingDirection.None))
        {
            // A choice that goes off passes the menu its present direction again, so only the one
            // that goes on changes it.
            sheet.Root.Choice(
                $"{way}", 170 + (int)way * 84, y, 80, isOn => menu.OnChangedDirection(isOn ? way : menu.direction), ways)
                .SetQuietly(way == menu.direction);
        }

        // One less than the longest side: a part one cell wide on a board of nine can travel at
        // most 8.
        Size(sheet, "Distance", 1, Longest - 1, menu.movingCount, menu.OnSliderMovingCount);
        Size(sheet, "Width", 1, Longest, menu.sizeWidth, menu.OnChangedWidth);
        Size(sheet, "Height", 1, Longest, menu.sizeHeight, menu.OnChangedHeight);
        // The list's entries count from 0 and the turns from 1, so a count of 1 selects entry 0.
        sheet.Root.NumberList("Turns", ListX, sheet.Labelled("Turns"), 1, Longest, menu.OnChangedDropdownTurnCount)
            .WithTip("Levels don't keep this count: a part moves after every turn in which one of its cells was crushed.")
            .SetQuietly(menu.turnCount - 1);
        sheet.Note("The part slides to its target, or back, when a chip on it is crushed. Dots show where its top left can go.");
        sheet.Note("Take away the cells at its target, or the game leaves the part out.", lines: 1);
        return menu;
    }

    public static MapToolMainMenuSlotSubMenuRotation Rotating(Sheet sheet)
    {
        var menu = sheet.Root.Add<MapToolMainMenuSlotSubMenuRotation>();
        sheet.Caption("The next rotating part");
        Size(sheet, "Size", MapToolMainMenuSlotSubMenuRotation.SmallestSize, Longest, menu.size, menu.OnChangedSize);
        sheet.Root.Check("Clockwise", 130, sheet.Labelled("Direction"), 140, menu.isClockwise, isOn => menu.isClockwise = isOn);
        sheet.Note("The square turns by a quarter whenever a chip on it is crushed. Dots show where its middle can go.");
        return menu;
    }

    /// <summary>A list and a slider that keep in step.</summary>
    private static void Size(Sheet sheet, string label, int lowest, int highest, int value, Action<int> changed)
    {
        float y = sheet.Labelled(label);
        var slider = sheet.Root.NumberSlider($"{label} slider", SliderX, y, SliderWidth, lowest, highest);
        // Picking an entry only moves the slider; its Changed handler then calls the menu, so one
        // pick is reported once.
        var list = sheet.Root.NumberList(label, ListX, y, lowest, highest, number => slider.Value = number);
        slider.SetQuietly(value);
        // The entry is the distance from the lowest number: in a range from 2, the value 5 is
        // entry 3.
        list.SetQuietly(value - lowest);
        // Attached after the starting values are set, so that building the page reports nothing.
        // Setting the list quietly keeps the two from answering each other without end.
        slider.Changed = number =>
        {
            list.SetQuietly((int)number - lowest);
            changed((int)number);
        };
    }
}
