/*
 * Hits all offsets from -2 to 2 both ways, 25 with its own cell, without a wait between them, then
 * holds the board busy for a second before Blast.Finish.
 */
namespace Glintwick.Game;

/// <summary>Two bombs: a square of five by five cells.</summary>
public sealed class SimpleSimpleMixEffect : BombMixEffect
{
    private const int Reach = 2;

    public override void StartMixEffect() => Run(MixEffect);

    private IEnumerator<Wait> MixEffect(Blast blast)
    {
        ShowEffect(SpawnStringEffectType.BombBombMixCrush, 1.2f);
        SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);
        for (int dy = -Reach; dy <= Reach; dy++)
        {
            for (int dx = -Reach; dx <= Reach; dx++)
                blast.HitOutward((dx, dy));
        }

        yield return Wait.Seconds(1);
        blast.Finish(ScoreType.MixItem3x3to3x3);
    }
}
