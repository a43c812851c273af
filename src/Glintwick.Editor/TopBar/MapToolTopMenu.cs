namespace Glintwick.Editor;

/// <summary>The top bar: which level is edited, its mode, moves and star scores, and what can be done with it.</summary>
public sealed partial class MapToolTopMenu : MapToolPanel
{
    private const int LevelsPerEpisode = MapData.LEVEL_NORMAL_COUNT_PER_EPISODE;
    private const int MostMoves = 50;

    public readonly List<Node> ObjCollectInfos = [];
    public readonly List<Image> ImageCollectBlock = [];
    public readonly List<Text> TextCollectCount = [];
    public readonly List<InputField> InputTextScore = [];
    public Dropdown DropDownEpisode = null!, DropDownLevel = null!, DropDownGameMode = null!, DropDownMoveCount = null!;
    public Button ButtonSaveMobile = null!, ButtonPlay = null!;
    public Node ModeSubMenuBringDown = null!, ModeSubMenuBonus = null!, ModeSubMenuRescueVS = null!;
    public Node ModeSubMenuCreamway = null!, ModeSubMenuDigging = null!, ObjScorePanel = null!;

    private readonly Dictionary<GoalTarget, Node> dicModeSubMenu = [];

    private int FirstLevelOfEpisode => LevelsPerEpisode * DropDownEpisode.Value + 1;

    public void ResetEpisodeList(int count)
    {
        DropDownEpisode.Options =
            [.. Enumerable.Range(1, count).Select(n => $"{n} ({LevelsPerEpisode * (n - 1) + 1}~{LevelsPerEpisode * n})")];
        ResetLevelList(startLevel: 1);
    }

    /// <summary>A level that a new episode made, and that has no mode yet, is marked with an X.</summary>
    public void ResetLevelList(int startLevel)
    {
        DropDownLevel.Options =
        [
            .. Enumerable.Range(startLevel, LevelsPerEpisode)
                .Select(gid => MapData.GetGoalTarget(gid) == GoalTarget.NotAssign ? $"LEVEL {gid} X" : $"LEVEL {gid}"),
        ];
        RefreshSaveAndPlayButtonInteractive();
    }

    public void OnSelectDropDownEpisode(int index)
    {
        ResetLevelList(LevelsPerEpisode * index + 1);
        DropDownLevel.SetQuietly(0);
        OnSelectDropDownLevel(0);
    }

    public void OnSelectDropDownLevel(int index) => ChangeLevel(FirstLevelOfEpisode + index);

    public void OnPressButtonPrevLevel() => DropDownLevel.Value--;

    public void OnPressButtonNextLevel() => DropDownLevel.Value++;

    public void ChangeLevel(int gid)
    {
        MapData.main = new MapData(gid);
        if (Level.isNewLevel)
            Level.MapToolReset();
        Manager.ChangeLevel();
    }

    public void OnSelectDropDownGameMode(int index)
    {
        Level.target = (GoalTarget)(index - 1);
        ShowMode();
    }

    public void OnSelectDropDownMoveCount(int index) => Level.moveCount = Level.orgMoveCount = index + 1;

    public void OnValueChangedInputScore(int index)
    {
        if (InputTextScore[index].Value.Length > 0)
            Level.scorePoint[index] = CountIn(InputTextScore[index].Value);
        InputTextScore[index].Value = $"{Level.scorePoint[index]}";
    }

    public void ToggleScoreDetailPanel(bool isShown) => ObjScorePanel.Active = isShown;

    public void Reset()
    {
        DropDownGameMode.SetQuietly((int)Level.target + 1);
        DropDownMoveCount.SetQuietly(Level.moveCount - 1);
        // A table may hold a budget that the list doesn't offer.
        DropDownMoveCount.Caption.Value = MoveEntry(Level.moveCount);
        foreach (var (index, input) in InputTextScore.Index())
            input.Value = $"{Level.scorePoint[index]}";
        ShowMode();
    }

    public void RefreshCollect()
    {
        foreach (var (index, goal) in Level.collectBlocks.Index())
        {
            ObjCollectInfos[index].Active = goal.blockType.Length > 0;
            (ImageCollectBlock[index].Sprite, TextCollectCount[index].Value) =
                (GoalCatalog.SpriteOf(goal.blockType), $"{goal.count}");
        }
    }

    public void RefreshSaveAndPlayButtonInteractive() =>
        ButtonSaveMobile.Interactable = ButtonPlay.Interactable = Level.target != GoalTarget.NotAssign;

    protected override void OnStart()
    {
        dicModeSubMenu[GoalTarget.BringDown] = dicModeSubMenu[GoalTarget.CollectCracker] = ModeSubMenuBringDown;
        dicModeSubMenu[GoalTarget.BonusRoulette] = dicModeSubMenu[GoalTarget.BonusScore] = ModeSubMenuBonus;
        dicModeSubMenu[GoalTarget.RescueVS] = ModeSubMenuRescueVS;
        dicModeSubMenu[GoalTarget.Creamway] = ModeSubMenuCreamway;
        dicModeSubMenu[GoalTarget.Digging] = ModeSubMenuDigging;
        InitUI();
    }

    private static string MoveEntry(int moves) => $"{moves} MOVE";

    private void InitUI()
    {
        DropDownGameMode.Options = [.. Enumerable.Range(-1, (int)GoalTarget.Max + 1).Select(mode => $"{(GoalTarget)mode}")];
        DropDownMoveCount.Options = [.. Enumerable.Range(1, MostMoves).Select(MoveEntry)];
        Manager.Reset();
    }

    private void ShowMode()
    {
        var shown = dicModeSubMenu.GetValueOrDefault(Level.target);
        foreach (var panel in dicModeSubMenu.Values)
            panel.Active = panel == shown;
        Manager.mainMenuMode.Reset();
        RefreshSaveAndPlayButtonInteractive();
    }
}
