namespace Glintwick.Game;

/// <summary>
/// Remembers the cells that each chip has fallen out of since the last crush. Fall directions can form a ring, and a chip
/// that went round it for ever would never let the board settle; so it stops short of a cell that it has already left.
/// </summary>
internal sealed class FallTrails
{
    private readonly Dictionary<Chip, (Slot End, UInt128 Cells)> trails = [];

    public bool Allows(Chip chip, Slot from, Slot to) => (TrailOf(chip, from) & Bit(to)) == 0;

    public void Extend(Chip chip, Slot from, Slot to) => trails[chip] = (to, TrailOf(chip, from) | Bit(from));

    public void Forget(Chip chip) => trails.Remove(chip);

    public void Clear() => trails.Clear();

    private static UInt128 Bit(Slot slot) => UInt128.One << BoardManager.Key(slot.x, slot.y);

    // A chip that something other than its fall has put where it is starts afresh.
    private UInt128 TrailOf(Chip chip, Slot slot) =>
        trails.TryGetValue(chip, out var trail) && trail.End == slot ? trail.Cells : 0;
}
