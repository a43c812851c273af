namespace Glintwick.Game;

/// <summary>A creature that makes other blockers. Hits only stun it; the hammer kills it, but it keeps its cell.</summary>
public abstract class Pest : BlockInterface
{
    public bool isCrushed;

    public override bool EnableBoosterHammer => !isCrushed;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => false;

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!BoosterMagicHammer.isMagicHammerUsing && !isCrushed)
            Stun();
    }

    public void CrushByBooster(Booster.BoosterType type)
    {
        if (type != Booster.BoosterType.Hammer || isCrushed)
            return;

        isCrushed = true;
        Kill();
    }

    protected abstract void Stun();

    protected abstract void Kill();
}
