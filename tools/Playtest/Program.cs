/*
 * Runs a batch of plays in several processes and reports on them. The same program has two roles:
 * given the worker flag it answers orders on its standard input, and otherwise it parses the
 * command line, shares the orders out among workers and prints one kind of report. Faults and
 * progress go to the error stream, which leaves standard output to the report.
 */
using System.Collections.Concurrent;

namespace Glintwick.Playtest;

internal static class Program
{
    /// <summary>
    /// Returns 0 when the plays ran, even if they were lost or refused, 1 when any hung or failed,
    /// and 2 for a FormatException.
    /// </summary>
    private static async Task<int> Main(string[] words)
    {
        // Comes before parsing, which doesn't know this flag and would reject it.
        if (words is [Worker.Flag])
        {
            Worker.Serve();
            return 0;
        }

        if (words is ["--help"])
        {
            Console.WriteLine(Arguments.Usage);
            return 0;
        }

        try
        {
            var arguments = Arguments.Parse(words);
            var results = await PlayAll(arguments.Orders(), arguments.Jobs);
            if (arguments.TuneStars)
                WriteStars(results, arguments.Tables!);
            else if (arguments.ByStage)
                Console.WriteLine(string.Join('\n', StageReport.Rows(results, result => result.Stars)));
            else
                Print(results, arguments.AsJson);
            return results.Exists(result => result.Outcome is Outcome.Hang or Outcome.Error) ? 1 : 0;
        }
        catch (FormatException mistake)
        {
            // Orders and the star table throw this exception too, so the message may be about the
            // tables and not the command line.
            Console.Error.WriteLine($"{mistake.Message}\n\n{Arguments.Usage}");
            return 2;
        }
    }

    private static async Task<List<PlayResult>> PlayAll(List<PlayOrder> orders, int jobs)
    {
        var waiting = new ConcurrentQueue<PlayOrder>(orders);
        var results = new ConcurrentBag<PlayResult>();
        int done = 0;
        // The tasks draw from one queue, so a slow play holds up only its own worker. Results
        // arrive in the order they finish, and the reports group and sort them.
        await Task.WhenAll(Enumerable.Range(0, jobs).Select(async _ =>
        {
            // Its process starts with the first order, and after a hang or a crash the next order
            // starts another.
            using var worker = new Worker();
            while (waiting.TryDequeue(out var order))
            {
                var result = await worker.Run(order);
                results.Add(result);
                if (result.Fault is not null)
                    Console.Error.WriteLine($"\r{result.Outcome}; repeat it with: {order}\n{result.Fault}\n");
                // Tasks can finish at the same moment, so the atomic count gives each its own
                // number and just one of them reaches the total.
                ShowProgress(Interlocked.Increment(ref done), orders.Count);
            }
        }));
        return [.. results];
    }

    // A terminal gets one line that counts up, and a log a line for each tenth.
    private static void ShowProgress(int done, int all)
    {
        // In a log, whole division finds the tenths: of 25 plays the third prints, as 30 / 25 is 1
        // while 20 / 25 is 0.
        if (!Console.IsErrorRedirected)
            Console.Error.Write($"\r{done} of {all} plays{(done == all ? "\n" : "")}");
        else if (done * 10 / all > (done - 1) * 10 / all)
            Console.Error.WriteLine($"{done} of {all} plays");
    }

    /// <summary>Writes the chosen scores, and shows them and the shares that they give the wins that chose them.</summary>
    private static void WriteStars(List<PlayResult> results, string tables)
    {
        var table = StarTable.Read(tables);
        var chosen = StarTuning.Choose(results, table);
        Console.WriteLine("level  wins  2 stars               3 stars");
        foreach (int level in results.Select(result => result.Order.Level).Distinct().Order())
        {
            int[] old = table.Stars(level);
            var (two, three) = chosen.GetValueOrDefault(level, (old[1], old[2]));
            int wins = results.Count(result => result.Order.Level == level && result.Outcome == Outcome.Win);
            string kept = chosen.ContainsKey(level) ? "" : "  (kept)";
            Console.WriteLine($"{level,5}{wins,6}  {old[1],7} -> {two,-7}  {old[2],7} -> {three,-7}{kept}");
        }

        Console.WriteLine();
        // Counts stars by the new scores, since those in the results were earned under the old
        // ones.
        var rows = StageReport.Rows(results, win => StarTuning.StarsOf(win, NewStars(win.Order.Level)));
        Console.WriteLine(string.Join('\n', rows));
        File.WriteAllText(Path.Combine(tables, StarTable.File), table.With(chosen));

        // The 0 stands for the one-star score, which StarsOf doesn't read.
        int[] NewStars(int level) =>
            chosen.TryGetValue(level, out var scores) ? [0, scores.Two, scores.Three] : table.Stars(level);
    }

    private static void Print(List<PlayResult> results, bool asJson)
    {
        if (!asJson)
            Console.WriteLine(LevelReport.Header);
        foreach (var level in results.GroupBy(result => result.Order.Level).OrderBy(level => level.Key))
        {
            var report = new LevelReport(level.Key, [.. level]);
            Console.WriteLine(asJson ? report.ToJson() : report.ToRow($"{level.Key}"));
        }

        if (!asJson)
            Console.WriteLine(new LevelReport(0, results).ToRow("all"));
    }
}
