/*
 * Supplies the steps that LayeredBlock leaves open: one sound for every layer, and a last hit that
 * reports the block before removing it.
 */
namespace Glintwick.Game;

/// <summary>A crunchy block of one to three layers.</summary>
public sealed class Crunky : LayeredBlock
{
    public override bool EnableBoosterCandyPack => true;

    protected override void PlayCrushSound(IBlockType type) => SoundSFX.Play(SFXIndex.CrackerRemove);

    protected override void Break()
    {
        GameMain.main.DecreaseCollectBlockNew(CollectBlockType.Crunky, Node.Position);
        Remove(delay: 1);
    }
}
