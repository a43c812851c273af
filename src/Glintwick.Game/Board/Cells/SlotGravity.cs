namespace Glintwick.Game;

/// <summary>Hands a cell's resting chip on, straight or diagonally. The chip then moves there by itself.</summary>
public sealed class SlotGravity : Component
{
    /// <summary>Chips may slide into the cell from the side. All cells of a board share the same answer.</summary>
    public bool shadow;
    public Slot slot = null!;
    public SlotForChip slotForChip = null!;

    /// <summary>To be called by whoever changes blockers, walls or cells.</summary>
    public static void Reshading()
    {
        if (!BoardManager.main.Exists() || !BoardManager.main.slotGroup.Exists())
            return;

        bool shaded = IsBoardShaded();
        foreach (var cell in BoardManager.main.slots)
            cell?.slotGravity.shadow = shaded;
    }

    /// <summary>True when the chip was handed on.</summary>
    public bool GravityReaction()
    {
        if (!IsLive || slotForChip.chip is not { } chip)
            return false;

        var fall = slot.Fall;
        Slot? below = slot[fall.Down], left = slot[fall.DownLeft], right = slot[fall.DownRight];
        // Nearly always the board is full, so that is the first thing to ask.
        if (below is not { IsVacant: true } && left is not { IsVacant: true } && right is not { IsVacant: true })
            return false;
        if (!GameMain.main.CanIGravity() || slotForChip.GetRestingChip() is null)
            return false;

        var next = CanEnter(chip, below) ? below : slot.DropLock ? null : ChooseSlide(chip, left, right);
        if (next is null)
            return false;

        BoardManager.main.fallTrails.Extend(chip, slot, next);
        next.SetChip(chip);
        return true;
    }

    protected override void OnCreate() => (slot, slotForChip) = (Node.Require<Slot>(), Node.Require<SlotForChip>());

    protected override void OnStart() => shadow = IsBoardShaded();

    protected override void OnUpdate() => GravityReaction();

    /// <summary>A board is unshaded only when every column is open from the bottom up to a teleport that feeds it.</summary>
    private static bool IsBoardShaded()
    {
        for (int x = 0; x < BoardManager.width; x++)
        {
            for (int y = 0; y < BoardManager.height; y++)
            {
                var cell = BoardManager.main.GetSlot(x, y);
                if (cell is { block: null, teleportTarget: true })
                    break;
                if (cell is not { gravity: true, isPausingGravity: false } || cell.GetNearSlotDropUp() is null)
                    return true;
            }
        }

        return false;
    }

    private Slot? ChooseSlide(Chip chip, Slot? left, Slot? right) => (CanSlide(chip, left), CanSlide(chip, right)) switch
    {
        (true, true) => Rng.Rules.Chance() ? left : right,
        (true, false) => left,
        (false, true) => right,
        _ => null,
    };

    private bool CanSlide(Chip chip, Slot? to) => CanEnter(chip, to) && to!.GetShadow() && !to.GetChipShadow();

    private bool CanEnter(Chip chip, Slot? to) => to is { IsVacant: true } && BoardManager.main.fallTrails.Allows(chip, slot, to);
}
