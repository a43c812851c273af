namespace Glintwick.Desktop;

/// <summary>Whether the window fills the screen, and where it stands and how large it is when it doesn't.</summary>
internal readonly record struct WindowPlace(bool IsFullscreen, int X, int Y, int Width, int Height)
{
    private const string FullscreenKey = "WindowFullscreen";
    private const string XKey = "WindowX";
    private const string YKey = "WindowY";
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";

    /// <summary>Room that must stay on a display, so that the player can reach the title bar and drag it back.</summary>
    private const int Reachable = 48;

    /// <summary>What the last run left, if anything; a place that no display shows any more counts as none.</summary>
    public static WindowPlace? Kept
    {
        get
        {
            var kept = new WindowPlace(
                Preferences.GetInt(FullscreenKey) == 1,
                Preferences.GetInt(XKey),
                Preferences.GetInt(YKey),
                Preferences.GetInt(WidthKey),
                Preferences.GetInt(HeightKey));
            return kept is { Width: >= Display.SmallestSide, Height: >= Display.SmallestSide } && Display.Shows(kept)
                ? kept
                : null;
        }
    }

    /// <summary>Keeps the place for the next run. The preferences are written at the end of the frame, or at quitting.</summary>
    public void Keep()
    {
        Preferences.SetInt(FullscreenKey, IsFullscreen ? 1 : 0);
        Preferences.SetInt(XKey, X);
        Preferences.SetInt(YKey, Y);
        Preferences.SetInt(WidthKey, Width);
        Preferences.SetInt(HeightKey, Height);
    }

    /// <summary>True when enough of it lies on the display to be dragged by.</summary>
    public bool OverlapsEnough(Sdl.Bounds display) =>
        Math.Min(X + Width, display.X + display.Width) - Math.Max(X, display.X) >= Reachable
        && Math.Min(Y + Height, display.Y + display.Height) - Math.Max(Y, display.Y) >= Reachable;
}
