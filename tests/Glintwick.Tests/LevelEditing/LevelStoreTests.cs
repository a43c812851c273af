using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class LevelStoreTests
{
    [Fact]
    public void SavingAShippedLevelUnchangedChangesNothing()
    {
        using var folder = new TempFolder();
        foreach (string file in (string[])[LevelStore.LevelFile, LevelStore.BoardFile])
            File.Copy(Path.Combine(new EngineOptions().ResourceRoot, "quelfar_data_decrypt", file), folder[file]);
        string before = TestEditor.Contents(folder);
        using var editor = new TestEditor(folder.Path);

        foreach (int gid in MapData.dicServerGameData.Keys.ToList())
        {
            editor.Manager.topMenu.ChangeLevel(gid);
            editor.Manager.topMenu.OnPressButtonSave();
            editor.Host.Step();
            Assert.True(editor.PopupText is null && before == TestEditor.Contents(folder), $"Level {gid} changed.");
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(7, 2)]
    public void ASaveThatIsCutShortLeavesEveryLevelWithBoards(int gid, int boardCount)
    {
        using var host = new Headless();
        for (int done = 0, total = 0; done <= total; done++)
        {
            using var folder = TestEditor.Tables((GoalTarget.Digging, 3), (GoalTarget.Digging, 2));
            var row = new PacketGameLevelData { gid = gid, map_count = boardCount };
            var steps = new LevelStore(folder.Path).StepsOfSave(
                row, [.. Enumerable.Range(1, boardCount).Select(mid => new PacketGameMapData { gid = gid, mid = mid })]);
            total = steps.Length;
            Array.ForEach(steps[..done], step => step());

            MapData.ReceiveServerGameData(Json.Read<PacketGameLevelData[]>(File.ReadAllText(folder[LevelStore.LevelFile])));
            MapData.ReceiveServerMapData(Json.Read<PacketGameMapData[]>(File.ReadAllText(folder[LevelStore.BoardFile])));
            Assert.All(MapData.dicServerGameData.Keys, level => Assert.NotNull(MapData.dicArrayServerMapData[level][0]));
            Assert.Equal(done == total, MapData.dicServerGameData.GetValueOrDefault(gid)?.map_count == boardCount);
        }
    }

    [Theory]
    [InlineData("elsewhere", "[]", "The tables folder doesn't exist.")]
    [InlineData("", null, "The tables folder has no MapData.json.")]
    [InlineData("", "[\n{\"gid\":1},\n{\"gid\"", "MapData.json is malformed at line 3.")]
    [InlineData("", "[{\"gid\":1},{\"gid\":\"two\"}]", "Row 2 of MapData.json is malformed.")]
    [InlineData("", "[null]", "Row 1 of MapData.json is malformed.")]
    public void ABadFolderIsReportedAndLeftAlone(string subfolder, string? boards, string error)
    {
        using var folder = TestEditor.Tables((GoalTarget.Score, 1));
        File.Delete(folder[LevelStore.BoardFile]);
        if (boards is not null)
            File.WriteAllText(folder[LevelStore.BoardFile], boards);
        string before = TestEditor.Contents(folder);
        using var editor = new TestEditor(folder[subfolder]);

        Assert.StartsWith(error, editor.PopupText);
        editor.Answer("OK");
        Assert.True(Application.IsQuitRequested);
        Assert.Equal(before, TestEditor.Contents(folder));
        Assert.Empty(Directory.GetDirectories(folder.Path));
    }

    [Fact]
    public void EmptyTablesOpenOnANewLevel()
    {
        using var folder = TestEditor.Tables();
        using var editor = new TestEditor(folder.Path);

        Assert.Equal((0, true), (MapData.LevelCount, editor.Level.isNewLevel));
    }
}
