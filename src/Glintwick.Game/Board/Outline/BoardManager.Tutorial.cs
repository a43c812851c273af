/*
 * Shows the level's scripted first swap with a frame round both cells and a hand that repeats the
 * drag. DrawTutorialOutlineEffect clears the last display, checks the two cells and builds the new
 * one. RemoveTutorialOutlineEffect destroys the pieces, and the hand's routine ends by noticing
 * that its node is gone.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>The level's first swap is being shown.</summary>
    public bool enabledTutorialOutlineEffect;
    public readonly List<Node> objTutorialEffects = [];
    public Node? objTutorialGuideCursor;

    /// <summary>Frames the two cells of the level's scripted first swap, and lets a hand show the drag.</summary>
    public void DrawTutorialOutlineEffect()
    {
        // Comes before the checks, so that a level without a valid pair is left with no frame and
        // the flag off.
        RemoveTutorialOutlineEffect();
        var first = GetSlot(boardData.tutorial1X, boardData.tutorial1Y);
        var second = GetSlot(boardData.tutorial2X, boardData.tutorial2Y);
        if (first is null || second is null || !first.Place.IsBeside(second.Place))
            return;

        enabledTutorialOutlineEffect = true;
        // Cells side by side differ by one in x + y, so there is no tie, and start is the left or
        // the lower one: (3, 4) sums to 7 and (4, 4) to 8.
        var (start, end) = first.x + first.y < second.x + second.y ? (first, second) : (second, first);
        FrameCell(start, end);
        FrameCell(end, start);

        Vector3 lower = start.Node.LocalPosition, upper = end.Node.LocalPosition;
        var cursor = objTutorialGuideCursor = Content.GetItem("TutorialGuideCursor", slotGroup!, lower + new Vector3(10, 10, 0));
        // The drag runs from left to right in a row, and from top to bottom in a column.
        var (from, to) = start.y == end.y ? (lower, upper) : (upper, lower);
        StartRoutine(doTutorialCursorAnimation(cursor, from, to));
    }

    public void RemoveTutorialOutlineEffect()
    {
        enabledTutorialOutlineEffect = false;
        objTutorialEffects.ForEach(static piece => piece.Destroy());
        objTutorialEffects.Clear();
        objTutorialGuideCursor?.Destroy();
        objTutorialGuideCursor = null;
    }

    private static IEnumerator<Wait> doTutorialCursorAnimation(Node cursor, Vector3 from, Vector3 to)
    {
        // The routine holds its own cursor and not the field, so it does not take over the hand of
        // a later display.
        while (cursor.Exists())
        {
            yield return cursor.TweenScale(1, 0.2f).SetDelay(0.2f);
            yield return cursor.TweenLocalMove(to, 1).SetDelay(0.5f);
            yield return cursor.TweenScale(1.3f, 0.2f);
            yield return cursor.TweenLocalMove(from, 0.74f);
        }
    }

    private void FrameCell(Slot slot, Slot partner)
    {
        // The side towards the partner stays free, so the edges of both cells join into one frame.
        foreach (var side in Utils.straightSides.Where(side => slot.Place.Step(side) != partner.Place))
            createTutorialOutlineEffect(slot.x, slot.y, side);
    }

    private void createTutorialOutlineEffect(int x, int y, Side side)
    {
        float turn = side is Side.Top or Side.Bottom ? 90 : 0;
        objTutorialEffects.Add(Content.GetItem("TutorialOutlineEffect", GetSlot(x, y)!.Node, Toward(side, slotoffset / 2), turn));
    }
}
