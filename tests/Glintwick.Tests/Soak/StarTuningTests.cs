/*
 * Feeds made-up wins to StarTuning.Choose and checks the scores it picks for each level. The first
 * test also writes the choice with StarTable.With and parses the text again, to see that the rest
 * survives. The second measures with StarTuning.StarsOf what share of the wins earns each number
 * of stars.
 */
using System.Text.RegularExpressions;

namespace Glintwick.Tests;

/// <summary>How Playtest chooses the scores for 2 and 3 stars from wins, and writes them into the level table.</summary>
public sealed class StarTuningTests
{
    /// <summary>
    /// The uneven spacing and the score-like text in map_mode must come through unchanged, so a
    /// writer that reformats the table or matches loosely fails.
    /// </summary>
    private const string Table = """
        [
        {"gid":1,"map_mode":"star_point_3:5","move_count":20,"star_point_1":1000,"star_point_2": 5000,"star_point_3":9000},
          {"gid":21, "move_count":20,"star_point_1":1000,"star_point_2":5000,"star_point_3":9000}
        ]

        """;

    [Fact]
    public void OnlyTheScoresForTwoAndThreeStarsChangeAndAFastWinEarnsThree()
    {
        var table = new StarTable(Table);
        List<PlayResult> results =
        [
            .. Enumerable.Range(0, 10).Select(i => Win(1, 20_000 + 1000 * i, movesUsed: 15)),
            Win(1, 12_000, movesUsed: 10),
            Win(21, 30_000, movesUsed: 5),
            Win(21, 40_000, movesUsed: 5),
        ];

        var chosen = StarTuning.Choose(results, table);
        Assert.Equal([1], chosen.Keys);
        var (two, three) = chosen[1];
        Assert.True(1000 < two && two < three && three <= 12_000, $"{two}, {three}");

        string written = table.With(chosen);
        Assert.Equal([1000, two, three], new StarTable(written).Stars(1));
        Assert.Equal([1000, 5000, 9000], new StarTable(written).Stars(21));
        Assert.Equal(WithoutStars(Table), WithoutStars(written));

        // Takes out just the quoted keys with their numbers, so star_point_1 and the map_mode text
        // stay in the comparison.
        static string WithoutStars(string text) => Regex.Replace(text, "\"star_point_[23]\": ?[0-9]+", "");
    }

    [Fact]
    public void FewerWinsEarnMoreStarsOnEachLaterStage()
    {
        var dice = new Random(1);
        var levels = Enumerable.Range(0, 9).Select(stage => 20 * stage + 1).ToList();
        var table = new StarTable($"[{string.Join(',', levels.Select(level =>
            $$"""{"gid":{{level}},"star_point_1":1000,"star_point_2":2000,"star_point_3":3000}"""))}]");
        // ToList rolls the scores once; a lazy query would roll new ones for Choose and again for
        // each Share.
        var results = levels.SelectMany(level => Enumerable.Range(0, 200).Select(_ => Win(level, dice.Next(50_000, 150_000), 15)))
            .ToList();

        var chosen = StarTuning.Choose(results, table);
        var shares = levels.Select(level => (Two: Share(level, 2), Three: Share(level, 3))).ToList();
        Assert.InRange(shares[0].Two, 0.85, 1);
        Assert.InRange(shares[0].Three, 0.55, 1);
        Assert.InRange(shares[^1].Two, 0.30, 0.50);
        Assert.InRange(shares[^1].Three, 0.10, 0.20);
        // One win in 200 is 0.005 of a share, so the slack of 0.05 allows for ten wins of chance
        // between neighbouring stages.
        Assert.All(
            shares.Zip(shares.Skip(1)),
            pair => Assert.True(pair.Second.Two <= pair.First.Two + 0.05 && pair.Second.Three <= pair.First.Three + 0.05));

        // The share with at least this many stars, so Two includes the wins with three: 120 of 200
        // wins give 0.6.
        double Share(int level, int stars) => results.Where(win => win.Order.Level == level)
            .Average(win => StarTuning.StarsOf(win, [0, chosen[level].Two, chosen[level].Three]) >= stars ? 1.0 : 0);
    }

    private static PlayResult Win(int level, int score, int movesUsed) =>
        new(new PlayOrder(level, 1, PlayerKind.Skilled), Outcome.Win) { Score = score, MovesUsed = movesUsed, MoveBudget = 20 };
}
