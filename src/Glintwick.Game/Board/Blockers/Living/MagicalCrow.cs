namespace Glintwick.Game;

/// <summary>A crow that spirits away a special or goal chip beside it, and hops only when there is none.</summary>
public sealed class MagicalCrow : Crow
{
    public const float AttackTime = 1.117f;
    public const float SpellTime = 0.667f;

    public MagicalCrow()
        : base(new Breed(
            CollectBlockType.MagicalCrow, SpawnStringGamePlayingType.MagicalCrowMove, Scale: 0.8f, TakeOffTime: 0)) =>
        (blockType, aniType) = (IBlockType.MagicalCrow, AnimationController.IdleAnimationType.MagicalCrow);

    protected override void CryOut() { }

    protected override IEnumerator<Wait> DoMoveCrow()
    {
        if (Aim(IsPrey) is { } target)
        {
            yield return StartRoutine(Attack(target, target.GetChip()!));
            yield break;
        }

        // By the next frame every other magical crow has marked its prey.
        yield return Wait.Frame;
        yield return StartRoutine(Hop(chip => !chip.isLockOnCrowMove && chip.targetAttakMagicCrow is null));
    }

    private static bool IsPrey(Chip chip) =>
        chip.targetAttakMagicCrow is null && chip.chipType is not (ChipType.SimpleChip or ChipType.BringDown);

    private IEnumerator<Wait> Attack(Slot target, Chip prey)
    {
        GameMain.main.magicalCrowHitCount++;
        prey.targetAttakMagicCrow = this;
        StandIn(SpawnStringGamePlayingType.MagicalCrowAttack, AttackTime, BodyScale);
        yield return Wait.Seconds(0.26f);
        SoundSFX.Play(SFXIndex.CrowBoomBlock);
        yield return Wait.Seconds(0.34f);

        // A plain crow may have swapped the prey to another cell, and a pooled chip may be living its next life.
        var cell = prey.parentSlot?.slot ?? target;
        SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MagicalCrowAttackedBlock, cell.Node.Position)
            .DespawnAfter(SpellTime);
        yield return Wait.Seconds(0.1f);
        if (prey.Node.IsSpawned() && prey.targetAttakMagicCrow == this)
            prey.HideChip(enableCollect: true);
        yield return Wait.Seconds(0.4f);
        Body.Active = !destroying;
    }
}
