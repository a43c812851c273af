// Each window is drawn in software, and takes several cores.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Glintwick.WindowTests;

/// <summary>
/// A test that needs Xvfb and xdotool, and whatever other tools it names. Without them it is skipped, except in CI, where
/// it fails.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "xdotool"];

    public WindowFactAttribute(params string[] moreTools)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string? missing = Array.Find([.. Tools, .. moreTools], tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = $"{missing} is not installed.";
    }
}
