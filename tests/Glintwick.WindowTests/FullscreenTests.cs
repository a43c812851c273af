/*
 * Toggles a program's window between its own place and the whole screen, on a virtual desktop
 * whose window manager has to be running first. One test presses the key three times within a
 * single run; the other carries the window's place through three launches on one desktop, each
 * ended before the next begins. Both wait for a place instead of reading it once, since the change
 * follows the key press with a delay.
 */
namespace Glintwick.WindowTests;

public sealed class FullscreenTests
{
    private const int Width = 1600, Height = 900;

    public static TheoryData<string, string> Switches => new()
    {
        { "Glintwick", "F11" },
        { "Glintwick", "alt+Return" },
        { "Glintwick.Editor", "F11" },
    };

    [WindowTheory(NeedsWindowManager = true)]
    [MemberData(nameof(Switches))]
    public void TheKeyFillsTheScreenAndGivesTheWindowBackItsSizeAndPlace(string program, string key)
    {
        using var desktop = new VirtualDesktop(Width, Height) { Preferences = EasyGame.Returning() };
        using var manager = desktop.StartWindowManager();
        using var app = Launch(desktop, program);
        app.Focus();
        // Read before the first key press, as the second press has to restore both this position
        // and this size.
        var windowed = app.Place;

        app.Press(key);
        app.WaitUntil(() => app.Place == (Vector2.Zero, new Vector2(Width, Height)), "the window to fill the screen");
        app.Press(key);
        app.WaitUntil(() => app.Place == windowed, $"the window to come back to {windowed}");
        app.Press(key);
        app.WaitUntil(() => app.Place.Size == new Vector2(Width, Height), "the window to fill the screen again");

        // Escape is still the program's own back key, and in the lobby it quits.
        if (program == "Glintwick")
            app.QuitWithEscape();
        else
            app.Quit();
    }

    [WindowFact(NeedsWindowManager = true)]
    public void TheNextRunOpensAsTheLastOneEnded()
    {
        using var desktop = new VirtualDesktop(Width, Height) { Preferences = EasyGame.Returning() };
        using var manager = desktop.StartWindowManager();
        (Vector2, Vector2) moved;
        using (var first = desktop.LaunchGame())
        {
            first.Resize(500, 700);
            // Read back after the resize, so that it holds the position too and not just the 500
            // by 700.
            moved = first.Place;
            first.Quit();
        }

        using (var second = desktop.LaunchGame())
        {
            second.WaitUntil(() => second.Place == moved, $"the window at {moved}");
            second.Focus();
            second.Press("F11");
            second.WaitUntil(() => second.Place.Size == new Vector2(Width, Height), "the window to fill the screen");
            second.Quit();
        }

        using var third = desktop.LaunchGame();
        third.WaitUntil(() => third.Place.Size == new Vector2(Width, Height), "the window to fill the screen at once");
        third.Focus();
        // The place from the first run has to outlast a run that ended in full screen. Had that
        // run stored 1600 by 900 as the window's own size, this wait would fail.
        third.Press("F11");
        third.WaitUntil(() => third.Place == moved, $"the window back at {moved}");
        third.Quit();
    }

    private static RunningApp Launch(VirtualDesktop desktop, string program) =>
        program == "Glintwick" ? desktop.LaunchGame() : desktop.LaunchEditor();
}
