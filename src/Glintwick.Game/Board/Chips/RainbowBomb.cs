/*
 * Hands its crush over to a BombMixEffect, which takes the chip's place in the slot and is told
 * which colour to go for; the routine passed to Crush is not run.
 */
using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>The colourless special that, when crushed, clears every chip of the colour that crushed it.</summary>
public sealed class RainbowBomb : Chip
{
    public const float MakeTime = 0.7f;

    public override void ShowCreateEffect() =>
        AppearFrom(SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowBombMake), MakeTime);

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        PlayIdleFor(prop);
        if (!prop.isLoop)
            PlayParticles();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, aniType) = (ChipType.RainbowBomb, IdleAnimationType.Rainbow);
    }

    protected override void Crush(int fromCrushId, Side crushDir, IEnumerator<Wait> routine)
    {
        // Read before HideChip, because the effect still needs the cell and the place once the
        // chip is hidden.
        var (slot, position) = (Slot!, Node.Position);
        HideChip(enableCollect: true);
        var effect = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowChipMixEffect, position)
            .Require<BombMixEffect>();
        slot.SetChip(effect);
        // Set before the start, so that the effect knows its colour when it begins.
        effect.targetId = fromCrushId;
        effect.StartMixEffect();
    }
}
