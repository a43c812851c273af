/*
 * Checks how rows of the level and board tables become a MapData, and what play then builds from
 * it: goals, pick lists, the first filling and the digging strip. Tests about rows hand them to
 * MapData's static tables first and construct the level by its gid afterwards; the others build
 * their level or board directly.
 */
namespace Glintwick.Tests;

public sealed class LevelRecordTests : EngineTest
{
    /// <summary>
    /// The mode decides which parameters are kept: Score drops KeepShow. Surplus weights are cut
    /// off, an unreadable one counts as 0, missing ones are filled up to six, and a repeated
    /// Direction without a value resets it to 0.
    /// </summary>
    [Theory]
    [InlineData(
        GoalTarget.BringDown, "ReducingMoveCount:2,KeepShow:4,Prob:50/30/20/9", "ReducingMoveCount:2,KeepShow:4,Prob:50/30/20")]
    [InlineData(GoalTarget.Score, "ReducingMoveCount:2,KeepShow:4", "ReducingMoveCount:2,")]
    [InlineData(GoalTarget.RescueVS, "ThrowProb:1/x/3", "ThrowProb:1/0/3/0/0/0")]
    [InlineData(GoalTarget.Digging, "Direction:3,Direction", "Direction:0")]
    public void ALevelTakesOnlyItsOwnModesParameters(GoalTarget mode, string text, string written)
    {
        MapData.ReceiveServerGameData(
            [new() { gid = 7, game_mode = (int)mode, map_mode = text, collect_data = "N1:20,X,N3:5,J:0,N4:1" }]);
        var level = new MapData(7);

        Assert.Equal(written, level.GetParamJsonFormat());
        // Four goals are held, so N4 is cut off. The unreadable X keeps its place as an empty
        // goal, and writing leaves out both it and J with its count of 0.
        Assert.Equal(["N1", "", "N3", "J"], level.collectBlocks.Select(goal => goal.blockType));
        Assert.Equal(("N1:20,N3:5", 1), (level.GetCollectJsonFormat(), level.SubMapCount));
    }

    [Fact]
    public void EnormousGoalsCanStillBeAddedUp()
    {
        MapData.ReceiveServerGameData([new() { gid = 1, collect_data = "N1:2147483647,N2:2147483647,N3:-2147483648" }]);

        // Sum throws on overflow, so the counts have to be limited while they are read.
        Assert.True(new MapData(1).collectBlocks.Sum(goal => goal.count) > 0);
    }

    [Fact]
    public void TheTablesKeepFirstLevelRowsAndBoardsInTheirSlots()
    {
        MapData.ReceiveServerGameData(
            [new() { gid = 46, map_count = 2 }, new() { gid = 46, map_count = 9 }, new() { gid = 10001 }]);
        MapData.ReceiveServerMapData(
            [new() { gid = 46, mid = 3 }, new() { gid = 46, mid = 2 }, new() { gid = 46, mid = 1 }, new() { gid = 5, mid = 1 }]);

        // Level 46 lies in the second episode of 45, and 10001 doesn't raise the number. The first
        // row for 46 allows two boards, so mid 3 is dropped and the others are put in order; gid 5
        // has no level row and its board goes too.
        Assert.Equal(2, MapData.MaxEpisode);
        Assert.Equal([1, 2], Assert.Single(MapData.dicArrayServerMapData).Value.Select(row => row!.mid));
        Assert.True(new MapData(5) is { gid: 5, isNewLevel: true });
    }

    [Fact]
    public void AnyWeightsGiveAUsablePickList()
    {
        MapBoardData.GenerateRandomList(out int[] plain, [1, -5, 2]);
        MapBoardData.GenerateRandomList(out int[] huge, [int.MaxValue, int.MaxValue, 1]);

        // Each index appears as often as its weight says: 0 once, 1 not at all for its negative
        // weight, 2 twice. The huge weights are brought down, so that list has 100,001 entries.
        Assert.Equal([0, 2, 2], plain);
        Assert.Equal([50_000, 50_000, 1], huge.CountBy(color => color).Select(count => count.Value));
    }

    [Fact]
    public void TheFirstFillingKeepsPresetsAndMakesNoLine()
    {
        MapData.main = new MapData();
        var board = new MapBoardData(new PacketGameMapData { board_data = "0,E,O2.1,N6,O13.3:1,O13.3:2,E:O1" });
        board.InitForGamePlay();
        board.FirstChipGeneration();

        // Chips count from zero, so N6 gives 5. Of the two O13.3 cells, the one marked 1 holds a
        // chip and the one marked 2 holds none.
        Assert.Equal([-1, -1, -1, 5, 2, -1], Enumerable.Range(0, 6).Select(x => board.chips[x, 0]));
        Assert.InRange(board.chips[6, 0], 0, 3);
        bool MatchesAbove(int x, int y) => y < 8 && board.chips[x, y] == board.chips[x, y + 1];
        // Two matches in a row mean three equal chips up one column.
        Assert.DoesNotContain(MapBoardData.Cells, cell => MatchesAbove(cell.X, cell.Y) && MatchesAbove(cell.X, cell.Y + 1));
    }

    [Theory]
    [InlineData(1, 4, 17)]
    [InlineData(2, 4, 8)]
    [InlineData(3, 13, 8)]
    [InlineData(4, 4, 8)]
    public void TheSecondBoardLiesNearestInTheDiggingStrip(int direction, int x, int y)
    {
        var level = new MapData { diggingScrollDirection = direction };
        level.AddNewSubMap();
        level.AddNewSubMap();
        // The switched-off cell is the marker to find again. Directions 1 and 3 shift it by one
        // board of nine, to y = 8 + 9 = 17 or x = 4 + 9 = 13; directions 2 and 4 leave it at (4,
        // 8).
        level.listBoardData[1].slots[4, 8] = false;

        level.InitForDiggingMode();

        Assert.Equal(IBlockType.DiggingBlank, level.blocksDig[x, y]);
    }
}
