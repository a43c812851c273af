using System.Diagnostics;
using Glintwick.WindowTests;
using static Glintwick.Bench.GaugeDesktop;

namespace Glintwick.Bench;

/// <summary>
/// The Linux download, as a player unpacks it, and an empty window published the same way, started in turns on a virtual
/// desktop of 1920 x 1080. Needs what tools/package.sh makes.
/// </summary>
internal static class StartUp
{
    private const int Launches = 9;

    /// <summary>How long a program runs on before its peak memory is read.</summary>
    private static readonly TimeSpan Lingering = TimeSpan.FromSeconds(2);

    public static IEnumerable<Reading> Measure()
    {
        using var desktop = GaugeDesktop.Open();
        string download = Downloads.Unpack(Downloads.Of("linux-x64.tar.gz"), desktop);
        string game = Path.Combine(download, "Glintwick"), empty = PublishEmptyWindow(desktop);
        var times = Enumerable.Range(0, Launches)
            .Select(_ => (Empty: TimeToFirstFrame(desktop, empty), Game: TimeToFirstFrame(desktop, game)))
            .ToList();
        yield return Compare("start to first frame", times.Select(time => time.Game), times.Select(time => time.Empty), "ms", 1.3);

        double least = PeakOfEmptyWindow(desktop, empty);
        yield return Compare("peak memory up to a won level", [PeakOfGame(desktop, download)], [least], "MB", 2);
    }

    /// <summary>Publishes the empty window for Linux as the game is published, and returns its program.</summary>
    private static string PublishEmptyWindow(VirtualDesktop desktop)
    {
        string folder = Path.Combine(desktop.Folder, "empty");
        string project = Path.Combine(Downloads.RepositoryRoot(), "bench", "EmptyWindow");
        using var publish = new ChildProcess(
            "dotnet", ["publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", folder, "-v", "quiet"]);
        if (publish.WaitForExit() != 0)
            throw new InvalidOperationException($"The empty window didn't publish:\n{string.Join('\n', publish.Output)}");
        return Path.Combine(folder, "EmptyWindow");
    }

    private static Reading Compare(string what, IEnumerable<double> game, IEnumerable<double> empty, string unit, double most)
    {
        var (ours, least) = (game.Median(), empty.Median());
        return new($"{what} ({ours:0} {unit}{Spread(game)}) against an empty window ({least:0}{Spread(empty)})", ours / least, "times")
        {
            AtMost = most,
        };
    }

    /// <summary>On a shared machine the median alone hides how far the runs were apart.</summary>
    private static string Spread(IEnumerable<double> values) =>
        values.Count() > 1 ? $", {values.Min():0} to {values.Max():0}" : "";

    private static double TimeToFirstFrame(VirtualDesktop desktop, string program)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        var clock = Stopwatch.StartNew();
        using var process = desktop.Start(program);
        Await(() => !desktop.IsBlank, program);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double PeakOfEmptyWindow(VirtualDesktop desktop, string program)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        using var process = desktop.Start(program);
        Await(() => !desktop.IsBlank, "the empty window");
        Thread.Sleep(Lingering);
        return process.PeakMemory / 1e6;
    }

    private static double PeakOfGame(VirtualDesktop desktop, string download)
    {
        var game = new EasyGame(desktop, download);
        using var app = game.Launch();
        game.Win(app);
        Thread.Sleep(Lingering);
        return app.Process.PeakMemory / 1e6;
    }
}
