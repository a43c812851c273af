/*
 * Builds the palette entries for goals and hidden figures, and the advice shown for each goal
 * mode. A goal's code is both its tool key and, behind the icon folder, its sprite path, so Goals
 * and SpriteOf lead to the same picture for the same code. Goals and Figures make their tools anew
 * at each read. GoalPage lays both out as tiles and passes the name of a clicked goal tile on to
 * its menu.
 */
namespace Glintwick.Editor;

/// <summary>What goals can count, the hidden figures, and what each mode is.</summary>
public static class GoalCatalog
{
    /// <summary>
    /// Ends in a slash because the codes are appended to it as they are.
    /// </summary>
    private const string Icons = "UI/CollectIcon/";

    /// <summary>
    /// The colours come first, numbered from 1 by PieceCatalog.Colors: colour 1 gives the key N1
    /// and the icon UI/CollectIcon/N1. The RB goal carries no size, unlike the keys that Figure
    /// makes.
    /// </summary>
    public static IEnumerable<Tool> Goals =>
    [
        .. PieceCatalog.Colors((color, name, hue) => Goal($"N{color}", name, $"{hue} chips crushed")),
        Goal("N0H", "Row rocket", "row rockets"),
        Goal("N0V", "Col. rocket", "column rockets"),
        Goal("N0B", "Bomb", "bombs"),
        Goal("N0W", "Rainbow", "rainbow bombs"),
        Goal("N0L", "Candy", "rolling candies"),
        Goal("N0R", "Chameleon", "chameleons crushed"),
        Goal("RB", "Figure", "hidden figures uncovered; place them with the palette below"),
        Goal("B", "Tile", "rock-candy tiles cleared"),
        Goal("J", "Jelly", "cells covered with jelly"),
        Goal("N0D", "Item", "items brought down"),
        Goal("N0O", "Cracker", "crackers collected"),
        Goal("O5", "Friend", "gingerbread friends rescued"),
        Goal("O1", "Jail", "jails broken"),
        Goal("O2", "Crunchy", "crunchy blocks broken"),
        Goal("O4", "Crow", "crows hit"),
        Goal("O7", "Magic crow", "magic crows hit"),
        Goal("O6", "Pastry bag", "pastry bags beaten"),
        Goal("O11", "Soda", "sodas opened"),
        Goal("N0P", "Pocket", "candies from pockets"),
        Goal("O13", "Number", "numbered chocolates crushed"),
        Goal("O8", "Dug candy", "candies dug up"),
        Goal("O8.1", "Gold", "gold treasures dug up"),
        Goal("O8.2", "Silver", "silver treasures dug up"),
        Goal("O8.3", "Bronze", "bronze treasures dug up"),
    ];

    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) leaves out the member with the lowest value,
    /// whatever its name.
    /// </summary>
    public static IEnumerable<Tool> Figures =>
    [
        .. Enum.GetValues<RescueGingerManSize>().Skip(1).Select(Figure),
        PieceCatalog.Eraser("Click a figure's top-left cell to remove it."),
    ];

    /// <summary>Null for no goal.</summary>
    public static Sprite? SpriteOf(string code) => code.Length == 0 ? null : Resources.FindSprite(Icons + code);

    /// <summary>
    /// Width and height are joined without a separator, so a figure 2 wide and 4 tall has the key
    /// RB24; that is unambiguous only while both are single digits.
    /// </summary>
    public static Tool Figure(RescueGingerManSize size)
    {
        int width = Utils.GetRescueGingerManSizeWidth(size), height = Utils.GetRescueGingerManSizeHeight(size);
        // The picture is chosen by the order of the enum: sizes up to Size2x1 get the small one.
        // It is turned by 90 only if the figure is wider than tall, so squares stay upright.
        return new Tool(
            $"RB{width}{height}",
            $"{width} x {height}",
            size <= RescueGingerManSize.Size2x1 ? "creatures/figure-small" : "creatures/figure-large",
            $"Click the top-left cell of a figure {width} wide and {height} tall. Hide it under tiles from the Cells tab.",
            width > height ? 90 : 0);
    }

    /// <summary>
    /// A mode without an arm of its own falls through to the last text.
    /// </summary>
    public static string Describe(GoalTarget mode) => mode switch
    {
        GoalTarget.NotAssign => "Choose a goal mode in the top bar. Until then the level can't be saved or played.",
        GoalTarget.BringDown => "Items fall from their entries to their exits. Mark both on the Paths tab, and add an Item goal.",
        GoalTarget.CollectCracker =>
            "Crackers fall from their entries to their exits. Mark both on the Paths tab, and add a Cracker goal.",
        GoalTarget.Creamway => "Milk runs from gate to gate as tiles are cleared, board after board. Every board needs a tile.",
        GoalTarget.Digging =>
            "Blocks are dug for what is in them. Further boards are saved as a strip beyond the first, which alone is played.",
        GoalTarget.Jelly => "Matches spread the jelly. Paint some on the Cells tab, and add a Jelly goal.",
        GoalTarget.RescueGingerMan => "Figures lie hidden under tiles. Add a Figure goal on the Goals tab, and place them there.",
        _ => "The level is won by meeting the goals of the Goals tab. It has one board; Creamway and Digging can have more.",
    };

    /// <summary>
    /// The counted phrase is put into the middle of a sentence, so it starts in lower case and has
    /// no full stop.
    /// </summary>
    private static Tool Goal(string code, string label, string counted) =>
        new(code, label, Icons + code, $"The goal counts {counted}.");
}
