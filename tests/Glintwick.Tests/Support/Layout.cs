namespace Glintwick.Tests;

/// <summary>
/// A small level, drawn as rows of cells from the top down; its bottom-left cell is (0, 0). A cell is a token of the board
/// text, with shorthands for its first part: <c>r o y g b p</c> for the six colours (<c>rH</c>, <c>rV</c> and <c>rB</c>
/// for their specials), <c>?</c> for a random chip, <c>_</c> for an empty cell and <c>.</c> for no cell.
/// Nothing refills unless a cell has <c>:G</c>.
/// </summary>
public sealed record Layout(params string[] Boards)
{
    private const string Colors = "roygbp";

    /// <summary>By default a goal that is never met, so that the level goes on.</summary>
    public string Goals { get; init; } = "N6:999";

    public GoalTarget Mode { get; init; } = GoalTarget.Score;

    public int Moves { get; init; } = 20;

    /// <summary>
    /// Puts an island with a move of its own (purple, purple, blue, purple) at the right of the top row, so that a board
    /// without moves isn't shuffled under the test. A drawing of more than seven rows gets none.
    /// </summary>
    public bool SpareMove { get; init; } = true;

    /// <summary>Sets whatever else the level's row should hold.</summary>
    public Action<PacketGameLevelData>? LevelRow { get; init; }

    /// <summary>Sets whatever else each board's row should hold: gates, parts, weights, generator entries.</summary>
    public Action<PacketGameMapData>? BoardRow { get; init; }

    public PacketGameLevelData ToLevelRow(int gid)
    {
        var row = new PacketGameLevelData(new MapData { gid = gid, target = Mode, moveCount = Moves })
        {
            collect_data = Goals,
            map_count = Boards.Length,
        };
        LevelRow?.Invoke(row);
        return row;
    }

    public PacketGameMapData[] ToBoardRows(int gid) => [.. Boards.Select((drawing, index) =>
    {
        var row = new PacketGameMapData { gid = gid, mid = index + 1, board_data = string.Join(',', Tokens(drawing)) };
        BoardRow?.Invoke(row);
        return row;
    })];

    /// <summary>The cells of a drawing, the top row first.</summary>
    public static string[][] Cells(string drawing) => Array.ConvertAll(
        drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>A chip code as a drawing would have it.</summary>
    public static string Shorten(string code) =>
        code is ['N', >= '1' and <= '6' and var color, .. var rest] ? Colors[color - '1'] + rest : code;

    private static string Expand(string cell) => cell switch
    {
        "." => "0",
        ['_', .. var rest] => "E" + rest,
        ['?', .. var rest] => "R" + rest,
        [var color, .. var rest] when Colors.Contains(color) => $"N{Colors.IndexOf(color) + 1}{rest}",
        _ => cell,
    };

    private string[] Tokens(string drawing)
    {
        string[] tokens = [.. Enumerable.Repeat("0", MapData.MaxWidth * MapData.MaxHeight)];
        string[][] rows = Cells(drawing);
        foreach (var (y, row) in rows.Reverse().Index())
            Array.ConvertAll(row, Expand).CopyTo(tokens, y * MapData.MaxWidth);
        if (SpareMove && rows.Length <= 7)
            new[] { "N6", "N6", "N5", "N6" }.CopyTo(tokens, tokens.Length - 4);
        return tokens;
    }
}
