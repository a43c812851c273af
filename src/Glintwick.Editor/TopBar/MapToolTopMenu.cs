/*
 * Connects the top bar's lists, score boxes and buttons to the level being edited. A choice of
 * episode or level first puts its list back and goes through AskBeforeLeaving; once that lets it
 * go on, ChangeLevel replaces MapData.main, has the manager follow, marks the level as saved and
 * reports repairs. Edits of mode, moves and scores are written straight into the level, and Reset
 * copies them the other way, into the controls. ShowMode ties the mode to its sub-menu and to the
 * save and play buttons.
 */
namespace Glintwick.Editor;

/// <summary>The top bar: which level is edited, its mode, moves and star scores, and what can be done with it.</summary>
public sealed partial class MapToolTopMenu : MapToolPanel
{
    private const int LevelsPerEpisode = MapData.LEVEL_NORMAL_COUNT_PER_EPISODE;
    /// <summary>
    /// The move list runs from 1 to this number, so an entry's index is its moves less one.
    /// </summary>
    private const int MostMoves = 50;

    public readonly List<Node> ObjCollectInfos = [];
    public readonly List<Image> ImageCollectBlock = [];
    public readonly List<Text> TextCollectCount = [];
    public readonly List<InputField> InputTextScore = [];
    public Dropdown DropDownEpisode = null!, DropDownLevel = null!, DropDownGameMode = null!, DropDownMoveCount = null!;
    public Button ButtonSaveMobile = null!, ButtonPlay = null!;
    public Node ModeSubMenuBringDown = null!, ModeSubMenuBonus = null!, ModeSubMenuRescueVS = null!;
    public Node ModeSubMenuCreamway = null!, ModeSubMenuDigging = null!, ObjScorePanel = null!;

    private const int MostRepairsShown = 2;
    private const float RepairsTextSize = 21;

    /// <summary>
    /// Two modes may share one panel here, and a mode without an entry has no sub-menu.
    /// </summary>
    private readonly Dictionary<GoalTarget, Node> dicModeSubMenu = [];

    /// <summary>The episode of the level on show, which a change of episode that is thought better of goes back to.</summary>
    private int shownEpisode;

    /// <summary>
    /// Level numbers start at 1 and run on through the episodes, while the list's index starts at
    /// 0: with N levels an episode, index 2 gives 2N + 1. It follows the episode list, so that list
    /// must be set before this is read.
    /// </summary>
    private int FirstLevelOfEpisode => LevelsPerEpisode * DropDownEpisode.Value + 1;

