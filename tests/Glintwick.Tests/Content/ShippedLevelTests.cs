namespace Glintwick.Tests;

/// <summary>The level tables that ship: sound in themselves, and still winnable under the rules as they are now.</summary>
public sealed class ShippedLevelTests
{
    private const int LevelsPerStage = 20;

    /// <summary>A hard level is won about one time in four, so it fails this many tries about once in 100,000.</summary>
    private const int MostTries = 40;

    /// <summary>Kinds that a level may name, but that nothing in play ever counts.</summary>
    private static readonly CollectBlockType[] NeverCounted =
        [CollectBlockType.Null, CollectBlockType.Chameleon, CollectBlockType.PastryBag, CollectBlockType.MakeCandyChip];

    public static TheoryData<int> Stages { get; } = [.. Enumerable.Range(0, 9)];

    /// <summary>The game refuses tables that don't read, and the editor names the rows that a load leaves out.</summary>
    [Fact]
    public void TheTablesPassTheChecksOfTheGameAndTheEditor()
    {
        using (var game = new TestGame())
            Assert.Null(ServerDataTable.Instance.LoadFailure);

        using var folder = new TempFolder();
        foreach (string file in (string[])[Editor.LevelStore.LevelFile, Editor.LevelStore.BoardFile])
            File.Copy(Path.Combine(new EngineOptions().ResourceRoot, "quelfar_data_decrypt", file), folder[file]);
        using var editor = new TestEditor(folder.Path);
        Assert.Equal(ServerDataTable.MAX_LEVEL, MapData.LevelCount);
        Assert.Empty(MapData.dicServerGameData.Keys.SelectMany(editor.Manager.Store.DroppedRows));
    }

    [Fact]
    public void TheTablesAreConsistent()
    {
        using var game = new TestGame();
        var levels = MapData.dicServerGameData.Keys.Order().Select(gid => new MapData(gid)).ToList();

        Assert.Equal(Enumerable.Range(1, ServerDataTable.MAX_LEVEL), levels.Select(level => level.gid));
        Assert.Equal(Stages.Count * LevelsPerStage, levels.Count);
        var earlyHints = Enumerable.Range(1, 30).Select(ServerDataTable.Instance.GetTutorialIndex);
        Assert.Equal(Enumerable.Range(0, 8), earlyHints.Where(hint => hint >= 0).Order());
        Assert.Distinct(MapData.dicArrayServerMapData.Values.SelectMany(boards => boards).Select(row => row!.board_data));
        Assert.All(levels, level =>
        {
            var goals = level.collectBlocks.Where(goal => goal.count > 0).Select(goal => goal.GetCollectBlockType()).ToList();
            Assert.NotEmpty(goals);
            Assert.Distinct(goals);
            Assert.Empty(goals.Intersect(NeverCounted));
            Assert.InRange(level.moveCount, 10, 50);
            Assert.True(level.scorePoint is [> 0 and var one, var two, var three] && one < two && two < three);

            // Written as the editor writes them, so that saving a level unchanged changes nothing.
            Assert.Equal(
                Json.Write(MapData.dicServerGameData[level.gid], GameJson.Records.PacketGameLevelData),
                Json.Write(new PacketGameLevelData(level), GameJson.Records.PacketGameLevelData));
            var boards = level.listBoardData.Select((board, i) => new PacketGameMapData(level.gid, i + 1, level.target, board));
            Assert.Equal(
                MapData.dicArrayServerMapData[level.gid].Select(row => Json.Write(row!, GameJson.Records.PacketGameMapData)),
                boards.Select(row => Json.Write(row, GameJson.Records.PacketGameMapData)));
        });
    }

    [Fact]
    public void EveryLevelOpensWithoutALineAndWithoutAComplaint()
    {
        using var game = new TestGame();
        Assert.All(Enumerable.Range(1, ServerDataTable.MAX_LEVEL), level =>
        {
            game.Enter(level);
            game.Host.Run(1);
            Assert.Equal((level, 0, ""), (level, game.Level.Score, string.Join('\n', game.Host.Warnings)));
        });
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheSkilledPlayerWinsEveryLevel(int stage)
    {
        foreach (int level in Enumerable.Range(stage * LevelsPerStage + 1, LevelsPerStage))
        {
            var plays = Enumerable.Range(1, MostTries).Select(seed => Play.Run(new PlayOrder(level, seed, PlayerKind.Skilled)));
            var decisive = plays.FirstOrDefault(play => play.Outcome != Outcome.Loss);
            Assert.True(decisive?.Outcome == Outcome.Win, $"Level {level}: {decisive?.Order} {decisive?.Fault ?? "never won"}");
        }
    }
}
