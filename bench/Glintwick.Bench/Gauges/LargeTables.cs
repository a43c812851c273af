/*
 * Compares how long a launch takes with 180 levels and with 2000. Measure writes both tables
 * folders and starts this same program again with ChildFlag and one of them; Program.Main hands
 * that to OpenLobby, and TimeLaunch waits for the child to end. The limit is on the ratio of the
 * medians, so it doesn't depend on the machine's speed alone.
 */
using System.Diagnostics;
using Glintwick.Desktop;

namespace Glintwick.Bench;

/// <summary>
/// Times a new process until its lobby is painted and takes input. The fades pass at full speed here; in a window they
/// add the same second to either figure.
/// </summary>
internal static class LargeTables
{
    public const string ChildFlag = "--open-lobby";

    private const int Launches = 9;
    private const int Few = 180, Many = 2000;

    public static IEnumerable<Reading> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("glintwick-");
        var (few, many) = (RepeatedTables.Write(folder, Few, withOptions: true), RepeatedTables.Write(folder, Many, withOptions: true));
        // The two sizes take turns, so that a slow spell of the machine falls on both.
        var times = Enumerable.Range(0, Launches).Select(_ => (Few: TimeLaunch(few), Many: TimeLaunch(many))).ToList();
        folder.Delete(recursive: true);

        var (withFew, withMany) = (times.Select(time => time.Few).Median(), times.Select(time => time.Many).Median());
        string what = $"lobby ready with {Many} levels ({withMany:0} ms) against {Few} ({withFew:0} ms)";
        return [new(what, withMany / withFew, "times") { AtMost = 1.5 }];
    }

    /// <summary>The child process's side.</summary>
    public static void OpenLobby(string tables)
    {
        using var game = new GameDriver(new EngineOptions { ResourceOverlay = tables }, () => Screen.WindowSize = Screen.Size);
        new Painter(Resources.Atlas.Pages[0]).Paint();
        // An exception ends the child with a non-zero exit code, on which TimeLaunch throws as
        // well, so a launch that failed early can't pass for a quick one.
        if (game.Host.Errors.Count > 0 || MapData.LevelCount != ServerDataTable.MAX_LEVEL)
            throw new InvalidDataException($"The tables weren't loaded. {game.Host.Errors.FirstOrDefault()}");
    }

    private static double TimeLaunch(string tables)
    {
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(Path.Combine(AppContext.BaseDirectory, "Glintwick.Bench"), [ChildFlag, tables]);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException("The lobby didn't open.");
        return clock.Elapsed.TotalMilliseconds;
    }
}
