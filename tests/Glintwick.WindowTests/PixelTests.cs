using Xunit.Abstractions;

namespace Glintwick.WindowTests;

/// <summary>The damage renderer draws only what changed; whatever it drew, the window must show the whole frame.</summary>
public sealed class PixelTests(ITestOutputHelper output)
{
    [WindowFact]
    public void EveryFrameShowsWhatDrawingItWholeWouldShow()
    {
        // The level is played in a large window, where what moves crosses the damage's squares in fewer frames.
        using var desktop = new VirtualDesktop(1200, 2000);
        var record = new PixelRecord(desktop);
        var game = new EasyGame(desktop, hasHint: true);
        using var app = game.Launch();
        var large = app.Size;
        record.Resizing(new(405, 720));
        app.Resize(405, 720);
        var kinds = new List<string>();

        string[] Step(string what, int frames = 30)
        {
            var made = Summed(record.Step(what, frames), what);
            kinds.AddRange(made);
            return made;
        }

        Step("the lobby opening under the daily spin");
        // A click is lost while a popup's buttons pop in. Once the prize is granted, another would buy a spin.
        Repeat(app, () => app.Click(game.FreeSpin), () => desktop.Preferences.ContainsKey("LastDailyBonus"), "the prize of the spin");
        Step("the daily spin turning and the prize popup opening", 60);
        Repeat(
            app,
            () =>
            {
                app.Click(game.Claim);
                Thread.Sleep(BetweenTries);
                app.Click(game.CloseWheel);
            },
            () => EasyGame.IsNext(app, game.FirstLevel),
            "the prize taken and the wheel closed");
        Step("the popups closing");

        app.Scroll(game.FirstLevel, 3);
        app.Drag(game.FirstLevel, game.FirstLevel + new Vector2(0, 200));
        app.Scroll(game.FirstLevel, -3);
        Assert.Contains(Step("the lobby scrolling"), IsInAreas);

        game.OpenSettings(app);
        Step("the settings opening");
        Assert.Contains(Step("the settings resting", 60), IsInAreas);
        // A switch's knob jumps across, and the card that it lies on squashes when it is pressed.
        foreach (var toggle in (Vector2[])[game.MusicSwitch, game.MusicSwitch, game.EffectsSwitch, game.EffectsSwitch])
        {
            app.Click(toggle);
            Assert.Contains(Step("a switch of the settings turned", 15), IsInAreas);
        }

        app.Press("Escape");
        app.WaitUntil(() => EasyGame.IsNext(app, game.FirstLevel), "the settings to close");
        Step("the settings closing");

        app.ResizeAndBack(300, 533);
        Step("the window resized and restored between two frames");
        // Of the same shape, the window shows the same screen at another scale: no quad moves on the screen.
        record.Resizing(new(360, 640));
        app.Resize(360, 640);
        Assert.Contains(Step("the window at another scale"), kind => kind.StartsWith("360x640 ", StringComparison.Ordinal));
        record.Resizing(new(540, 760));
        app.Resize(540, 760);
        Assert.Contains(Step("the window at another size and shape"), kind => kind.StartsWith("540x760 ", StringComparison.Ordinal));
        record.Resizing(large);
        app.Resize((int)large.X, (int)large.Y);
        Step("the window at its first size again");
        app.HideAndShow();
        Step("the window hidden and shown again");

        app.Click(game.FirstLevel);
        Step("the fade to the level", 60);
        // The hint swaps two chips and moves a hand over a board that stands still, at the lower frame rate.
        app.WaitUntil(() => EditorTests.IsGreen(app.ColorAt(GotIt)), "the level's hint");
        Assert.Contains(Step("the level's hint playing its swap", 120), IsInAreas);
        app.Click(GotIt);
        game.Win(app);
        Step("the swap, the cascade and the score counting up");
        Step("the specials of the moves left firing", 120);
        Step("the level's result opening and resting", 120);

        app.Quit();
        Assert.Contains(kinds, IsInAreas);
        Assert.Contains(kinds, kind => kind.EndsWith(" whole", StringComparison.Ordinal));
        // Under the virtual screen, drawn in software, the areas go to the window by themselves, with no present.
        Assert.Contains(kinds, kind => kind.EndsWith(" copied", StringComparison.Ordinal));
        // There, the frames that the spin's rays turn over are drawn over a copy of what lies under them, brought up to date where it changed.
        Assert.Contains(kinds, kind => kind.Split(' ') is [_, "under", var areas, ..] && areas != "0");
    }

    [WindowFact]
    public void TheEditorShowsEachFrameWholeWhilePaintedAndWhenItTurnsItsScreen()
    {
        using var desktop = new VirtualDesktop();
        var record = new PixelRecord(desktop);
        using var editor = desktop.LaunchEditor();
        string[] Step(string what, int frames = 30) => Summed(record.Step(what, frames), what);
        editor.WaitUntil(() => EditorTests.IsGreen(editor.ColorAt(EditorTests.SaveFace)), "a level");
        // Level 1 would open its hint over the board.
        editor.Click(EditorTests.NextLevel);
        Step("the next level opening");

        Step("the editor waiting", 60);
        editor.HideAndShow();
        Step("the window hidden and shown again");

        editor.Click(EditorTests.BlockersTab);
        editor.Click(EditorTests.CrunchyBlock);
        editor.Drag(EditorTests.FirstCell, EditorTests.LastCell);
        editor.WaitUntil(() => EditorTests.IsBiscuit(editor.ColorAt(EditorTests.LastCell)), "the painted blocks");
        Assert.Contains(Step("cells painted"), IsInAreas);

        editor.Click(EditorTests.Play);
        Step("the screen turned for a test play", 120);
        editor.Quit();
    }

    /// <summary>Says how the frames of a step were made, which shows what the test reached.</summary>
    private string[] Summed(string[] frames, string what)
    {
        var kinds = frames
            .Select(kind => kind.Split(' ')[1] + (kind.Contains(" copied", StringComparison.Ordinal) ? " copied" : "")
                + (kind.EndsWith(" unread", StringComparison.Ordinal) ? ", the window unread" : ""))
            .GroupBy(kind => kind)
            .Select(group => $"{group.Count()} {group.Key}");
        output.WriteLine($"{what}: {frames.Length} frames, {string.Join(", ", kinds)}");
        return frames;
    }

    /// <summary>The button that closes the level's hint.</summary>
    private static readonly Vector2 GotIt = new(0, -253);

    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(1);

    /// <summary>Acts until the condition holds, looking just before each try.</summary>
    private static void Repeat(RunningApp app, Action action, Func<bool> condition, string what) => app.WaitUntil(
        () =>
        {
            if (condition())
                return true;
            action();
            Thread.Sleep(BetweenTries);
            return false;
        },
        what);

    private static bool IsInAreas(string kind) => kind.Contains(" areas ", StringComparison.Ordinal);
}
