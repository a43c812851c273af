/*
 * Supplies the game's own advertisements. AddTo hangs the managers on a node and passes Banner,
 * Interstitial and RewardedVideo as factories in an AdSource. The banner cycles through all the
 * tips, while the two full-screen formats share Card, which picks one tip, pictures it through
 * Illustrate and returns the parts that each format then completes.
 */
namespace Glintwick.Game;

/// <summary>The game advertises nothing but itself: every format shows a <see cref="PlayTip"/>.</summary>
public static class AdServices
{
    /// <summary>Screens keep this much of their bottom edge free of controls.</summary>
    public const float BannerHeight = 30;

    private const float SecondsPerBannerTip = 20;
    private const float PiecePitch = 84;

    public static void AddTo(Node root)
    {
        var node = root.AddChild("AdServices");
        node.Add(new AdManager(new AdSource("Glintwick", Depths.Advertisements, Banner, Interstitial, RewardedVideo)));
        node.Add<IRVManager>();
    }

    private static UIRect Banner()
    {
        var strip = new UIRect("Banner", 640, BannerHeight);
        strip.Picture("widgets/white-round-small", 0, 0, 560, BannerHeight - 4).Color = Theme.Night.WithAlpha(0.9f);
        var line = strip.Sentence("", 19, 0, 0, 540, BannerHeight, Theme.Lilac);
        string[] tips = [.. PlayTip.All.Select(tip => $"Tip: {tip.Text}")];
        // One loop covers all the tips: seven of them at 20 seconds each take 140 seconds.
        strip.Add(Animator.Loop(SecondsPerBannerTip * tips.Length, t =>
        {
            // The whole part picks the tip and the fraction is the progress through it: with seven
            // tips, t = 0.5 gives 3.5, halfway through index 3. The remainder below keeps t = 1
            // inside the array.
            float place = t * tips.Length;
            line.Value = tips[(int)place % tips.Length];
            // Multiplied by the seconds and capped at 1, the arch fades the line only near the
            // start and end of its turn.
            line.Alpha = Math.Min(Curve.Arch(place % 1) * SecondsPerBannerTip, 1);
        }));
        return strip;
    }

    private static AdCard Interstitial()
    {
        var (card, panel, gauge) = Card("Interstitial");
        panel.Title("Click to continue", 28, 0, -460, 500);
        card.ShowProgress = (_, played) => gauge.Fill = played;
        return card;
    }

    private static AdCard RewardedVideo()
    {
        var (card, panel, gauge) = Card("RewardedVideo");
        var countdown = panel.Title("", 32, 0, -460, 500);
        panel.CloseButton(258, 288, card.Close);
        // Seconds are rounded up and held at 1 or more, so 0.2 seconds left reads as 1 and the
        // countdown does not show 0.
        card.ShowProgress = (left, played) =>
            (countdown.Value, gauge.Fill) = ($"Reward in {Math.Max((int)MathF.Ceiling(left), 1)}", played);
        return card;
    }

    private static (AdCard Card, UIRect Panel, Image Gauge) Card(string name)
    {
        // Picked once per card, so the picture and the sentence below it are of the same tip.
        var tip = Rng.Decor.Pick(PlayTip.All);
        var root = new UIRect(name);
        Backdrop.Build(root);
        root.Cover("Cover", Theme.Night.WithAlpha(0.55f)).Node.Add<Widget>();
        var panel = root.Panel(0, 20, 560, 620);
        panel.Picture("widgets/ribbon", 0, 302, 440, 96).Node.Title("Sweet Tip", 40, 0, 10, 310, Flavor.Pink);
        Illustrate(panel.Picture("widgets/well-dark", 0, 68, 484, 350).Node, tip);
        panel.Sentence(tip.Text, 30, 0, -168, 460, 90);
        var gauge = panel.Picture("widgets/gauge-track", 0, -246, 400, 24).Node.Picture("widgets/gauge-fill", 0, 0, 394, 18);
        return (root.Add<AdCard>(), panel, gauge);
    }

    private static void Illustrate(Node well, PlayTip tip)
    {
        // Cell counts in pieces and the pitch turns that into units: four in a row stand at -126,
        // -42, 42 and 126.
        var pieces = tip.Pieces.Select((sprite, i) =>
        {
            var (across, down) = tip.Cell(i);
            return well.Icon(sprite, across * PiecePitch, 108 - down * PiecePitch, 80).Node;
        }).ToList();
        var rays = well.Light("widgets/rays", Theme.RayLight, 240).Node;
        rays.MoveTo(0, -70);
        well.Icon("icons/chevron-down", 0, 36, 44).Color = Theme.Gold;
        var result = well.Icon(tip.Result, 0, -70, 108).Node;
        var play = new Clip("Play", Advertisements.RewardedVideoSeconds, t =>
        {
            // The bounce passes along the row four times as t goes from 0 to 1, each piece 0.3
            // behind the one before it.
            for (int i = 0; i < pieces.Count; i++)
                pieces[i].SetScale(1 + 0.18f * Curve.Arch(t * 4 % 1 * 3 - i * 0.3f));
            result.SetScale(1 + 0.06f * Curve.Wave(t, 4));
            rays.LocalRotation = -180 * t;
        });
        // Unscaled keeps the picture moving on real time, whatever the game's time scale is.
        well.Add(new Animator(play) { Default = play.Name, Unscaled = true });
    }
}
