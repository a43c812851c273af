/*
 * Writes level and board tables into a temporary folder, starts the game on it and checks which
 * levels it offers, where a win leads, which files it takes from there and how it reports broken
 * ones. WriteLevels has to come before Launch, because the game reads the tables as it starts; a
 * test that adds, spoils or deletes a file does so between the two.
 */
using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

/// <summary>The game on a designer's tables folder, as <c>--tables</c> starts it.</summary>
public sealed class DesignerTablesTests : IDisposable
{
    private readonly TempFolder tables = new();

    public void Dispose() => tables.Dispose();

    /// <summary>Levels 1 to 47 but 45; without options of their own, the highest of them is the highest level.</summary>
    [Theory]
    [InlineData(null, 47, 3, "41~47 Levels", "41 42 43 44 46 47")]
    [InlineData("30", 30, 2, "21~30 Levels", "21 22 23 24 25 26 27 28 29 30")]
    public void TheLobbyShowsExactlyTheLevelsThatTheFolderHoldsAndEveryOneIsOpen(
        string? maxLevel, int highest, int stages, string lastRange, string lastLevels)
    {
        WriteLevels([.. Enumerable.Range(1, 47).Where(gid => gid != 45)]);
        // The doubled dollar sign makes single braces plain JSON and double ones the inserted
        // value. Without this file the highest gid, 47, sets the limit.
        if (maxLevel is not null)
            File.WriteAllText(tables["Option.json"], $$"""[{"option_id":"MAX_LEVEL","option_value":"{{maxLevel}}"}]""");
        using var game = Launch();

        // A stage covers twenty levels, so 47 needs three (1~20, 21~40, 41~47) and 30 needs two.
        Assert.Equal((highest, stages), (ServerDataTable.MAX_LEVEL, Lobby.listObj.Count));
        var last = Lobby.listObj[^1];
        Assert.Equal(lastRange, last.TextLevelRange.Value);
        // Opening scrolls the stage to the top, where its buttons can be clicked.
        last.OnPressButton(doNotTween: false);
        game.Host.Run(1);
        var balls = last.listObjLevelBalls.Select(node => node.Require<UILevelBallButtonEvent>()).ToList();
        Assert.Equal(lastLevels, string.Join(' ', balls.Select(ball => ball.Node.Name)));
        // The player is new and has won nothing, yet no ball is locked.
        Assert.All(balls, ball => Assert.True(ball.TextLevel.Node.Active && !ball.Disabled.Active, ball.Node.Name));

        game.Click(balls[^1].Node.Name);
        game.AwaitScene(SceneType.Game);
        Assert.Equal((highest, 7), (MapData.main.gid, MapData.main.moveCount));
    }

    /// <summary>
    /// After 44 the missing 45 is skipped. 47 is the last level, so the game returns to the lobby
    /// and the current level stays as it was.
    /// </summary>
    [Theory]
    [InlineData(44, SceneType.Game, 46)]
    [InlineData(47, SceneType.Lobby, 47)]
    public void TheNextLevelAfterAWinIsTheNextThatTheFolderHolds(int won, SceneType then, int level)
    {
        WriteLevels([.. Enumerable.Range(1, 47).Where(gid => gid != 45)]);
        using var game = Launch();
        game.Enter(won);

        game.Level.OnEventWinPopupNext();
        // Lets the change of scene begin; the level just won is itself in the Game scene, so
        // waiting for Game could otherwise end at once.
        game.Host.Run(0.1f);
        game.AwaitScene(then);
        Assert.Equal(level, MapData.main.gid);
    }

    [Fact]
    public void TablesThatStartLaterOpenOnTheirFirstLevel()
    {
        WriteLevels([181, 182]);
        using var game = Launch();

        Assert.Equal((182, 181), (ServerDataTable.MAX_LEVEL, game.Profile.CurrentLevelNo));
        // 181 opens the tenth stage of twenty, as 9 × 20 + 1 = 181. The stages before it are still
        // listed, but as empty.
        Assert.Equal(["No levels", "181~182 Levels"], Lobby.listObj.TakeLast(2).Select(stage => stage.TextLevelRange.Value));
        Assert.Equal(["181", "182"], Lobby.listObj[^1].listObjLevelBalls.Select(node => node.Name));
    }

