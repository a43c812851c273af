namespace Glintwick.Game;

/// <summary>A combination at work. It is unseen itself, and sits in a cell like a chip until it removes itself.</summary>
public abstract partial class BombMixEffect : Chip
{
    /// <summary>The cell that the dragged chip left refills after this long.</summary>
    private const float RefillDelay = 0.24f;

    /// <summary>The colour to aim at, if any.</summary>
    public int targetId;

    /// <summary>The colour of the pair's second chip.</summary>
    public int subId;

    /// <summary>The effect is still at work, and a crush that hits it has to wait.</summary>
    public bool destroingLock;

    private Slot? lockGravitySlot;
    private Slot? lockGravitySlotFrom;

    public virtual void StartMixEffect() { }

    /// <summary>The chips that made the combination have counted for their goals; it is no further one.</summary>
    public override void CommonCrush(bool enableCollect) { }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        while (destroingLock)
            yield return Wait.Frame;
        Node.Despawn();
    }

    protected override void OnSpawned()
    {
        base.OnSpawned();
        (destroingLock, isMixing) = (true, true);
        id = targetId = subId = Colorless;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        destroingLock = false;
        ResumePairGravity();
    }

    /// <summary>The last step of a swap's <see cref="Mix(BombPair, SlotForChip, SlotForChip, int, int, Side)"/>.</summary>
    protected virtual void OnMixed(Side swapDirection) => lockGravitySlotFrom?.PauseGravity(RefillDelay);

    protected void ResumePairGravity()
    {
        lockGravitySlot.OrNull()?.ResumeGravity();
        lockGravitySlotFrom.OrNull()?.ResumeGravity();
        lockGravitySlot = lockGravitySlotFrom = null;
    }

    /// <summary>Keeps chips out of the effect's cell until it ends.</summary>
    protected void HoldCell()
    {
        lockGravitySlot = Slot!;
        lockGravitySlot.PauseGravity(0);
    }

    /// <summary>Runs the effect from its cell, as soon as it has one.</summary>
    protected void Run(Func<Blast, IEnumerator<Wait>> effect) => StartRoutine(Working(effect));

    /// <summary>The frame of every effect: the board is busy from its start to its end, and then the effect is removed.</summary>
    protected IEnumerator<Wait> Working(Func<Blast, IEnumerator<Wait>> effect)
    {
        while (Slot is null)
            yield return Wait.Frame;

        // It must not drop into the cells that it empties.
        (Node.Position, IsMatching, canMove, move) = (Slot.Node.Position, true, false, false);
        GameMain.main.EventCounter();
        yield return StartRoutine(effect(Blast.From(Slot, id, subId)));
        Node.Despawn();
    }
}
