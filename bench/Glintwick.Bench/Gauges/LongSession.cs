/*
 * Looks for objects and memory that pile up while one game keeps running. After each round of
 * levels Measure goes back to the lobby and records the live objects and the managed heap, and it
 * yields that reading before the next round starts. The last two readings compare the final round
 * with the middle one, so what the first rounds load and keep doesn't count as growth.
 */
namespace Glintwick.Bench;

/// <summary>Plays 200 levels in one running game: the same 20, spread over the tables, round after round.</summary>
internal static class LongSession
{
    private const int LevelsPerRound = 20;
    private const int Rounds = 10;

    /// <summary>Leaves room for caches, and for lists that grow to the largest cascade so far.</summary>
    private const double MostGrowth = 1.1;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new GameDriver(new EngineOptions { Seed = 1 }, beforeLaunch: () => Screen.WindowSize = Screen.Size);
        var player = Player.Create(PlayerKind.Skilled, game, seed: 1);
        int[] levels = [.. MapData.dicServerGameData.Keys.Order()];
        List<(double Objects, double Heap)> rounds = [];
        for (int round = 1; round <= Rounds; round++)
        {
            // Picks levels at even steps through the sorted ids: with 100 of them, indexes 0, 5,
            // 10 and so on to 95.
            for (int step = 0; step < LevelsPerRound; step++)
                PlayToResult(game, player, levels[step * levels.Length / LevelsPerRound]);

            // Every round is counted in the same scene, or the objects of a level would blur the
            // comparison.
            SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.Color);
            game.AwaitScene(SceneType.Lobby);
            int objects = Scenes.Root.Subtree().Count + Scenes.Root.GetAllInChildren<Component>(includeInactive: true).Count;
            rounds.Add((objects, GC.GetTotalMemory(forceFullCollection: true) / 1e6));
            yield return new($"after {round * LevelsPerRound} levels: {objects} live objects, heap", rounds[^1].Heap, "MB");
        }

        if (game.Host.Errors is [var first, ..])
            throw new InvalidOperationException(first.ToString());
        // Rounds count from 1 but the list from 0: rounds[4] was taken after 100 levels, rounds[9]
        // after 200.
        var (halfway, end) = (rounds[Rounds / 2 - 1], rounds[^1]);
        yield return new("  live objects, end against halfway", end.Objects / halfway.Objects, "times") { AtMost = MostGrowth };
        yield return new("  managed heap, end against halfway", end.Heap / halfway.Heap, "times") { AtMost = MostGrowth };
    }

    private static void PlayToResult(GameDriver game, Player player, int level)
    {
        game.Enter(level);
        for (game.Settle(); !game.Level.isGameResult; game.Settle())
            player.Move();
        game.Await("the result", () => game.TopPopup != PopupType.PopupNone && !Advertisements.IsShowing);
        game.Host.Run(3);
    }
}
