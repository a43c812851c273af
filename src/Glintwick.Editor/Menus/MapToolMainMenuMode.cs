/*
 * Shows the level's goal settings and writes the designer's edits straight into Level. Reset fills
 * the whole panel from Level, including both board lists. The number fields and the hard-level
 * toggle store through Set, which then runs Reset, so the panel shows what is stored.
 */
namespace Glintwick.Editor;

/// <summary>The settings of the level's goal mode, and its list of boards.</summary>
public sealed partial class MapToolMainMenuMode : MapToolPanel
{
    /// <summary>
    /// The weights are passed as a function, so each use reads the array of the level that is
    /// current then, not of the one at construction.
    /// </summary>
    public readonly MapToolWeights BringDownWeights = new(() => Level.dropBringDownProb);
    public readonly MapToolWeights BossThrowWeights = new(() => Level.bossThrowObsProbs);

    /// <summary>For the directions 1 to 4.</summary>
    public readonly List<Toggle> ToggleDiggingDirections = [];

    public InputField InputFieldBringDownKeepShowObject = null!, InputBonusOpenLevel = null!, InputBonusOpenStars = null!;
    public InputField InputReducingMoveCount = null!;
    public Toggle ToggleHardLevel = null!;
    public Text TextModeName = null!, TextModeDescription = null!;

    public void Reset()
    {
        (TextModeName.Value, TextModeDescription.Value) = ($"Goal mode: {Level.target}", GoalCatalog.Describe(Level.target));
        ModeBringDownRefresh();
        SetBringDownKeepShowObject(Level.keepShowBringDownObjectCount);
        RefreshBossThrowObs();
        InputReducingMoveCount.Value = $"{Level.reducingMoveCount}";
        (InputBonusOpenLevel.Value, InputBonusOpenStars.Value) =
            ($"{Level.bonusOpenConditionLevel}", $"{Level.bonusOpenConditionStarCount}");
        // The toggle has no field of its own: it reads 1 or 3 as hard, but its handler writes only
        // 1 or 0. A 3 that is switched off and on again ends as 1.
        ToggleHardLevel.SetQuietly(Level.bonusOpenConditionLevel is 1 or 3);
        SetDiggingDirection(Level.diggingScrollDirection);
        ResetSubLevelList(Level.SubMapCount);
        ResetSubLevelListDiggingMode(Level.SubMapCount);
    }

    public void OnValueChangeBringDownKeepShowObject(string text) => Set(ref Level.keepShowBringDownObjectCount, CountIn(text));

    public void OnValueChangedReducingMoveCount(string text) => Set(ref Level.reducingMoveCount, CountIn(text));

    public void OnValueChangedBonusOpenLevel(string text) => Set(ref Level.bonusOpenConditionLevel, CountIn(text));

    public void OnValueChangedBonusOpenStars(string text) => Set(ref Level.bonusOpenConditionStarCount, CountIn(text));

    public void OnValueChangedHardLevel(bool isHard) => Set(ref Level.bonusOpenConditionLevel, isHard ? 1 : 0);

    public void OnValueChangedDiggingDirection(int direction)
    {
        // Directions count from 1 and the list from 0. A toggle that is off stores nothing, so
        // going from 2 to 3 can't write 2 back.
        if (ToggleDiggingDirections[direction - 1].IsOn)
            Level.diggingScrollDirection = direction;
    }

    private void ModeBringDownRefresh() => BringDownWeights.Refresh();

    private void SetBringDownKeepShowObject(int count) => InputFieldBringDownKeepShowObject.Value = $"{count}";

    private void RefreshBossThrowObs() => BossThrowWeights.Refresh();

    private void SetDiggingDirection(int direction)
    {
        // A direction outside the list's range, such as 0, leaves every toggle off.
        foreach (var (index, toggle) in ToggleDiggingDirections.Index())
            toggle.SetQuietly(index + 1 == direction);
    }

    /// <summary>A value that was refused leaves the setting as it was.</summary>
    private void Set(ref int setting, int? value)
    {
        setting = value ?? setting;
        // Runs after a refusal too, which puts the stored number back in place of the refused
        // text. An accepted "007" is likewise shown as 7.
        Reset();
    }
}
