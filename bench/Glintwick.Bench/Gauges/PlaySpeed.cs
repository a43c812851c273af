namespace Glintwick.Bench;

/// <summary>Plays every shipped level once, as Playtest does, each from the game's launch on.</summary>
internal static class PlaySpeed
{
    public static IEnumerable<Reading> Measure()
    {
        int[] levels;
        using (new GameDriver())
            levels = [.. MapData.dicServerGameData.Keys.Order()];

        // The whole process's time, so that what the compiler does on another core counts as well.
        var before = Environment.CpuUsage.TotalTime;
        double played = levels.Sum(level => Play.Run(new PlayOrder(level, 1, PlayerKind.Skilled)).GameSeconds);
        double spent = (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        return [new($"headless play of {levels.Length} levels against real time", played / spent, "times") { AtLeast = 200 }];
    }
}
