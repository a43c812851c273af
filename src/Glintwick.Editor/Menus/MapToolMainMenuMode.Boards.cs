/*
 * Lets the designer switch, add and remove boards of the level being edited. The handlers of both
 * panels end in the same code, which changes the level's boards or its current index and then
 * calls Manager.ChangeSubMap. In the other direction, Reset hands over the board count, from which
 * ListBoards rebuilds each list.
 */
namespace Glintwick.Editor;

// The milk-path panel and the digging panel each have a list of the level's boards. The two work alike.
public sealed partial class MapToolMainMenuMode
{
    public Dropdown DropDownSubLevel = null!, DropDownSubLevelDigging = null!;

    public static bool HasSeveralBoards(GoalTarget target) => target is GoalTarget.Creamway or GoalTarget.Digging;

    public void OnSelectDropDownSubLevel(int index)
    {
        if (index == Level.currentBoardDataIndex)
            return;
        Level.currentBoardDataIndex = index;
        Manager.ChangeSubMap();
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
        // Called directly, because the index may be the same number as before the removal, and
        // OnSelectDropDownSubLevel would then return early.
        Manager.ChangeSubMap();
    }

    public void OnSelectDropDownSubLevelDiggingMode(int index) => OnSelectDropDownSubLevel(index);

    public void OnPressButtonPrevSubLevelDiggingMode() => DropDownSubLevelDigging.Value--;

    public void OnPressButtonNextSubLevelDiggingMode() => DropDownSubLevelDigging.Value++;

    public void OnPressButtonNewSubLevelDiggingMode() => OnPressButtonNewSubLevel();

    public void OnPressButtonRemoveSubLevelDiggingMode() => OnPressButtonRemoveSubLevel();

    private static void ListBoards(Dropdown list, int count)
    {
        // Labels count from 1 but indexes from 0: with gid 12 and three boards, index 1 reads "12
        // - 2".
        list.Options = [.. Enumerable.Range(1, count).Select(number => $"{Level.gid} - {number}")];
        list.SetQuietly(Level.currentBoardDataIndex);
    }

    private void ResetSubLevelList(int count) => ListBoards(DropDownSubLevel, count);

    private void ResetSubLevelListDiggingMode(int count) => ListBoards(DropDownSubLevelDigging, count);
}
