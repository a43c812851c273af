namespace Glintwick.Game;

// How a swapped pair gives way to its combination.
public sealed partial class AnimationAssistant
{
    private void Combine(SwapPair swapped, Side side)
    {
        var (a, b, slotA, slotB) = swapped;
        var pair = new BombPair(a.chipType, b.chipType);
        var (idA, idB) = (a.id, b.id);
        // A candy takes the candy way in either order: as a rainbow's partner it would stay behind its own roll, or be run
        // into by it and make a large candy.
        bool hasCandy = a is CandyChip || b is CandyChip;
        if (!hasCandy && a is RainbowBomb != b is RainbowBomb)
        {
            // The partner stays on the board, where the rainbow will find it with the rest of its colour.
            var (rainbow, partner) = a is RainbowBomb ? (a, b) : (b, a);
            Exchange(a, b);
            var holder = rainbow.parentSlot!;
            partner.isMixing = true;
            rainbow.HideChip(enableCollect: true);
            BombMixEffect.Mix(pair, holder, partner.parentSlot, partner.id, Chip.Colorless, side);
            return;
        }

        if (hasCandy)
            (idA, idB) = (Math.Max(idA, idB), Math.Min(idA, idB));
        else
            mySwapDirection = side;
        a.HideChip(enableCollect: true);
        b.HideChip(enableCollect: true);
        BombMixEffect.Mix(pair, slotB, slotA, idA, idB, side);
    }
}