    /// <summary>A file of another name would be read from the general overlay of resources, but not from tables.</summary>
    [Fact]
    public void OnlyTheTablesAreReadFromTheFolderAndTheRestFromTheInstall()
    {
        WriteLevels([1]);
        File.WriteAllText(tables["SpecCoin.json"], """[{"lid":99,"coin":5}]""");
        File.WriteAllText(tables["online.json"], """{"SupportUrl":"https://example.invalid/help"}""");
        using var game = Launch();

        // The folder's coin table replaces the installed one instead of adding to it, as 99 is the
        // sole key. The address in online.json is ignored, and the item shop, which has no file
        // here, still has its installed rows.
        Assert.Equal([99], ServerDataTable.Instance.m_dicTableCoin.Keys);
        Assert.Equal("", ServerDataTable.Instance.faqCsUrl);
        Assert.True(ServerDataTable.Instance.m_dicTableItemShop.Count > 2);
        Assert.Single(MapData.dicServerGameData);
    }

    /// <summary>Each case breaks the tables on its own line; the rest of them stays sound.</summary>
    [Theory]
    [InlineData("LevelData.json", 3, """{"gid":"two","map_count":1}""", "LevelData.json, line 3: the row can't be read: \"gid\" isn't a whole number.")]
    [InlineData("MapData.json", 2, """{"gid":1,"mid":1,"board_data":R}""", "MapData.json, line 2: the JSON is broken:")]
    [InlineData("MapData.json", 0, "", "The tables folder {0} has no MapData.json.")]
    public void BrokenTablesAreShownAndNothingIsPlayed(string file, int line, string row, string complaint)
    {
        WriteLevels([1, 2]);
        if (line == 0)
        {
            File.Delete(tables[file]);
        }
        else
        {
            string[] lines = File.ReadAllLines(tables[file]);
            // With two levels the file has four lines: the bracket, two rows and the closing
            // bracket. Row 2 needs its comma (2 < 3) and row 3 must not have one, so the JSON
            // around the broken row stays valid.
            lines[line - 1] = row + (line < lines.Length - 1 ? "," : "");
            File.WriteAllLines(tables[file], lines);
        }

        using var game = Launch();
        game.AwaitPopup(PopupType.PopupCommonAlarm);
        string shown = ((PopupCommon)PopupManager.Instance.CurrentPopup!).TextMessage.Value;
        // Contains, because the complaint about broken JSON goes on with the parser's own details
        // after the colon.
        Assert.Contains(string.Format(complaint, tables.Path), shown);
        // The heading names the folder when a line is at fault; the message about a missing file
        // already has the path in it.
        Assert.Equal(line > 0, shown.StartsWith($"In {tables.Path}:\n", StringComparison.Ordinal));
        Assert.Equal("Broken tables", ((PopupCommon)PopupManager.Instance.CurrentPopup!).TextTitle.Value);
        Assert.Contains(string.Format(complaint, tables.Path), Assert.Single(game.Host.Warnings).Message);

        // Time passes to show that the game doesn't go on to the lobby behind the popup.
        game.Host.Run(3);
        Assert.Equal(SceneType.FirstLoad, SceneControlManager.Instance.CurrentSceneType);
        game.Click("OK");
        Assert.True(Application.IsQuitRequested);
    }

    /// <summary>
    /// Dating the last bonus today keeps the daily wheel from opening over the lobby.
    /// </summary>
    private TestGame Launch() => new(beforeLaunch: () =>
        Preferences.SetString("LastDailyBonus", Utils.FormatDate(Clock.Now)), tablesFolder: tables.Path);

    /// <summary>Levels of those numbers with one bare board each, one row a line, and seven moves.</summary>
    private void WriteLevels(int[] gids)
    {
        var rows = gids.Select(gid => Json.Write(new PacketGameLevelData
        {
            gid = gid,
            map_count = 1,
            move_count = 7,
            collect_data = "N1:3",
            star_point_1 = 1,
            star_point_2 = 2,
            star_point_3 = 3,
        }, GameJson.Records.PacketGameLevelData));
        var boards = gids.Select(gid => Json.Write(
            new PacketGameMapData { gid = gid, mid = 1, board_data = "R" }, GameJson.Records.PacketGameMapData));
        File.WriteAllText(tables["LevelData.json"], $"[\n{string.Join(",\n", rows)}\n]\n");
        File.WriteAllText(tables["MapData.json"], $"[\n{string.Join(",\n", boards)}\n]\n");
    }
}
