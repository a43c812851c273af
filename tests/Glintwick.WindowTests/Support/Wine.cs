namespace Glintwick.WindowTests;

/// <summary>
/// Debian's Wine on a virtual desktop, with a prefix of its own: a Windows machine for the Windows build. The desktop then
/// starts programs through it, and finds their data where Windows says that local application data goes.
/// </summary>
public sealed class Wine : IDisposable
{
    private const string Folder = "/usr/lib/wine";

    private readonly VirtualDesktop desktop;

    public Wine(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        desktop.Variables["WINEPREFIX"] = Path.Combine(desktop.Folder, "wine");
        desktop.Variables["WINEDEBUG"] = "-all";
        // The first run makes the prefix; with these left out it would offer to download a .NET Framework and a browser.
        Run(["wineboot", "--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));
        // A crash is to end the program, not to wait for someone to close Wine's dialog.
        Run(["reg", "add", @"HKCU\Software\Wine\WineDbg", "/v", "ShowCrashDialog", "/t", "REG_DWORD", "/d", "0", "/f"]);
        LocalAppData = Run(["winepath", "-u", Run(["cmd", "/c", "echo", "%LOCALAPPDATA%"])]);
        desktop.Launcher = [Loader];
        desktop.DataDirectory = Path.Combine(LocalAppData, "Glintwick");
    }

    public static bool IsInstalled => File.Exists(Loader);

    /// <summary>The folder that %LOCALAPPDATA% names, as seen from here.</summary>
    public string LocalAppData { get; }

    private static string Loader => Path.Combine(Folder, "wine64");

    /// <summary>The path by which Windows programs know a file of this machine.</summary>
    public string WindowsPath(string path) => Run(["winepath", "-w", path]);

    /// <summary>
    /// Keeps Wine's server and its services up between programs, as Windows keeps its own: each start then pays for the
    /// program alone, not for booting Wine again.
    /// </summary>
    public void KeepRunning()
    {
        // The server that booting the prefix started ends on its own first. A program run once then starts the services,
        // before any program that is timed. The server and the services go on in the background, holding whatever they
        // were given for output, so they are given nothing to hold.
        string server = Path.Combine(Folder, "wineserver");
        string script = $"('{server}' -w && '{server}' -p && '{Loader}' cmd /c exit) </dev/null >/dev/null 2>&1";
        using var start = new ChildProcess("sh", ["-c", script], desktop.Variables);
        Assert.True(start.WaitForExit() == 0, "wineserver -p");
    }

    /// <summary>Ends every program in the prefix, and its server.</summary>
    public void Dispose()
    {
        using var server = new ChildProcess(Path.Combine(Folder, "wineserver"), ["-k"], desktop.Variables);
        server.WaitForExit();
    }

    /// <summary>Runs a program of Wine's own, and returns the one line that it printed.</summary>
    private string Run(string[] arguments, params (string Name, string Value)[] variables)
    {
        var environment = new Dictionary<string, string?>(desktop.Variables);
        foreach (var (name, value) in variables)
            environment[name] = value;
        using var tool = new ChildProcess(Loader, arguments, environment);
        Assert.True(tool.WaitForExit() == 0, $"wine {string.Join(' ', arguments)}\n{string.Join('\n', tool.Errors)}");
        return tool.Output.LastOrDefault()?.Trim() ?? "";
    }
}
