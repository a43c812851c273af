namespace Glintwick.Game;

/// <summary>A crate that only a dragged chain removes.</summary>
public sealed partial class FruitsBox : BlockInterface
{
    public FruitsBox() => blockType = IBlockType.FruitsBox;

    public override bool EnableBoosterHammer => false;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => false;

    public override void Initialize()
    {
        base.Initialize();
        SlotGravity.Reshading();
    }

}

/// <summary>Lets the fruit box or chip on the same node be part of a dragged chain.</summary>
public sealed partial class FruitsBoxDragEnable : Component
{
    public Slot? parentSlot;
    public PutType putType;

    public enum PutType
    {
        None,
        FruitsBox,
        Chip,
    }

    protected override void OnStart() =>
        putType = Node.Get<FruitsBox>() is not null ? PutType.FruitsBox
            : Node.Get<Chip>() is not null ? PutType.Chip
            : PutType.None;
}
