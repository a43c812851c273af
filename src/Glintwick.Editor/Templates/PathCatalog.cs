/*
 * Describes the tools for floors, parts, fall directions, paths and marks, and the picture lists
 * for rails, tunnels, ribbons and yarn. Each tool is data only: a key, a label, a sprite, a hint
 * and sometimes a turn. The picture lists number their keys by position in the shape arrays, so
 * inserting a shape renumbers those after it. The palettes held in fields are built once, while
 * the picture lists are made anew when read.
 */
namespace Glintwick.Editor;

/// <summary>The floors, paths and marks of the palettes.</summary>
public static class PathCatalog
{
    /// <summary>
    /// The values are the constants' own names, so renaming a constant changes the key too.
    /// </summary>
    public const string MovingPart = nameof(MovingPart), RotatingPart = nameof(RotatingPart);

    public static readonly Tool[] Floors =
    [
        new(
            "SLOT", "Cell on/off", "editor/cell",
            "Click or drag to take cells away, with all that is on them, or to put them back."),
        new("B1", "Tile 1", "blockers/rock-candy-1", "Rock-candy tile under the chip: takes one hit. Click again to remove it."),
        new("B2", "Tile 2", "blockers/rock-candy-2", "Rock-candy tile under the chip: takes 2 hits. Click again to remove it."),
        new("J", "Jelly", "board/jelly", "Gold jelly, which matches spread in the Jelly mode. Click again to remove it."),
        new("MK", "Milk", "board/milk", "Milk on the floor, for the CollectCracker mode. Click again to remove it."),
    ];

    /// <summary>
    /// These keys are the public constants, so other code can recognise the two tools without
    /// repeating the text.
    /// </summary>
    public static readonly Tool[] Parts =
    [
        new(
            MovingPart, "Moving", "board/part-move",
            "Click a dot to make its cell the top left of a moving part, or a red dot to remove one."),
        new(
            RotatingPart, "Rotating", "board/part-rotate",
            "Click a dot to make it the middle of a rotating part, or a red dot to remove one."),
    ];

    /// <summary>In the order of <see cref="DropDirection"/>.</summary>
    public static readonly Tool[] Directions = [Fall("Down", -90), Fall("Right", 0), Fall("Left", 180), Fall("Up", 90)];

    /// <summary>
    /// The four entries whose labels end in dots send the user to a further list: RailImages,
    /// Tunnels, Ribbons and Yarns hold the tools with the actual pictures.
    /// </summary>
    public static readonly Tool[] Paths =
    [
        new(
            "G", "Generator", "board/generator",
            "Click a cell to add or remove a generator. To script it, pick an entry below, then a chip (or key 1 to 6)."),
        new(
            "GS", "Weighted", "board/generator-special",
            "Click a cell to add or remove a special generator, which draws each chip by the weights below."),
        new("BDS", "Item entry", "board/entry-marker", "Items enter here. Saved only in the BringDown and CollectCracker modes."),
        new(
            "BDE", "Item exit", "board/exit-arrow",
            "Items are collected here. Saved only in the BringDown and CollectCracker modes."),
        new(
            "GateEnter", "Milk in", "editor/gate-in",
            "Moves the gate by which the milk enters, in the Creamway mode. Use the top or bottom row; click it again to remove it."),
        new(
            "GateExit", "Milk out", "editor/gate-out",
            "Moves the gate by which the milk leaves for the next board. Use the top or bottom row; click again to remove it."),
        new(
            "Rail", "Rail link", "editor/rail-link",
            "Click a cell, then the cell that its chip moves to, or drag along a track. Link its last cell to its first."),
        new("ImgRail", "Rail art...", "board/rail-1", "Pick a rail picture from the list below."),
        new("ImgTunnel", "Tunnels...", "board/tunnel-1", "Pick a tunnel from the list below."),
        new("ImgRibbon", "Ribbons...", "blockers/knot-1", "Pick a ribbon or a knot from the list below."),
        new("ImgYarn", "Yarn...", "blockers/button-2", "Pick yarn or a button from the list below."),
        new(
            "Tutorial", "Tutorial", "board/tutorial-hand",
            "Marks the two cells of the swap that the level teaches. Click one again to unmark it."),
    ];

    /// <summary>
    /// The eraser has the same key here as among the blockers and the figures; only its hint
    /// differs, so the key doesn't tell which palette it came from.
    /// </summary>
    public static readonly Tool[] Marks =
    [
        new(
            "Safe", "Safe cell", "board/safe-mark",
            "Marks a cell as safe from spreading jam jars. Click again to remove the mark."),
        PieceCatalog.Eraser("Removes a cell's ribbon, knot, yarn and button."),
    ];

