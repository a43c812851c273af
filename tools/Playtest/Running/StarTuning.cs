namespace Glintwick.Playtest;

/// <summary>
/// Chooses each level's scores for 2 and 3 stars from the scores of its wins, so that the share of wins that earn them
/// falls from the first stage to the last, and a fast win on the first stages earns all three.
/// </summary>
internal static class StarTuning
{
    /// <summary>The share of wins to earn 2 stars on the first stage and on the last.</summary>
    public static readonly (double First, double Last) TwoStars = (0.95, 0.40);

    /// <summary>The share of wins to earn 3 stars on the first stages and the last; between, it falls from stage 2's.</summary>
    public static readonly (double First, double Last) ThreeStars = (0.65, 0.15);

    /// <summary>Stages on which a win that used at most half the moves should earn 3 stars.</summary>
    public const int FastStages = 2;

    /// <summary>What a fast win may score below the lowest seen and still earn 3 stars.</summary>
    private const double FastMargin = 0.9;

    /// <summary>Fewer wins than this tell too little, and leave a level's scores as they are.</summary>
    private const int FewestWins = 3;

    /// <summary>Scores are chosen in these steps, and each star needs at least one step more than the star before.</summary>
    private const int Round = 1000;

    private const double ShareAboveTwo = 0.03;

    public static int StageOf(int level) => (level - 1) / UIEpisodeItemList.LevelsPerStage + 1;

    public static bool IsFast(PlayResult win) => 2 * win.MovesUsed <= win.MoveBudget;

    /// <summary>The new scores for 2 and 3 stars, for each level that has enough wins.</summary>
    public static Dictionary<int, (int Two, int Three)> Choose(IReadOnlyList<PlayResult> results, StarTable table)
    {
        var wins = results.Where(result => result.Outcome == Outcome.Win).ToLookup(result => result.Order.Level);
        var levels = results.Select(result => result.Order.Level).Distinct().Order().ToList();
        int lastStage = StageOf(table.Levels.Max());
        var chosen = new Dictionary<int, (int Two, int Three)>();
        double fastThreeShare = ThreeStars.First;
        foreach (var stage in levels.GroupBy(StageOf).OrderBy(stage => stage.Key))
        {
            double along = lastStage > 1 ? (stage.Key - 1.0) / (lastStage - 1) : 0;
            double afterFast = (stage.Key - FastStages) / (double)Math.Max(lastStage - FastStages, 1);
            double three = stage.Key <= FastStages ? ThreeStars.First : double.Lerp(fastThreeShare, ThreeStars.Last, afterFast);
            double two = Math.Min(Math.Max(double.Lerp(TwoStars.First, TwoStars.Last, along), three + ShareAboveTwo), 1);
            foreach (int level in stage)
            {
                var scores = wins[level].ToList();
                if (scores.Count >= FewestWins)
                    chosen[level] = ChooseLevel(scores, table.Stars(level)[0], two, three, stage.Key <= FastStages);
            }

            if (stage.Key == FastStages)
                fastThreeShare = Math.Max(ShareOf(stage.SelectMany(level => wins[level]), chosen, 3), ThreeStars.Last);
        }

        return chosen;
    }

    /// <summary>The stars that a win earns under these scores for 1, 2 and 3 stars.</summary>
    public static int StarsOf(PlayResult win, int[] stars) =>
        1 + (win.Score >= stars[1] ? 1 : 0) + (win.Score >= stars[2] ? 1 : 0);

    private static double ShareOf(IEnumerable<PlayResult> wins, Dictionary<int, (int Two, int Three)> chosen, int stars)
    {
        var known = wins.Where(win => chosen.ContainsKey(win.Order.Level)).ToList();
        return known.Count == 0 ? 0 : known.Count(win => Earned(win) >= stars) / (double)known.Count;

        int Earned(PlayResult win) => StarsOf(win, [0, chosen[win.Order.Level].Two, chosen[win.Order.Level].Three]);
    }

    private static (int Two, int Three) ChooseLevel(
        List<PlayResult> wins, int oneStar, double two, double three, bool rewardsFast)
    {
        int[] scores = [.. wins.Select(win => win.Score).Order()];
        int threeStars = ScoreForShare(scores, three);
        var fast = wins.Where(IsFast).Select(win => win.Score).ToList();
        if (rewardsFast && fast.Count > 0)
            threeStars = Math.Min(threeStars, (int)(fast.Min() * FastMargin) / Round * Round);
        threeStars = Math.Max(threeStars, oneStar + 2 * Round);
        return (Math.Clamp(ScoreForShare(scores, two), oneStar + Round, threeStars - Round), threeStars);
    }

    /// <summary>A round score halfway between two wins, which about this share of the wins reach.</summary>
    private static int ScoreForShare(int[] sorted, double share)
    {
        int below = (int)Math.Round((1 - share) * sorted.Length);
        if (below <= 0)
            return sorted[0] / Round * Round;
        if (below >= sorted.Length)
            return (sorted[^1] + Round) / Round * Round;
        double middle = (sorted[below - 1] + sorted[below]) / 2.0;
        return (int)Math.Round(middle / Round) * Round;
    }
}
