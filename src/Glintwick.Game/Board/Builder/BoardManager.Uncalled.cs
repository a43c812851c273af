namespace Glintwick.Game;

// Operations that the running game has no use for.
public sealed partial class BoardManager
{
    /// <summary>True when the place does lie on the board.</summary>
    public bool IsInvalidCoordi(int x, int y) => new BoardPosition(x, y).IsOnBoard();

    /// <summary>True when the id is one of the six colours.</summary>
    public bool IsInvalidChipID(int id) => IsChipColor(id);

    /// <summary>There are no stones, so it never makes one.</summary>
    public Chip? GetNewStone(int x, int y, Vector3 position) => null;

    /// <summary>Level records hold no ribbons, so it has none to lay.</summary>
    public void SetRibbonBlocks() { }

    /// <summary>Turns a random plain chip into a special.</summary>
    public Chip? AddPowerup(Powerup powerup)
    {
        var plain = Cells.Where(slot => slot.GetChip() is SimpleChip).ToList();
        if (plain.Count == 0)
            return null;

        var chosen = Rng.Rules.Pick(plain);
        return AddPowerup(chosen.x, chosen.y, powerup);
    }

    /// <summary>Draws the eye to a cell or a part: it swells, holds, and settles again.</summary>
    public static IEnumerator<Wait> TweenScaleSlot(Node target, Ease ease)
    {
        yield return target.TweenScale(1.2f, 0.24f).SetEase(ease);
        yield return target.TweenScale(1, 0.24f).SetEase(ease).SetDelay(0.5f);
    }

    /// <summary>A stroke of a drag path, half a cell from one cell toward the next.</summary>
    public Node GetNewFruitBoxDragLine(Slot from, Slot to)
    {
        var way = new Vector3(Math.Sign(to.x - from.x), Math.Sign(to.y - from.y), 0);
        return Content.GetItem("DragLine", from.Node.Position + way * slotoffset / 2, from.y == to.y ? 90 : 0);
    }
}
