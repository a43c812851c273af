using System.Globalization;

namespace Glintwick.Game;

/// <summary>A chocolate that nothing breaks. When its number is called, it turns into a numbered chip.</summary>
public sealed class NumberChocolateBlock(Text digit) : BlockInterface
{
    /// <summary>The colour of the chip that it will become.</summary>
    public int colorID = 4;

    public int inOrder;

    public override bool EnableBoosterHammer => false;

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public void Initialize(int id, int inOrder)
    {
        Initialize();
        (colorID, this.inOrder) = (id, inOrder);
        digit.Value = inOrder.ToString(CultureInfo.InvariantCulture);
        Become(IBlockType.NumberChocolate_1 + id);
    }

    public void ActiveNumberChocolate(int n)
    {
        if (inOrder != n || destroying)
            return;

        var piece = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.NumberChocolate, Node.Position);
        piece.Name = $"NumberChocolate_{slot.x}x{slot.y}";
        var chip = piece.Require<NumberChocolateChip>();
        chip.Initialize(colorID, n);
        slot.SetChip(chip);
        Debris(BlockerEffects.ChocolateCrumbs);
        Remove();
    }
}
