using System.Diagnostics;
using Glintwick.WindowTests;
using static Glintwick.Bench.GaugeDesktop;

namespace Glintwick.Bench;

/// <summary>
/// The Windows download under Wine against the Linux download, each unpacked and started in turns on one virtual desktop,
/// until its first picture of the lobby, with Wine's services kept up between starts. Needs what tools/package.sh makes,
/// and Debian's wine64.
/// </summary>
internal static class WineStartUp
{
    private const int Launches = 5;

    public static IEnumerable<Reading> Measure()
    {
        using var desktop = new VirtualDesktop(1280, 800);
        string linux = Path.Combine(Downloads.Unpack(Downloads.Of("linux-x64.tar.gz"), desktop), "Glintwick");
        desktop.Preferences = EasyGame.Returning();
        using var wine = new Wine(desktop);
        string windows = Path.Combine(Downloads.Unpack(Downloads.Of("win-x64.zip"), desktop), "Glintwick.exe");
        desktop.Preferences = EasyGame.Returning();
        string[] throughWine = desktop.Launcher;
        wine.KeepRunning();

        // Wine's first start of a program in a new prefix is slower than any later one.
        TimeToFirstPicture(desktop, windows);
        var times = Enumerable.Range(0, Launches).Select(_ =>
        {
            desktop.Launcher = [];
            double onLinux = TimeToFirstPicture(desktop, linux);
            desktop.Launcher = throughWine;
            return (Linux: onLinux, Windows: TimeToFirstPicture(desktop, windows));
        }).ToList();

        var (underWine, native) = (times.Select(time => time.Windows).Median(), times.Select(time => time.Linux).Median());
        string what = $"start to first picture under Wine ({underWine:0} ms) against on Linux ({native:0})";
        // What it took when Wine needed the runtime's write-or-execute protection off; 2 times is the aim.
        yield return new(what, underWine / native, "times") { AtMost = 2.79 };
    }

    private static double TimeToFirstPicture(VirtualDesktop desktop, string program)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        var clock = Stopwatch.StartNew();
        using var process = desktop.Start(program);
        Await(() => desktop.Capture().ColorCount > 200, program);
        return clock.Elapsed.TotalMilliseconds;
    }
}