    /// <summary>
    /// The position gives both key and picture: "L to R" is RI1 with board/rail-1. The four
    /// straight ways must stay in front, because RailImages starts again from the top after the
    /// twelfth: index 12 becomes RI13, "L to R (2)", with board/rail-1 once more.
    /// </summary>
    private static readonly string[] RailWays =
        ["L to R", "R to L", "T to B", "B to T", "B to R", "L to B", "T to L", "R to T", "R to B", "T to R", "L to T", "B to L"];

    /// <summary>
    /// The order must match the numbered pictures: "Upright" is second, so it is TN2 with
    /// board/tunnel-2.
    /// </summary>
    private static readonly string[] TunnelShapes = ["Across", "Upright", "Left, down", "Right, down", "Right, up", "Left, up"];

    /// <summary>
    /// The name ends the sprite path and the position gives the key, so "bl" is RBN03 with
    /// blockers/ribbon-bl. RibbonName counts from 1 as the keys do: 3 gives "BL", while 0 or 11 is
    /// out of range and gives an empty string.
    /// </summary>
    private static readonly (string Name, string Label)[] RibbonShapes =
    [
        ("h", "Across"), ("v", "Upright"), ("bl", "Left, down"), ("br", "Right, down"), ("tl", "Left, up"), ("tr", "Right, up"),
        ("st", "End up"), ("sb", "End down"), ("sl", "End left"), ("sr", "End right"),
    ];

    /// <summary>The last four repeat the straight pictures.</summary>
    public static IEnumerable<Tool> RailImages => Enumerable.Range(0, RailWays.Length + 4).Select(index => new Tool(
        $"RI{index + 1}",
        RailWays[index % RailWays.Length] + (index < RailWays.Length ? "" : " (2)"),
        $"board/rail-{index % RailWays.Length + 1}",
        "The picture of a linked rail cell; L, R, T and B are its sides. Click again to remove it."));

    public static IEnumerable<Tool> Tunnels => TunnelShapes.Select((label, index) => new Tool(
        $"TN{index + 1}", label, $"board/tunnel-{index + 1}",
        "Tunnel: lets chips through by its two open sides only. Click again to remove it."));

    /// <summary>
    /// Ribbon numbers are padded to two digits, RBN01 to RBN10. The knots follow with keys of
    /// another form, KNOT.1 to KNOT.3, where the number is the hits they take.
    /// </summary>
    public static IEnumerable<Tool> Ribbons =>
    [
        .. RibbonShapes.Select((shape, index) => new Tool(
            $"RBN{index + 1:00}", shape.Label, $"blockers/ribbon-{shape.Name}",
            "A piece of ribbon. Levels keep ribbons, but the game doesn't lay them.")),
        .. Fasteners("KNOT", "Knot", "A knot on a straight ribbon"),
    ];

    /// <summary>
    /// Yarn has a single tool without a number; only its buttons come in strengths, CBTN.1 to
    /// CBTN.3.
    /// </summary>
    public static IEnumerable<Tool> Yarns =>
    [
        new("YARN", "Yarn", "blockers/yarn", "Yarn: runs straight from one button to another. Click again to remove it."),
        .. Fasteners("CBTN", "Button", "A button on yarn"),
    ];

    /// <summary>"H" and "V" for the straight ribbons; empty for none.</summary>
    public static string RibbonName(int shape) => RibbonShapes.ElementAtOrDefault(shape - 1).Name?.ToUpperInvariant() ?? "";

    /// <summary>
    /// The label in lower case is also the stem of the sprite: "Knot" with 2 hits gives KNOT.2 and
    /// blockers/knot-2. A changed label therefore needs pictures of the same name.
    /// </summary>
    private static Tool[] Fasteners(string key, string label, string what) => PieceCatalog.Hits(hits => new Tool(
        $"{key}.{hits}", $"{label} {hits}", $"blockers/{label.ToLowerInvariant()}-{hits}",
        $"{what}: {PieceCatalog.Takes(hits)}"));

    /// <summary>
    /// The key takes the first letter of the way, as in DD for Down, so no two ways may begin
    /// alike. The arrow picture points right at a turn of 0, and positive turns run
    /// counterclockwise.
    /// </summary>
    private static Tool Fall(string way, float turn) => new(
        $"D{way[0]}", way, "icons/arrow",
        $"Chips fall {way.ToLowerInvariant()} out of the cell. With the lock on, they never slide diagonally.", turn);
}
