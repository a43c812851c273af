using System.Diagnostics.CodeAnalysis;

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
        if (!IsLive || slotForChip.chip is null)
            return false;

        var fall = slot.Fall;
        Slot? below = slot[fall.Down], left = slot[fall.DownLeft], right = slot[fall.DownRight];

        // Nearly always the board is full, so that is the first thing to ask.
        if (below is not { IsVacant: true } && left is not { IsVacant: true } && right is not { IsVacant: true })
            return false;
        if (!GameMain.main.CanIGravity() || slotForChip.GetRestingChip() is null)
            return false;
        if (CanEnter(below))
            return HandOn(below);
        if (slot.DropLock)
            return false;

        // With both ways open, each is as likely as the other.
        return CanSlide(left) && CanSlide(right) && !Rng.Rules.Chance() ? SlideRight() : SlideLeft() || SlideRight();
    }

    public bool SlideLeft() => Slide(slot.GetNearSlotDropDownLeft());

    public bool SlideRight() => Slide(slot.GetNearSlotDropDownRight());

    public void Shading() => shadow = IsBoardShaded();

    protected override void OnCreate() => (slot, slotForChip) = (Node.Require<Slot>(), Node.Require<SlotForChip>());

    protected override void OnStart() => Shading();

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

    private bool Slide(Slot? to) => CanSlide(to) && HandOn(to);

    private bool CanSlide([NotNullWhen(true)] Slot? to) => CanEnter(to) && to.GetShadow() && !to.GetChipShadow();

    private bool CanEnter([NotNullWhen(true)] Slot? to) =>
        to is { IsVacant: true } && slotForChip.chip is { } chip && BoardManager.main.fallTrails.Allows(chip, slot, to);

    private bool HandOn(Slot next)
    {
        BoardManager.main.fallTrails.Extend(slotForChip.chip!, slot, next);
        next.SetChip(slotForChip.chip);
        return true;
    }
}
