/*
 * Puts a rocket into the chosen cell and sets it off at once. Work first makes room, remembering a
 * chip that has to return, then places the piece from SpawnRocket, triggers it and restores the
 * chip. The subclasses choose which piece is spawned, and AimedBooster books the use once Work
 * ends.
 */
namespace Glintwick.Game;

/// <summary>Fires a rocket from the chosen cell.</summary>
public abstract class RocketBooster : AimedBooster
{
    private const int RandomColors = 5;

    protected abstract Node SpawnRocket(int color);

    protected override IEnumerator<Wait> Work(Slot slot)
    {
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        // Drawn even when a victim's id replaces it below. Moving it into a branch would change
        // how many values a use takes from Rng.Rules.
        int color = Rng.Rules.Range(0, RandomColors);
        bool showBoosterImage = true;
        Chip? setAside = null;
        if (slot.GetBlock() is not null)
        {
            BoardManager.main.BlockCrush(slot.x, slot.y, radius: false);
            (setAside, showBoosterImage) = (slot.GetChip(), false);
        }
        else if (slot.GetChip() is { } chip && MakesWay(chip))
        {
            (setAside, showBoosterImage) = (chip, false);
        }
        else if (slot.GetChip() is { } victim)
        {
            // A rainbow bomb keeps the random colour and turns the booster image off. Another chip
            // passes on its id, so id 3 fires colour 3, unless the id is negative.
            showBoosterImage = victim.chipType != ChipType.RainbowBomb;
            if (showBoosterImage && victim.id >= 0)
                color = victim.id;
            BoardManager.main.SlotCrush(slot.x, slot.y, radius: false, ScoreType.CrushItem4x1, includeCrushChip: false);
            // Looked up again, because the crush may have changed what the cell holds.
            slot.GetChip()?.DestroyChip();
        }

        var rocket = SpawnRocket(color).Require<Chip>();
        PutInto(slot, rocket);
        rocket.DestroyChipBoster(showBoosterImage);
        // With a block still in the cell, SetChip runs even when setAside is null.
        if (setAside is not null || slot.GetBlock() is not null)
            slot.SetChip(setAside);
        yield break;
    }
}

/// <summary>Clears a row.</summary>
public sealed class BoosterHBomb : RocketBooster
{
    public override BoosterType boosterType => BoosterType.HBomb;

    protected override string GuideText => "Touch to launch the rocket horizontally from the touch point.";

    protected override Node SpawnRocket(int color) => SpawnStringBlock.GetSpawnBlockObjectHBomb(color);
}

/// <summary>Clears a column.</summary>
public sealed class BoosterVBomb : RocketBooster
{
    public override BoosterType boosterType => BoosterType.VBomb;

    protected override string GuideText => "Touch to launch the rocket vertically from the touch point.";

    protected override Node SpawnRocket(int color) => SpawnStringBlock.GetSpawnBlockObjectVBomb(color);
}
