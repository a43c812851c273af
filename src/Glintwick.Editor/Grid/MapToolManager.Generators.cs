/*
 * Keeps one list of cells for plain generators and one for special ones, each matched by a menu
 * with the same numbering. The refresh methods run Follow, which compares every cell's flag with
 * the list and calls the add or remove method, and those change list and menu together. The
 * highlighted numbers are moved along on removal, and LabelOf combines them with the lists to
 * label a cell.
 */
namespace Glintwick.Editor;

// The cells that have a generator, numbered from 1 in the order in which they got it.
public sealed partial class MapToolManager
{
    private readonly List<MapToolSlot> listGeneratorSlot = [], listGeneratorSpecialSlot = [];

    /// <summary>The highlighted generator; 0 for none.</summary>
    private int selectedDropListGeneratorNo, selectedDropListGeneratorSpecialNo;

    /// <summary>
    /// Number 1 is at index 0. The 0 that stands for none throws here.
    /// </summary>
    public MapToolSlot GetSlotFromGeneratorNo(int generatorNo) => listGeneratorSlot[generatorNo - 1];

    public MapToolSlot GetSlotFromGeneratorSpecialNo(int generatorNo) => listGeneratorSpecialSlot[generatorNo - 1];

    public void OnSelectGeneratorDropListToHighlight(int generatorNo) => Highlight(ref selectedDropListGeneratorNo, generatorNo);

    public void OnSelectGeneratorSpecialDropListToHighlight(int generatorNo) =>
        Highlight(ref selectedDropListGeneratorSpecialNo, generatorNo);

    /// <summary>Null for a cell without a generator.</summary>
    public GeneratorLabel? LabelOf(MapToolSlot slot)
    {
        var (list, highlighted) = slot.isGeneratorSpecial
            ? (listGeneratorSpecialSlot, selectedDropListGeneratorSpecialNo)
            : (listGeneratorSlot, selectedDropListGeneratorNo);
        // IndexOf gives -1 for a cell not in the list, so the number becomes 0 and the label null.
        return list.IndexOf(slot) + 1 is > 0 and var number ? new GeneratorLabel(number, number == highlighted) : null;
    }

    private static void Remove(List<MapToolSlot> list, int generatorNo, ref int highlighted)
    {
        list.RemoveAt(generatorNo - 1);
        // Later generators move down by one, and the highlight goes with its cell. With 3
        // highlighted, removing 2 leaves 2, removing 3 leaves 0, and removing 4 changes nothing.
        if (highlighted >= generatorNo)
            highlighted = highlighted == generatorNo ? 0 : highlighted - 1;
    }

    private void AddGeneratorList(MapToolSlot slot)
    {
        listGeneratorSlot.Add(slot);
        generatorMenu.AddGenerator();
    }

    private void AddGeneratorSpecialList(MapToolSlot slot)
    {
        listGeneratorSpecialSlot.Add(slot);
        generatorSpecialMenu.AddGenerator();
    }

    private void RemoveGeneratorList(int generatorNo)
    {
        Remove(listGeneratorSlot, generatorNo, ref selectedDropListGeneratorNo);
        generatorMenu.RemoveGenerator(generatorNo);
    }

    private void RemoveGeneratorSpecialList(int generatorNo)
    {
        Remove(listGeneratorSpecialSlot, generatorNo, ref selectedDropListGeneratorSpecialNo);
        generatorSpecialMenu.RemoveGenerator(generatorNo);
    }

    private void RefreshGeneratorList() =>
        Follow(listGeneratorSlot, slot => slot.isGenerator, AddGeneratorList, RemoveGeneratorList);

    private void RefreshGeneratorSpecialList() =>
        Follow(listGeneratorSpecialSlot, slot => slot.isGeneratorSpecial, AddGeneratorSpecialList, RemoveGeneratorSpecialList);

    /// <summary>Adds and removes the cells that have gained or lost their generator.</summary>
    private void Follow(List<MapToolSlot> list, Func<MapToolSlot, bool> hasOne, Action<MapToolSlot> add, Action<int> remove)
    {
        foreach (var slot in SlotsInfo)
        {
            // Looked up afresh for each cell, since a removal earlier in the loop shifts the
            // numbers.
            int generatorNo = list.IndexOf(slot) + 1;
            if (hasOne(slot) && generatorNo == 0)
                add(slot);
            else if (!hasOne(slot) && generatorNo > 0)
                remove(generatorNo);
        }
    }

    /// <summary>
    /// Lists, menus and highlights are emptied together, or their numbers would no longer agree.
    /// The cells are not redrawn here.
    /// </summary>
    private void ResetGeneratorLists()
    {
        selectedDropListGeneratorNo = selectedDropListGeneratorSpecialNo = 0;
        listGeneratorSlot.Clear();
        listGeneratorSpecialSlot.Clear();
        generatorMenu.Reset();
        generatorSpecialMenu.Reset();
    }

    private void Highlight(ref int highlighted, int generatorNo)
    {
        // Choosing the same generator again costs no redraw.
        if (highlighted == generatorNo)
            return;
        highlighted = generatorNo;
        RedrawCells();
    }
}
