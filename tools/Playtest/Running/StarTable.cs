using System.Text.RegularExpressions;

namespace Glintwick.Playtest;

/// <summary>
/// The star scores of the levels in a LevelData.json. Changed scores are written over the old digits, so that the rest
/// of the file stays as it was to the byte.
/// </summary>
internal sealed partial class StarTable
{
    public const string File = "LevelData.json";

    private readonly string text;
    private readonly Dictionary<int, Match> rows = [];

    public StarTable(string text)
    {
        this.text = text;
        foreach (Match row in Row().Matches(text))
        {
            if (Value(row, "gid") is { } gid)
                rows[gid] = row;
        }
    }

    public IEnumerable<int> Levels => rows.Keys.Order();

    public static StarTable Read(string folder) => new(System.IO.File.ReadAllText(Path.Combine(folder, File)));

    /// <summary>The scores for 1, 2 and 3 stars.</summary>
    public int[] Stars(int level) => [.. Enumerable.Range(1, 3).Select(star => Value(rows[level], $"star_point_{star}") ?? 0)];

    /// <summary>The text with new scores for 2 and 3 stars in the levels given.</summary>
    public string With(IReadOnlyDictionary<int, (int Two, int Three)> scores)
    {
        var edits = new List<(int At, int Length, string Digits)>();
        foreach (var (level, (two, three)) in scores)
        {
            var row = rows.TryGetValue(level, out var found) ? found : throw new FormatException($"No row has level {level}.");
            edits.Add(Digits(row, "star_point_2", two));
            edits.Add(Digits(row, "star_point_3", three));
        }

        var written = new System.Text.StringBuilder(text);
        foreach (var (at, length, digits) in edits.OrderByDescending(edit => edit.At))
            written.Remove(at, length).Insert(at, digits);
        return written.ToString();
    }

    private static int? Value(Match row, string key) =>
        FieldIn(row, key) is { } field && int.TryParse(field.Groups["value"].ValueSpan, out int value) ? value : null;

    private static (int At, int Length, string Digits) Digits(Match row, string key, int value)
    {
        var group = (FieldIn(row, key) ?? throw new FormatException($"A row has no {key}.")).Groups["value"];
        return (row.Index + group.Index, group.Length, $"{value}");
    }

    private static Match? FieldIn(Match row, string key) =>
        Field().Matches(row.Value).FirstOrDefault(field => field.Groups["key"].Value == key);

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Row();

    [GeneratedRegex("\"(?<key>[a-z_0-9]+)\"\\s*:\\s*(?<value>-?[0-9]+)")]
    private static partial Regex Field();
}
