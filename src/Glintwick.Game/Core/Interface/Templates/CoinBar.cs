/*
 * Builds the coin bar and the looks of a coin flight. Build gives the manager the bar's camera and
 * the marker of the doubled shop, through which UIManager shows, hides and restacks the bar later.
 * The other methods make a new node at each call and only animate it; placing, moving and
 * destroying it is left to the caller, so their lengths must fit the times in UIManager.
 */
namespace Glintwick.Game;

/// <summary>The coin bar in the screen's top left corner, and the looks of a coin flight.</summary>
public static class CoinBar
{
    public static UIRect Build(UIManager manager)
    {
        var canvas = Canvas.Create("CoinBar", Depths.CoinBarUnderPopups);
        var bar = canvas.Group("Bar").Anchored(Anchor.TopLeft).At(186, -46);
        bar.SetScale(1.3f);
        var landing = UIManager.CoinLanding;
        var pill = bar.Picture("widgets/pill", landing.X / 2, 2, 140, 40).Rect;
        bar.Icon("icons/coin", landing.X, landing.Y - 2, 46);
        var count = bar.Title("0", 25, landing.X / 2, 2, 56);
        count.Node.Add<UpdateCoin>();

        // At the bar's origin, because UIManager.CoinLanding is measured from this button but also
        // serves above as a place in the bar.
        var add = bar.RoundButton("AddCoin", "icons/plus", 0, 0, () => { }, size: 48);
        add.Clicked = () => manager.OnPopupShopCoin(add);
        manager.ObjDoubleShopCoinAlarm = bar.Badge("x2", 26, 14).Node.Parent;
        bar.Add(new WidensWithText { Text = count, Plate = pill, Beyond = [add.Node, manager.ObjDoubleShopCoinAlarm!] });
        manager.CoinCurrencyCamera = canvas.Require<Camera>();
        return canvas;
    }

    /// <summary>The light that the coins rise from.</summary>
    public static Node SourceGlow()
    {
        var glow = new Node("CoinGlow");
        var rays = glow.Light("widgets/rays", Theme.Gold.WithAlpha(0.55f), 260).Node;
        rays.Add(Animator.Loop(6, t => rays.LocalRotation = -360 * t));
        glow.Add(Animator.Once(0.7f, t => glow.SetScale(Ease.OutBack.At(t))));
        glow.Particles(Fx.Glints(Theme.Gold) with { Rate = 22, Radius = (30, 90), Speed = (10, 50) }, loops: true);
        return glow;
    }

    public static Node FlyingCoin()
    {
        var coin = new Node("Coin");
        coin.Trail(Theme.Gold.WithAlpha(0.6f), 26, 0.18f);
        var face = coin.Sprite("icons/coin").Node;
        coin.Add(Animator.Once(UIManager.CoinFlightTime, t =>
        {
            float size = Curve.Keys(t, 0.4f, 1.05f, 0.95f, 0.85f, 0.72f);
            // Only the width turns: it is full at t = 0, a quarter at 0.125 and full again at
            // 0.25, so the coin seems to spin.
            face.SetScale(size * (0.25f + 0.75f * Math.Abs(float.CosPi(4 * t))), size);
        }));
        return coin;
    }

    /// <summary>Over by the time the bar drops back under the popup's shade, 0.2 s after the last coin lands.</summary>
    public static Node Landing()
    {
        // FlyCoins waits 0.2 + 1 s after launching the last coin, which lands after 1 s.
        const float Length = 0.2f;
        var burst = new Node("CoinLanding");
        burst.Flash(Theme.Gold, 90, Length);
        burst.Ring(Theme.Gold, 90, Length, sprite: "fx/ring");
        burst.Particles(Fx.Glints(Theme.Gold) with { Burst = 8, Speed = (100, 240), Drag = 6, Life = (0.15f, Length) });
        return burst;
    }
}
