/*
 * Covers a chip with bars that a crush on a neighbouring cell leaves alone. Breaking them plays
 * the sound, hides the body at once and reports the jail to GameMain as collected, at the place
 * where it stood.
 */
using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>Bars over a chip. Only a hit on their own cell breaks them.</summary>
public sealed class ChocolateJail : ChipCover
{
    public ChocolateJail() => (blockType, aniType) = (IBlockType.ChocolateJail, IdleAnimationType.ChocolateJail);

    public override bool CanBeCrushedByNearSlot() => false;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => TriggerIdleInTurn(prop);

    protected override float Break()
    {
        SoundSFX.Play(SFXIndex.ChocolateJailRemove);
        Body.Active = false;
        GameMain.main.DecreaseCollectBlockNew(CollectBlockType.ChocolateJail, Node.Position);
        return 0.5f;
    }
}
