namespace Glintwick.Editor;

/// <summary>What keeps the game from playing a level, or from ever letting it be won.</summary>
public static class LevelCheck
{
    /// <summary>Short phrases, in the order of the level's settings; none for a level that can be won.</summary>
    public static List<string> Problems(MapData level)
    {
        var problems = new List<string>();
        var boards = MapToolMainMenuMode.HasSeveralBoards(level.target) ? level.listBoardData : [level.CurrentMapBoardData];
        if (boards.Exists(board => !board.dropBlockProb.Any(weight => weight > 0)))
            problems.Add(boards.Count > 1 ? "a board has no colour with a weight above 0" : "no colour has a weight above 0");

        var goals = level.collectBlocks.Where(goal => goal is { blockType.Length: > 0, count: > 0 }).ToList();
        if (goals.Count == 0)
            problems.Add("it has no goal");
        foreach (var goal in goals)
        {
            if (goal.GetCollectBlockType() == CollectBlockType.Null)
                problems.Add($"its goal \"{goal.blockType}\" is nothing that play collects");
            else if (goal.blockType is ['N', >= '1' and <= '6' and var color]
                && boards.TrueForAll(board => board.dropBlockProb[color - '1'] == 0))
            {
                string hue = Theme.Hues[color - '1'].Name;
                problems.Add($"no {hue} chips fall for its {hue} goal");
            }
        }

        int[] scores = level.scorePoint;
        if (scores.Any(score => score <= 0))
            problems.Add("a star score isn't above 0");
        else if (scores[0] > scores[1] || scores[1] > scores[2])
            problems.Add("its star scores are out of order");
        if (level.moveCount <= 0)
            problems.Add("it has no moves");
        return problems;
    }

    /// <summary>One sentence for the hint line, or null for a level that can be won.</summary>
    public static string? Describe(MapData level) => Problems(level) is [_, ..] problems
        ? $"Level {level.gid} can't be won as it stands: {string.Join("; ", problems)}."
        : null;
}
