using System.Diagnostics;
using System.Text.Json.Nodes;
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
        var (few, many) = (WriteTables(folder, Few), WriteTables(folder, Many));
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

    /// <summary>Repeats the shipped levels up to that number, and returns the folder.</summary>
    private static string WriteTables(DirectoryInfo parent, int levels)
    {
        string folder = parent.CreateSubdirectory($"{levels}").FullName;
        int shipped = Read("LevelData").Count;
        foreach (string table in (string[])["LevelData", "MapData"])
        {
            var rows = Read(table).ToLookup(row => (int)row!["gid"]!);
            var repeated =
                from gid in Enumerable.Range(1, levels)
                from row in rows[(gid - 1) % shipped + 1]
                select Renumber(row, gid);
            Write(table, [.. repeated]);
        }

        var options = Read("Option");
        options.Single(row => (string?)row!["option_id"] == "MAX_LEVEL")!["option_value"] = $"{levels}";
        Write("Option", options);
        return folder;

        void Write(string table, JsonArray rows) => File.WriteAllText(Path.Combine(folder, table + ".json"), rows.ToJsonString());
    }

    private static JsonArray Read(string table) => JsonNode.Parse(Resources.Text($"quelfar_data_decrypt/{table}")!)!.AsArray();

    private static JsonNode Renumber(JsonNode row, int gid)
    {
        var copy = row.DeepClone();
        copy["gid"] = gid;
        return copy;
    }
}
