/*
 * Turns the command line into checked settings, and the settings into the list of plays. Parse
 * reads the options one by one and then tests the combinations that no single option can judge.
 * Orders opens the game on the chosen tables to learn which levels exist, then pairs each chosen
 * level with each seed. Mistakes in either step surface as a FormatException whose message is
 * meant for the user.
 */
namespace Glintwick.Playtest;

/// <summary>The command line.</summary>
internal sealed record Arguments
{
    public const string Usage = """
        Plays levels with no window and reports how they went.

          --levels 1-20,25   which levels (all in the tables)
          --plays 10         plays of each level
          --seed 1           the first play's seed; each further play takes the next
          --player skilled   skilled, random or monkey
          --tables DIR       a folder with another LevelData.json and MapData.json
          --random-boards    put each level together at random, from its number
          --jobs N           processes to play in (one for each core)
          --json             one JSON object a level instead of a table
          --stars            a table by stage of wins and the stars they earned
          --tune-stars       choose each level's scores for 2 and 3 stars from its wins, and write
                             them into the LevelData.json of --tables (which it needs)
        """;

    /// <summary>
    /// Null means that no levels were asked for, and ChosenLevels then takes all in the tables.
    /// </summary>
    public int[]? Levels { get; private init; }

    public int Plays { get; private init; } = 10;

    /// <summary>
    /// Each level starts again from this seed: with seed 5 and 3 plays, every level is played with
    /// 5, 6 and 7.
    /// </summary>
    public int Seed { get; private init; } = 1;

    /// <summary>
    /// Has no initializer, so without the option it is the enum's zero value. Reordering PlayerKind
    /// could change the default.
    /// </summary>
    public PlayerKind Player { get; private init; }

    public string? Tables { get; private init; }

    public bool RandomBoards { get; private init; }

    public int Jobs { get; private init; } = Environment.ProcessorCount;

    public bool AsJson { get; private init; }

    public bool ByStage { get; private init; }

    public bool TuneStars { get; private init; }

    /// <exception cref="FormatException">The message says what is wrong.</exception>
    public static Arguments Parse(ReadOnlySpan<string> words) => Checked(Read(words));

    /// <summary>
    /// Takes one option off the front and lays it over the result of reading the rest, so of a
    /// repeated option the first wins: "--plays 5 --plays 8" gives 5. An option without its value,
    /// a seed that isn't a number or an unknown player matches no arm and ends in the last one,
    /// which quotes up to two words.
    /// </summary>
    private static Arguments Read(ReadOnlySpan<string> words) => words switch
    {
        [] => new Arguments(),
        ["--stars", .. var rest] => Read(rest) with { ByStage = true },
        ["--tune-stars", .. var rest] => Read(rest) with { TuneStars = true },
        ["--json", .. var rest] => Read(rest) with { AsJson = true },
        ["--random-boards", .. var rest] => Read(rest) with { RandomBoards = true },
        ["--levels", var list, .. var rest] => Read(rest) with { Levels = [.. list.Split(',').SelectMany(Range).Distinct()] },
        ["--plays", var count, .. var rest] => Read(rest) with { Plays = Positive(count) },
        ["--jobs", var count, .. var rest] => Read(rest) with { Jobs = Positive(count) },
        ["--seed", var text, .. var rest] when int.TryParse(text, out int seed) => Read(rest) with { Seed = seed },
        ["--player", var name, .. var rest] when Enum.TryParse(name, true, out PlayerKind kind) && Enum.IsDefined(kind) =>
            Read(rest) with { Player = kind },
        ["--tables", var folder, .. var rest] => Read(rest) with { Tables = TablesFolder(folder) },
        _ => throw new FormatException($"Can't make sense of '{string.Join(' ', words[..Math.Min(2, words.Length)])}'."),
    };

    /// <summary>Every play that is asked for.</summary>
    public List<PlayOrder> Orders() =>
    [
        .. from level in ChosenLevels()
           from play in Enumerable.Range(0, Plays)
           select new PlayOrder(level, Seed + play, Player) { Tables = Tables, RandomBoard = RandomBoards },
    ];

    /// <summary>
    /// Runs once all the words are read, since the options may come in any order. Program relies on
    /// the first check when it uses Tables without a null test.
    /// </summary>
    private static Arguments Checked(Arguments arguments) => arguments switch
    {
        { TuneStars: true, Tables: null } => throw new FormatException("--tune-stars needs --tables, the folder to write."),
        { TuneStars: true, RandomBoards: true } => throw new FormatException("--tune-stars plays the tables' own boards."),
        _ => arguments,
    };

    /// <summary>
    /// Also refuses numbers too large for an int, as TryParse fails on them.
    /// </summary>
    private static int Positive(string text) =>
        int.TryParse(text, out int number) && number > 0
            ? number
            : throw new FormatException($"'{text}' isn't a number above 0.");

    /// <summary>
    /// "3-5" becomes 3 and 5 and yields 3, 4, 5. "5-3" and "1-2-3" reach the last arm, while "-5"
    /// fails sooner, in Positive, on the empty text before the dash.
    /// </summary>
    private static IEnumerable<int> Range(string text) => Array.ConvertAll(text.Split('-'), Positive) switch
    {
        [var only] => [only],
        [var first, var last] when first <= last => Enumerable.Range(first, last - first + 1),
        _ => throw new FormatException($"'{text}' isn't a range of levels."),
    };

    /// <summary>
    /// The full path goes into each order, so the arguments printed to repeat a play work from any
    /// folder.
    /// </summary>
    private static string TablesFolder(string folder) =>
        File.Exists(Path.Combine(folder, "LevelData.json")) && File.Exists(Path.Combine(folder, "MapData.json"))
            ? Path.GetFullPath(folder)
            : throw new FormatException($"'{folder}' doesn't hold LevelData.json and MapData.json.");

    private int[] ChosenLevels()
    {
        // MapData's tables are static and are read below while this game is open, so the driver
        // has to be created first, though only its errors are used directly.
        using var game = new GameDriver(new EngineOptions { ResourceOverlay = Tables });
        if (game.Host.Errors is [var first, ..])
            throw new FormatException(first.Message);

        int[] known = [.. MapData.dicServerGameData.Keys.Order()];
        if (known is [])
            throw new FormatException("The tables have no levels.");

        // Random boards skip the check, because their levels are made from the number and needn't
        // be in the tables. Without a list of levels they still use the tables' numbers. Except
        // keeps the order given, so the message names the first missing level.
        return !RandomBoards && Levels?.Except(known).ToList() is [var missing, ..]
            ? throw new FormatException($"The tables have no level {missing}.")
            : Levels ?? known;
    }
}
