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

    /// <summary>Pushes the chips around a point away from it; they swing back by themselves.</summary>
    public void Explode(Vector3 center, float radius, float force)
    {
        foreach (var chip in BoardManager.main.slotGroup!.GetAllInChildren<Chip>())
        {
            var away = chip.Node.Position - center;
            if (away.Length() < radius)
                chip.impulse += away * force * MathF.Pow(1 - away.Length() / radius, 2);
        }
    }

    protected override void OnCreate() => main = this;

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
