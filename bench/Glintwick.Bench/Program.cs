/*
 * Runs the gauges named on the command line and prints their readings, or hands over to
 * BenchmarkDotNet after the word micro. It is also the child process that LargeTables starts,
 * which opens a lobby and prints no readings. Exit code 2 means an unknown name.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Glintwick.Bench;

internal static class Program
{
    /// <summary>
    /// The order here is the order in which a run without names takes the gauges.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Gauges = new()
    {
        ["frames"] = FrameTimes.Measure,
        ["allocation"] = Allocation.Measure,
        ["play"] = PlaySpeed.Measure,
        ["heap"] = LongSession.Measure,
        ["tables"] = () => LargeTables.Measure().Concat(TablesFolder.Measure()),
        ["startup"] = StartUp.Measure,
        ["resting"] = Resting.Measure,
        ["wine"] = WineStartUp.Measure,
    };

    /// <summary>Those that need more than a build, and run only when named.</summary>
    private static readonly string[] OnRequest = ["wine"];

    private static int Main(string[] words)
    {
        // The order of the cases matters: the child flag and micro aren't gauges, so the name
        // check would refuse them if it came first. An empty command line passes that check, as
        // All is true of no words.
        switch (words)
        {
            case [LargeTables.ChildFlag, var tables]:
                LargeTables.OpenLobby(tables);
                return 0;
            case ["micro", .. var rest]:
                var inProcess = DefaultConfig.Instance.AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
                var runs = BenchmarkRunner.Run(typeof(Program).Assembly, inProcess, rest);
                return runs.Any(run => run.HasCriticalValidationErrors) ? 1 : 0;
            case var _ when !words.All(Gauges.ContainsKey):
                Console.Error.WriteLine($"Name any of {string.Join(", ", Gauges.Keys)} (by default all), or micro.");
                return 2;
        }

        Console.WriteLine(Reading.Header);
        string[] named = words.Length > 0 ? words : [.. Gauges.Keys.Except(OnRequest)];
        // SelectMany is lazy: a gauge starts only when the one before is done, and one that yields
        // its readings shows each as it comes.
        foreach (var reading in named.SelectMany(name => Gauges[name]()))
            Console.WriteLine(reading);
        return 0;
    }
}
