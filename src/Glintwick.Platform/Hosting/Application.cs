namespace Glintwick.Platform;

/// <summary>What the game may ask of its host.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;
    private static string clipboard = "";

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The host ends the run after the frame in which this became true.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Set by a game that asks before it closes: the window's close button then only raises <see cref="IsCloseAsked"/>.</summary>
    public static bool AsksBeforeClosing { get; set; }

    /// <summary>The person closed the window, and the game is to ask them and then quit or clear this.</summary>
    public static bool IsCloseAsked { get; set; }

    public static string ClipboardText
    {
        get => Engine.Options.Shell?.ClipboardText ?? clipboard;
        set
        {
            clipboard = value;
            Engine.Options.Shell?.ClipboardText = value;
        }
    }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>What the host does when the person closes the window.</summary>
    public static void Close()
    {
        if (AsksBeforeClosing && !IsQuitRequested)
            IsCloseAsked = true;
        else
            Quit();
    }

    /// <summary>Hands a web or mail address to the system. Anything else might start a program, and is refused.</summary>
    public static void OpenUrl(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Engine.Options.Shell?.Open(uri);
        else
            Log.Warning($"Not a web or mail address: {address}");
    }

    internal static void Reset() =>
        (TargetFrameRate, IsQuitRequested, AsksBeforeClosing, IsCloseAsked, clipboard) = (DefaultFrameRate, false, false, false, "");
}
