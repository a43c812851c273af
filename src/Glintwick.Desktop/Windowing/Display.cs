namespace Glintwick.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal sealed class Display : IShell
{
    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDesktop = 0.9f;

    public const int SmallestSide = 240;

    public string ClipboardText
    {
        get => Sdl.ClipboardText;
        set => Sdl.ClipboardText = value;
    }

    /// <summary>False when there is no display. SDL would otherwise run on with a window that nobody sees.</summary>
    public static bool Connect()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Sdl.Init(Sdl.InitVideo) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }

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
