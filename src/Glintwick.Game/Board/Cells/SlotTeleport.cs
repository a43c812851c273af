namespace Glintwick.Game;

/// <summary>Passes a cell's resting chip to another cell.</summary>
public sealed class SlotTeleport : Component
{
    /// <summary>The least time between two chips.</summary>
    public const float delay = 0.15f;

    public Slot slot = null!;
    public Slot? target;
    public int targetID;

    // Ids count from 1, row by row, over a grid that is wider than any board.
    private const int IdsPerRow = 12;

    private double lastTime = -10;

    public static int2 ConvertIDtoPosition(int id)
    {
        int y = (int)Math.Floor((id - 1f) / IdsPerRow);
        return new int2(id - 1 - IdsPerRow * y, y);
    }

    public void Initialize()
    {
        var (x, y) = ConvertIDtoPosition(targetID);
        target = BoardManager.main.GetSlot(x, y);
        target?.teleportTarget = true;
    }

    protected override void OnCreate() => slot = Node.Require<Slot>();

    protected override void OnUpdate()
    {
        if (!target.Exists() || target.GetChip() is not null || slot.block is not null || !GameMain.main.CanIGravity())
            return;

        var trails = BoardManager.main.fallTrails;
        if (slot.slotForChip.GetRestingChip() is not { } chip || Time.Now - lastTime < delay)
            return;
        if (target.block is not null || !trails.Allows(chip, slot, target))
            return;

        lastTime = Time.Now;
        trails.Extend(chip, slot, target);
        AnimationAssistant.main.TeleportChip(chip, target);
    }
}
