using System.Diagnostics.CodeAnalysis;

namespace Glintwick.Game;

/// <summary>Moves chips for the board: the player's swap, a shuffle's exchanges, the refusal wiggle and teleports.</summary>
public sealed partial class AnimationAssistant : Component
{
    public static AnimationAssistant main = null!;

    /// <summary>Exchanges the cells of two chips; each then moves to its new one by itself.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        if (a == b || !IsFree(a) || !IsFree(b))
            return;

        Stamp(a, b);
        Exchange(a, b);
    }

    /// <summary>Shows that the chip can't go where it is pushed.</summary>
    public void ShakeChip(Chip? chip) => chip?.Wiggle();

    protected override void OnCreate() => main = this;

    protected override void OnStart() => BombMixEffect.Initialize();

    private static bool IsFree([NotNullWhen(true)] Chip? chip) =>
        chip?.Slot is { } slot && slot.GetBlock() is null;

    private static void Stamp(Chip a, Chip b) => a.movementID = b.movementID = GameMain.main.GetMovementID();

    private static void Exchange(Chip a, Chip b)
    {
        var (slotA, slotB) = (a.parentSlot!, b.parentSlot!);
        slotB.SetChip(a);
        slotA.SetChip(b);
    }
}
