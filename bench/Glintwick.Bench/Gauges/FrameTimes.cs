/*
 * Plays random moves on full boards and times the logic and draw list of each frame. Every board
 * starts with a swap of two rainbows, whose frames go to a list of their own, and then takes up to
 * ten moves. UntilRest times lazily, one frame for each item that AddRange pulls; Measure joins
 * both lists at the end and reduces them to percentiles.
 */
using System.Diagnostics;

namespace Glintwick.Bench;

/// <summary>Times single frames from a swap until the board rests. The first use of each effect counts too.</summary>
internal static class FrameTimes
{
    private const int Boards = 20;
    private const int MovesPerBoard = 10;
    private const int Colors = 4;

    public static IEnumerable<Reading> Measure()
    {
        using var game = new FullBoard();
        var player = Player.Create(PlayerKind.Random, game, seed: 1);
        List<Frame> rainbows = [], all = [];
        for (int board = 0; board < Boards; board++)
        {
            game.Deal(Colors, withRainbows: true);
            // Deal puts the rainbows in cells 40 and 41 of 81. In rows of 9, cell 40 is 4 * 9 + 4,
            // so this swaps one with the other.
            game.Swap(4, 4, Side.Right);
            rainbows.AddRange(UntilRest(game));
            for (int move = 0; move < MovesPerBoard && !game.Level.isGameResult; move++)
            {
                game.Settle();
                player.Move();
                all.AddRange(UntilRest(game));
            }
        }

        all.AddRange(rainbows);
        var times = all.ConvertAll(frame => frame.Milliseconds);
        var largest = all.MaxBy(frame => frame.Quads);
        return
        [
            new($"logic and draw list in cascades, median of {all.Count} frames", times.Median(), "ms") { AtMost = 0.25 },
            new("  99th percentile", times.Percentile(99), "ms") { AtMost = 2 },
            new($"  99th percentile of the {rainbows.Count} that follow a double rainbow",
                rainbows.Select(frame => frame.Milliseconds).Percentile(99), "ms") { AtMost = 2 },
            new("  the longest", times.Max(), "ms"),
            new($"draw calls, with up to {largest.Quads} quads", largest.DrawCalls, "") { AtMost = 20 },
        ];
    }

    private static IEnumerable<Frame> UntilRest(FullBoard game)
    {
        // Asks after the frame, not before, so that each swap gets at least one timed frame. A
        // level that reaches its result ends the loop too.
        do
        {
            long start = Stopwatch.GetTimestamp();
            var mesh = game.Frame();
            yield return new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, mesh.QuadCount, mesh.DrawCalls);
        }
        while (!game.CanAct && !game.Level.isGameResult);
    }

    private readonly record struct Frame(double Milliseconds, int Quads, int DrawCalls);
}
