namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class MapData
{
    /// <summary>A description of the default board for people to read; the board reader takes no such text.</summary>
    public static string GetDefaultBoardData() => "9 by 9 cells, each with a random chip";

    public static void AddNewServerData(int newGid, MapData level)
    {
        dicServerGameData[newGid] = new PacketGameLevelData(level) { gid = newGid };
        dicArrayServerMapData[newGid] = [new PacketGameMapData(newGid, 1, level.target, level.listBoardData[0])];
    }

    public int GetBringDownCount() => GoalCount("N0D");

    /// <summary>Only the level-start popup's variant that nothing opens asks this.</summary>
    public static bool IsCollectMakeSpecial(int gid) =>
        dicServerGameData.GetValueOrDefault(gid) is { game_mode: (int)GoalTarget.Score } row
        && LevelText.Items(row.collect_data).Any(item => item.Split(':') is ["N0B" or "N0H" or "N0L" or "N0W", _]);

    public int2 TransformXYToBoardDataXY(int digX, int digY) => diggingScrollDirection switch
    {
        1 or 2 => new(digX, digY % MaxHeight),
        3 or 4 => new(digX % MaxWidth, digY),
        _ => new(digX, digY),
    };
}
