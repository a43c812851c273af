namespace Glintwick.WindowTests;

/// <summary>
/// A test of the packaged downloads, which tools/package.sh makes; one that opens a window also needs Xvfb and xdotool,
/// and one that runs the Windows build Wine too. Without them it is skipped, except in CI, where it fails.
/// </summary>
public sealed class DownloadFactAttribute : FactAttribute
{
    public DownloadFactAttribute(bool runsWindowsBuild = false, bool opensWindow = false)
    {
        string[] tools = runsWindowsBuild || opensWindow ? ["Xvfb", "xdotool"] : [];
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string? missing = Array.Find(tools, tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        string? reason = missing is not null ? $"{missing} is not installed."
            : runsWindowsBuild && !Wine.IsInstalled ? "Wine (Debian's wine64) is not installed."
            : !Downloads.Exist ? $"There are no downloads in {Downloads.Folder}: run tools/package.sh."
            : null;
        if (reason is not null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = reason;
    }
}
