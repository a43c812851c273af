/*
 * Builds the daily spin popup and fills the node and text fields that PopupDailySpinReward works
 * with. The icons and amounts start blank, and its OnStart fills them from itemData. Only what
 * hangs from rouletteBody turns; the rim, hub and pointer are its siblings and stay still.
 */
namespace Glintwick.Game;

/// <summary>The look of the daily spin.</summary>
public static class SpinTemplates
{
    private const int Bulbs = 16;
    private const float ButtonY = -350;

    public static Popup DailySpin()
    {
        var popup = new PopupDailySpinReward();
        var root = PopupFrame.Bare(popup, 640, 1138);
        var glow = root.Picture("fx/glow");
        glow.Color = Theme.Night;
        // Stretched to its parent, so the offsets that OnUpdate sets count from the parent's
        // edges.
        popup.BGRectTransform = glow.Rect.Stretch();

        root.Spotlight(0, 0, 860);
        Wheel(popup, root.Group("Wheel", 0, 0, 464, 464));
        root.Picture("widgets/ribbon", 0, 372, 460, 96).Node.Title("Daily Spin", 44, 0, 10, 330, Flavor.Pink);

        var free = root.Button("Free Spin", 0, ButtonY, 340, popup.OnPressSpin).Node;
        var paid = root.Pressable(new Button(), "Paid Spin", "widgets/button-green", 0, ButtonY, 340, 88);
        // Both buttons call the same method, which works out for itself whether to charge.
        paid.Clicked = popup.OnPressSpin;
        paid.Face!.Title("Spin", 36, -66, Ui.Lift, 110, Flavor.Green);
        paid.Face!.Icon("icons/coin", 18, Ui.Lift, 48);
        popup.TextRetryCoinCount = paid.Face!.Title("", 36, 78, Ui.Lift, 70, Flavor.Green);
        // ShowButtons goes by position here: free at 0, paid at 1.
        popup.ObjsSpinButton = [free, paid.Node];
        popup.objCloseButton = root.CloseButton(266, 384, popup.OnEventClose).Node;
        popup.DefaultTweeningButtons.AddRange(popup.ObjsSpinButton);
        popup.CloseTweeningButtons.Add(popup.objCloseButton);
        return popup;
    }

    private static void Wheel(PopupDailySpinReward popup, UIRect stand)
    {
        stand.SetScale(1.2f);
        stand.Add<Widget>();
        popup.rouletteBody = stand.Picture("widgets/wheel-face").Node;
        var slots = Enumerable.Range(0, PopupDailySpinReward.MaxItem).Select(i =>
        {
            var slot = popup.rouletteBody.Group($"Slot{i}");
            // Each group turns about the wheel's centre and carries its icon and text, set above
            // that centre, round with it. Slot 2 stands at -90 degrees, a quarter turn clockwise.
            slot.LocalRotation = -i * PopupDailySpinReward.SlotDegrees;
            return slot;
        }).ToList();
        // The list above is already built, so this line and the next add to the same eight groups.
        popup.ImageRewardItems = [.. slots.Select(slot => slot.Icon(null, 0, 142, 64))];
        popup.TextRewardItemValues = [.. slots.Select(slot => slot.Title("", 26, 0, 94, 66))];

        Lights(stand.Picture("widgets/wheel-rim").Node);
        stand.Picture("widgets/wheel-hub");
        popup.selectBar = stand.Picture("widgets/wheel-pointer", 0, 226).Node;
    }

    /// <summary>Every second bulb is lit, in turns.</summary>
    private static void Lights(Node rim)
    {
        var bulbs = new Image[Bulbs];
        for (int i = 0; i < Bulbs; i++)
        {
            // The half step puts the bulbs at 11.25, 33.75 degrees and so on, evenly to both sides
            // of each slot's middle.
            var place = Vectors.Direction((i + 0.5f) * 360 / Bulbs) * 210;
            bulbs[i] = rim.Picture("widgets/wheel-bulb-off", place.X, place.Y).Node.Picture("widgets/wheel-bulb");
        }

        rim.Add(Animator.Loop(1.4f, t =>
        {
            // The steep factor holds a bulb fully lit while the wave is above 1/3 and dark while
            // it is below -1/3. Neighbours are half a unit apart in the wave, which makes them
            // alternate.
            for (int i = 0; i < Bulbs; i++)
                bulbs[i].Alpha = Math.Clamp(0.5f + 1.5f * Curve.Wave(t + i / 2f), 0, 1);
        }));
    }
}
