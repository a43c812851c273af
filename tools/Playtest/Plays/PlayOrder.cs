namespace Glintwick.Playtest;

/// <summary>One play to be made. The same order always gives the same game.</summary>
public sealed record PlayOrder(int Level, int Seed, PlayerKind Player)
{
    /// <summary>A folder with other level tables.</summary>
    public string? Tables { get; init; }

    /// <summary>The level isn't the tables', but put together at random from its number.</summary>
    public bool RandomBoard { get; init; }

    /// <summary>The arguments that repeat this play.</summary>
    public override string ToString() =>
        $"--levels {Level} --plays 1 --seed {Seed} --player {Player.ToString().ToLowerInvariant()}"
        + (Tables is null ? "" : $" --tables \"{Tables}\"") + (RandomBoard ? " --random-boards" : "");
}

public enum Outcome
{
    Win,
    Loss,

    /// <summary>The game wouldn't start the level, and said so.</summary>
    Refused,
    Hang,
    Error,
}

public sealed record PlayResult(PlayOrder Order, Outcome Outcome)
{
    /// <summary>What went wrong, for a hang or an error.</summary>
    public string? Fault { get; init; }

    public bool HitShuffleLimit { get; init; }

    public int Score { get; init; }

    public int MovesUsed { get; init; }

    /// <summary>The moves that the level gives.</summary>
    public int MoveBudget { get; init; }

    /// <summary>The stars of a win, as the game stored them.</summary>
    public int Stars { get; init; }

    public double GameSeconds { get; init; }

    public double WallSeconds { get; init; }
}
