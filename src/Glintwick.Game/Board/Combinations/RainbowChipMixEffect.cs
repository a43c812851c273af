namespace Glintwick.Game;

/// <summary>A rainbow bomb that was crushed, or swapped with a plain chip: it crushes every chip of one colour.</summary>
public sealed partial class RainbowChipMixEffect : RainbowThrowEffect
{
    public override void StartMixEffect()
    {
        if (Slot is null)
            return;
        ShowDecoration();
        Run(MixEffect);
    }

    private IEnumerator<Wait> MixEffect(Blast blast)
    {
        LocksDrop = true;
        yield return Wait.Seconds(Beat);

        var targets = FindTargets<Chip>();
        GameMain.main.EventCounter();
        StartSounds();
        yield return StartRoutine(ThrowAt(targets, blast, (target, time) =>
        {
            BoardManager.main.DelaySlotCrush(time, target.x, target.y, radius: true, ScoreType.ChipCrushByItemBlock,
                includeCrushChip: true, 0, targetId, Side.Null, blast.Paints, Colorless);
            SoundSFX.Play(SFXIndex.RainbowBombDamagedBlock, delay: time);
        }));
        Finish(blast);
    }
}
