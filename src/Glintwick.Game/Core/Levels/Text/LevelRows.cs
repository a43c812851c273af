/*
 * Carries a level and its boards as flat numbers and text fields. The parameterless constructors
 * leave the defaults to be filled in, while the others take a live MapData or MapBoardData and
 * have it write its own text. The constructors of MapData and MapBoardData that take a number or a
 * row read the same fields back. A board's row belongs to the level with the same gid.
 */
namespace Glintwick.Game;

/// <summary>A level's row in the level table and in server messages.</summary>
public sealed class PacketGameLevelData
{
    public string ab_test = "a";
    public int arrival_time;
    public string collect_data = "";
    public int game_mode;
    public int gid;
    public int map_count;
    public string map_mode = "";
    public int move_count;

    /// <summary>1 or 3 marks a hard level.</summary>
    public int res_level;
    public int res_star;
    public int star_point_1;
    public int star_point_2;
    public int star_point_3;

    public PacketGameLevelData()
    {
    }

    /// <summary>
    /// Needs at least three entries in scorePoint, or the indexing throws. The map count is that of
    /// the boards now in the level, not the count it was loaded with.
    /// </summary>
    public PacketGameLevelData(MapData level)
    {
        (gid, game_mode, move_count, map_count) = (level.gid, (int)level.target, level.moveCount, level.SubMapCount);
        (res_level, res_star) = (level.bonusOpenConditionLevel, level.bonusOpenConditionStarCount);
        (star_point_1, star_point_2, star_point_3) = (level.scorePoint[0], level.scorePoint[1], level.scorePoint[2]);
        collect_data = level.GetCollectJsonFormat();
        map_mode = level.GetParamJsonFormat();
    }
}

/// <summary>A board's row in the board table and in server messages.</summary>
public sealed class PacketGameMapData
{
    public string board_data = "";
    public string drop = "";
    public string drop_block_prob = "";
    public int gid;
    public string map_param = "";

    /// <summary>The board's number within its level, from 1.</summary>
    public int mid;
    public string moving = "";
    public string way = "";
    public string rotation = "";

    public PacketGameMapData()
    {
    }

    public PacketGameMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        (this.gid, this.mid) = (gid, mid);
        // The goal matters here because the marks for bring-down cells are written only for some
        // goals.
        board_data = boardData.GetBoardJsonFormat(goalTarget);
        string scripted = boardData.GetGeneratorDropJsonFormat();
        // The comma is added only after a non-empty script text. If no weights follow it, the
        // reader gets an empty last item, which fits neither of its patterns and is passed over.
        drop = (scripted.Length > 0 ? scripted + "," : "") + boardData.GetGeneratorSpecialDropJsonFormat();
        drop_block_prob = boardData.GetDropBlockProbJsonFormat();
        map_param = boardData.GetMapParamJsonFormat();
        moving = boardData.GetMovingJsonFormat();
        way = boardData.GetWayJsonFormat();
        rotation = boardData.GetRotaitonJsonFormat();
    }

    /// <summary>
    /// A memberwise copy is enough, as the fields are only numbers and immutable strings.
    /// </summary>
    public PacketGameMapData Clone() => (PacketGameMapData)MemberwiseClone();
}
