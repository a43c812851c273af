namespace Glintwick.Game;

/// <summary>A piece that holds a cell, or covers its chip. This is all that the rest of the board knows of blockers.</summary>
public abstract partial class BlockInterface : AnimationObject
{
    public IBlockType blockType;

    /// <summary>Set once the blocker is on its way out.</summary>
    public bool destroying;

    /// <summary>Set by whoever places the blocker, before <see cref="Initialize"/>.</summary>
    public Slot slot = null!;

    /// <summary>The board event in which the blocker was set up or last hit.</summary>
    private int eventCountBorn;

    /// <summary>Whether the hammer may be aimed at the blocker.</summary>
    public abstract bool EnableBoosterHammer { get; }

    /// <summary>Whether the candy pack and the rockets have a use for the blocker's cell.</summary>
    public abstract bool EnableBoosterCandyPack { get; }

    /// <summary>One-time set-up, once the blocker is on its cell.</summary>
    public virtual void Initialize()
    {
        slot.gravity = false;
        eventCountBorn = GameMain.main.eventCount;
    }

    /// <summary>One hit. The ids are the colours of what caused it, or -1.</summary>
    public virtual void BlockCrush(int fromCrushId = -1, int subId = -1) { }

    /// <summary>Whether a match on a free cell beside the blocker hits it too.</summary>
    public abstract bool CanBeCrushedByNearSlot();

    /// <summary>Accepts the first hit of each board event, but none in the event that made the blocker.</summary>
    protected bool TakeHit()
    {
        if (destroying || eventCountBorn == GameMain.main.eventCount)
            return false;

        eventCountBorn = GameMain.main.eventCount;
        return true;
    }

    /// <summary>Marks the blocker as going, and takes it out of the board record.</summary>
    protected void Crush()
    {
        destroying = true;
        BoardManager.main.boardData.blocks[slot.x, slot.y] = IBlockType.None;
    }

    /// <summary>Changes the kind, here and in the board record.</summary>
    protected void Become(IBlockType type) => BoardManager.main.boardData.blocks[slot.x, slot.y] = blockType = type;

    /// <summary>Gives the cell back to the chips. The object itself stays.</summary>
    protected virtual void FreeCell()
    {
        Crush();
        slot.gravity = true;
        slot.SetBlock(null);
        SlotGravity.Reshading();
    }

    /// <summary>Frees the cell and destroys the object, at once or when its last animation has played.</summary>
    protected void Remove(float delay = 0)
    {
        FreeCell();
        if (delay > 0)
            Node.Destroy(delay);
        else
            Node.Destroy();
    }

    /// <summary>Runs a removal that takes time. The turn can't settle meanwhile, as chips may yet fall into the cell.</summary>
    protected void StartLeaving(IEnumerator<Wait> removal) => StartRoutine(GameMain.main.WhileBlockerLeaves(removal));

    protected override void OnDespawned() => destroying = false;
}
