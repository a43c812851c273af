using System.Diagnostics;
using Glintwick.WindowTests;
using static Glintwick.Bench.GaugeDesktop;

namespace Glintwick.Bench;

/// <summary>
/// Times the editor until its window shows, and the game on <c>--tables</c> until its first frame, on tables folders of
/// three sizes, and compares what each level adds from the first size to the second and from the second to the third.
/// </summary>
internal static class TablesFolder
{
    // The difference of the two smaller sizes is small beside the start itself, so it takes several launches to see.
    private const int Launches = 7;
    private static readonly int[] Sizes = [2_000, 20_000, 200_000];

    public static IEnumerable<Reading> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("glintwick-");
        try
        {
            string[] tables = [.. Sizes.Select(levels => RepeatedTables.Write(folder, levels, withOptions: false))];
            using var desktop = GaugeDesktop.Open();
            var programs = new (string Name, string Program, Func<string, string[]> Arguments)[]
            {
                ("editor's window", "Glintwick.Editor", tablesFolder => [tablesFolder]),
                ("game's first frame", "Glintwick", tablesFolder => ["--tables", tablesFolder]),
            };
            return [.. programs.SelectMany(program => Compare(desktop, tables, program.Name, program.Program, program.Arguments))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Reading> Compare(
        VirtualDesktop desktop, string[] tables, string what, string program, Func<string, string[]> arguments)
    {
        double[] times = [.. tables.Select(folder =>
            Enumerable.Range(0, Launches).Select(_ => TimeToWindow(desktop, program, arguments(folder))).Median())];
        foreach (var (levels, time) in Sizes.Zip(times))
            yield return new($"{what} with {levels:N0} levels in a tables folder", time, "ms");

        double early = (times[1] - times[0]) / (Sizes[1] - Sizes[0]), late = (times[2] - times[1]) / (Sizes[2] - Sizes[1]);
        string per = $"{program}, ms a level 20k-200k ({late:0.###}) against 2k-20k ({early:0.###})";
        yield return new(per, late / early, "times") { AtMost = 1.5 };
    }

    private static double TimeToWindow(VirtualDesktop desktop, string program, string[] arguments)
    {
        Await(() => desktop.IsBlank, "the last window to go");
        var clock = Stopwatch.StartNew();
        using var process = desktop.Start(program, arguments);
        Await(() => !desktop.IsBlank || process.HasExited, program);
        if (process.HasExited)
            throw new InvalidOperationException($"{program} ended: {string.Join('\n', process.Errors)}");
        return clock.Elapsed.TotalMilliseconds;
    }
}
