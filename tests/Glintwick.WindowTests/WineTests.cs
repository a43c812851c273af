/*
 * Runs the unpacked win-x64.zip under Wine, once for the game and once for the editor. Each test
 * makes its own VirtualDesktop and Wine, unpacks the build, then starts its program twice: the
 * game to find its progress again, the editor on an empty folder and then on a filled one. Launch
 * and LaunchEditor both call MoveToCorner before a test uses the window.
 */
using System.Text.Json.Nodes;
using static System.StringComparison;

namespace Glintwick.WindowTests;

/// <summary>The Windows download, unzipped and run under Wine as a Windows player would run it.</summary>
public sealed class WineTests
{
    private static readonly string[] GamepadLibraries = ["dinput8.dll", "xinput1_4.dll", "windows.gaming.input.dll"];

    [DownloadFact(runsWindowsBuild: true)]
    public void TheWindowsBuildIsWonWithTheMouseAndFindsItsProgressAgainInLocalAppData()
    {
        using var desktop = new VirtualDesktop();
        using var wine = new Wine(desktop);
        desktop.Preferences = EasyGame.Returning();
        var game = new EasyGame(desktop, Downloads.Unpack(Downloads.Of("win-x64.zip"), desktop));
        // The block disposes of the first run before the second starts, so the stars seen later
        // must have outlived the process.
        using (var first = Launch(game))
        {
            // Linux lists the files mapped into a process here, path last, so this has to be read
            // while the game still runs.
            string[] loaded = File.ReadAllLines($"/proc/{first.Process.Id}/maps");
            // The game reads no gamepad, so it leaves Windows's ways of finding one unloaded, and starts sooner for it.
            Assert.All(
                GamepadLibraries, library => Assert.DoesNotContain(loaded, line => line.EndsWith(library, OrdinalIgnoreCase)));
            game.Win(first);
            first.QuitWithEscape();
        }

        using var second = Launch(game);

        second.WaitUntil(
            () => EasyGame.IsNext(second, game.SecondLevel) && game.Stars.Select(second.ColorAt).All(EasyGame.IsGold),
            "three stars on level 1, and level 2 open");
        second.QuitWithEscape();
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(wine.LocalAppData, "Glintwick", "preferences.json")))!;
        // The value is a JSON string whose text is itself a list, hence the comparison with "[3]";
        // a missing key gives null and fails.
        Assert.Equal("[3]", (string?)saved[EasyGame.StarsKey]);
    }

    [DownloadFact(runsWindowsBuild: true)]
    public void TheWindowsEditorOpensTheTablesFolderThatItIsGiven()
    {
        using var desktop = new VirtualDesktop();
        using var wine = new Wine(desktop);
        string build = Downloads.Unpack(Downloads.Of("win-x64.zip"), desktop);
        string tables = Directory.CreateDirectory(Path.Combine(desktop.Folder, "My Levels")).FullName;
        string tablesForWindows = wine.WindowsPath(tables);

        // Empty, the folder shows that the editor looks in it, by the path that Windows gives it.
        using (var lacking = LaunchEditor())
            lacking.WaitUntil(() => lacking.Process.Errors.Any(line => line.Contains("has no LevelData.json")), "the fault");
        foreach (string table in Directory.GetFiles(Path.Combine(build, "content", "quelfar_data_decrypt")))
            File.Copy(table, Path.Combine(tables, Path.GetFileName(table)));
        using var editor = LaunchEditor();

        editor.WaitUntil(() => EditorTests.IsGreen(editor.ColorAt(EditorTests.SaveFace)), "a level");
        // The wait above comes first, because an empty error list proves nothing until the editor
        // has shown a level.
        Assert.DoesNotContain(editor.Process.Errors, line => line.Contains(tablesForWindows) || line.StartsWith("Error:"));

        // Both runs get the same folder, so only the files copied in between them differ.
        RunningApp LaunchEditor()
        {
            var app = new RunningApp(
                desktop, desktop.Start(Path.Combine(build, "Glintwick.Editor.exe"), tablesForWindows), ScreenLayout.Landscape);
            app.MoveToCorner();
            return app;
        }
    }

    private static RunningApp Launch(EasyGame game)
    {
        var app = game.Launch();
        app.MoveToCorner();
        return app;
    }
}
