/*
 * Registers one cross-promotion layout under two popup types that differ only in title; the
 * factories build a new popup at each call.
 */
namespace Glintwick.Game;

/// <summary>The popups of the online services.</summary>
public static class OnlinePopups
{
    public static void Register(PopupList list)
    {
        list.Register(PopupType.PopupWrenfoldCrossPromotion, () => CrossPromotion("More Games"));
        list.Register(PopupType.PopupAppQuitCrossPromotion, () => CrossPromotion("Before You Go"));
    }

    private static Popup CrossPromotion(string title)
    {
        var popup = new PopupCrossPromotion { strTitle = title };
        var root = PopupFrame.Bare(popup, 540, 480);
        var well = root.Picture("widgets/well-dark", 0, 62, 472, 240).Node;
        // The 448 by 216 banner leaves a margin of 12 on every side of the 472 by 240 well.
        // PopupCrossPromotion fills in the sprite when it starts.
        popup.ImageBanner = well.Group("Banner", 0, 0, 448, 216).Add(new Image { KeepAspect = true });
        popup.TextDesc = root.Sentence("Try another treat from our kitchen!", 24, 0, -84, 472, 40);
        popup.DefaultTweeningButtons.Add(root.Button("Download", 0, -156, 320, popup.OnEventOK).Node);
        return popup;
    }
}
