namespace Glintwick.WindowTests;

/// <summary>The game or the editor in its real window. Points are design units from the screen's middle, y upward.</summary>
public sealed class RunningApp : IDisposable
{
    private const int ColorsOfAScene = 200;

    private readonly VirtualDesktop desktop;
    private readonly string window = "";
    private Vector2 corner;

    /// <summary>
    /// Returns once the window shows something. <paramref name="title"/> tells the window from others on the desktop.
    /// </summary>
    public RunningApp(VirtualDesktop desktop, ChildProcess process, ScreenLayout layout, string title = "Glintwick")
    {
        (this.desktop, Process, Layout) = (desktop, process, layout);
        try
        {
            string[] Windows() => desktop.Xdotool("search", "--onlyvisible", "--name", title);
            // Another program may show its window already, and its picture.
            string[] others = Windows();
            WaitUntil(() => Windows().Except(others).Any() && desktop.Capture().ColorCount > ColorsOfAScene, "the first picture");
            window = Assert.Single(Windows().Except(others));
            Measure();
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    /// <summary>Change it when the program turns its screen.</summary>
    public ScreenLayout Layout { get; set; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    public string Title => desktop.Xdotool("getwindowname", window).Single();

    /// <summary>Where the window stands now, and its size, in pixels of the screen.</summary>
    public (Vector2 Corner, Vector2 Size) Place
    {
        get
        {
            Measure();
            return (corner, Size);
        }
    }

    public void Click(Vector2 point, PointerButton button = PointerButton.Left) =>
        desktop.Xdotool([.. MoveTo(point), "click", button == PointerButton.Left ? 1 : 3]);

    public void Drag(Vector2 from, Vector2 to) => desktop.Xdotool([.. MoveTo(from), "mousedown", 1, .. MoveTo(to), "mouseup", 1]);

    /// <summary>Takes xdotool's names, such as "Escape" or "ctrl+v". Keys go to the window under the pointer.</summary>
    public void Press(string key) => desktop.Xdotool("key", key);

    /// <summary>Gives the window the keyboard, where a window manager decides who has it.</summary>
    public void Focus() => desktop.Xdotool("windowactivate", "--sync", window);

    public void Type(string text) => desktop.Xdotool("type", "--", text);

    /// <summary>Puts the window at the top left, where a system that placed it by itself may have left it partly off.</summary>
    public void MoveToCorner()
    {
        desktop.Xdotool("windowmove", "--sync", window, 0, 0);
        Measure();
    }

    public void Resize(int width, int height)
    {
        desktop.Xdotool("windowmove", window, 0, 0, "windowsize", window, width, height);
        Measure();
    }

    /// <summary>Resizes the window and back at once, as a quick drag of its edge does, so that both come between two frames.</summary>
    public void ResizeAndBack(int width, int height) =>
        desktop.Xdotool("windowsize", window, width, height, "windowsize", window, (int)Size.X, (int)Size.Y);

    /// <summary>Takes the window off the screen and puts it back, which is what minimising does where no window manager runs.</summary>
    public void HideAndShow()
    {
        desktop.Xdotool("windowunmap", "--sync", window);
        Thread.Sleep(500);
        desktop.Xdotool("windowmap", "--sync", window);
    }

    /// <summary>Turns the mouse wheel over a point, away from the player for positive notches.</summary>
    public void Scroll(Vector2 point, int notches) =>
        desktop.Xdotool([.. MoveTo(point), "click", "--repeat", Math.Abs(notches), "--delay", 30, notches > 0 ? 5 : 4]);

    public Color ColorAt(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return desktop.Capture()[x, y];
    }

    /// <summary>Fails, leaving a screenshot, if the program ends or the time runs out before the condition holds.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        bool holds = false;
        Patience.Until(() => (holds = condition()) || Process.HasExited);
        if (holds)
            return;

        string picture = Path.Combine(Path.GetTempPath(), $"glintwick-{Guid.NewGuid():N}.ppm");
        desktop.Capture().Save(picture);
        Assert.Fail($"Waited in vain for {what}; see {picture}\n{string.Join('\n', Process.Errors)}");
    }

    /// <summary>Ends the program with SIGTERM, and checks that it goes cleanly and never logged a fault.</summary>
    public void Quit()
    {
        Process.Terminate();
        AssertCleanEnd();
    }

    private void AssertCleanEnd()
    {
        int exitCode = Process.WaitForExit();
        bool loggedFault = Process.Errors.Any(line => line.StartsWith("Error:") || line.StartsWith("Exception:"));
        Assert.True(exitCode == 0 && !loggedFault, $"Exit code {exitCode}\n{string.Join('\n', Process.Errors)}");
    }

    /// <summary>Leaves as a player does who has no close button: Escape, from wherever it is, until it ends cleanly.</summary>
    public void QuitWithEscape()
    {
        var nextPress = DateTime.MinValue;
        bool ended = Patience.Until(() =>
        {
            if (DateTime.UtcNow > nextPress)
            {
                desktop.Xdotool([.. MoveTo(Vector2.Zero), "key", "Escape"]);
                nextPress = DateTime.UtcNow.AddSeconds(1.5);
            }

            return Process.HasExited;
        });
        Assert.True(ended, "Escape did not end the program.");
        AssertCleanEnd();
    }

    public void Dispose() => Process.Dispose();

    private void Measure()
    {
        var geometry = desktop.Xdotool("getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        corner = new Vector2(geometry["X"], geometry["Y"]);
        Size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private (int X, int Y) PixelOf(Vector2 point)
    {
        float pixelsPerUnit = Math.Min(Size.X / Layout.Width, Size.Y / Layout.Height) * Layout.Width / Layout.WorldWidth;
        var pixel = corner + Size / 2 + new Vector2(point.X, -point.Y) * pixelsPerUnit;
        return ((int)pixel.X, (int)pixel.Y);
    }

    private object[] MoveTo(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return ["mousemove", x, y];
    }
}
