namespace Glintwick.Game;

/// <summary>Drops a candy bomb whose blast hits every cell of the board.</summary>
public sealed class BoosterCandyPack : AimedBooster
{
    /// <summary>How far above its cell the bomb is placed.</summary>
    public const float Height = 107;
    public const float DropTime = 0.16f;
    public const float FuseTime = 2.14f;

    public override BoosterType boosterType => BoosterType.CandyPack;

    protected override string GuideText => "Select a position to place the Candy Bomb!";

    protected override IEnumerator<Wait> Work(Slot slot)
    {
        var bomb = Stage(BoosterEffects.CandyBomb, slot.Node.Position + Vector3.UnitY * Height);
        HideGuide();
        SoundSFX.Play(SFXIndex.GameItemUseCandyBomb);
        yield return Wait.Seconds(DropTime);

        Camera.Main!.Node.Shake(0.3f, 3);
        yield return Wait.Seconds(FuseTime);
        if (!slot.Exists())
            yield break;

        var setAside = Clear(slot);
        var blast = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixEffect)
            .Require<RainbowRainbowMixEffect>();
        PutInto(slot, blast);
        slot.PauseGravity(0);
        yield return blast.StartRoutine(blast.BoosterKingCandyEffect());

        if (setAside is not null)
            PutInto(slot, setAside);
        slot.ResumeGravity();
        bomb.Destroy(1);
    }

    /// <summary>Makes room in the cell, and returns the chip that has to go back into it.</summary>
    private static Chip? Clear(Slot slot)
    {
        if (slot.GetBlock() is not null)
        {
            BoardManager.main.BlockCrush(slot.x, slot.y, radius: false);
            return slot.GetChip();
        }

        var chip = slot.GetChip();
        if (chip is not null && MakesWay(chip))
            return chip;
        chip?.DestroyChip();
        return null;
    }
}
