namespace Glintwick.Editor;

/// <summary>The settings of the level's goal mode, and its list of boards.</summary>
public sealed class MapToolMainMenuMode : MapToolPanel
{
    public readonly MapToolWeights BringDownWeights = new(() => Level.dropBringDownProb);
    public readonly MapToolWeights BossThrowWeights = new(() => Level.bossThrowObsProbs);

    /// <summary>For the directions 1 to 4.</summary>
    public readonly List<Toggle> ToggleDiggingDirections = [];

    public InputField InputFieldBringDownKeepShowObject = null!, InputBonusOpenLevel = null!, InputBonusOpenStars = null!;
    public InputField InputReducingMoveCount = null!;
    public Toggle ToggleHardLevel = null!;
    public Dropdown DropDownSubLevel = null!;

    /// <summary>The board list with its buttons, which the milk-path and digging modes share.</summary>
    public Node ObjSubLevels = null!;

    public Text TextModeName = null!, TextModeDescription = null!;

    public static bool HasSeveralBoards(GoalTarget target) => target is GoalTarget.Creamway or GoalTarget.Digging;

    public void Reset()
    {
        (TextModeName.Value, TextModeDescription.Value) = ($"Goal mode: {Level.target}", GoalCatalog.Describe(Level.target));
        BringDownWeights.Refresh();
        BossThrowWeights.Refresh();
        InputFieldBringDownKeepShowObject.Value = $"{Level.keepShowBringDownObjectCount}";
        InputReducingMoveCount.Value = $"{Level.reducingMoveCount}";
        (InputBonusOpenLevel.Value, InputBonusOpenStars.Value) =
            ($"{Level.bonusOpenConditionLevel}", $"{Level.bonusOpenConditionStarCount}");
        ToggleHardLevel.SetQuietly(Level.bonusOpenConditionLevel is 1 or 3);
        foreach (var (index, toggle) in ToggleDiggingDirections.Index())
            toggle.SetQuietly(index + 1 == Level.diggingScrollDirection);
        ResetSubLevelList();
    }

    public void OnValueChangeBringDownKeepShowObject(string text) => Set(out Level.keepShowBringDownObjectCount, CountIn(text));

    public void OnValueChangedReducingMoveCount(string text) => Set(out Level.reducingMoveCount, CountIn(text));

    public void OnValueChangedBonusOpenLevel(string text) => Set(out Level.bonusOpenConditionLevel, CountIn(text));

    public void OnValueChangedBonusOpenStars(string text) => Set(out Level.bonusOpenConditionStarCount, CountIn(text));

    public void OnValueChangedHardLevel(bool isHard) => Set(out Level.bonusOpenConditionLevel, isHard ? 1 : 0);

    public void OnValueChangedDiggingDirection(int direction)
    {
        if (ToggleDiggingDirections[direction - 1].IsOn)
            Level.diggingScrollDirection = direction;
    }

    public void OnSelectDropDownSubLevel(int index)
    {
        if (index == Level.currentBoardDataIndex)
            return;
        Level.currentBoardDataIndex = index;
        Manager.Reset();
    }

    public void OnPressButtonPrevSubLevel() => DropDownSubLevel.Value--;

    public void OnPressButtonNextSubLevel() => DropDownSubLevel.Value++;

    public void OnPressButtonNewSubLevel()
    {
        Level.AddNewSubMap();
        OnSelectDropDownSubLevel(Level.SubMapCount - 1);
    }

    public void OnPressButtonRemoveSubLevel()
    {
        Level.RemoveSubMap(Level.currentBoardDataIndex);
        Manager.Reset();
    }

    private void ResetSubLevelList()
    {
        ObjSubLevels.Active = HasSeveralBoards(Level.target);
        DropDownSubLevel.Options = [.. Enumerable.Range(1, Level.SubMapCount).Select(number => $"{Level.gid} - {number}")];
        DropDownSubLevel.SetQuietly(Level.currentBoardDataIndex);
    }

    private void Set(out int setting, int value)
    {
        setting = value;
        Reset();
    }
}
