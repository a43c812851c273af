using System.Diagnostics;
using System.Text.Json;

namespace Glintwick.Playtest;

/// <summary>
/// A second copy of this program that makes plays on request. The engine is static, so each core needs a process.
/// </summary>
internal sealed class Worker : IDisposable
{
    public const string Flag = "--worker";

    /// <summary>Real time after which a play counts as stuck inside a frame, where no game clock can tell.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private Process? process;

    /// <summary>The worker's side: an order in and a result out, a line each.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Play.Run(JsonSerializer.Deserialize<PlayOrder>(line)!)));
    }

    public async Task<PlayResult> Run(PlayOrder order)
    {
        process ??= Start();
        await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(order));
        var answer = process.StandardOutput.ReadLineAsync();
        bool answered = await Task.WhenAny(answer, Task.Delay(Patience)) == answer;
        if (answered && await answer is { } line)
            return JsonSerializer.Deserialize<PlayResult>(line)!;

        Dispose();
        return answered
            ? new PlayResult(order, Outcome.Error) { Fault = "The process died." }
            : new PlayResult(order, Outcome.Hang) { Fault = "A frame never ended." };
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    private static Process Start()
    {
        string program = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(Worker).Assembly.Location, Flag]
            : [Flag];
        return Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
