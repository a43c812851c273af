namespace Glintwick.Game;

/// <summary>The hits that a special deals to the cells around the place where it fires.</summary>
/// <param name="X">The column in which it fires.</param>
/// <param name="Y">The row in which it fires.</param>
/// <param name="Id">Its colour.</param>
/// <param name="SubId">The colour of the second chip of a combination.</param>
/// <param name="Paints">Whether its hits paint jelly.</param>
public readonly record struct Blast(int X, int Y, int Id, int SubId, bool Paints)
{
    /// <summary>A blast that paints if the cell is painted.</summary>
    public static Blast From(Slot slot, int id, int subId = Chip.Colorless) =>
        new(slot.x, slot.y, id, subId, slot.IsPaintedJelly);

    /// <summary>The side toward which the blast runs at an offset; on a diagonal, either of the two.</summary>
    public static Side FindRollingDirection(int x, int y)
    {
        var horizontal = x > 0 ? Side.Right : x < 0 ? Side.Left : Side.Null;
        var vertical = y > 0 ? Side.Top : y < 0 ? Side.Bottom : Side.Null;
        int lead = Math.Abs(x) - Math.Abs(y);
        return lead > 0 || (lead == 0 && Rng.Rules.Chance()) ? horizontal : vertical;
    }

    /// <summary>The offset of the cell that lies some steps toward a side.</summary>
    public static (int X, int Y) Offset(Side side, int steps = 1) =>
        (Utils.SideOffsetX(side) * steps, Utils.SideOffsetY(side) * steps);

    /// <summary>The sides of a row or a column, in the order in which they are hit, and its number of cells.</summary>
    public static (Side First, Side Second, int Length) Line(bool horizontal) => horizontal
        ? (Side.Left, Side.Right, BoardManager.main.boardData.width)
        : (Side.Top, Side.Bottom, BoardManager.main.boardData.height);

    /// <summary>Waits until some seconds after a start, so that a row of short waits doesn't gather whole frames.</summary>
    public static Wait Until(double start, float seconds) => Wait.Seconds((float)(start + seconds - Time.Now));

    public Slot? SlotAt((int X, int Y) offset) => BoardManager.main.GetSlot(X + offset.X, Y + offset.Y);

    /// <summary>The blast as it goes on after passing a cell: once it has met jelly, it paints.</summary>
    public Blast Through((int X, int Y) offset) =>
        SlotAt(offset) is { IsPaintedJelly: true } ? this with { Paints = true } : this;

    /// <summary>Crushes the cell at an offset; false if that lies off the board.</summary>
    public bool Hit((int X, int Y) offset, Side side = Side.Null, ScoreType score = ScoreType.ChipCrushByItemBlock)
    {
        var (x, y) = (X + offset.X, Y + offset.Y);
        if (!BoardManager.main.boardData.Contains(x, y))
            return false;

        BoardManager.main.SlotCrush(x, y, radius: false, score, includeCrushChip: true, 0, Id, side, Paints, SubId);
        return true;
    }

    /// <summary>Crushes the cell at an offset, in the direction away from the blast's middle.</summary>
    public void HitOutward((int X, int Y) offset) => Hit(offset, FindRollingDirection(offset.X, offset.Y));

    /// <summary>Hits what lies under and over the special's own cell, but not a chip that is there.</summary>
    public void HitOwnCell(ScoreType score) => BoardManager.main.SlotCrush(
        X, Y, radius: false, score, includeCrushChip: false, 0, Chip.Colorless, Side.Null, doPaintJelly: false, Chip.Colorless);

    /// <summary>Ends the blast with the points for the special itself; a crush alone scores only chips.</summary>
    public void Finish(ScoreType score)
    {
        HitOwnCell(score);
        BoardManager.main.SetScore(X, Y, score, Id, 0);
    }
}
