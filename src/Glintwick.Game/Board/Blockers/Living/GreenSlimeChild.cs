namespace Glintwick.Game;

/// <summary>Goo over a chip. Popping it also costs its parent the next turn.</summary>
public sealed class GreenSlimeChild : ChipCover
{
    private GreenSlimeParent? parentSlime;

    public GreenSlimeChild() => blockType = IBlockType.GreenSlimeChild;

    public override bool CanBeCrushedByNearSlot() => true;

    public void Initialize(GreenSlimeParent parent)
    {
        Initialize();
        parentSlime = parent;
    }

    /// <summary>Shows the goo reaching out for a neighbouring cell.</summary>
    public void Stretch(SpawnStringEffectType effect)
    {
        StandIn(effect).DespawnAfter(GreenSlimeParent.CreepTime);
        After(GreenSlimeParent.CreepTime, () => Body.Active = !destroying);
    }

    protected override float Break()
    {
        SoundSFX.Play(SFXIndex.GreenSlimeRemove);
        Body.Active = false;
        Effect(SpawnStringEffectType.GreenSlimePop, Node.Position, 1);
        parentSlime.OrNull()?.CanBreeding = false;
        return 0.333f;
    }
}
