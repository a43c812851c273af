namespace Glintwick.Game;

/// <summary>Holds a cell's chip, and keeps the chip's link back and the board record in step with it.</summary>
public sealed partial class SlotForChip : Component
{
    public Chip? chip;
    public Slot slot = null!;

    private const int NoChip = -1;

    public Slot? this[Side side] => slot.nearSlot[side];

    public Chip? GetChip() => chip;

    /// <summary>Takes a chip, out of its former cell if it had one. The chip stays where it is on screen.</summary>
    public void SetChip(Chip? chip)
    {
        if (chip is null)
            return;

        if (this.chip?.parentSlot == this)
            this.chip.parentSlot = null;
        if (chip.parentSlot is { } former && former.chip == chip)
            former.Clear();

        this.chip = chip;
        chip.parentSlot = this;
        slot.Adopt(chip.Node);
        Record(chip.id);
    }

    internal void Clear()
    {
        chip = null;
        Record(NoChip);
    }

    /// <summary>The chip, if it is free to move on and lies exactly on the cell.</summary>
    internal Chip? GetRestingChip() =>
        chip is { canMove: true } && Vector3.DistanceSquared(chip.Node.Position, Node.Position) < 1e-10f ? chip : null;

    protected override void OnCreate() => slot = Node.Require<Slot>();

    private void Record(int code) => BoardManager.main.boardData.chips[slot.x, slot.y] = code;
}
