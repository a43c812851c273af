using System.Text.Json;

namespace Glintwick.Playtest;

/// <summary>How the plays of one level went.</summary>
internal sealed class LevelReport(int level, IReadOnlyList<PlayResult> results)
{
    public const string Header = "level  plays   wins   won  losses  refused  hangs  errors  moves    score  speed";

    public int Level => level;

    public int Plays => results.Count;

    public int Wins => Count(Outcome.Win);

    public int Losses => Count(Outcome.Loss);

    public int Refused => Count(Outcome.Refused);

    public int Hangs => Count(Outcome.Hang);

    public int Errors => Count(Outcome.Error);

    public int ShuffleLosses => results.Count(result => result.HitShuffleLimit);

    public double GameSeconds => Math.Round(results.Sum(result => result.GameSeconds), 2);

    public double WallSeconds => Math.Round(results.Sum(result => result.WallSeconds), 3);

    /// <summary>The moves that each win took, fewest first: what to choose a move budget from.</summary>
    public int[] WinMoves => OfWins(result => result.MovesUsed);

    /// <summary>The score of each win, lowest first: what to choose star scores from.</summary>
    public int[] WinScores => OfWins(result => result.Score);

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    /// <summary>A row of the table, with the middle win's moves and score, and how many times faster than life it ran.</summary>
    public string ToRow(string label) =>
        $"{label,5}{Plays,7}{Wins,7}{100 * Wins / Plays,5}%{Losses,8}{Refused,9}{Hangs,7}{Errors,8}"
        + $"{Middle(WinMoves),7}{Middle(WinScores),9}{GameSeconds / Math.Max(WallSeconds, 0.001),6:0}x";

    private static string Middle(int[] sorted) => sorted.Length > 0 ? $"{sorted[sorted.Length / 2]}" : "-";

    private int Count(Outcome outcome) => results.Count(result => result.Outcome == outcome);

    private int[] OfWins(Func<PlayResult, int> value) =>
        [.. results.Where(result => result.Outcome == Outcome.Win).Select(value).Order()];
}
