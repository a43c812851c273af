namespace Glintwick.Game;

/// <summary>A goal piece that no crush removes: it leaves the board through an exit cell.</summary>
public abstract class ExitChip : Chip
{
    /// <summary>Whether the piece may be taken from an exit cell that it belongs to.</summary>
    protected abstract bool IsReadyToLeave { get; }

    protected abstract IEnumerator<Wait> CollectChip();

    protected override void OnCreate()
    {
        base.OnCreate();
        destroyable = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (destroing || !IsReadyToLeave || Slot is not { bringDownEndSlot: true })
            return;
        if (!GameMain.main.isPlaying || AnimationAssistant.main.Swaping)
            return;

        destroing = true;
        GameMain.main.targetBringDownRemainCount--;
        StartRoutine(CollectChip());
    }
}
