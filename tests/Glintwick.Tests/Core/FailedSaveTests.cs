/*
 * Runs the game and the level editor against a small disk whose writes are made to fail. Each test
 * walks a list of ways to fail, each paired with the action that mends it: break the disk, provoke
 * a save, check what the user is told, then mend. One disk and one session serve the whole list,
 * so a pass must end with the disk mended and its question dismissed before the next begins.
 */
using System.Text.Json.Nodes;
using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class FailedSaveTests
{
    [MountFact]
    public void WhileSavesFailANoticeSaysWhyTheGameTriesAgainAndQuittingAsks()
    {
        using var disk = new SmallDisk();
        // A player who has had today's spin, so that no wheel covers the lobby.
        using var game = new TestGame(
            new EngineOptions { DataDirectory = disk.Path },
            () => Preferences.SetString("LastDailyBonus", Utils.FormatDate(Clock.Now)));
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
        var notice = Scenes.Root.GetAllInChildren<SaveNotice>().Single();
        int coins = 0;
        (string Why, Action Fail, Action Mend)[] ways =
        [
            ("the disk is full", disk.Fill, disk.Empty),
            ("its folder can't be written", () => disk.SetReadOnly(true), () => disk.SetReadOnly(false)),
        ];
        foreach (var (why, fail, mend) in ways)
        {
            fail();
            game.Profile.IncreaseCoin(10);
            // The total runs on over both passes, 10 and then 20, so the stored value after the
            // second mend can't be left over from the first.
            coins += 10;
            game.Host.Run(0.1f);
            Assert.True(notice.Panel.IsActiveInTree, why);
            Assert.Equal(SaveNotice.MessageFor(why), notice.Message.Value);
            Assert.InRange(((UIRect)notice.Panel).Size.Y, 18, 60);

            // The back key, which quits the lobby at once, asks first.
            game.Host.Press(Key.Escape);
            game.Host.Run(1);
            Assert.Equal((PopupType.PopupCommonYesNo, false), (game.TopPopup, Application.IsQuitRequested));
            // Dismisses the question without quitting. Were it still open, the next pass or the
            // final quit would not start from an uncovered lobby.
            game.Host.Press(Key.Escape);
            game.Host.Run(1);

            // Nothing changes, and the game tries again by itself.
            mend();
            // No coin is added after the mend, so only the timed retry can bring the file up to
            // date; the extra half second lets it fall due.
            game.Host.Run(Preferences.RetrySeconds + 0.5f);
            Assert.False(notice.Panel.IsActiveInTree, why);
            Assert.Equal(coins, (int)JsonNode.Parse(File.ReadAllText(Path.Combine(disk.Path, "preferences.json")))!["CCC"]!);
        }

        game.Host.Press(Key.Escape);
        game.Host.Step();
        Assert.True(Application.IsQuitRequested);
    }

    [MountFact]
    public void AnEditorSaveThatFailsSaysSoInTheMessageLineAndKeepsTheLevelUnsaved()
    {
        using var disk = new SmallDisk();
        using (var tables = TestEditor.Tables((GoalTarget.Score, 1), (GoalTarget.Score, 1)))
        {
            // The level tables are copied before the editor opens on the disk, while the folder
            // they come from still exists.
            foreach (string table in new[] { LevelStore.LevelFile, LevelStore.BoardFile })
                File.Copy(tables[table], Path.Combine(disk.Path, table));
        }

        using var editor = new TestEditor(disk.Path);
        editor.Click("Cells", "B1");
        // One painted cell is the only change. It has to survive both failed saves, so that the
        // last save still has something to write.
        editor.Paint(0, 0);
        (string Why, Action Fail, Action Mend)[] ways =
        [
            ("No space left on device", disk.Fill, disk.Empty),
            ("Read-only file system", () => disk.SetReadOnly(true), () => disk.SetReadOnly(false)),
        ];
        foreach (var (why, fail, mend) in ways)
        {
            fail();
            editor.Confirm("Save");
            editor.Answer("OK");
            editor.Host.Step();
            Assert.StartsWith("Not saved: ", editor.Message);
            Assert.Contains(why, editor.Message);
            Assert.True(editor.Manager.ObjUnsavedMark.Active, why);

            editor.Host.Press(Key.Escape);
            editor.Host.Step();
            Assert.Equal(("Discard the changes to level 1?", false), (editor.PopupText, Application.IsQuitRequested));
            // Cancel keeps the editor and its unsaved cell for the next pass.
            editor.Answer("Cancel");
            mend();
        }

        editor.Confirm("Save");
        Assert.Equal("MapData Saved", editor.Message);
    }
}
