namespace Glintwick.Tests;

/// <summary>The real game for a test. Disposing of it fails the test if anything logged an exception or an error.</summary>
public sealed class TestGame(EngineOptions? options = null, Action? beforeLaunch = null, string? tablesFolder = null)
    : GameDriver(options, beforeLaunch, tablesFolder)
{
    /// <summary>Launches the game, and plays a laid-out level as level 1 up to its first move.</summary>
    public static TestGame Play(Layout layout, int seed = 1, Action? beforeLaunch = null, bool touch = false)
    {
        var game = new TestGame(new EngineOptions { Seed = seed, IsMobile = touch }, beforeLaunch);
        Install(layout);
        game.Enter(1);
        game.Settle();
        return game;
    }

    public static TestGame Play(string board) => Play(new Layout(board));

    /// <summary>Makes a layout the tables' first level.</summary>
    public static void Install(Layout layout, int gid = 1) =>
        (MapData.dicServerGameData[gid], MapData.dicArrayServerMapData[gid]) = (layout.ToLevelRow(gid), layout.ToBoardRows(gid));

    /// <summary>Swaps, and waits for everything that follows.</summary>
    public void Move(int x, int y, Side side)
    {
        Swap(x, y, side);
        Settle();
    }

    public Slot Cell(int x, int y) =>
        Board.GetSlot(x, y) ?? throw new InvalidOperationException($"There is no cell at ({x}, {y}).");

    /// <summary>How many of a goal are still wanted.</summary>
    public int Remaining(CollectBlockType goal) => Level.countOfEachTargetCount[(int)goal];

    /// <summary>
    /// Asserts what stands on the bottom-left cells, drawn as in <see cref="Layout"/>: a chip, a blocker's code, or both as
    /// in <c>r:O1</c>. Floors and marks aren't drawn, and <c>*</c> matches anything.
    /// </summary>
    public void AssertBoard(string drawing)
    {
        string[][] rows = Layout.Cells(drawing);
        var actual =
            rows.Select((row, index) => row.Select((cell, x) => cell == "*" ? cell : Describe(x, rows.Length - 1 - index)));
        Assert.Equal(rows.Select(row => string.Join(' ', row)), actual.Select(row => string.Join(' ', row)));
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors.Take(3)));
    }

    private string Describe(int x, int y)
    {
        if (Board.GetSlot(x, y) is not { } cell)
            return ".";

        string? chip = cell.GetChip() is { } piece
            ? Layout.Shorten(MapData.GetChipJsonFormat(piece.chipType, piece.id + 1))
            : null;
        string? blocker = !cell.block.Exists() ? null
            : MapData.GetBlockJsonFormat(cell.block.blockType) is { Length: > 0 } code ? code : cell.block.blockType.ToString();
        return chip is not null && blocker is not null ? $"{chip}:{blocker}" : chip ?? blocker ?? "_";
    }
}
