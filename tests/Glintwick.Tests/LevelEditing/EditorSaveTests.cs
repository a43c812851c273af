/*
 * Drives the editor by clicks and typed text, then checks what a save leaves in the table files,
 * which commands it sends and what it tells the user. The tests start on level 1 of the base
 * class's tables: a Score level with one board, a Digging level with two and a Score level with
 * three. Confirm clicks a button and answers Yes, while tests that need to read the question use
 * Click and then Answer. After a save, a new MapData for the level number is read to see what was
 * stored.
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class EditorSaveTests : EditorTest
{
    [Fact]
    public void ASaveChangesOnlyItsLevelsLinesAndTheGameReadsIt()
    {
        string[] before = File.ReadAllLines(Folder[LevelStore.BoardFile]);
        Editor.Click("Blockers", "O6");
        Editor.Enter("Turn Count", "3");
        Editor.Enter("Num Count", "2");
        Editor.Paint(4, 5);
        Editor.Confirm("Save");

        Assert.Equal("MapData Saved", Editor.Message);
        string[] after = File.ReadAllLines(Folder[LevelStore.BoardFile]);
        // Index 0 is the opening bracket and each board has a line of its own, so index 1 is the
        // only board of level 1. A change at any other index would mean that the save rewrote
        // another level's row.
        Assert.Equal([1], Enumerable.Range(0, after.Length).Where(line => after[line] != before[line]));
        // The game starts with the folder laid over its resources, so the board below comes from
        // the saved file and not from the editor's memory.
        using var game = new TestGame(new EngineOptions { ResourceOverlay = Folder.Path });
        var board = new MapData(1).CurrentMapBoardData;
        Assert.Equal((IBlockType.PastryBag, 3, 2), (board.blocks[4, 5], board.param1[4, 5], board.param2[4, 5]));
    }

    [Theory]
    [InlineData("LEVEL 2", "save_game UP,save_map 1,save_map 2,load_game,load_map", 2)]
    [InlineData("LEVEL 3", "save_game UP,save_map 999999,save_map 0,load_game,load_map", 1)]
    [InlineData("LEVEL 9", "save_game IN,save_map 0,load_game,load_map", 1)]
    public void ASaveIsAChainOfCommands(string level, string chain, int boards)
    {
        Editor.Click("Level", level);
        // Drops what launch and the level change sent, so that the list holds the save's commands
        // alone.
        Editor.Commands.Clear();
        Editor.Confirm("Save");

        Assert.Equal(chain.Split(','), Editor.Commands.Select(command => command.reqBase switch
        {
            ReqPacketSaveGameData save => $"{command.SubUrl} {save.type}",
            ReqPacketSaveMapData save => $"{command.SubUrl} {save.mid}",
            ReqPacketClearAllMapData clear => $"{command.SubUrl} {clear.mid}",
            _ => command.SubUrl,
        }));
        // Level 3 starts with three boards, but its Score save keeps one. Level 9 isn't in the
        // tables, hence IN in place of UP, and it must no longer count as new afterwards.
        Assert.Equal((boards, false), (new MapData(Editor.Level.gid).SubMapCount, new MapData(Editor.Level.gid).isNewLevel));
        Assert.Equal(level, $"LEVEL {Editor.Level.gid}");
    }

    [Fact]
    public void BoardsKeepTheirOrderWhenOneIsRemovedAndAnotherAdded()
    {
        // Board 2 gets tiles, then board 1 is removed and a bare board is added. The tiled board
        // has to come first and the bare one after it, which the saved corner tiles show as 2 and
        // 0.
        Editor.Click(
            "Next level", "Mode", "Next board", "Tiles on all", "Previous board", "Remove board", "Add board", "To the left");
        Editor.Confirm("Save");

        var saved = new MapData(2);
        Assert.Equal([2, 0], saved.listBoardData.Select(board => board.rockCandyTile[0, 0]));
        Assert.Equal(3, saved.diggingScrollDirection);
    }

    [Fact]
    public void APastedLevelIsSavedUnderItsNewNumber()
    {
        Editor.Click("Next level", "Copy", "Previous level", "Paste");
        // Pasting changes only the level being edited: the tables still give level 1 its Score
        // goal until the save.
        Assert.Equal(("2 check", GoalTarget.Score), (Editor.Message, MapData.GetGoalTarget(1)));
        Editor.Confirm("Save");

        Assert.Equal((GoalTarget.Digging, 2), (new MapData(1).target, new MapData(1).SubMapCount));
    }

    /// <summary>
    /// Each step clicks a control, or types into a field as "Field name=text", with "_" for a space. Star scores that are
    /// odd, and goals that the save drops, are told apart from what stops the level being won.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Colours Red_weight=0", "Level 1 can't be won as it stands: no red chips fall for its red goal.")]
    [InlineData(
        "Colours Red_weight=0 Orange_weight=0 Yellow_weight=0 Green_weight=0",
        "Level 1 can't be won as it stands: no colour has a weight above 0; no red chips fall for its red goal.")]
    [InlineData("Clear_goal", "Level 1 can't be won as it stands: it has no goal.")]
    [InlineData("Stars Score_2=500", "Level 1: 2 stars need less than 1.")]
    [InlineData("Stars Score_1=0 Score_3=200", "Level 1: 1 star needs a score of 0; 3 stars need less than 2.")]
    [InlineData("Goal_2 O2", "Level 1: goal 2, O2, has a count of 0 and won't be saved.")]
    [InlineData(
        "Count_1=0 Stars Score_3=1",
        "Level 1 can't be won as it stands: it has no goal. "
            + "Also: 3 stars need less than 1 and 2; goal 1, N1, has a count of 0 and won't be saved.")]
    public void SaveWarnsOfWhatIsWrongOrOddAndSavesItAllTheSame(string steps, string? warning)
    {
        // Gives the bare level a goal of 10 red chips, so that the row without steps has nothing
        // to warn of and the others differ from it only by their own steps.
        Editor.Click("Goals", "Goal 1", "N1");
        Editor.Enter("Count 1", "10");
        // Steps are split at spaces before underscores become spaces, so "Stars Score_2=500"
        // clicks "Stars" and then types 500 into "Score 2".
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => step.Replace('_', ' ')))
        {
            if (step.Split('=') is [var field, var text])
                Editor.Enter(field, text);
            else
                Editor.Click(step);
        }

        // A plain click leaves the question open, so its text can be compared before it is
        // answered.
        Editor.Click("Save");
        Assert.Equal(warning is null ? "[Mobile] Save ?" : $"{warning}\nSave it all the same?", Editor.PopupText);
        // The hint is compared only in rows that expect a warning; otherwise it is measured
        // against itself.
        Assert.Equal(warning ?? MapToolManager.Instance.Hint, MapToolManager.Instance.Hint);

        Editor.Answer("Yes");
        Assert.Equal("MapData Saved", Editor.Message);
        // Saving must replace the warning in the hint. In the row without a warning this asks only
        // that the hint isn't null.
        Assert.NotEqual(warning, MapToolManager.Instance.Hint);
    }

    [Fact]
    public void TheLevelIsLeftUnsavedWhenTheWarningIsAnsweredNo()
    {
        string before = TestEditor.Contents(Folder);
        Editor.Click("Tiles on all", "Save");
        Editor.Answer("No");

        // Contents joins the names and texts of the files, so an equal string means that no table
        // was written and no extra file was left behind.
        Assert.Equal((before, true), (TestEditor.Contents(Folder), Editor.Manager.HasUnsavedChanges));
    }

    [Fact]
    public void AFailedSaveSaysSoAndCanBeTriedAgain()
    {
        string before = TestEditor.Contents(Folder), obstacle = Folder[LevelStore.BoardFile + ".tmp"];
        // A directory that already has the temporary file's name makes the write of the board
        // table fail.
        Directory.CreateDirectory(obstacle);
        Editor.Click("Tiles on all", "Moves", "7 MOVE");
        Editor.Confirm("Save");
        Assert.StartsWith("Saving failed.", Editor.PopupText);
        Assert.StartsWith("Not saved: ", Editor.Message);
        // The edit is still on the board and both tables are as they were. The obstacle doesn't
        // upset the comparison, because Contents reads files and not directories.
        Assert.Equal(("R:B2", before), (Editor.Cell(0, 0), TestEditor.Contents(Folder)));

        Directory.Delete(obstacle);
        Editor.Answer("OK");
        Editor.Confirm("Save");
        // The move count set before the failure is saved without being entered again, so the
        // failed attempt lost nothing.
        Assert.Equal(("MapData Saved", 7), (Editor.Message, new MapData(1).moveCount));
    }

    [Fact]
    public void ANewEpisodeAddsEmptyLevelsAfterTheLast()
    {
        Editor.Commands.Clear();
        Editor.Confirm("New episode");
        Assert.Equal(
            [.. Enumerable.Repeat("save_game", 45), .. Enumerable.Repeat("save_map", 45), "load_game", "load_map"],
            Editor.Commands.Select(command => command.SubUrl));
        // New levels start at the next multiple of 45 plus 1, not straight after level 3: numbers
        // 4 to 45 stay absent and 46 to 90 are added.
        Assert.Equal([1, 2, 3, .. Enumerable.Range(46, 45)], MapData.dicArrayServerMapData.Keys);

        var top = Editor.Manager.topMenu;
        Editor.Click("Episode", "2 (46~90)");
        Assert.Equal(
            ("LEVEL 46 X", false, false),
            (top.DropDownLevel.Caption.Value, top.ButtonPlay.Interactable, top.ButtonSaveMobile.Interactable));
        // The X in the caption goes once the empty level has been given a goal mode and saved.
        Editor.Click("Goal mode", "Jelly");
        Editor.Confirm("Save");
        Assert.Equal("LEVEL 46", top.DropDownLevel.Caption.Value);
    }

    [Fact]
    public void AMissingEpisodeIsExplainedInBothLanguages()
    {
        Editor.Manager.CurrentSelectEpisodeIndex = 5;
        Editor.Manager.WaitLoadData();
        Editor.Host.Step();

        Assert.Contains("no such episode", Editor.PopupText);
        // Each character outside ASCII needs a glyph in the fallback font, or that part of the
        // message couldn't be read on screen.
        Assert.All(Editor.PopupText!.Where(letter => !char.IsAscii(letter)), letter => Assert.True(Font.Fallback.Has(letter)));
        Assert.Equal(1, Editor.Level.gid);
    }
}
