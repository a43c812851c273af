namespace Glintwick.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal sealed class Display : IShell
{
    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDesktop = 0.9f;

    public const int SmallestSide = 240;

    /// <summary>
    /// SDL's ways of finding gamepads on Windows. Nothing here reads one, and each way loads its libraries and looks for
    /// devices while the window waits to open.
    /// </summary>
    private static readonly string[] GamepadSearches =
    [
        "SDL_DIRECTINPUT_ENABLED", "SDL_XINPUT_ENABLED", "SDL_JOYSTICK_RAWINPUT", "SDL_JOYSTICK_HIDAPI", "SDL_JOYSTICK_WGI",
    ];

    public string ClipboardText
    {
        get => Sdl.ClipboardText;
        set => Sdl.ClipboardText = value;
    }

    /// <summary>
    /// The display, as the person set it: SDL would otherwise run on with a window that nobody sees. The video driver that
    /// SDL took is added once it has one.
    /// </summary>
    public static string Tried
    {
        get
        {
            string[] named = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? ["the desktop"]
                : [.. new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" }
                    .Where(name => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
                    .Select(name => $"{name}={Environment.GetEnvironmentVariable(name)}")
                    .DefaultIfEmpty("no DISPLAY or WAYLAND_DISPLAY")];
            return string.Join(", ", Sdl.VideoDriver is { } driver ? [.. named, $"driver {driver}"] : named);
        }
    }

    /// <summary>Null once connected; else why not, in SDL's own words where it has some.</summary>
    public static string? Connect()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (OperatingSystem.IsWindows())
        {
            foreach (string search in GamepadSearches)
                Sdl.SetHint(search, "0");
        }

        if (Sdl.Init(Sdl.InitVideo) != 0)
            return $"SDL said \"{Sdl.LastError}\" ({Tried}).";
        if (Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev"))
            return null;

        // SDL moved on to a driver that draws where nobody sees it. The display's own driver says why it refused.
        string tried = Tried;
        Sdl.Quit(Sdl.InitVideo);
        bool isWayland = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        string reason = Sdl.VideoInit(isWayland ? "wayland" : "x11") == 0 ? "" : Sdl.LastError;
        Sdl.VideoQuit();
        return $"SDL said \"{reason}\" ({tried}).";
    }

    /// <summary>A message in a window of its own, for when the program won't open its main one. Waits for OK.</summary>
    public static void Tell(string title, string message) =>
        Sdl.ShowSimpleMessageBox(Sdl.MessageBoxError, title, message, 0);

    /// <summary>The largest window of the layout's shape that fits comfortably.</summary>
    public static Vector2 WindowSizeFor(ScreenLayout layout)
    {
        var size = new Vector2(layout.Width, layout.Height);
        var room = Sdl.GetDisplayUsableBounds(0, out var desktop) == 0 ? new Vector2(desktop.Width, desktop.Height) : size / 2;
        return Vector2.Round(size * ShareOfDesktop * Math.Min(room.X / size.X, room.Y / size.Y));
    }

    /// <summary>True when some display shows enough of the place.</summary>
    public static bool Shows(WindowPlace place)
    {
        for (int display = 0; display < Sdl.GetDisplayCount(); display++)
        {
            if (Sdl.GetDisplayBounds(display, out var bounds) == 0 && place.OverlapsEnough(bounds))
                return true;
        }

        return false;
    }

    /// <summary>Sets a window's least size and its icon, a file of square RGBA pixels.</summary>
    public static unsafe void Decorate(nint window, string iconFile)
    {
        Sdl.SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        var icon = File.ReadAllBytes(iconFile);
        int side = (int)Math.Sqrt(icon.Length / 4);
        fixed (byte* pixels = icon)
        {
            var surface = Sdl.CreateSurface(pixels, side, side, 32, 4 * side, 0xff, 0xff00, 0xff0000, 0xff000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }

    public void Open(Uri address)
    {
        if (Sdl.OpenUrl(address.AbsoluteUri) != 0)
            Log.Warning($"Could not open {address}: {Sdl.LastError}");
    }
}
