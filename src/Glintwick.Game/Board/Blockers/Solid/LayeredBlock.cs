namespace Glintwick.Game;

/// <summary>A block that loses one of its layers to each hit, on its cell or beside it.</summary>
public abstract class LayeredBlock : BlockInterface
{
    public const string LevelDown = "SetLevelDown";

    /// <summary>The hits left.</summary>
    public int level;

    private Animator changeAnimator = null!;

    public override bool EnableBoosterHammer => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void Initialize()
    {
        base.Initialize();
        changeAnimator = Node.Require<Animator>();
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!TakeHit())
            return;

        level--;
        PlayCrushSound(blockType);
        changeAnimator.SetTrigger(LevelDown);
        if (level > 0)
            return;

        destroying = true;
        Break();
    }

    protected abstract void PlayCrushSound(IBlockType type);

    /// <summary>What follows the last hit, up to the removal.</summary>
    protected abstract void Break();
}
