/*
 * Turns a board into the text fields of its row, in the format that the reading half of the class
 * takes. GetBoardJsonFormat joins one token per cell, and GetSlotInfoJsonFormat builds each token
 * from small helpers that give null for what the cell lacks. Generators are split over two places:
 * the token marks the cell, and the drop texts carry the contents. Nothing here changes the board.
 */
namespace Glintwick.Game;

/// <summary>The text fields of a board's row.</summary>
public sealed partial class MapBoardData
{
    /// <summary>The letter of each <see cref="DropDirection"/>.</summary>
    private const string DropLetters = "DRLU";

    public string GetWayJsonFormat() => LevelText.Join("", gateEnterX, gateEnterY, ":", gateExitX, gateExitY);

    public string GetMovingJsonFormat() => string.Join(',', listMovingSlot.Select(part => part.GetJsonFormat()));

    public string GetRotaitonJsonFormat() => string.Join(',', listRotationSlot.Select(part => part.GetJsonFormat()));

    public string GetDropBlockProbJsonFormat() => LevelText.Numbers(',', dropBlockProb);

    public string GetMapParamJsonFormat() =>
        HasTutorial ? "Tutorial:" + LevelText.Numbers(',', tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) : "";

    /// <summary>
    /// A generator whose drops are all random is left out, as the "G" in its cell's token is enough
    /// to make it again.
    /// </summary>
    public string GetGeneratorDropJsonFormat() => string.Join(',', InRowOrder(dicGeneratorDropBlock)
        .Where(generator => !generator.IsAllRandomValue)
        .Select(generator => generator.GetJsonFormat()));

    /// <summary>
    /// The trim removes commas left at the end when the last generators give empty text.
    /// </summary>
    public string GetGeneratorSpecialDropJsonFormat() =>
        string.Join(',', InRowOrder(dicGeneratorSpecialDropBlock).Select(generator => generator.GetJsonFormat())).TrimEnd(',');

    /// <summary>
    /// Uses the same row-by-row order as the reader, which knows a cell only by its position in the
    /// list.
    /// </summary>
    public string GetBoardJsonFormat(GoalTarget goal) => string.Join(',', Enumerable.Range(0, width * height)
        .Select(index => GetSlotInfoJsonFormat(index % width, index / width, goal)));

    /// <summary>One cell's token: what stands on it, and then a part for everything else that it has.</summary>
    public string GetSlotInfoJsonFormat(int x, int y, GoalTarget goal)
    {
        string?[] floor =
        [
            rockCandyTile[x, y] > 0 ? $"B{rockCandyTile[x, y]}" : null,
            jellyTile[x, y] ? "J" : null,
            milkTile[x, y] ? "MK" : null,
        ];
        string?[] walls = [wallsH[x, y] ? "WH" : null, wallsV[x, y] ? "WV" : null];
        var cell = new BoardPosition(x, y);
        // On an open cell the occupant must come first, because the reader takes the first part as
        // what stands there. "GS" wins over "G", and "BDS" over "BDE". Those last two are written
        // only if the goal has bring-down cells, so saving under another goal loses them.
        string?[] parts = !slots[x, y] ? ["0", .. floor, .. walls] :
        [
            Occupant(x, y),
            dicGeneratorSpecialDropBlock.ContainsKey(cell) ? "GS" : dicGeneratorDropBlock.ContainsKey(cell) ? "G" : null,
            Fall(x, y),
            LaterBlocker(x, y),
            Figure(rescueGinerManSize[x, y]),
            .. floor,
            !MapData.HasBringDownCells(goal) ? null : bringDownGenerator[x, y] ? "BDS" : bringDownGoal[x, y] ? "BDE" : null,
            dicRailNextPosition.TryGetValue(cell, out var next) ? Rail(next, railImage[x, y]) : null,
            safeObsSlot[x, y] ? "SAFE" : null,
            tunnel[x, y] > 0 ? $"TN{tunnel[x, y]}" : null,
            ribbon[x, y] > 0 ? $"RBN{ribbon[x, y]:00}{Suffix(knot[x, y])}" : null,
            yarn[x, y] ? $"YARN{Suffix(clothButton[x, y])}" : null,
            .. walls,
        ];
        // Dropping the missing parts keeps empty pieces out of the token.
        return string.Join(':', parts.Where(part => !string.IsNullOrEmpty(part)));
    }

    private static string Suffix(int number) => number > 0 ? $".{number}" : "";

    /// <summary>
    /// The image is padded to two digits, so 7 becomes "07"; the reader ignores an image of any
    /// other length.
    /// </summary>
    private static string Rail(BoardPosition next, int image) => $"RAIL{next.x}{next.y}" + (image > 0 ? $"{image:00}" : "");

    private static string? Figure(RescueGingerManSize size) => size == RescueGingerManSize.Null
        ? null
        : $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";

    // The order in which the reader finds them, so that a board saved unchanged gives the same text.
    private static IEnumerable<T> InRowOrder<T>(Dictionary<BoardPosition, T> generators) =>
        generators.OrderBy(entry => (entry.Key.y, entry.Key.x)).Select(entry => entry.Value);

    private string Occupant(int x, int y)
    {
        // A layer 1 block with a code hides the cell's chip, which is then not written. A number
        // chocolate's order follows its code directly, where the reader looks for it.
        var block = blocks[x, y];
        if (MapData.GetBlockLayerNo(block) == 1 && MapData.GetBlockJsonFormat(block) is { Length: > 0 } code)
            return MapData.IsNumberChocolate(block) ? LevelText.Join(":", code, inOrder[x, y]) : code;

        // "E" is an empty cell and "R" a chip with colour 0 and no power. Anything else, including
        // colour 0 with a power, gets a chip code.
        return (chips[x, y], (Powerup)powerUps[x, y]) switch
        {
            (NoChip, Powerup.None) => "E",
            (0, Powerup.None) => "R",
            var (color, power) => MapData.GetChipJsonFormat(MapData.GetChipTypeFromPower(power), color),
        };
    }

    /// <summary>
    /// Plain downward fall is the default and needs no part. A locked cell is written even then, as
    /// "DDL".
    /// </summary>
    private string? Fall(int x, int y) => dropDirection[x, y] == DropDirection.Down && !dropLock[x, y]
        ? null
        : $"D{DropLetters[(int)dropDirection[x, y]]}{(dropLock[x, y] ? "L" : "")}";

    /// <summary>
    /// Layer 2 blocks go here since Occupant writes only layer 1. A pastry bag with changed
    /// parameters gets them after dots, as in "O6.2.3"; with both at their defaults it goes by its
    /// layer like other blocks.
    /// </summary>
    private string? LaterBlocker(int x, int y) => blocks[x, y] switch
    {
        IBlockType.PastryBag when (param1[x, y], param2[x, y]) != (DefaultParam, DefaultParam) =>
            LevelText.Join(".", MapData.GetBlockJsonFormat(IBlockType.PastryBag), param1[x, y], param2[x, y]),
        var block when MapData.GetBlockLayerNo(block) == 2 => MapData.GetBlockJsonFormat(block),
        _ => null,
    };
}
