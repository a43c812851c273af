using System.Diagnostics;
using Glintwick.Desktop;
using Glintwick.WindowTests;
using static Glintwick.Bench.GaugeDesktop;

namespace Glintwick.Bench;

/// <summary>
/// The processor time of the real executable against an empty window of its size, one after the other on a virtual
/// desktop of 1920 x 1080, where the picture is drawn in software and so inside each program; and the overdraw.
/// </summary>
internal static class Resting
{
    /// <summary>USER_HZ, the unit of the times in /proc, which Linux holds at 100 on every platform that .NET runs on.</summary>
    private const int TicksPerSecond = 100;

    /// <summary>Long enough for a window's first frames, and for the lobby to come to rest.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>The fade, the start message and the first obstacle phase.</summary>
    private static readonly TimeSpan LevelSettling = TimeSpan.FromSeconds(7);

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    /// <summary>The winning swap's matches, falls and refills, and the bonus time that follows.</summary>
    private static readonly TimeSpan Cascade = TimeSpan.FromSeconds(2);

    /// <summary>The fast turn and most of the slow-down that follows it.</summary>
    private static readonly TimeSpan SpinTime = TimeSpan.FromSeconds(5);

    public static IEnumerable<Reading> Measure()
    {
        using var desktop = GaugeDesktop.Open();
        var game = new EasyGame(desktop);
        var (overdrawInLobby, overdrawInLevel) = Overdraw();

        // On a machine that others share, the empty window's share moves too: it is taken before and after, and averaged.
        double emptyBefore = EmptyWindow(desktop);
        var returning = Returning(desktop, game);
        var (spinOffered, spinTurning) = SpinDue(desktop, game);
        double emptyAfter = EmptyWindow(desktop);
        double empty = (emptyBefore + emptyAfter) / 2;
        yield return new Reading(
            $"processor time of an empty window at rest ({emptyBefore:0} and {emptyAfter:0})", empty, "% core");
        yield return Against("the lobby at rest", returning.Lobby, empty, 3);
        yield return Against("the lobby offering the spin", spinOffered, empty, 3);
        yield return Against("the settings over the lobby", returning.Popup, empty, 3);
        yield return Against("a level at rest", returning.Level, empty, 3);
        yield return Against("a cascade", returning.Cascade, empty, 6);
        yield return new Reading(
            $"the spin turning ({spinTurning:0} % of a core) against the empty window", spinTurning / empty, "times");
        yield return new Reading("overdraw at rest in the lobby, filled to the window's pixels", overdrawInLobby, "times")
        {
            AtMost = 3,
        };
        yield return new Reading("  in a level", overdrawInLevel, "times") { AtMost = 3 };
    }

    private static Reading Against(string what, double game, double empty, double most) =>
        new($"{what} ({game:0} % of a core) against the empty window", game / empty, "times") { AtMost = most };

    private static double EmptyWindow(VirtualDesktop desktop)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        using var process = desktop.Start("EmptyWindow");
        Await(() => !desktop.IsBlank, "the empty window");
        Thread.Sleep(Settling);
        return ProcessorShare(process.Id, Interval);
    }

    /// <summary>A player who has had today's spin: the lobby, the settings over it, a level and its winning cascade.</summary>
    private static (double Lobby, double Popup, double Level, double Cascade) Returning(VirtualDesktop desktop, EasyGame game)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        desktop.Preferences = EasyGame.Returning();
        using var app = game.Launch();
        app.WaitUntil(() => EasyGame.IsNext(app, game.FirstLevel), "the lobby");
        Thread.Sleep(Settling);
        double lobby = ProcessorShare(app.Process.Id, Interval);

        game.OpenSettings(app);
        Thread.Sleep(Settling);
        double popup = ProcessorShare(app.Process.Id, Interval);
        app.Press("Escape");
        app.WaitUntil(() => EasyGame.IsNext(app, game.FirstLevel), "the settings to close");

        app.Click(game.FirstLevel);
        Thread.Sleep(LevelSettling);
        double level = ProcessorShare(app.Process.Id, Interval);

        app.Drag(game.WinningSwap.From, game.WinningSwap.To);
        double cascade = ProcessorShare(app.Process.Id, Cascade);
        app.WaitUntil(() => desktop.Preferences.ContainsKey(EasyGame.StarsKey), "the swap to win the level");
        app.Quit();
        return (lobby, popup, level, cascade);
    }

    /// <summary>The first lobby of a day, with the wheel over it, and the wheel turning once it is pressed.</summary>
    private static (double Offered, double Turning) SpinDue(VirtualDesktop desktop, EasyGame game)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        desktop.Preferences = EasyGame.SpinDue();
        using var app = game.Launch();
        Thread.Sleep(Settling);
        double offered = ProcessorShare(app.Process.Id, Interval);

        var before = desktop.Preferences["LastDailyBonus"]!.GetValue<string>();
        app.Click(game.FreeSpin);
        double turning = ProcessorShare(app.Process.Id, SpinTime);
        app.WaitUntil(() => desktop.Preferences["LastDailyBonus"]?.GetValue<string>() != before, "the spin's prize");
        app.Quit();
        return (offered, turning);
    }

    /// <summary>Counted from the mesh that the renderer gets, whose quads are cut to the window and to their clips.</summary>
    private static (double Lobby, double Level) Overdraw()
    {
        using var game = new FullBoard();
        // Past the daily spin.
        game.Host.Press(Key.Escape);
        game.Host.Run(Settling.Seconds);
        double lobby = PerWindow(game.Paint());
        game.Deal(MapData.MaxBlockColor);
        game.Host.Run(Settling.Seconds);
        return (lobby, PerWindow(game.Paint()));

        static double PerWindow(Mesh mesh) => mesh.Area() / (Screen.Window.Size.X * Screen.Window.Size.Y);
    }

    /// <summary>User and system time of a process over an interval, in percent of one core.</summary>
    private static double ProcessorShare(int process, TimeSpan interval)
    {
        double before = ProcessorSeconds(process);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(interval);
        return 100 * (ProcessorSeconds(process) - before) / clock.Elapsed.TotalSeconds;
    }

    private static double ProcessorSeconds(int process)
    {
        // utime and stime are the 14th and 15th fields; the name in parentheses before them may hold spaces.
        string stat = File.ReadAllText($"/proc/{process}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / (double)TicksPerSecond;
    }
}
