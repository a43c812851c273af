namespace Glintwick.Game;

/// <summary>The display of a level: score, moves, stars, goals and boosters.</summary>
public sealed partial class CPanelGameUI : CPanel
{
    private const int FewMoves = 5;
    private const float CountUpsASecond = 4;

    private static CPanelGameUI? _instance;

    private float lerpScoreTimeDuration;
    private int targetScore;
    private int oldScore;

    public static CPanelGameUI Instance => (_instance = _instance.OrNull() ?? Scenes.Find<CPanelGameUI>() ?? _instance)!;

    public required InGameUIOrientationPortrait varPortrait { get; init; }

    public required InGameUIBoosterUsingGuide BoosterGuide { get; init; }

    public bool IsOrientationPortrait { get; set; } = true;

    /// <summary>A booster is armed or working.</summary>
    public bool isPlayingBoosterItem { get; set; }

    /// <summary>The score as shown, which trails the real one while it counts up.</summary>
    public int currentScore
    {
        get;
        set
        {
            if (field != value)
                varPortrait.TextScore.Value = Utils.GetCurrencyNumberString(value);
            field = value;
        }
    }

    public int currentMoveCount
    {
        get;
        set
        {
            field = value;
            varPortrait.TextMoveCount.Value = $"{value}";
            if (value <= FewMoves && !GameMain.main.isBonusTime)
                varPortrait.TextMoveCount.Node.Punch(2, 0.2f, 0.2f);
        }
    }

    /// <summary>Where the move counter is, among the board's effects.</summary>
    public Vector3 MoveCounterPosition => ToEffectWorld(varPortrait.throwingTarget.Position);

    public static string GetCollectIconNormalBlockName(string blockTypeName) => "UI/CollectIcon/" + blockTypeName;

    /// <summary>The picture of a goal, or null when its code has none.</summary>
    public static Sprite? FindCollectIcon(MapDataCollectBlock goal) =>
        goal.GetCollectBlockType() == CollectBlockType.Null
            ? null
            : Resources.FindSprite(GetCollectIconNormalBlockName(goal.blockType));

    public void SetMoveCount(int moveCount) => currentMoveCount = moveCount;

    /// <summary>Counts up to a score from the one that is shown.</summary>
    public void SetTargetScore(int score) => (lerpScoreTimeDuration, targetScore, oldScore) = (0, score, currentScore);

    public void Reset(int startScore, int moveCount, int[] starPosition, MapDataCollectBlock[] collectBlocks, int gid)
    {
        targetScore = oldScore = currentScore = startScore;
        currentMoveCount = moveCount;
        varPortrait.Reset(collectBlocks, starPosition, gid);
    }

    public void ShowUITween() => varPortrait.ShowUITween();

    public void HideUITween() => varPortrait.HideUITween();

    public Vector3 GetBoardPosition() => varPortrait.GetBoardPosition();

    public void UpdateTextBoosterCount() => varPortrait.UpdateTextBoosterCount();

    public void UpdateCollect(CollectBlockType type, int count) => varPortrait.UpdateCollect(type, count);

    /// <summary>Where a goal's icon is on the display's canvas.</summary>
    public Vector3 GetCollectObjectPosition(CollectBlockType type) => varPortrait.GetCollectObjectPosition(type);

    /// <summary>Where a piece must fly, among the board's effects, to reach its goal's icon.</summary>
    public Vector3 GetCollectObjectGameCameraPosition(CollectBlockType type) => ToEffectWorld(GetCollectObjectPosition(type));

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (oldScore >= targetScore)
            return;

        currentScore = oldScore + (int)((targetScore - oldScore) * (double)Math.Min(lerpScoreTimeDuration, 1));
        lerpScoreTimeDuration += Time.Delta * CountUpsASecond;
        varPortrait.UpdateStarPoint(currentScore);
    }

    private static Vector3 ToEffectWorld(Vector3 onCanvas) =>
        GameMain.main.UIGameCamera.ToWorldOf(GameMain.main.GameEffectCamera, onCanvas);
}
