namespace Glintwick.Game;

/// <summary>Stores a level's row.</summary>
public sealed class ReqPacketSaveGameData() : ReqPacketLevelServer
{
    public string? collect_data;
    public int game_mode, gid, map_count;
    public string? map_mode;
    public int move_count, res_level, res_star, star_point_1, star_point_2, star_point_3;

    /// <summary>"IN" for a new level, "UP" for one that the server has.</summary>
    public string? type;

    public ReqPacketSaveGameData(MapData level)
        : this()
    {
        var row = new PacketGameLevelData(level);
        (gid, game_mode, move_count, map_count) = (row.gid, row.game_mode, row.move_count, row.map_count);
        (res_level, res_star, collect_data, map_mode) = (row.res_level, row.res_star, row.collect_data, row.map_mode);
        (star_point_1, star_point_2, star_point_3) = (row.star_point_1, row.star_point_2, row.star_point_3);
    }
}

/// <summary>Stores one board of a level.</summary>
public sealed class ReqPacketSaveMapData : ReqPacketLevelServer
{
    public string board_data, drop, drop_block_prob;
    public int gid;
    public string map_param;

    /// <summary>The board's number from 1; 0 adds a board.</summary>
    public int mid;
    public string moving, way, rotation;

    public ReqPacketSaveMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        var row = new PacketGameMapData(gid, mid, goalTarget, boardData);
        (this.gid, this.mid) = (gid, mid);
        (board_data, drop, drop_block_prob, map_param) = (row.board_data, row.drop, row.drop_block_prob, row.map_param);
        (moving, way, rotation) = (row.moving, row.way, row.rotation);
    }
}

/// <summary>Deletes every board of a level.</summary>
public sealed class ReqPacketClearAllMapData(int gid) : ReqPacketLevelServer
{
    public const int EveryBoard = 999999;

    public int del = 1;
    public int gid = gid;
    public int mid = EveryBoard;
}

/// <summary>The receipt for a level row.</summary>
public sealed class ResPacketSaveGameData : ResPacketBase
{
    public string? mid;
}

/// <summary>The receipt for a board row.</summary>
public sealed class ResPacketSaveMapData : ResPacketBase
{
    public string? mid;
}
