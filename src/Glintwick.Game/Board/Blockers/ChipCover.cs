namespace Glintwick.Game;

/// <summary>A blocker that lies over a chip and keeps it from falling. One hit removes it.</summary>
public abstract class ChipCover : BlockInterface
{
    private SlotGravity? gravity;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override void Initialize()
    {
        base.Initialize();
        gravity = slot.slotGravity;
        gravity.Enabled = false;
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

    protected override void OnDestroy() => ReleaseChip();

    private void ReleaseChip()
    {
        gravity.OrNull()?.Enabled = true;
        gravity = null;
    }

    private IEnumerator<Wait> Uncover(float delay)
    {
        yield return Wait.Seconds(delay);
        ReleaseChip();
        Remove();
        GameMain.main.CheckRescueGingerMan(slot.x, slot.y);
    }
}
