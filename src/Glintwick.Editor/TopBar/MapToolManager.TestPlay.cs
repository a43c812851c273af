namespace Glintwick.Editor;

// Play changes the record that it is given, so a test play gets a copy and the edited level is set aside.
public sealed partial class MapToolManager
{
    private const int TestBoosters = 9;

    private MapData? editedLevel;

    /// <summary>The level as the game would find it after a save.</summary>
    public static MapData CopyForPlay(MapData level)
    {
        var copy = new MapData
        {
            gid = level.gid,
            target = level.target,
            moveCount = level.moveCount,
            orgMoveCount = level.orgMoveCount,
            reducingMoveCount = level.reducingMoveCount,
            scorePoint = [.. level.scorePoint],
            dropBringDownProb = [.. level.dropBringDownProb],
            keepShowBringDownObjectCount = level.keepShowBringDownObjectCount,
            diggingScrollDirection = level.diggingScrollDirection,
        };
        level.bossThrowObsProbs.CopyTo(copy.bossThrowObsProbs, 0);
        foreach (var (index, goal) in level.collectBlocks.Where(goal => goal is { blockType.Length: > 0, count: > 0 }).Index())
            copy.collectBlocks[index] = new MapDataCollectBlock(goal.blockType, goal.count);

        var boards = MapToolMainMenuMode.HasSeveralBoards(level.target) ? level.listBoardData : [level.CurrentMapBoardData];
        copy.listBoardData.Clear();
        copy.listBoardData.AddRange(
            boards.Select(board => new MapBoardData(new PacketGameMapData(level.gid, 0, level.target, board))));
        return copy;
    }

    public void InitTestGamePlay()
    {
        (editedLevel, MapData.main) = (MapData.main, CopyForPlay(MapData.main));
        // The editor's profile earns nothing, so every play starts with a full stock.
        Array.Fill(PlayerDataManager.Instance.BoosterCount, TestBoosters);
    }

    public void EndTestGamePlay() => SceneControlManager.Instance.StartRoutine(RestoreOnReturn());

    private IEnumerator<Wait> RestoreOnReturn()
    {
        // The game runs on during the fade, and must not get hold of the edited level.
        while (!Node.IsActiveInTree)
            yield return Wait.Frame;
        if (editedLevel is null)
            yield break;

        (MapData.main, editedLevel) = (editedLevel, null);
        Sounds.StopMusic();
        UIManager.Instance.HideCoinCurrentMenuLayer();
        ShowRecord();
    }
}
