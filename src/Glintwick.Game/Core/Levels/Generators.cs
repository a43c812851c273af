namespace Glintwick.Game;

/// <summary>One chip that a generator makes. Its colour runs from 1 to 6, and 0 is random.</summary>
public class MapDataDropBlock(ChipType chipType = ChipType.SimpleChip, int chipColor = 0)
{
    public ChipType chipType = chipType;
    public int chipColor = chipColor;

    public bool IsRandom => chipType == ChipType.SimpleChip && chipColor == 0;

    /// <summary>A code that names no chip makes the entry random.</summary>
    public string Code
    {
        get => MapData.GetChipJsonFormat(chipType, chipColor);
        set => (chipType, chipColor) = MapData.GetChipTypeFromString(value) is not ChipType.None and var type
            ? (type, MapData.GetChipColorFromString(value))
            : (ChipType.SimpleChip, 0);
    }
}

/// <summary>One chip that a special generator may make, with its weight.</summary>
public sealed class MapDataDropProbBlock(ChipType chipType = ChipType.SimpleChip, int chipColor = 0, int prob = 0)
    : MapDataDropBlock(chipType, chipColor)
{
    public int prob = prob;
}

/// <summary>A generator whose first chips are scripted.</summary>
public sealed class MapDataGeneratorDrop(int genX = 0, int genY = 0)
{
    public readonly MapDataDropBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => new MapDataDropBlock())];
    public int generatorParseX = genX;
    public int generatorParseY = genY;

    public bool IsAllRandomValue => Array.TrueForAll(dropBlocks, entry => entry.IsRandom);

    public string GetJsonFormat() =>
        LevelText.Join("", generatorParseX, generatorParseY, "=")
            + string.Join(':', dropBlocks.Select(entry => entry.IsRandom ? "0" : entry.Code));
}

/// <summary>A generator that draws every chip by weight. Entry i belongs to <see cref="MapData.blockListNames"/>[i].</summary>
public sealed class MapDataGeneratorSpecialDrop(int genX = 0, int genY = 0)
{
    public readonly MapDataDropProbBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropProbList).Select(_ => new MapDataDropProbBlock())];

    public int generatorParseX = genX;
    public int generatorParseY = genY;

    /// <summary>The sum of the weights, set when the board is built.</summary>
    public int totalProb;

    /// <summary>Empty when no entry has a weight.</summary>
    public string GetJsonFormat()
    {
        string entries = string.Join(
            ':', dropBlocks.Where(entry => entry.prob > 0).Select(entry => LevelText.Join("-", entry.Code, entry.prob)));
        return entries.Length == 0 ? "" : LevelText.Join("", "GS|", generatorParseX, generatorParseY, "=", entries);
    }
}
