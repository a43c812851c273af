namespace Glintwick.Game;

// Each goal is counted twice: its pre-value falls when an item takes off, its counter when the item reaches the icon.
public sealed partial class GameMain
{
    /// <summary>One entry for each goal kind, so that a kind added before <see cref="CollectBlockType.Max"/> fits.</summary>
    private const int GoalKindCount = (int)CollectBlockType.Max;
    private const float BrokenJailTime = 1.35f;

    public readonly int[] countOfEachTargetCount = new int[GoalKindCount];
    public readonly int[] countOfEachTargetCountPreValue = new int[GoalKindCount];

    /// <summary>The level has a goal to collect; without one it can't be won.</summary>
    public bool isCollectMode;

    /// <summary>The result of the last <see cref="IsGameSuccess"/>.</summary>
    public bool reachedTheTarget;

    /// <summary>With <paramref name="isPreValueCheck"/>, items that are still in flight count as collected.</summary>
    public bool IsGameSuccess(bool isPreValueCheck)
    {
        ReadOnlySpan<int> counts = isPreValueCheck ? countOfEachTargetCountPreValue : countOfEachTargetCount;
        return reachedTheTarget = isCollectMode && !counts.ContainsAnyInRange(1, int.MaxValue);
    }

    /// <summary>A goal item is about to take off.</summary>
    public void PrevThrowCollectItem(CollectBlockType kind)
    {
        if (IsWanted(kind))
            countOfEachTargetCountPreValue[(int)kind]--;
        if (kind == CollectBlockType.ChocolateJail)
            canMakeChocolateJail = false;
    }

    /// <summary>A goal item has arrived; with <paramref name="countPrevValue"/> it is one that doesn't fly.</summary>
    public void DecreaseCollect(CollectBlockType kind, bool countPrevValue)
    {
        if (countPrevValue)
            PrevThrowCollectItem(kind);
        if (kind == CollectBlockType.RescueFriend)
            Board.remainRescueFriendInBoard--;

        if (countOfEachTargetCount[(int)kind] > 0)
        {
            int left = --countOfEachTargetCount[(int)kind];
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.CollectItem);
            bool showsFriendsOnBoard = kind == CollectBlockType.RescueFriend && !IsTestPlay;
            CPanelGameUI.Instance.UpdateCollect(kind, showsFriendsOnBoard ? Board.remainRescueFriendInBoard : left);
        }
        else if (kind == CollectBlockType.CreamwayConnect)
        {
            CPanelGameUI.Instance.UpdateCollect(kind, -1);
        }
    }

    /// <summary>A chip of a colour was crushed.</summary>
    public void DecreaseCollectCandy(Vector3 position, int color) =>
        Collect(CollectBlockType.NormalRed + color, SpawnStringEffectType.CandyCollectTailBlockRed + color, position);

    /// <summary>Rock candy, a crunchy block or a jail has gone.</summary>
    public void DecreaseCollectBlockNew(CollectBlockType kind, Vector3 position)
    {
        // A jail that flies to its icon goes back at once; one that no goal needs falls to pieces where it stood.
        if (kind == CollectBlockType.ChocolateJail && IsWanted(kind))
            SpawnStringEffect.GetSpawnEffectObject(GoalEffects.JailLifted, position).Despawn();
        else if (kind == CollectBlockType.ChocolateJail)
            SpawnStringEffect.GetSpawnEffectObject(GoalEffects.JailBroken, position).DespawnAfter(BrokenJailTime);

        Collect(kind, position: position, piece: kind switch
        {
            CollectBlockType.RockCandy => GoalEffects.RockCandy,
            CollectBlockType.Crunky => GoalEffects.Crunky,
            CollectBlockType.ChocolateJail => GoalEffects.Jail,
            _ => null,
        });
    }

    /// <summary>A match has made a special.</summary>
    public void DecreaseCollectMakeSpecialBlock(CollectBlockType kind, Vector3 position, int color) =>
        Collect(kind, position: position, piece: kind switch
        {
            CollectBlockType.MakeSimpleBomb or CollectBlockType.MakeHBomb or CollectBlockType.MakeVBomb =>
                SpawnStringEffectType.CandyCollectTailRed + color,
            CollectBlockType.MakeRainbowChip => SpawnStringEffectType.CollectMakeRainbowBlock,
            CollectBlockType.MakeCandyChip => SpawnStringEffectType.CollectMakeCandyBlock,
            _ => null,
        });

    private static IEnumerable<MapDataCollectBlock> LevelGoals() => MapData.main.collectBlocks.Where(
        goal => !string.IsNullOrEmpty(goal.blockType) && goal.count > 0 && goal.GetCollectBlockType() != CollectBlockType.Null);

    private bool IsWanted(CollectBlockType kind) => countOfEachTargetCountPreValue[(int)kind] > 0;

    private void Collect(CollectBlockType kind, SpawnStringEffectType? piece, Vector3 position)
    {
        if (!IsWanted(kind))
            return;

        PrevThrowCollectItem(kind);
        if (piece is { } type)
            ThrowCollectItem(SpawnStringEffect.GetSpawnEffectObject(type, position), kind);
    }

    private void SetUpGoals()
    {
        isCollectMode = false;
        targetBringDownCount = targetBringDownRemainCount;
        Array.Clear(countOfEachTargetCount);
        foreach (var goal in LevelGoals())
        {
            var kind = goal.GetCollectBlockType();
            countOfEachTargetCount[(int)kind] = goal.count;
            isCollectMode = true;
            if (kind is CollectBlockType.BringDown or CollectBlockType.OreoCracker)
                targetBringDownCount = targetBringDownRemainCount = goal.count;
        }

        countOfEachTargetCount.CopyTo(countOfEachTargetCountPreValue, 0);
        TempBox.SetTotalCollectCount(countOfEachTargetCount);
        ActiveNumberChocolate(1);
    }
}
