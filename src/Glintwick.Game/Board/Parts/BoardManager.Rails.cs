/*
 * Links the board's cells into rails and draws portals where a rail jumps. SetRailSlot first gives
 * each rail cell its successor, then walks the chains with FollowRail and records one start for
 * each closed loop. GameMain.StepRail later walks from those starts again to shift the loads.
 */
namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>One cell of every rail that closes into a loop. Any other rail stays still.</summary>
    public readonly List<Slot> listRailStartSlot = [];

    /// <summary>The cells that a rail leads through from a start, each once.</summary>
    public static List<Slot> FollowRail(Slot start)
    {
        var cells = new List<Slot>();
        // Stops at a missing cell or one already listed. A tail that runs into a ring, A to B to C
        // to B, gives A, B, C; as C leads to B and not to A, callers see that A closes no loop.
        for (var slot = start; slot.Exists() && !cells.Contains(slot); slot = slot.railNextSlot)
            cells.Add(slot);
        return cells;
    }

    private static void AddPortal(Slot slot, string colorLetter, Side side)
    {
        float turn = side switch { Side.Left => 90, Side.Bottom => 180, Side.Right => 270, _ => 0 };
        Content.GetItem("EffPotal" + colorLetter, slot.Node, rotation: turn);
    }

    private void SetRailSlot()
    {
        listRailStartSlot.Clear();
        foreach (var slot in Cells)
        {
            if (boardData.dicRailNextPosition.TryGetValue(slot.Place, out var next))
                (slot.isRailRoad, slot.railNextSlot) = (true, GetSlot(next));
        }

        int portalColor = Rng.Decor.Range(0, chipTypesSimple.Length);
        var looped = new HashSet<Slot>();
        foreach (var start in Cells.Where(slot => slot.isRailRoad && !looped.Contains(slot)))
        {
            var loop = FollowRail(start);
            if (loop.Count < 2 || loop[^1].railNextSlot != start)
                continue;

            listRailStartSlot.Add(start);
            looped.UnionWith(loop);
            foreach (var slot in loop)
            {
                var next = slot.railNextSlot!;
                // Neighbours need no portal, diagonal ones included. A step from column 2 to
                // column 5 does, and both its ends get the same letter so that they read as a
                // pair.
                if (Math.Abs(next.x - slot.x) <= 1 && Math.Abs(next.y - slot.y) <= 1)
                    continue;

                string letter = chipTypesSimple[portalColor++ % chipTypesSimple.Length];
                AddPortal(slot, letter, slot.Rail.Exit);
                AddPortal(next, letter, next.Rail.Entry);
            }
        }
    }
}
