namespace Glintwick.Game;

// The ways in which a chip leaves the board.
public partial class Chip
{
    public const string MergeTrigger = "setMerge";

    /// <summary>The chip is being removed, and ignores any further crush.</summary>
    public bool destroing;

    /// <summary>False for the pieces that only an exit removes.</summary>
    public bool destroyable = true;

    /// <summary>The chip is merging into a new special.</summary>
    public bool isCombineBomb;

    private bool CanBeCrushed => destroyable && !destroing && Slot is not null;

    /// <summary>Crushes the chip, unless a blocker on its cell takes the hit.</summary>
    /// <param name="fromCrushId">The colour that crushes it, at which a rainbow bomb will aim.</param>
    /// <param name="crushDir">The way the blast runs; a candy rolls across it.</param>
    /// <param name="ignoreBlockCrush">Crushes the chip even under a blocker.</param>
    public void DestroyChip(int fromCrushId = Colorless, Side crushDir = Side.Null, bool ignoreBlockCrush = false)
    {
        if (!CanBeCrushed)
            return;

        StopBounceEffect();
        if (!ignoreBlockCrush && Slot!.GetBlock() is { destroying: false } block)
            block.BlockCrush(fromCrushId);
        else
            Crush(fromCrushId, crushDir, DestroyChipFunction());
    }

    /// <summary>A booster's crush, which no blocker stops.</summary>
    public void DestroyChipBoster(bool showBoosterImage)
    {
        if (!CanBeCrushed)
            return;

        StopBounceEffect();
        Crush(Colorless, Side.Null, DestroyChipFunctionBooster(showBoosterImage));
    }

    /// <summary>Removes the chip at once, with nothing to see.</summary>
    public void HideChip(bool enableCollect)
    {
        if (destroing)
            return;

        destroing = true;
        CommonCrush(enableCollect);
        Node.Despawn();
    }

    /// <summary>Gives the chip up to the special that its match makes in the given cell. It melts where it is.</summary>
    public void CombineBomb(int toX, int toY)
    {
        if (destroing || isCombineBomb)
            return;

        CommonCrush(enableCollect: true);
        isCombineBomb = true;
        aniController?.SetTrigger(MergeTrigger);
        After(GameMain.BlockDropDelayTime, () => HideChip(enableCollect: false));
    }

    /// <summary>Counts the chip for its colour's goal; a merging chip has been counted already.</summary>
    public virtual void CommonCrush(bool enableCollect)
    {
        if (enableCollect && id >= 0 && !isCombineBomb)
            GameMain.main.DecreaseCollectCandy(Node.Position, id);
    }

    /// <summary>What the kind does when it is crushed.</summary>
    public virtual IEnumerator<Wait> DestroyChipFunction()
    {
        yield break;
    }

    /// <summary>What the kind does when a booster fires it; all but the rockets act as in any crush.</summary>
    public virtual IEnumerator<Wait> DestroyChipFunctionBooster(bool showBoosterImage) => DestroyChipFunction();

    /// <summary>Runs the kind's routine. The rainbow bomb and the candy turn into an effect instead.</summary>
    protected virtual void Crush(int fromCrushId, Side crushDir, IEnumerator<Wait> routine)
    {
        destroing = true;
        CommonCrush(enableCollect: true);
        StartRoutine(routine);
        SoundSFX.PlayCap(SFXIndex.BlockRemove);
    }

    /// <summary>Puts an effect where the chip is, for some seconds.</summary>
    protected Node ShowEffect(Node effect, float seconds)
    {
        effect.Position = Node.Position;
        return effect.DespawnAfter(seconds);
    }

    protected Node ShowEffect(SpawnStringEffectType kind, float seconds) =>
        ShowEffect(SpawnStringEffect.GetSpawnEffectObject(kind), seconds);

    /// <summary>Hides the chip behind a burst of its colour.</summary>
    protected void Shatter()
    {
        Visible = false;
        ShowEffect(SpawnStringEffect.GetSpawnEffectObjectSimpleChipCrush(id), 1);
    }
}
