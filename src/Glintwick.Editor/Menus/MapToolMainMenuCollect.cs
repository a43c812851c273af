/*
 * Edits the collect goals in the level's record. A toggle picks a goal, a code button sets its
 * type, and the fields and step buttons set its count. Each changes the selection or the record
 * first and then calls Refresh, which redraws this menu from the record and tells the top menu to
 * refresh.
 */
namespace Glintwick.Editor;

/// <summary>The level's four collect goals. Selecting one opens the list of what it can count.</summary>
public sealed class MapToolMainMenuCollect : MapToolPanel
{
    /// <summary>The name of the button that clears a goal.</summary>
    public const string NoGoal = "X";

    private const string FigureGoal = "RB";

    public readonly List<Image> ImageBlocks = [];
    public readonly List<InputField> InputCollectCount = [];
    public readonly List<Toggle> ToggleCollectBlocks = [];
    public Node ObjListSelectCollectBlock = null!, ObjListSelectRescueBear = null!;
    public Toggle ToggleRescueBearLayer = null!;

    /// <summary>
    /// Index into Level.collectBlocks, or -1 while no goal is selected, which hides both lists.
    /// </summary>
    private int selectedBlockIndex = -1;

    public void Reset()
    {
        ToggleCollectBlocks.ForEach(toggle => toggle.IsOn = false);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (index, goal) in Level.collectBlocks.Index())
        {
            InputCollectCount[index].Value = $"{goal.count}";
            (ImageBlocks[index].Sprite, ImageBlocks[index].Alpha) =
                (GoalCatalog.SpriteOf(goal.blockType), goal.count == 0 ? UnusedAlpha : 1);
        }

        ObjListSelectCollectBlock.Active = selectedBlockIndex >= 0;
        ObjListSelectRescueBear.Active =
            selectedBlockIndex >= 0 && Level.collectBlocks[selectedBlockIndex].blockType == FigureGoal;
        Manager.topMenu.RefreshCollect();
    }

    public void OnChangedToggleBlocks(int index)
    {
        selectedBlockIndex = ToggleCollectBlocks[index].IsOn ? index : -1;
        Refresh();
    }

    public void OnPressSelectBlock(string code)
    {
        if (selectedBlockIndex < 0)
            return;

        var goal = Level.collectBlocks[selectedBlockIndex];
        // Clearing zeroes the count too, since a goal without a type counts 0. For other codes,
        // holding left shift leaves the type as it is.
        if (code == NoGoal)
            (goal.blockType, goal.count) = ("", 0);
        else if (!Input.IsHeld(Key.LeftShift))
            goal.blockType = code;
        // This can only switch the layer on; choosing another goal afterwards leaves it showing.
        ToggleRescueBearLayer.IsOn |= goal.blockType == FigureGoal;
        Refresh();
    }

    public void OnChangedInputText(int index)
    {
        // Text that gives no number is dropped, and Refresh puts the recorded count back.
        if (WeightIn(InputCollectCount[index].Value) is { } count)
            SetCount(index, count);
        else
            Refresh();
    }

    /// <summary>
    /// Steps stop at 0: a count of 3 with a step of -5 gives 0, not -2.
    /// </summary>
    public void OnPressControlCountButton(int index, int step) =>
        SetCount(index, Math.Max(Level.collectBlocks[index].count + step, 0));

    private void SetCount(int index, int count)
    {
        var goal = Level.collectBlocks[index];
        goal.count = goal.blockType.Length > 0 ? count : 0;
        Refresh();
    }
}
