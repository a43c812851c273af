/*
 * Keeps a rolling window of log entries in memory and turns it into a crash report on demand.
 * DesktopApp hands Record to the engine as its log sink and calls Write from its
 * unhandled-exception handler, which prints the returned text to stderr and exits.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>Shows the log's warnings on stderr, and keeps its last entries to write them down should the program crash.</summary>
internal sealed class CrashLog(string dataDirectory, int seed)
{
    private const int EntriesKept = 100;

    /// <summary>
    /// An unhandled exception may arrive on a different thread from the one logging, so reading
    /// must tolerate concurrent adds.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> recent = [];

    public void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
        recent.Enqueue(entry);
        // Each call adds one entry, so dropping one is enough: the 101st pushes out the first.
        if (recent.Count > EntriesKept)
            recent.TryDequeue(out _);
    }

    /// <summary>Writes the report and returns what to tell the user.</summary>
    public string Write(object failure)
    {
        var program = Assembly.GetEntryAssembly();
        string report = $"""
            {program?.GetName().Name} {program?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}, {RuntimeInformation.FrameworkDescription}
            Seed {seed}, frame {Time.Frame}

            {failure}

            {string.Join('\n', recent)}
            """;
        string path = Path.Combine(dataDirectory, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        try
        {
            Directory.CreateDirectory(dataDirectory);
            File.WriteAllText(path, report);
            return $"Glintwick crashed. The details are in {path}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // With no file to point to, the message carries the whole report, so the details still
            // reach stderr.
            return $"Glintwick crashed, and could not write {path}\n{report}";
        }
    }
}
