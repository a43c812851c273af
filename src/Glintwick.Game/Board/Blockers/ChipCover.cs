namespace Glintwick.Game;

/// <summary>A blocker that lies over a chip and keeps it from falling. One hit removes it.</summary>
public abstract class ChipCover : BlockInterface
{
    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override void Initialize()
    {
        base.Initialize();
        slot.slotGravity.Enabled = false;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!TakeHit())
            return;

        destroying = true;
        StartLeaving(Uncover(Break()));
    }

    /// <summary>Shows and reports the hit, and gives the seconds until the chip is free.</summary>
    protected abstract float Break();

    protected override void OnDestroy()
    {
        if (slot.Exists() && slot.block == this)
            slot.slotGravity.Enabled = true;
    }

    private IEnumerator<Wait> Uncover(float delay)
    {
        yield return Wait.Seconds(delay);
        slot.slotGravity.Enabled = true;
        Remove();
        GameMain.main.CheckRescueGingerMan(slot.x, slot.y);
    }
}