    public void ResetEpisodeList(int count)
    {
        // With N levels an episode, the second entry reads "2 (N+1~2N)".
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

    /// <summary>The list shows the episode on show until it has been left.</summary>
    public void OnSelectDropDownEpisode(int index)
    {
        // The list goes back before the question is asked, so an answer that stays needs no
        // undoing; the chosen index lives on in the callback.
        DropDownEpisode.SetQuietly(shownEpisode);
        Manager.AskBeforeLeaving(() => OpenEpisode(index));
    }

    /// <summary>Shows an episode's levels and opens one of them; what the level on show had that wasn't saved is dropped.</summary>
    public void OpenEpisode(int index, int level = 0)
    {
        shownEpisode = index;
        // Must come before ChangeLevel below, because FirstLevelOfEpisode is worked out from this
        // list.
        DropDownEpisode.SetQuietly(index);
        ResetLevelList(LevelsPerEpisode * index + 1);
        DropDownLevel.SetQuietly(level);
        ChangeLevel(FirstLevelOfEpisode + DropDownLevel.Value);
    }

    /// <summary>The list shows the level on show until it has been left.</summary>
    public void OnSelectDropDownLevel(int index)
    {
        // The level's number less the episode's first number is its index in the list, which holds
        // as long as the episode list shows the episode of this level.
        DropDownLevel.SetQuietly(Level.gid - FirstLevelOfEpisode);
        Manager.AskBeforeLeaving(() =>
        {
            DropDownLevel.SetQuietly(index);
            ChangeLevel(FirstLevelOfEpisode + index);
        });
    }

    public void OnPressButtonPrevLevel() => DropDownLevel.Value--;

    public void OnPressButtonNextLevel() => DropDownLevel.Value++;

    public void ChangeLevel(int gid)
    {
        // The new level has to be in place first, since the steps after it work on the level on
        // show.
        MapData.main = new MapData(gid);
        if (Level.isNewLevel)
            Level.MapToolReset();
        Manager.ChangeLevel();
        Manager.MarkSaved();
        ShowRepairs();
    }

    public void OnSelectDropDownGameMode(int index)
    {
        // The list starts at the enum value -1, so index 0 stands for -1 and index 3 for 2. Reset
        // adds the 1 back.
        Level.target = (GoalTarget)(index - 1);
        ShowMode();
    }

    /// <summary>
    /// Both counts are set, so the level's original budget stays equal to the edited one; index 24
    /// gives 25 moves.
    /// </summary>
    public void OnSelectDropDownMoveCount(int index) => Level.moveCount = Level.orgMoveCount = index + 1;

    public void OnValueChangedInputScore(int index)
    {
        // Text that CountIn finds no number in leaves the score alone, and the line below then
        // puts the stored score back in the box.
        if (CountIn(InputTextScore[index].Value) is { } score)
            Level.scorePoint[index] = score;
        InputTextScore[index].Value = $"{Level.scorePoint[index]}";
    }

    public void ToggleScoreDetailPanel(bool isShown) => ObjScorePanel.Active = isShown;

    public void Reset()
    {
        DropDownGameMode.SetQuietly((int)Level.target + 1);
        // A budget of 60 gives index 59, beyond the 50 entries, so the caption is written
        // separately, after the selection.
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
            // A goal with an empty blockType hides its row. Rows are matched by position, so there
            // must be at least as many of them as the level has goals.
            ObjCollectInfos[index].Active = goal.blockType.Length > 0;
            (ImageCollectBlock[index].Sprite, TextCollectCount[index].Value) =
                (GoalCatalog.SpriteOf(goal.blockType), $"{goal.count}");
        }
    }

    public void RefreshSaveAndPlayButtonInteractive() =>
        ButtonSaveMobile.Interactable = ButtonPlay.Interactable = Level.target != GoalTarget.NotAssign;

    /// <summary>
    /// ShowMode switches just the panels entered here, so a sub-menu left out would keep whatever
    /// state it had.
    /// </summary>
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

    /// <summary>Says how a damaged level was read, before a save writes it so.</summary>
    private void ShowRepairs()
    {
        // A repair is given its board's number, counted from 1, when there are several boards to
        // tell apart.
        bool hasBoards = Level.SubMapCount > 1;
        List<string> repairs =
        [
            .. Manager.Store.DroppedRows(Level.gid),
            .. Level.Repairs,
            .. Level.listBoardData.SelectMany((board, index) =>
                board.Repairs.Select(repair => $"{(hasBoards ? $"board {index + 1}" : "the board")}: {repair}")),
        ];
        if (repairs.Count == 0)
            return;

        // Five repairs show as the first two and "(and 3 more)".
        string more = repairs.Count > MostRepairsShown ? $"\n(and {repairs.Count - MostRepairsShown} more)" : "";
        string message = $"Level {Level.gid} is damaged, and was read so:\n{string.Join('\n', repairs.Take(MostRepairsShown).Select(repair => "• " + repair))}"
            + $"{more}\nA save writes it as it is shown.";
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "Repaired", message)?.TextMessage.Size = RepairsTextSize;
    }

    private void InitUI()
    {
        // The count is Max + 1 because the range starts at -1: it ends at Max - 1, and Max itself
        // isn't offered.
        DropDownGameMode.Options = [.. Enumerable.Range(-1, (int)GoalTarget.Max + 1).Select(mode => $"{(GoalTarget)mode}")];
        DropDownMoveCount.Options = [.. Enumerable.Range(1, MostMoves).Select(MoveEntry)];
        Manager.Reset();
    }

    private void ShowMode()
    {
        var shown = dicModeSubMenu.GetValueOrDefault(Level.target);
        // The panels are compared, not the modes: BringDown and CollectCracker share one, and a
        // test of the key would switch it off again on the other mode's turn. A mode without a
        // panel gives null, which hides them all.
        foreach (var panel in dicModeSubMenu.Values)
            panel.Active = panel == shown;
        Manager.mainMenuMode.Reset();
        RefreshSaveAndPlayButtonInteractive();
    }
}
