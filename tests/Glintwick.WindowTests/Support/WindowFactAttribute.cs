// Each window is drawn in software, and takes several cores.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Glintwick.WindowTests;

/// <summary>A test that needs Xvfb and xdotool. Without them it is skipped, except in CI, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.Missing();

    /// <summary>The test also starts openbox.</summary>
    public bool NeedsWindowManager
    {
        get => false;
        init => Skip ??= WindowTools.Missing(WindowTools.WindowManager);
    }

    /// <summary>The test also traces a program's calls.</summary>
    public bool NeedsStrace
    {
        get => false;
        init => Skip ??= WindowTools.Missing("strace");
    }
}

/// <summary>A test of cases that needs what a <see cref="WindowFactAttribute"/> does.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.Missing();

    /// <inheritdoc cref="WindowFactAttribute.NeedsWindowManager"/>
    public bool NeedsWindowManager
    {
        get => false;
        init => Skip ??= WindowTools.Missing(WindowTools.WindowManager);
    }
}

internal static class WindowTools
{
    public const string WindowManager = "openbox";

    private static readonly string[] Tools = ["Xvfb", "xdotool"];

    /// <summary>Why the test is skipped, or null; in CI a missing tool is a failure.</summary>
    public static string? Missing(params string[] tools)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string? missing = Array.Find(
            tools.Length > 0 ? tools : Tools, tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
        return missing is not null && Environment.GetEnvironmentVariable("CI") != "true" ? $"{missing} is not installed." : null;
    }
}
