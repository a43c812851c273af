namespace Glintwick.Game;

/// <summary>One level: its goals, its move budget and its boards. Play keeps the boards up to date as pieces change.</summary>
public sealed partial class MapData
{
    public const int LEVEL_NORMAL_COUNT_PER_EPISODE = 45;
    public const int MaxBlockColor = 6;
    public const int MaxCollect = 4;
    public const int MaxWidth = 9;
    public const int MaxHeight = 9;
    public const int MaxDropList = 7;
    public const int MaxDropProbList = 27;
    public const int MaxKindOfBringDown = 3;
    public const int MaxBossThrowBlockCount = 6;

    /// <summary>The level being shown, played or edited; null until one is chosen.</summary>
    public static MapData main = null!;

    public readonly IBlockType[] bossThrowObsLists =
    [
        IBlockType.ChocolateJail, IBlockType.Crunky_HP1, IBlockType.Crunky_HP2, IBlockType.Crunky_HP3, IBlockType.Crow,
        IBlockType.MagicalCrow,
    ];

    public readonly int[] bossThrowObsProbs = new int[MaxBossThrowBlockCount];
    public readonly MapDataCollectBlock[] collectBlocks = new MapDataCollectBlock[MaxCollect];
    public readonly List<MapBoardData> listBoardData = [];
    public int gid = 1;
    public GoalTarget target;
    public int moveCount;
    public int orgMoveCount;
    public int reducingMoveCount;
    public int[] scorePoint = [];
    public int[] dropBringDownProb = [];
    public int[] dropRandomBringDown = [];
    public int keepShowBringDownObjectCount = 3;
    public int currentBoardDataIndex;

    /// <summary>The row's hard-level mark.</summary>
    public int bonusOpenConditionLevel;
    public int bonusOpenConditionStarCount;

    /// <summary>The level has no row in the tables yet.</summary>
    public bool isNewLevel;

    /// <summary>How many boards the level's row had when it was loaded.</summary>
    public int receivedServerMapCount;

    static MapData() => Engine.OnReset(() =>
    {
        (main, MaxEpisode, HighestEpisodeLevel) = (null!, 1, 0);
        dicServerGameData.Clear();
        dicArrayServerMapData.Clear();
    });

    public MapData() => Reset();

    public MapBoardData CurrentMapBoardData
    {
        get
        {
            if (listBoardData.Count == 0)
                AddNewSubMap();
            return listBoardData[currentBoardDataIndex < listBoardData.Count ? currentBoardDataIndex : 0];
        }
    }

    public int SubMapCount => listBoardData.Count;

    public void Reset()
    {
        (target, moveCount, orgMoveCount, reducingMoveCount) = (GoalTarget.Score, 30, 30, 0);
        scorePoint = [1000, 3000, 5000];
        dropBringDownProb = [33, 33, 34];
        for (int i = 0; i < MaxCollect; i++)
            collectBlocks[i] = new MapDataCollectBlock();
        KeepOnly(new MapBoardData());
    }

    /// <summary>What a fresh level starts with in the editor: one goal, and generators along the top.</summary>
    public void MapToolReset()
    {
        collectBlocks[0] = new MapDataCollectBlock(GetBlockJsonFormat(IBlockType.Crunky_HP1), 555);
        for (int x = 0; x < MaxWidth; x++)
            CurrentMapBoardData.AddGeneratorDropList(new BoardPosition(x, MaxHeight - 1));
    }

    public void SetCurrentOneMap() => KeepOnly(CurrentMapBoardData);

    public void AddNewSubMap() => listBoardData.Add(new MapBoardData { isNewMap = true });

    public void RemoveSubMap(int index)
    {
        if (SubMapCount <= 1 || index < 0 || index >= SubMapCount)
            return;
        listBoardData.RemoveAt(index);
        (currentBoardDataIndex, currentLineDataIndex) = (0, 0);
    }

    public int GetRescueGingerManCount() => GoalCount("RB");

    private int GoalCount(string code) => Array.Find(collectBlocks, goal => goal.blockType == code)?.count ?? 0;

    private void KeepOnly(MapBoardData board)
    {
        listBoardData.Clear();
        listBoardData.Add(board);
        (currentBoardDataIndex, currentLineDataIndex) = (0, 0);
    }
}
