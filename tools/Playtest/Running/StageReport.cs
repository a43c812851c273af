namespace Glintwick.Playtest;

/// <summary>How the wins of each stage went for stars: what star scores are judged by.</summary>
internal static class StageReport
{
    public const string Header = "stage  levels  plays    won  2 stars  3 stars  fast wins  fast 3 stars";

    /// <summary>A row a stage and one for all, with the stars that <paramref name="starsOf"/> gives a win.</summary>
    public static IEnumerable<string> Rows(IReadOnlyList<PlayResult> results, Func<PlayResult, int> starsOf)
    {
        yield return Header;
        foreach (var stage in results.GroupBy(result => StarTuning.StageOf(result.Order.Level)).OrderBy(stage => stage.Key))
            yield return Row($"{stage.Key}", [.. stage], starsOf);
        yield return Row("all", results, starsOf);
    }

    private static string Row(string label, IReadOnlyList<PlayResult> plays, Func<PlayResult, int> starsOf)
    {
        var wins = plays.Where(play => play.Outcome == Outcome.Win).ToList();
        var fast = wins.Where(StarTuning.IsFast).ToList();
        int levels = plays.Select(play => play.Order.Level).Distinct().Count();
        string two = Percent(wins.Count(win => starsOf(win) >= 2), wins.Count);
        string three = Percent(wins.Count(win => starsOf(win) == 3), wins.Count);
        return $"{label,5}{levels,8}{plays.Count,7}{Percent(wins.Count, plays.Count),7}{two,9}{three,9}"
            + $"{fast.Count,11}{Percent(fast.Count(win => starsOf(win) == 3), fast.Count),14}";
    }

    private static string Percent(int part, int whole) => whole == 0 ? "-" : $"{100.0 * part / whole:0.0}%";
}
