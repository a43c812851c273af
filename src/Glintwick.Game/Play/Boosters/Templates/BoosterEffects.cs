/*
 * Builds the node trees that show a booster at work: a refused use, a hammer blow and a candy
 * bomb. Each method returns a new, unplaced root whose motion is driven by a one-shot Animator,
 * with t running from 0 to 1 over its length. The hammer and bomb take their timing from constants
 * of BoosterMagicHammer and BoosterCandyPack, so changing those moves the flashes, rings and
 * bursts along with the motion.
 */
namespace Glintwick.Game;

/// <summary>What boosters show on the board.</summary>
public static class BoosterEffects
{
    /// <summary>A cross that shakes its head.</summary>
    public static Node Refusal()
    {
        var effect = new Node("Eff_Itemuse_fail");
        var cross = effect.Sprite("icons/miss").Node;
        effect.Add(Animator.Once(0.5f, t =>
        {
            // The swell ends at t = 0.25, an eighth of a second in; after that the cross only
            // wobbles, and it fades from t = 0.7.
            cross.SetScale(1.25f * Ease.OutBack.At(4 * t));
            cross.MoveTo(9 * Curve.Wobble(t, 3), 0);
            cross.Alpha = 1 - Curve.Between(t, 0.7f, 1);
        }));
        return effect;
    }

    /// <summary>A hammer that winds up, strikes its cell and bounces away.</summary>
    public static Node Hammer()
    {
        const float Strike = BoosterMagicHammer.SwingTime, Length = Strike + BoosterMagicHammer.LingerTime, WindUp = 0.38f;
        var effect = new Node("Eff_item_hammer");
        var mark = effect.Light("fx/cell-glow", Theme.Gold, 88).Node;
        effect.Flash(Theme.Gold, 190, delay: Strike, sprite: "fx/burst");
        effect.Ring(Color.White, 230, delay: Strike);
        effect.Burst(Fx.Sprites("fx/star"), [Theme.Gold, Theme.Cream], 10, 420, 24, Strike);

        // The icon leans to the right; it swings about the end of its handle.
        var grip = effect.AddChild("Grip", 88, 34);
        grip.Sprite("icons/hammer", 28, 40).Node.SetScale(1.6f);
        effect.Add(Animator.Once(Length, t =>
        {
            float time = t * Length;
            float raised = Ease.OutCubic.At(time / WindUp), struck = Ease.InCubic.At(Curve.Between(time, WindUp, Strike));
            float bounced = Ease.OutCubic.At(Curve.Between(time, Strike + 0.06f, Strike + 0.45f));
            // The angle goes from 70 to 10 while winding up, to 125 at the strike, and back to 80
            // in the bounce, which starts 0.06 s after the strike.
            grip.LocalRotation = 70 - 60 * raised + 115 * struck - 45 * bounced;
            grip.SetScale(Ease.OutBack.At(time / 0.2f));
            // The fade ends 0.5 s after the strike, so a LingerTime below that would cut it short.
            grip.Alpha = 1 - Curve.Between(time, Strike + 0.25f, Strike + 0.5f);
            mark.Alpha = 1 - struck;
        }));
        return effect;
    }

    /// <summary>A bomb that drops on its cell, swells as it gathers light, and bursts into sweets.</summary>
    public static Node CandyBomb()
    {
        const float Drop = BoosterCandyPack.DropTime, Blast = Drop + BoosterCandyPack.FuseTime;
        var effect = new Node("Eff_item_candypack_bomb");
        // The root lies Height above the cell, so everything that belongs on the cell hangs from
        // this lowered node.
        var cell = effect.AddChild("Cell", 0, -BoosterCandyPack.Height);
        cell.Shade(900).Once(Blast + 0.2f, (shade, t) => shade.Alpha = Curve.Keys(t, 0, 0.7f, 1, 1, 1, 1, 1, 1, 1, 0));
        var rays = cell.Light("widgets/rays", Theme.Gold, 560).Node;
        cell.Ring(Theme.Cream, 200, delay: Drop);
        cell.Gather([Theme.Gold, Theme.Hues[1].Main], 240, Blast, 50);
        var bomb = cell.Sprite("icons/candy-bomb");

        cell.Flash(Theme.Cream, 520, 0.35f, Blast, "fx/burst");
        cell.Ring(Theme.Gold, 900, 1, Blast + 0.08f);
        cell.Burst(Fx.Sprites([.. Theme.Hues.Select(hue => $"chips/chip-{hue.Name}")]), [Color.White], 26, 1100, 40, Blast);
        effect.Add(Animator.Once(Blast, t =>
        {
            float time = t * Blast, charge = Curve.Between(time, Drop, Blast);
            float squash = 0.3f * Curve.Wobble(Curve.Between(time, Drop, Drop + 0.5f), 1.5f);
            // Squaring the charge makes the throb quicken and the growth speed up: the base size
            // is 1.2 at charge 0, 1.425 at 0.5 and 2.1 at 1.
            float throb = Curve.Wave(charge * charge, 8), size = 1.2f + 0.9f * charge * charge + 0.1f * charge * throb;
            bomb.Node.MoveTo(0, 2 * BoosterCandyPack.Height * (1 - Ease.InQuad.At(time / Drop)));
            bomb.Node.SetScale(size * (1 + squash), size * (1 - squash));
            bomb.Node.LocalRotation = 8 * charge * Curve.Wave(charge, 14);
            bomb.Glow = charge * (0.3f + 0.2f * throb);
            rays.SetScale(Ease.OutQuad.At(charge));
            rays.LocalRotation = -220 * charge * charge;
            // This animator ends at Blast, just as the flash and burst begin, so its last step
            // must hide the bomb and rays.
            bomb.Node.Alpha = rays.Alpha = t < 1 ? 1 : 0;
        }));
        return effect;
    }
}
