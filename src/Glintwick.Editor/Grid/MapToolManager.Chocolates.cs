/*
 * Numbers a new chocolate one above the board's highest and, on deletion, lowers each higher
 * number by one: 1, 2, 3, 4 without 2 becomes 1, 2, 3.
 */
namespace Glintwick.Editor;

// The order of the numbered chocolates, which runs from 1 without a gap.
public sealed partial class MapToolManager
{
    public static void AddNumberChocolateInOrder(MapToolSlot slot) => slot.NumberChocolateIndex = FindMaxInOrder() + 1;

    public static void DeleteNumberChocolateInOrder(MapToolSlot slot)
    {
        // Comes before the clearing, which would otherwise pass 0 and lower every number.
        RefreshNumberChocolateInOrder(deletedInOrder: slot.NumberChocolateIndex);
        slot.NumberChocolateIndex = 0;
    }

    private static int FindMaxInOrder() => MapBoardData.Cells.Max(cell => Board.inOrder[cell.X, cell.Y]);

    private static void RefreshNumberChocolateInOrder(int deletedInOrder)
    {
        foreach (var (x, y) in MapBoardData.Cells.Where(cell => Board.inOrder[cell.X, cell.Y] > deletedInOrder))
            Board.inOrder[x, y]--;
    }
}
