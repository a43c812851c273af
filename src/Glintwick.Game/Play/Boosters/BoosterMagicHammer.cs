/*
 * Supplies the hammer's target rule and strike to the aiming flow of AimedBooster, which calls
 * CheckCanCrush on the tapped cell and then runs Work. Work waits for the swing, crushes the slot
 * and gives certain blocks an extra call.
 */
namespace Glintwick.Game;

/// <summary>Breaks one chip, or strikes one blocker.</summary>
public sealed class BoosterMagicHammer : AimedBooster
{
    public const float SwingTime = 0.5f;
    public const float LingerTime = 0.8f;

    private static BoosterMagicHammer? current;

    /// <summary>
    /// AimedBooster clears onSelect before Work starts, so this flag keeps isMagicHammerUsing true
    /// through the swing.
    /// </summary>
    private bool isSwinging;

    /// <summary>The hammer is armed or on its way down.</summary>
    public static bool isMagicHammerUsing => current.Exists() && (current.onSelect || current.isSwinging);

    public override BoosterType boosterType => BoosterType.Hammer;

    protected override string GuideText => "Select a Candy or an Obstacle you want removed!";

    protected override SFXIndex ArmingSound => SFXIndex.GameItemButtonClickHammer;

    /// <summary>
    /// A block decides through EnableBoosterHammer, and the chip is then ignored. Without a block,
    /// an empty cell is refused.
    /// </summary>
    public override bool CheckCanCrush(Slot targetSlot) => targetSlot.canBeCrush && (targetSlot.GetBlock() is { } block
        ? block.EnableBoosterHammer
        : targetSlot.GetChip() is { chipType: not (ChipType.BringDown or ChipType.CandyChip) });

    protected override void OnCreate() => current = this;

    protected override IEnumerator<Wait> Work(Slot slot)
    {
        isSwinging = true;
        // Removed after 1.3 seconds: 0.5 for the swing and 0.8 beyond the strike.
        Stage(BoosterEffects.Hammer, slot.Node.Position).Destroy(SwingTime + LingerTime);
        yield return Wait.Seconds(SwingTime);

        BoardManager.main.SlotCrush(slot.x, slot.y, radius: false, ScoreType.ChipCrushByItemBlock);
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        ProcessWorkingBlock(slot);
        isSwinging = false;
    }

    private void ProcessWorkingBlock(Slot slot)
    {
        // The block is read after SlotCrush, so the match is made on what the cell holds by then.
        switch (slot.GetBlock())
        {
            case CandyFactory factory: factory.SpewCandyByBooster(boosterType); break;
            case GreenSlimeParent slime: slime.CrushByBooster(boosterType); break;
            case PastryBag bag: bag.CrushByBooster(boosterType); break;
        }
    }
}
