namespace Glintwick.Game;

/// <summary>Getting a board ready for play, and drawing its colours.</summary>
public sealed partial class MapBoardData
{
    /// <summary>Weights that add up to more are scaled down, so that no pick list can exhaust memory.</summary>
    private const int LargestWeightSum = 100_000;
    private const int MostRedraws = 100;
    private const int BonusColorWeight = 20;
    private const int BonusGeneratorWeight = 30;

    /// <summary>Offsets of the cells that would make a line of three, or a square, with a cell.</summary>
    private static readonly (int X, int Y)[][] Patterns =
    [
        [(0, 1), (0, 2)], [(1, 0), (2, 0)], [(0, -1), (0, -2)], [(-1, 0), (-2, 0)], [(-1, 0), (1, 0)], [(0, -1), (0, 1)],
        [(-1, 1), (0, 1), (-1, 0)], [(0, 1), (1, 1), (1, 0)], [(-1, 0), (-1, -1), (0, -1)], [(0, -1), (1, -1), (1, 0)],
    ];

    /// <summary>The number of colours in play.</summary>
    public int chipCount;

    /// <summary>Each colour id, as many times as its weight.</summary>
    public int[] dropRandomChipColor = [];

    /// <summary>Lists each index as many times as its weight; a negative weight counts as 0.</summary>
    public static void GenerateRandomList(out int[] list, int[] weights)
    {
        double scale = Math.Min(1, LargestWeightSum / weights.Sum(weight => (double)Math.Max(weight, 0)));
        int Share(int weight) => (int)Math.Ceiling(Math.Max(weight, 0) * scale);
        list = [.. weights.SelectMany((weight, index) => Enumerable.Repeat(index, Share(weight)))];
    }

    public int GetChipCount() => dropBlockProb.Count(weight => weight > 0);

    public int GetRandomChip() => Rng.Rules.Pick(dropRandomChipColor);

    /// <summary>Any colour in play but one; that one when there is no other.</summary>
    public int GetRandomChipExceptOneColor(int exceptColorId)
    {
        int[] others = Array.FindAll(dropRandomChipColor, color => color != exceptColorId);
        return others.Length > 0 ? Rng.Rules.Pick(others) : exceptColorId;
    }

    /// <summary>A bring-down kind by the level's weights; the first kind when none has any.</summary>
    public int GetRandomBringDown() => MapData.main.dropRandomBringDown is { Length: > 0 } kinds ? Rng.Rules.Pick(kinds) : 0;

    public void InitForGamePlay()
    {
        var level = MapData.main;
        chipCount = GetChipCount();
        GenerateRandomList(out dropRandomChipColor, dropBlockProb);
        GenerateRandomList(out level.dropRandomBringDown, level.dropBringDownProb);
        listMovingSlot.ForEach(part => part.InitForGamePlay());
        listRotationSlot.ForEach(part => part.InitForGamePlay());
        if (level.target == GoalTarget.Digging)
            level.InitForDiggingMode();
    }

    /// <summary>Gives every random cell a colour that makes no match, and turns the level's colours into colour ids.</summary>
    public void FirstChipGeneration()
    {
        foreach (var (x, y) in Cells)
            chips[x, y] = StartingChip(x, y);

        foreach (var (x, y) in Cells.Where(cell => chips[cell.X, cell.Y] == 0))
            NewRandomChipFirstGeneration(x, y, unmatching: true);

        // 9 and 10 aren't colours: they keep a cell empty.
        foreach (var (x, y) in Cells.Where(cell => chips[cell.X, cell.Y] is > 0 and not (9 or 10)))
            chips[x, y]--;
    }

    public void NewRandomChipFirstGeneration(int x, int y, bool unmatching)
    {
        chips[x, y] = GetRandomChip() + 1;
        for (int redraws = 0; unmatching && redraws < MostRedraws && FormsPattern(x, y); redraws++)
            chips[x, y] = GetRandomChip() + 1;
    }

    /// <summary>Brings one more colour into play, so that the cascades of bonus time die down.</summary>
    public void AddChipTypeInRandomList()
    {
        var colors = Enumerable.Range(0, MapData.MaxBlockColor);
        if (colors.Except(dropRandomChipColor).ToList() is [_, ..] unused)
            dropRandomChipColor = [.. dropRandomChipColor, .. Enumerable.Repeat(Rng.Rules.Pick(unused), BonusColorWeight)];

        var generators = BoardManager.main.dicGeneratorSpecialDrop.Values;
        var made = generators.SelectMany(generator => generator.dropBlocks).Where(entry => entry.prob > 0);
        if (generators.Count == 0 || colors.Except(made.Select(entry => entry.chipColor - 1)).ToList() is not [_, ..] neverMade)
            return;

        int color = Rng.Rules.Pick(neverMade);
        foreach (var generator in generators)
        {
            generator.totalProb += BonusGeneratorWeight;
            generator.dropBlocks[color] = new MapDataDropProbBlock(ChipType.SimpleChip, color + 1, BonusGeneratorWeight);
        }
    }

    private int StartingChip(int x, int y) => blocks[x, y] switch
    {
        _ when !slots[x, y] => NoChip,
        IBlockType.None => chips[x, y],
        var block when MapData.IsBlockTypeIncludingChip(block) => Math.Max(chips[x, y], 0),
        var block when MapData.IsNumberChocolate(block) && inOrder[x, y] == 1 => block - IBlockType.NumberChocolate,
        _ => NoChip,
    };

    private bool FormsPattern(int x, int y) => Array.Exists(Patterns, pattern =>
        Array.TrueForAll(pattern, offset => GetChip(x + offset.X, y + offset.Y) == chips[x, y]));
}
