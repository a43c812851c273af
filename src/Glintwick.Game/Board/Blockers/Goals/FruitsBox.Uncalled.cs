namespace Glintwick.Game;

// The drag that would remove fruit boxes is never started, and no level holds one.
public sealed partial class FruitsBox
{
    public void RemoveBlock()
    {
        ContentAssistant.main.GetItem("BlockCrush", Node.Position);
        FreeCell();
        Node.Despawn();
    }
}

public sealed partial class FruitsBoxDragEnable
{
    public void SetParentSlot() => parentSlot = putType switch
    {
        PutType.FruitsBox => Node.Require<FruitsBox>().slot,
        PutType.Chip => Node.Require<Chip>().parentSlot?.slot,
        _ => parentSlot,
    };
}
