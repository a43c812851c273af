using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class LevelStoreTests
{
    [Fact]
    public void SavingAShippedLevelUnchangedChangesNothing()
    {
        using var folder = new TempFolder();
        // The shipped tables are copied, so the saves below write to the temporary folder and not
        // to the game's resources.
        foreach (string file in (string[])[LevelStore.LevelFile, LevelStore.BoardFile])
            File.Copy(Path.Combine(new EngineOptions().ResourceRoot, "quelfar_data_decrypt", file), folder[file]);
        string before = TestEditor.Contents(folder);
        using var editor = new TestEditor(folder.Path);

        // The keys are copied to a list first, because each save ends by loading the tables again
        // while the loop is still running.
        foreach (int gid in MapData.dicServerGameData.Keys.ToList())
        {
            editor.Manager.topMenu.ChangeLevel(gid);
            // The handler is called directly, with no question to answer, so a popup after the
            // step can only be a report that something is wrong.
            editor.Manager.topMenu.OnPressButtonSave();
            editor.Host.Step();
            // Each level is compared with the contents from before the first save, so the message
            // names the first level whose save altered a file.
            Assert.True(editor.PopupText is null && before == TestEditor.Contents(folder), $"Level {gid} changed.");
        }
    }

    /// <summary>
    /// Level 1 shrinks from three boards to one, level 2 grows from two to four, and level 7 is
    /// new. Each count differs from the one in the tables, so the old and the new row can be told
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(7, 2)]
    public void ASaveThatIsCutShortLeavesEveryLevelWithBoards(int gid, int boardCount)
    {
        using var host = new Headless();
        // The total is known only once the steps have been built, so it starts at 0 to let the
        // first pass in. The passes then run from no step done to all of them, each on fresh
        // tables.
        for (int done = 0, total = 0; done <= total; done++)
        {
            using var folder = TestEditor.Tables((GoalTarget.Digging, 3), (GoalTarget.Digging, 2));
            var row = new PacketGameLevelData { gid = gid, map_count = boardCount };
            var steps = new LevelStore(folder.Path).StepsOfSave(
                row, [.. Enumerable.Range(1, boardCount).Select(mid => new PacketGameMapData { gid = gid, mid = mid })]);
            total = steps.Length;
            // Running only the first steps leaves the folder as a save would if it stopped at that
            // point.
            Array.ForEach(steps[..done], step => step());

            MapData.ReceiveServerGameData(Json.Read(File.ReadAllText(folder[LevelStore.LevelFile]), GameJson.Records.PacketGameLevelDataArray));
            MapData.ReceiveServerMapData(Json.Read(File.ReadAllText(folder[LevelStore.BoardFile]), GameJson.Records.PacketGameMapDataArray));
            // Whatever the point of the cut, a level that the level table lists must still have
            // its first board.
            Assert.All(MapData.dicServerGameData.Keys, level => Assert.NotNull(MapData.dicArrayServerMapData[level][0]));
            // The new count may show only when the last step is done. Until then level 7 has no
            // row, which gives null here and so counts as not saved.
            Assert.Equal(done == total, MapData.dicServerGameData.GetValueOrDefault(gid)?.map_count == boardCount);
        }
    }

    /// <summary>{0} stands for the folder. The rows of the boards' table are on lines 2 to 7.</summary>
    [Theory]
    [InlineData("elsewhere", "[]", "The tables folder {0} doesn't exist.")]
    [InlineData("", null, "The tables folder {0} has no MapData.json.")]
    [InlineData("", "", "MapData.json in {0} is damaged at line 1.")]
    [InlineData("", "{}", "MapData.json in {0} isn't a list of rows.")]
    [InlineData("", "[\n{\"gid\":1},\n{\"gid\"", "MapData.json in {0} is damaged at line 3.")]
    [InlineData("", "[{\"gid\":1},{\"gid\":\"two\"}]", "MapData.json in {0} has a damaged row at line 1.")]
    [InlineData("", "[null]", "MapData.json in {0} has a damaged row at line 1.")]
    [InlineData("", "1,2,3,4:{\"gid\":\"five\"}", "MapData.json in {0} has a damaged row at line 6.")]
    // The comma left out at the end of line 6 is noticed only at the row on line 7.
    [InlineData("", "1,2,3,4:{\"gid\":5}\n{\"gid\":6}", "MapData.json in {0} is damaged at line 6.")]
    [InlineData("", "1,2,3,4:{\"gid\":5 \"mid\":1}", "MapData.json in {0} is damaged at line 6.")]
    [InlineData("", "1,2,3,4,5:  x", "MapData.json in {0} is damaged at line 7.")]
    [InlineData("", "1,2:{\"gid\":3}\n]\nmore", "MapData.json in {0} is damaged at line 6.")]
    public void ABadFolderIsReportedAndLeftAlone(string subfolder, string? boards, string error)
    {
        // The level table stays good in each case, so the error can come only from the folder or
        // the boards' table. A null text leaves that table missing.
        using var folder = TestEditor.Tables((GoalTarget.Score, 1));
        File.Delete(folder[LevelStore.BoardFile]);
        if (boards is not null)
            File.WriteAllText(folder[LevelStore.BoardFile], Rows(boards));
        string before = TestEditor.Contents(folder);
        using var editor = new TestEditor(folder[subfolder]);

        Assert.StartsWith(string.Format(error, folder[subfolder]), editor.PopupText);
        editor.Answer("OK");
        Assert.True(Application.IsQuitRequested);
        Assert.Equal(before, TestEditor.Contents(folder));
        // Contents doesn't see directories, so this separately checks that none was made, such as
        // the missing "elsewhere".
        Assert.Empty(Directory.GetDirectories(folder.Path));
    }

    [Theory]
    [InlineData("Start", false)]
    [InlineData("No", true)]
    public void AnEmptyFolderIsOfferedEmptyTables(string answer, bool quits)
    {
        using var folder = new TempFolder();
        using var editor = new TestEditor(folder.Path);
        Assert.Equal($"{folder.Path} has no tables yet. Start it with empty ones?", editor.PopupText);

        // "Start" is only the row's label for agreeing; the button itself is named Yes.
        editor.Answer(answer == "Start" ? "Yes" : answer);
        Assert.Equal(quits, Application.IsQuitRequested);
        // Refusing must leave the folder empty. Sorting puts LevelData.json before MapData.json,
        // whatever order the file system gives.
        Assert.Equal(quits ? [] : [LevelStore.LevelFile, LevelStore.BoardFile], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        if (!quits)
        {
            Assert.Equal((1, true, null), (editor.Level.gid, editor.Level.isNewLevel, editor.PopupText));
            editor.Confirm("Save");
            Assert.Equal("MapData Saved", editor.Message);
        }
    }

    [Fact]
    public void ADamagedLevelSaysHowItWasReadBeforeItIsSaved()
    {
        using var folder = TestEditor.Tables((GoalTarget.Score, 1));
        // The second goal has an unknown code and the third has no count. The board below has 3
        // cells of 81, and its rail points to column 9 where columns run from 0 to 8. That makes
        // four repairs, of which the popup spells out two.
        File.WriteAllText(
            folder[LevelStore.LevelFile], "[\n{\"gid\":1,\"game_mode\":0,\"map_count\":1,\"move_count\":20,\"collect_data\":\"N1:5,X9:3,N2\"}\n]");
        File.WriteAllText(folder[LevelStore.BoardFile], "[\n{\"gid\":1,\"mid\":1,\"board_data\":\"N1,N2:RAIL95,N3\"}\n]");
        using var editor = new TestEditor(folder.Path);

        Assert.Equal(
            "Level 1 is damaged, and was read so:\n• "
                + "goal 2 counts \"X9\", which is nothing that play collects\n• "
                + "goal 3, \"N2\", isn't a code and a count, and is left out\n(and 2 more)\nA save writes it as it is shown.",
            editor.PopupText);
        // These are the two repairs that the popup only counted.
        Assert.Equal(
            ["the board: it has 3 of its 81 cells, and the rest are read as plain cells",
                "the board: the rail at (1,0) leads off the board, to (9,5), so play ignores it"],
            editor.Level.listBoardData[0].Repairs.Select(repair => $"the board: {repair}"));

        // What was shown is saved: the goal and the rail, which play ignores, are kept as they were.
        editor.Answer("OK");
        editor.Click("Save");
        Assert.Contains("its goal \"X9\" is nothing that play collects", editor.PopupText);
        editor.Answer("Yes");
        var saved = new MapData(1);
        // Two of the four repairs are gone: the save left out the goal without a count and wrote
        // all the cells of the board.
        Assert.Equal(
            ["goal 2 counts \"X9\", which is nothing that play collects",
                "the rail at (1,0) leads off the board, to (9,5), so play ignores it"],
            saved.Repairs.Concat(saved.CurrentMapBoardData.Repairs));
    }

    /// <summary>The tables keep a level's first row and a board's last; a save writes only those.</summary>
    [Fact]
    public void RowsThatTheLoadLeavesOutAreNamedByFileAndLineUntilASaveRemovesThem()
    {
        using var folder = TestEditor.Tables((GoalTarget.Score, 1), (GoalTarget.Score, 1));
        string[] levels = File.ReadAllLines(folder[LevelStore.LevelFile]), boards = File.ReadAllLines(folder[LevelStore.BoardFile]);
        // The copy has 9 moves in place of 30, so the move count of the loaded level shows which
        // of the two rows was used.
        string again = levels[1].Replace("\"move_count\":30", "\"move_count\":9");
        File.WriteAllLines(folder[LevelStore.LevelFile], [levels[0], levels[1], again, levels[2], levels[3]]);
        string third = boards[1].Replace("\"mid\":1", "\"mid\":3");
        File.WriteAllLines(folder[LevelStore.BoardFile], [boards[0], boards[1], boards[1], third, boards[2], boards[3]]);
        // The block ends the first editor before the files are read back and a second editor is
        // opened on them.
        using (var editor = new TestEditor(folder.Path))
        {
            Assert.Equal(
                "Level 1 is damaged, and was read so:\n"
                    + "• LevelData.json, line 3: a second row of level 1, which is left out\n"
                    + "• MapData.json, line 2: board 1, which the row on line 3 replaces\n(and 1 more)\nA save writes it as it is shown.",
                editor.PopupText);
            // The first two dropped rows are in the popup above, so only the third is compared
            // here.
            Assert.Equal(
                ["MapData.json, line 4: board 3, where the level has 1 board, is left out"],
                editor.Manager.Store.DroppedRows(1).Skip(2));
            Assert.Equal(30, editor.Level.moveCount);
            editor.Answer("OK");
            editor.Confirm("Save");
            Assert.Empty(editor.Manager.Store.DroppedRows(1));
        }

        // Both files must match their first state line for line: the surplus rows are gone and
        // level 2 is untouched.
        Assert.Equal(levels, File.ReadAllLines(folder[LevelStore.LevelFile]));
        Assert.Equal(boards, File.ReadAllLines(folder[LevelStore.BoardFile]));
        using var reopened = new TestEditor(folder.Path);
        Assert.Null(reopened.PopupText);
    }

    [Fact]
    public void TheTopBarSaysWhereTheLevelsAreSaved()
    {
        using var folder = TestEditor.Tables((GoalTarget.Score, 1));
        using var editor = new TestEditor(folder.Path);

        Assert.Equal($"Saves in {folder.Path}", Scenes.Find("Saves in")!.Require<Text>().Value);
    }

    [Fact]
    public void EmptyTablesOpenOnANewLevel()
    {
        // Tables without levels are still two valid, empty lists, unlike a folder without files,
        // where the editor first asks whether to start.
        using var folder = TestEditor.Tables();
        using var editor = new TestEditor(folder.Path);

        Assert.Equal((0, true), (MapData.LevelCount, editor.Level.isNewLevel));
    }

    /// <summary>"1,2:x" stands for rows of those level numbers, one a line, then the text x in place of the closing line.</summary>
    private static string Rows(string boards)
    {
        // Text that doesn't start with a digit is passed on as it is, the empty text included,
        // since its first character defaults to a null character. Splitting into at most two parts
        // keeps the colons inside the JSON.
        if (!char.IsAsciiDigit(boards.FirstOrDefault()) || boards.Split(':', 2) is not [var gids, var end])
            return boards;
        var rows = gids.Split(',').Select(gid => $"{{\"gid\":{gid}}}");
        return $"[\n{string.Join(",\n", rows)},\n{end}\n]\n";
    }
}
