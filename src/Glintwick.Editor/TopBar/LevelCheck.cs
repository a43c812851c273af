namespace Glintwick.Editor;

/// <summary>What keeps the game from playing a level or letting it be won, and what else a save may not keep as meant.</summary>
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

        if (level.moveCount <= 0)
            problems.Add("it has no moves");
        return problems;
    }

    /// <summary>Short phrases on what plays, but maybe not as meant: odd star scores, and goals that a save drops.</summary>
    public static List<string> Oddities(MapData level)
    {
        var oddities = new List<string>();
        int[] scores = level.scorePoint;
        for (int star = 0; star < scores.Length; star++)
        {
            if (scores[star] <= 0)
                oddities.Add($"{Stars(star)} {(star == 0 ? "needs" : "need")} a score of {scores[star]}");
            var fewer = Enumerable.Range(0, star).Where(below => scores[star] < scores[below]).Select(below => $"{below + 1}");
            if (fewer.Any())
                oddities.Add($"{Stars(star)} need less than {string.Join(" and ", fewer)}");
        }

        // The tables keep only goals with a count, so a goal that was given a code and no count would go in silence.
        foreach (var (index, goal) in level.collectBlocks.Index())
        {
            if (goal is { blockType.Length: > 0, count: <= 0 })
                oddities.Add($"goal {index + 1}, {goal.blockType}, has a count of {goal.count} and won't be saved");
        }

        return oddities;

        static string Stars(int star) => star == 0 ? "1 star" : $"{star + 1} stars";
    }

    /// <summary>A sentence or two for the hint line and the save warning, or null for a level with nothing to tell.</summary>
    public static string? Describe(MapData level)
    {
        var (problems, oddities) = (Problems(level), Oddities(level));
        var sentences = new List<string>();
        if (problems.Count > 0)
            sentences.Add($"Level {level.gid} can't be won as it stands: {string.Join("; ", problems)}.");
        if (oddities.Count > 0)
            sentences.Add($"{(problems.Count > 0 ? "Also" : $"Level {level.gid}")}: {string.Join("; ", oddities)}.");
        return sentences.Count > 0 ? string.Join(" ", sentences) : null;
    }
}
