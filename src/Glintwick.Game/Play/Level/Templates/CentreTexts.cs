/*
 * Builds the nodes for the centre texts. Announce assembles shade, ribbon, title and emblem, puts
 * their graphics on one sorting layer and adds an animator that lasts as long as ShowTextEffect
 * holds the board. SweetParty adds confetti afterwards, so it has to set the layer and order of
 * the shower itself. Nothing here removes a node; that is left to the caller.
 */
namespace Glintwick.Game;

/// <summary>The short announcements that sweep across the board.</summary>
internal static class CentreTexts
{
    private const float RibbonWidth = 560;
    private const int Order = 500;

    public static Node FiveMoves() => Announce("5 Moves Left!", "icons/warning", Color.White);

    public static Node Shuffle() => Announce("Shuffle!", "icons/shuffle", Color.White);

    public static Node SweetParty()
    {
        var effect = Announce("Sweet Party!", "widgets/star-big", Theme.Gold);
        // The last flakes end at 0.12 + 0.78 = 0.9 seconds, together with the text; a longer delay
        // or life would outlast it.
        var confetti = new ParticleStyle
        {
            Sprites = Fx.Sprites("fx/confetti-1", "fx/confetti-2", "fx/confetti-3", "fx/star"),
            Colors = [.. Theme.Hues.Select(hue => hue.Main)],
            Burst = 70,
            Delay = 0.12f,
            Life = (0.55f, 0.78f),
            Area = new Vector2(RibbonWidth - 120, 20),
            Speed = (300, 1000),
            Drag = 4,
            Gravity = 500,
            Size = (16, 28),
            Rotation = (0, 360),
            Spin = (-500, 500),
        };

        // Between the shade and the ribbon.
        var shower = effect.Particles(confetti);
        (shower.SortingLayer, shower.Order, shower.Node.SiblingIndex) = (SortingLayer.GameEffect, Order, 1);
        return effect;
    }

    private static Node Announce(string words, string icon, Color color)
    {
        var effect = new Node();
        var shade = effect.Shade(1000).Node;
        shade.SetScale(1, 0.7f);
        shade.MoveTo(0, 50);
        var ribbon = effect.Picture("widgets/ribbon", 0, 0, RibbonWidth, 96).Node;
        var title = ribbon.Title(words, 54, 0, 10, RibbonWidth - 150, Flavor.Pink);
        title.Color = color;
        var emblem = effect.Icon(icon, 0, 92, 104).Node;
        // Taking the ribbon's index moves the emblem behind the ribbon but keeps it in front of
        // the shade.
        emblem.SiblingIndex = ribbon.SiblingIndex;

        // In front of score numbers and goal items that are still in the air.
        foreach (var graphic in effect.GetAllInChildren<Graphic>(includeInactive: true))
            (graphic.SortingLayer, graphic.Order) = (SortingLayer.GameEffect, Order);

        // Here t runs from 0 to 1 over 0.9 seconds, so the ribbon arrives within 0.225 seconds and
        // starts to leave at 0.765. At the end its width scale is 1.1 + 0.2 = 1.3 and its height
        // 0: it flattens into a line, and the title, its child, goes with it.
        effect.Add(Animator.Once(GameMain.showTextEffectBaseDelayTime, t =>
        {
            float arrival = Ease.OutBack.At(Curve.Between(t, 0, 0.25f)), exit = Curve.Between(t, 0.85f, 1);
            ribbon.SetScale(1.1f * arrival + 0.2f * exit, 1.1f * arrival * (1 - exit));
            emblem.SetScale(Ease.OutBack.At(Curve.Between(t, 0.1f, 0.35f)) * (1 - exit));
            emblem.LocalRotation = 12 * Curve.Wobble(t, 3);
            shade.Alpha = Curve.Keys(t, 0, 1, 1, 1, 1, 0);
        }));
        return effect;
    }
}
