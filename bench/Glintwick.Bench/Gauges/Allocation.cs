namespace Glintwick.Bench;

/// <summary>Counts the bytes that logic and drawing allocate, once pools and lists have grown to what they need.</summary>
internal static class Allocation
{
    private const int WarmUpFalls = 100;
    private const int Falls = 200;
    private const int RowsRemoved = 2;

    /// <summary>Long enough to see every tip of the banner. The hint is worked out once, early in the warm-up.</summary>
    private const float RestSeconds = 300;

    /// <summary>The display goes on counting up the last match for a while, with a new text in each frame.</summary>
    private const float ScoreCountSeconds = 1.5f;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new FullBoard();
        game.Deal(MapData.MaxBlockColor);
        Rest(game);
        var resting = Rest(game);
        var falling = Enumerable.Range(0, WarmUpFalls + Falls).Select(_ => Fall(game)).ToList()[WarmUpFalls..];
        return [Report("resting board", resting), Report("falling chips", [.. falling.SelectMany(frames => frames)])];
    }

    private static Reading Report(string what, List<long> frames)
    {
        string share = $"{frames.Count(bytes => bytes > 0)} of {frames.Count} allocate";
        return new($"{what}, a frame ({share})", frames.Average(), "bytes") { AtMost = 0 };
    }

    private static List<long> Rest(FullBoard game)
    {
        double end = Time.Now + RestSeconds;
        return [.. Frames(game).TakeWhile(_ => Time.Now < end)];
    }

    /// <summary>Takes the bottom rows away, and follows the fall and the refill. One that makes a match isn't counted.</summary>
    private static List<long> Fall(FullBoard game)
    {
        game.Settle();
        game.Host.Run(ScoreCountSeconds);
        int score = game.Level.Score;
        foreach (var cell in game.Board.Cells.Where(cell => cell.y < RowsRemoved))
            cell.GetChip()?.Node.Despawn();
        List<long> frames = [.. Frames(game).TakeWhile(_ => !game.CanAct)];
        return game.Level.Score == score ? frames : [];
    }

    private static IEnumerable<long> Frames(FullBoard game)
    {
        while (true)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            yield return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
