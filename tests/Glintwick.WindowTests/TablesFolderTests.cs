using Glintwick.Editor;
using Glintwick.Game;
using Glintwick.Playtest;
using static Glintwick.WindowTests.EditorTests;

namespace Glintwick.WindowTests;

public sealed class TablesFolderTests
{
    /// <summary>Level 2 alone, won by one swap in its bottom row, which lines up three of its four red chips.</summary>
    private const string Level = """[{"gid":2,"game_mode":0,"map_count":1,"move_count":1,"collect_data":"N1:3","star_point_1":10,"star_point_2":20,"star_point_3":30}]""";

    /// <summary>What the README tells a designer: make a level in the editor, and play it in the game.</summary>
    [WindowFact]
    public void ALevelSavedInTheEditorIsPlayedByTheGameWhileTheEditorIsOpen()
    {
        using var desktop = new VirtualDesktop();
        string tables = Directory.CreateDirectory(Path.Combine(desktop.Folder, "levels")).FullName;
        string levelFile = Path.Combine(tables, LevelStore.LevelFile), boardFile = Path.Combine(tables, LevelStore.BoardFile);
        File.WriteAllText(levelFile, Level);
        string cells = string.Join(',', RedRow.Split(',').Concat(Enumerable.Repeat("R", 81 - 4)));
        string boards = $$"""[{"gid":2,"mid":1,"game_mode":0,"board_data":"{{cells}}"}]""";
        File.WriteAllText(boardFile, boards);
        var levelButton = LevelButtonOf(tables);

        // A designer's plays have a profile of their own, in the data folder, for each tables folder.
        string profile = Path.Combine(desktop.DataDirectory, "play", Path.GetFileName(DataFiles.ProfileFor("play", tables)));
        Directory.CreateDirectory(profile);
        File.WriteAllText(Path.Combine(profile, "preferences.json"), EasyGame.Returning().ToJsonString());

        using var editor = desktop.LaunchEditor(tables);
        PaintCrunchyRowOnLevel2(editor);
        editor.Click(Save);
        editor.WaitUntil(() => IsGreen(editor.ColorAt(Yes)), "the question whether to save");
        editor.Click(Yes);
        editor.WaitUntil(() => File.ReadAllText(boardFile) != boards, "the save");

        using (var game = new RunningApp(desktop, desktop.Start("Glintwick", "--tables", tables), ScreenLayout.Portrait, "^Glintwick$"))
        {
            var nextTry = DateTime.MinValue;
            game.WaitUntil(
                () =>
                {
                    if (IsBiscuit(game.ColorAt(FirstCellInPlay)) && IsRed(game.ColorAt(CellInPlay(0, 0))))
                        return true;
                    // A click during the lobby's fade is lost.
                    if (DateTime.UtcNow > nextTry)
                        (nextTry, _) = (DateTime.UtcNow.AddSeconds(2), Click(game, levelButton));
                    return false;
                },
                "the saved level in play");
            // Input waits for the start message to go, which can't be seen: the swap is tried again until it is taken.
            nextTry = DateTime.MinValue;
            game.WaitUntil(
                () =>
                {
                    if (Kept(Path.Combine(profile, "preferences.json")).Contains("\"LvP\""))
                        return true;
                    if (DateTime.UtcNow > nextTry)
                        (nextTry, _) = (DateTime.UtcNow.AddSeconds(3), Swap(game));
                    return false;
                },
                "the win to be kept");
            game.Quit();
        }

        editor.Quit();
        Assert.False(File.Exists(desktop.PreferencesFile), "The game wrote to the player's profile.");
        Assert.Equal([LevelStore.LevelFile, LevelStore.BoardFile], Directory.GetFileSystemEntries(tables).Select(Path.GetFileName).Order());
    }

    /// <summary>The only level's button, found in a run without a window on the same tables.</summary>
    private static Vector2 LevelButtonOf(string tables)
    {
        using var game = new GameDriver(tablesFolder: tables);
        var button = Assert.Single(Scenes.Root.GetAllInChildren<UILevelBallButtonEvent>());
        return (Camera.ScreenPointOf(button.Node) - Screen.Size / 2) * Screen.Layout.WorldWidth / Screen.Width;
    }

    /// <summary>A save replaces the file, which may be missing for a moment.</summary>
    private static string Kept(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static bool Swap(RunningApp app)
    {
        app.Drag(CellInPlay(3, 0), CellInPlay(2, 0));
        return true;
    }

    private static bool Click(RunningApp app, Vector2 point)
    {
        app.Click(point);
        return true;
    }
}
