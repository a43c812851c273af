/*
 * Runs the game as a process of its own on a virtual desktop and checks its window, its picture
 * and the way it ends. Tests that need a working window go through LaunchGame, which gives an app
 * to resize and quit. Those that expect a failure use Start, and read the exit code first and then
 * the error lines, because the wait for the exit also waits for the last of the output. Each test
 * makes its own desktop, so none depends on another.
 */
namespace Glintwick.WindowTests;

public sealed class HostTests
{
    [WindowFact]
    public void OpensInPortraitWithinTheDesktopAndQuitsOnSigterm()
    {
        using var desktop = new VirtualDesktop(1280, 800);
        using var game = desktop.LaunchGame();

        Assert.Equal("Glintwick", game.Title);
        Assert.InRange(game.Size.Y, 600, 780);
        // At a height of 720 the width should be 405; the tolerance lets it lie between about 398
        // and 412.
        Assert.Equal(9 / 16f, game.Size.X / game.Size.Y, 0.01f);
        game.Quit();
    }

    [WindowFact]
    public void TheFirstFrameShowsTheWholeWindow()
    {
        using var desktop = new VirtualDesktop(1280, 800);
        using var process = desktop.Start("Glintwick");

        // Read at once, before a second frame could make up for a first one shown in part.
        Assert.True(Patience.Until(() => !desktop.IsBlank || process.HasExited, pauseMilliseconds: 1), "no picture came");
        var first = desktop.Capture().RowsShown();
        // Gives later frames time to fill in whatever the first one lacked, which would then make
        // the two captures differ.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var settled = desktop.Capture().RowsShown();
        process.Kill();

        // Two nulls would count as equal below, so a screen that stayed empty has to fail here.
        Assert.NotNull(settled);
        Assert.Equal(settled, first);
    }

    [WindowFact]
    public void TheBackdropFillsAWideWindow()
    {
        using var desktop = new VirtualDesktop(1280, 800);
        using var game = desktop.LaunchGame();

        game.Resize(1280, 720);

        // Both columns lie two pixels inside the edges of a window whose columns run from 0 to
        // 1279.
        game.WaitUntil(() => ShowsGradient(column: 2) && ShowsGradient(column: 1277), "the backdrop at both edges");
        game.Quit();

        bool ShowsGradient(int column)
        {
            var shot = desktop.Capture();
            // A bar of one plain colour gives a count of 1, while a gradient over 720 rows gives
            // many.
            return Enumerable.Range(0, 720).Select(y => shot[column, y]).Distinct().Count() > 50;
        }
    }

    [WindowFact]
    public void ThePictureOutlastsTheChangeToTheFullSizeAtlas()
    {
        using var desktop = new VirtualDesktop(1280, 800) { Preferences = EasyGame.Returning() };
        var game = new EasyGame(desktop);
        using var app = game.Launch();

        app.Resize(720, 1280);

        app.WaitUntil(() => EasyGame.IsNext(app, game.FirstLevel), "the lobby at its new size");
        app.Quit();
    }

    [WindowFact]
    public void WithoutADisplayItSaysSoWithSdlsReasonAndFails()
    {
        using var desktop = new VirtualDesktop();
        foreach (var (display, tried) in new[] { (null, "no DISPLAY"), (":4242", "DISPLAY=:4242") })
        {
            desktop.Variables["DISPLAY"] = display;
            using var game = desktop.Start("Glintwick");

            Assert.NotEqual(0, game.WaitForExit());
            // Exactly one line that isn't empty may be printed, so a stack trace after the message
            // would fail the test.
            string message = Assert.Single(game.Errors);
            Assert.Contains("needs a display", message);
            // The pattern leaves the parenthesis open, since more may follow the display there.
            Assert.Matches($"SDL said \"[^\"]+\" \\({tried}", message);
        }
    }

    [WindowFact]
    public void WithoutOpenGLItSaysSoWithSdlsReasonAndFails()
    {
        // The X server runs but offers no GLX, so the display opens and only OpenGL is missing.
        // That is why the message can name the driver.
        using var desktop = new VirtualDesktop(serverOptions: ["-extension", "GLX"]);
        using var game = desktop.Start("Glintwick");

        Assert.NotEqual(0, game.WaitForExit());
        string message = Assert.Single(game.Errors);
        Assert.Contains("needs OpenGL", message);
        Assert.Matches($"SDL said \"[^\"]+\" \\(DISPLAY={desktop.Variables["DISPLAY"]}, driver x11\\)", message);
    }

    [WindowFact]
    public void ACrashLeavesALogAndNamesIt()
    {
        using var desktop = new VirtualDesktop();
        // An installation with no content folder cannot start.
        string install = Installation.CopyPrograms(desktop);
        using var game = desktop.Start(Path.Combine(install, "Glintwick"));

        Assert.NotEqual(0, game.WaitForExit());
        string log = Assert.Single(Directory.GetFiles(desktop.DataDirectory, "crash-*.log"));
        Assert.EndsWith(log, game.Errors.Last());
        Assert.Contains(Path.Combine(install, "content"), File.ReadAllText(log));
    }
}
