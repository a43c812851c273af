/*
 * Assembles the nodes of a booster button and of the usage guide, then attaches the component that
 * runs them and hands it references to the parts it must change. The selection glow, the price
 * pill and the whole guide start inactive, and wait for other code to show them.
 */
namespace Glintwick.Game;

/// <summary>The boosters' buttons and their usage guide.</summary>
public static class BoosterTemplates
{
    private const float ButtonSize = 100;

    public static ButtonBooster ButtonBooster()
    {
        var root = new UIRect("ButtonBooster", ButtonSize, ButtonSize);
        var glow = root.AddChild(new Node("Eff_Item_use") { Active = false });
        var rays = glow.Light("widgets/rays", Theme.Gold, 220).Node;
        glow.Particles(Fx.Glints(Theme.Gold) with { Rate = 14, Radius = (46, 56), Speed = (20, 60) }, loops: true);
        // One full turn every 5 s; -360 degrees looks the same as 0, so the loop restarts without
        // a jump.
        glow.Add(Animator.Loop(5, t => rays.LocalRotation = -360 * t));

        var face = root.Picture("widgets/round-cream").Node;
        var icon = face.Icon(null, 0, Ui.Lift, 66);
        // Count, buy sign and price share this group, so they can be hidden together. The count
        // and the buy sign also share one spot, 31, -31, and overlap if both are active.
        var badges = face.Group("Badges");
        var buy = badges.Picture("widgets/badge-green", 31, -31).Node;
        buy.Icon("icons/plus", 0, 0, 24);
        var price = badges.Picture("widgets/pill", 6, -36, 84, 36).Node;
        price.Icon("icons/coin", -24, 0, 30);
        price.Active = false;

        return root.Add(new ButtonBooster
        {
            button = root.Add(new Button { Face = face }),
            itemImage = icon,
            selectEffect = glow,
            badges = badges,
            TextBoosterCount = badges.Badge("", 31, -31),
            TextPrice = price.Title("", 21, 11, 0, 48),
            buttonBuy = buy,
        });
    }

    /// <summary>The shade is drawn with the backdrop, so that the board alone stays lit.</summary>
    public static InGameUIBoosterUsingGuide Guide(Node parent, Layer backdrop)
    {
        var guide = parent.Group("BoosterGuide");
        guide.Active = false;
        var bg = guide.Group("bg");
        var shade = bg.Cover("Shade", Theme.Night.WithAlpha(0.7f));
        (shade.Node.Layer, shade.SortingLayer) = (backdrop, SortingLayer.Overlay);

        var plate = bg.Picture("widgets/panel-plum", 0, DisplayTemplates.InformationY, 632, 168).Node;
        plate.Light("fx/glow", Theme.Gold.WithAlpha(0.55f), 170).Node.MoveTo(-228, Ui.Lift);
        var icon = plate.Icon(null, -228, Ui.Lift, 100);
        // The ring hangs from the guide and not from bg, so the fade and scaling of the panel
        // leave it alone.
        var ring = guide.AddChild("circle", 0, 0);
        var halo = ring.Light("fx/ring", Theme.Gold, 124).Node;
        halo.MoveTo(0, 2);

        bg.Add(Animator.Once(0.2f, t =>
        {
            // The panel is opaque after 0.1 s, halfway through, while the plate goes on growing
            // from 0.85 to full size.
            bg.Alpha = Math.Min(2 * t, 1);
            plate.SetScale(float.Lerp(0.85f, 1, Ease.OutBack.At(t)));
        }));
        guide.Add(Animator.Loop(1.2f, t =>
        {
            halo.SetScale(1 + 0.05f * Curve.Wave(t));
            icon.Node.LocalRotation = 6 * Curve.Wave(t);
        }));
        return guide.Add(new InGameUIBoosterUsingGuide
        {
            bg = bg,
            boosterIcon = icon,
            textGuide = plate.Sentence("", 29, 62, Ui.Lift, 430, 116, Color.White).Localizing(),
            circle = ring,
        });
    }
}
