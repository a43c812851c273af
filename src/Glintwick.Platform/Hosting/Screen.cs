namespace Glintwick.Platform;

/// <summary>The size of the screen that the game sees, in pixels, and how many world units it is wide.</summary>
public readonly record struct ScreenLayout(int Width, int Height, float WorldWidth)
{
    public static readonly ScreenLayout Portrait = new(1080, 1920, 640);
    public static readonly ScreenLayout Landscape = new(1920, 1080, 1280);
}

/// <summary>
/// The game's fixed screen, which the host scales to fit its window and centres. Pixels count from the bottom left.
/// </summary>
public static class Screen
{
    private static ScreenLayout? layout;

    /// <summary>A program may turn its screen while it runs; every canvas follows, and so do cameras made afterwards.</summary>
    public static ScreenLayout Layout
    {
        get => layout ?? Engine.Options.Layout;
        set
        {
            layout = value;
            Scenes.Root.GetAllInChildren<CanvasScaler>().ForEach(static scaler => scaler.Apply());
        }
    }

    public static int Width => Layout.Width;

    public static int Height => Layout.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's size in its own pixels, set by the host; null without a window.</summary>
    public static Vector2? WindowSize { get; set; }

    /// <summary>Window pixels to one screen pixel.</summary>
    public static float WindowScale => WindowSize is { } window ? Math.Min(window.X / Width, window.Y / Height) : 1;

    /// <summary>The whole window in screen pixels. It reaches beyond the screen on two sides unless their shapes agree.</summary>
    public static Box Window => Box.Around(Size / 2, WindowSize / WindowScale ?? Size);

    internal static void Reset() => (layout, WindowSize) = (null, null);
}
