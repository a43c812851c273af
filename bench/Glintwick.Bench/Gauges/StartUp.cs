using System.Diagnostics;
using Glintwick.WindowTests;
using static Glintwick.Bench.GaugeDesktop;

namespace Glintwick.Bench;

/// <summary>Runs the real executable and an empty window in turns, on a virtual desktop of 1920 x 1080.</summary>
internal static class StartUp
{
    private const int Launches = 9;

    /// <summary>How long a program runs on before its peak memory is read.</summary>
    private static readonly TimeSpan Lingering = TimeSpan.FromSeconds(2);

    public static IEnumerable<Reading> Measure()
    {
        using var desktop = GaugeDesktop.Open();
        var times = Enumerable.Range(0, Launches)
            .Select(_ => (Empty: TimeToFirstFrame(desktop, "EmptyWindow"), Game: TimeToFirstFrame(desktop, "Glintwick")))
            .ToList();
        yield return Compare("start to first frame", times.Select(time => time.Game), times.Select(time => time.Empty), "ms", 2);

        double empty = PeakOfEmptyWindow(desktop);
        yield return Compare("peak memory up to a won level", [PeakOfGame(desktop)], [empty], "MB", 2.5);
    }

    private static Reading Compare(string what, IEnumerable<double> game, IEnumerable<double> empty, string unit, double most)
    {
        var (ours, least) = (game.Median(), empty.Median());
        return new($"{what} ({ours:0} {unit}) against an empty window ({least:0})", ours / least, "times") { AtMost = most };
    }

    private static double TimeToFirstFrame(VirtualDesktop desktop, string program)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        var clock = Stopwatch.StartNew();
        using var process = desktop.Start(program);
        Await(() => !desktop.IsBlank, program);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double PeakOfEmptyWindow(VirtualDesktop desktop)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        using var process = desktop.Start("EmptyWindow");
        Await(() => !desktop.IsBlank, "the empty window");
        Thread.Sleep(Lingering);
        return process.PeakMemory / 1e6;
    }

    private static double PeakOfGame(VirtualDesktop desktop)
    {
        var game = new EasyGame(desktop);
        using var app = game.Launch();
        game.Win(app);
        Thread.Sleep(Lingering);
        return app.Process.PeakMemory / 1e6;
    }
}
