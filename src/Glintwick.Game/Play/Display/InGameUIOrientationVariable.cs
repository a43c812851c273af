/*
 * Runs the part of the level display that both orientations share, while subclasses supply the
 * orientation and the board's anchor. OnStart creates the booster buttons once; Reset then
 * prepares gauges and goal icons for each level, and UpdateStarPoint and UpdateCollect keep them
 * current. Goal icons are looked up by type in dicCollectObjs, which Reset refills.
 */
namespace Glintwick.Game;

public enum OrientationType
{
    Portrait,
    Landscape,
}

/// <summary>A layout of the display: its texts, star gauges, goal icons and booster buttons.</summary>
public abstract partial class InGameUIOrientationVariable : Component
{
    private const float CollectEffectPause = 0.1f;

    private double nextCollectEffectTime;

    public required Text TextLevel { get; init; }

    public required Text TextMoveCount { get; init; }

    public required Text TextScore { get; init; }

    /// <summary>The move counter, where rewarded moves fly.</summary>
    public required Node throwingTarget { get; init; }

    public required Slider[] starGauges { get; init; }

    public required Node[] FullStarEffects { get; init; }

    public required Node ObjCollectParent { get; init; }

    /// <summary>Builds a goal icon for a level with that many goals.</summary>
    public required Func<int, InGameUICollectBlock> PrefabCollect { get; init; }

    public required Node boosterRoot { get; init; }

    public abstract OrientationType orientationType { get; }

    /// <summary>
    /// Set as OnStart begins; waitChangedOrientation waits for it after activating the layout.
    /// </summary>
    public bool IsInit { get; private set; }

    /// <summary>
    /// A button's place here equals its uiIndex, and follows the order of enableBoosterIndexes.
    /// </summary>
    public List<Booster> boosterUI { get; } = [];

    public OrderedDictionary<CollectBlockType, InGameUICollectBlock> dicCollectObjs { get; } = [];

    /// <summary>The middle of the room for the board, on the display's canvas.</summary>
    protected abstract Vector3 BoardAnchor { get; }

    public void Reset(MapDataCollectBlock[] collectBlocks, int[] starPoint, int gid)
    {
        TextLevel.Value = $"{gid}";
        // Each gauge covers the stretch between two thresholds: 1000, 2500 and 4000 give 0 to
        // 1000, 1000 to 2500 and 2500 to 4000. Both starPoint and FullStarEffects need an entry
        // for each gauge.
        for (int i = 0; i < starGauges.Length; i++)
        {
            (starGauges[i].Min, starGauges[i].Max) = (i == 0 ? 0 : starPoint[i - 1], starPoint[i]);
            starGauges[i].Value = 0;
            FullStarEffects[i].Active = false;
        }

        ObjCollectParent.DestroyChildren();
        dicCollectObjs.Clear();
        // Goals without a type or a positive count are dropped first, since the number that
        // remains is passed to PrefabCollect and decides the enlarged single icon in landscape.
        var goals = Array.FindAll(collectBlocks, goal => !string.IsNullOrEmpty(goal.blockType) && goal.count > 0);
        foreach (var goal in goals)
        {
            var icon = Node.Instantiate(() => PrefabCollect(goals.Length), ObjCollectParent);
            if (CPanelGameUI.FindCollectIcon(goal) is not { } sprite)
                continue;
            icon.SetData(goal.GetCollectBlockType(), goal.count, sprite);
            dicCollectObjs[icon.collectType] = icon;
        }

        if (goals.Length == 1 && orientationType == OrientationType.Landscape)
            ObjCollectParent.SetScale(1.5f);
        AnimationController.Instance.RegistGoalAnimation(dicCollectObjs.Keys);
    }

    /// <summary>Fills the gauges; a gauge that fills for the first time earns the level its star.</summary>
    public void UpdateStarPoint(int score)
    {
        for (int i = 0; i < starGauges.Length; i++)
        {
            starGauges[i].Value = score;
            // The active effect doubles as the mark of an earned star, so each is awarded once
            // until Reset. A jump to 2600 with thresholds 1000, 2500 and 4000 sets StarPoint to 1,
            // then 2.
            if (FullStarEffects[i].Active || score < starGauges[i].Max)
                continue;
            GameMain.main.StarPoint = i + 1;
            FullStarEffects[i].Active = true;
        }
    }

    public void UpdateCollect(CollectBlockType type, int count)
    {
        if (!dicCollectObjs.TryGetValue(type, out var icon))
            return;

        icon.UpdateTargetCount(count);
        icon.ImageTarget.Node.Punch(1.2f, 0.2f, 0.4f);
        // The number and the punch follow every update, but the extra effect plays at most once
        // per 0.1 s across all goals, and only while the layout is visible in the tree.
        if (!Node.IsActiveInTree || Time.Now < nextCollectEffectTime)
            return;
        nextCollectEffectTime = Time.Now + CollectEffectPause;
        DisplayEffects.PlayOn(icon.ImageTarget.Node, SpawnStringEffectType.BringDownUIEffectDecrease, 0.9f);
    }

    /// <summary>
    /// Without an icon for the type, the icons' parent serves as the target.
    /// </summary>
    public Vector3 GetCollectObjectPosition(CollectBlockType type) =>
        dicCollectObjs.TryGetValue(type, out var icon) ? icon.ImageTarget.Node.Position : ObjCollectParent.Position;

    /// <summary>
    /// The anchor lies in the display camera's space, so it is converted to the main camera's;
    /// without a main camera the result is zero.
    /// </summary>
    public Vector3 GetBoardPosition() =>
        Camera.Main is { } world ? GameMain.main.UIGameCamera.ToWorldOf(world, BoardAnchor) : Vector3.Zero;

    public void UpdateTextBoosterCount() => boosterUI.ForEach(static booster => booster.UpdateTextBoosterCount());

    protected override void OnStart()
    {
        IsInit = true;
        foreach (var type in PlayerDataManager.Instance.enableBoosterIndexes)
        {
            var booster = Node.Instantiate(BoosterTemplates.ButtonBooster, boosterRoot).ForceStart(type);
            // The index is the list's length before the button is added, so it must be set ahead
            // of Add.
            booster.uiIndex = boosterUI.Count;
            booster.ForceStart();
            boosterUI.Add(booster);
        }

        UpdateTextBoosterCount();
    }
}
