namespace Glintwick.Game;

/// <summary>Whose turn it is.</summary>
public enum VSTurn
{
    Player,
    CPU,
}

/// <summary>The level controller: runs one level from its start message to its result.</summary>
public sealed partial class GameMain : Component
{
    public const float BounceTweenTime = 0.3f;

    /// <summary>How long a crushed or merged chip keeps its cell.</summary>
    public const float BlockDropDelayTime = 0.15f;

    public static GameMain main = null!;

    /// <summary>The next level starts with three extra moves, earned by an advertisement.</summary>
    public static bool rewardMove3ByADStart;

    public required Camera UIGameCamera;
    public required Camera GameEffectCamera;
    public required Node UIGameBG;

    /// <summary>Raised by every change of the board, so that a routine or a blocker can act once per change.</summary>
    public int eventCount;

    public int lastMovementId;

    /// <summary>The player may act, and matches are resolved.</summary>
    public bool isPlaying;

    public bool isBonusTime;

    /// <summary>The level is won, lost or quit.</summary>
    public bool isGameResult;

    /// <summary>The last turn has settled, with its obstacle phase.</summary>
    public bool isTurnResultEnd = true;

    /// <summary>The board is still scaling in, and chips hold still.</summary>
    public bool doingStartCameraTween;

    public bool IsMovingNextMap;

    /// <summary>Bars swaps while everything else goes on.</summary>
    public bool PauseControl;

    /// <summary>The result is being shown, and the level is as good as left.</summary>
    public bool outOfGame;

    /// <summary>Stars reached; the display raises it as its gauges fill.</summary>
    public int StarPoint;

    public bool IsUseBooster;
    public bool IsGettingItem;
    public readonly int[] UsedBoosterCount = new int[(int)Booster.BoosterType.Max];
    public readonly int[] UsedBoosterCountForSync = new int[(int)Booster.BoosterType.Max];

    private int score;
    private int moveCount;

    static GameMain() => Engine.OnReset(() => rewardMove3ByADStart = false);

    public VSTurn CurrentTurn { get; private set; }

    /// <summary>Matches resolved since the turn began.</summary>
    public int ComboCount { get; set; }

    public int Score
    {
        get => score;
        set
        {
            score = value;
            CPanelGameUI.Instance.SetTargetScore(value);
        }
    }

    /// <summary>Moves left; never below 0.</summary>
    public int MoveCount
    {
        get => moveCount;
        set
        {
            moveCount = Math.Max(value, 0);
            CPanelGameUI.Instance.SetMoveCount(moveCount);
        }
    }

    /// <summary>Clears the pools, the old board and the level's state, ahead of its first board.</summary>
    public static void Reset()
    {
        GamePools.PoolGameEffect.DespawnAll();
        GamePools.PoolGameBlocks.DespawnAll();
        BoardManager.main.OrNull()?.slotGroup.OrNull()?.Destroy();
        ResetBoard();
        main.ResetLevel();
    }

    public static void ResetBoard() => main.fillingMilkEffectCount = 0;

    public void IncreaseMoveCount(int n) => MoveCount += n;

    public void EventCounter() => eventCount++;

    /// <summary>A stamp for chips that have just been swapped; a match puts its special on the newest.</summary>
    public int GetMovementID() => ++lastMovementId;

    protected override void OnCreate() => main = this;

    private void ResetLevel()
    {
        rolling = gravity = animate = matching = 0;
        eventCount = lastMovementId = score = shuffleOccurredCount = 0;
        isTurnResultEnd = isPlaying = true;
        outOfGame = isGameResult = isBonusTime = reachedTheTarget = IsUseBooster = PauseControl = false;
        MoveCount = MapData.main.moveCount;
        CurrentTurn = VSTurn.Player;
        Array.Clear(countOfEachTargetCount);
        Array.Clear(countOfEachTargetCountPreValue);
        Array.Clear(UsedBoosterCount);
        Array.Clear(UsedBoosterCountForSync);
    }
}
