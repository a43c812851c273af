/*
 * Turns plain chips of one colour into specials with thrown sparks, then fires them one by one.
 * The list of specials starts with those of the same family that are on the board already,
 * whatever their colour, and ThrowAt's callback adds each converted cell. ThrowAt returns only
 * after the last spark has had time to land, so the firing loop finds the new specials in place.
 */
namespace Glintwick.Game;

/// <summary>A rainbow bomb and a special: every plain chip of its colour becomes such a special, and all of them fire.</summary>
public sealed class RainbowBombMixEffect(Powerup targetBomb) : RainbowThrowEffect
{
    private bool MakesRockets => targetBomb is Powerup.ColorHBomb or Powerup.ColorVBomb;

    public override void StartMixEffect() => Run(MixEffect);

    private IEnumerator<Wait> MixEffect(Blast blast)
    {
        ShowDecoration();
        LocksDrop = true;
        StartSounds();
        var targets = FindTargets<SimpleChip>();
        var specials = OnBoard<Chip>().Where(chip => IsOfFamily(chip) && chip.Slot is { canBeCrush: true })
            .Select(chip => chip.Slot!).ToList();
        yield return StartRoutine(ThrowAt(targets, blast, (target, time) =>
        {
            // Each rocket's direction is drawn separately, whichever of the two rocket powers was
            // given.
            var power = !MakesRockets ? targetBomb : Rng.Rules.Chance() ? Powerup.ColorHBomb : Powerup.ColorVBomb;
            BoardManager.main.DelayAddPower(time, target.x, target.y, power);
            specials.Add(target);
            SoundSFX.Play(SFXIndex.Fusion, delay: time);
        }));

        GameMain.main.EventCounter();
        foreach (var slot in specials)
        {
            // An earlier special may have emptied this cell or set off its chip already; such a
            // cell is passed over without a beat.
            if (slot.GetChip() is not { destroing: false } special)
                continue;

            if (blast.Paints)
                slot.PaintJelly(true);
            slot.GetBlock()?.BlockCrush();
            special.DestroyChip();
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.Seconds(Beat);
        Finish(blast);
    }

    private bool IsOfFamily(Chip chip) => chip switch
    {
        LineBomb => MakesRockets,
        SimpleBomb => targetBomb == Powerup.SimpleBomb,
        _ => chip is CandyChip && targetBomb == Powerup.CandyChip,
    };
}
