namespace Glintwick.Platform;

/// <summary>Everything that the host decides. The defaults give a silent engine that keeps nothing.</summary>
public sealed record EngineOptions
{
    public ScreenLayout Layout { get; init; } = ScreenLayout.Portrait;

    /// <summary>Where preferences and files are kept. With null, nothing outlasts the engine.</summary>
    public string? DataDirectory { get; init; }

    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A folder whose text files stand in for the resources of the same file name.</summary>
    public string? ResourceOverlay { get; init; }

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public ISpeakers? Speakers { get; init; }

    public IShell? Shell { get; init; }

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>The pointer is reported as a finger as well.</summary>
    public bool IsMobile { get; init; }
}

/// <summary>What the desktop around the window offers.</summary>
public interface IShell
{
    string ClipboardText { get; set; }

    void Open(Uri address);
}
