using System.Text.Json.Nodes;
using Glintwick.Desktop;

namespace Glintwick.WindowTests;

/// <summary>One test's machine: an X server with no window manager, no speakers, and an empty data directory.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glintwick-").FullName;
    private readonly ChildProcess server;
    private readonly int width;

    public VirtualDesktop(int width = 1280, int height = 800, params string[] serverOptions)
    {
        this.width = width;
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder];
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-nocursor", "-noreset", .. screen, .. serverOptions]);
        Patience.Until(() => server.Output.Count > 0 || server.HasExited);
        Assert.True(server.Output.Count > 0, $"Xvfb did not start: {string.Join('\n', server.Errors)}");
        Variables = new()
        {
            ["DISPLAY"] = ":" + server.Output.First(),
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = folder,
            ["XDG_DATA_HOME"] = folder,
            ["SDL_AUDIODRIVER"] = "none",
            [DesktopApp.SeedVariable] = "1",
        };
        DataDirectory = Path.Combine(folder, "Glintwick");
    }

    /// <summary>The environment of the programs started here.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>Goes with the desktop.</summary>
    public string Folder => folder;

    /// <summary>The middle row of the screen is black. Unlike a capture, this is cheap enough to ask all the time.</summary>
    public bool IsBlank
    {
        get
        {
            using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
            Span<byte> row = stackalloc byte[4 * width];
            RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) / 2);
            return !row.ContainsAnyExcept((byte)0);
        }
    }

    /// <summary>Where the programs started here keep their data; change it with the system they run on.</summary>
    public string DataDirectory { get; set; }

    /// <summary>A program, and its first arguments, that runs each executable started here, as Wine runs a Windows one.</summary>
    public string[] Launcher { get; set; } = [];

    /// <summary>The saved preferences, empty until there are some. Set them before a launch to start from a saved game.</summary>
    public JsonObject Preferences
    {
        get
        {
            try
            {
                return JsonNode.Parse(File.ReadAllText(PreferencesFile))!.AsObject();
            }
            catch (IOException)
            {
                return [];
            }
        }
        set
        {
            Directory.CreateDirectory(DataDirectory);
            File.WriteAllText(PreferencesFile, value.ToJsonString());
        }
    }

    public string PreferencesFile => Path.Combine(DataDirectory, "preferences.json");

    private string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    /// <summary>Starts one of our executables, without waiting for a window. A relative path is in the test's folder.</summary>
    public ChildProcess Start(string executable, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, executable);
        return Launcher is [var launcher, .. var first]
            ? new(launcher, [.. first, path, .. arguments], Variables)
            : new(path, arguments, Variables);
    }

    public RunningApp LaunchGame() => new(this, Start("Glintwick"), ScreenLayout.Portrait);

    public RunningApp LaunchEditor(params string[] arguments) =>
        new(this, Start("Glintwick.Editor", arguments), ScreenLayout.Landscape);

    /// <summary>Starts a window manager, for what a bare X server doesn't do: fullscreen, frames, focus.</summary>
    public ChildProcess StartWindowManager()
    {
        var manager = new ChildProcess("openbox", ["--sm-disable"], Variables);
        // Its first window, which tells programs that a window manager runs, is the sign that it is ready.
        Patience.Until(() => Xdotool("search", "--classname", "openbox").Length > 0 || manager.HasExited, 50);
        return manager;
    }

    public Screenshot Capture() => new(File.ReadAllBytes(ScreenFile));

    /// <summary>Runs xdotool and returns the lines that it printed.</summary>
    public string[] Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), Variables);
        tool.WaitForExit();
        return [.. tool.Output];
    }

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
