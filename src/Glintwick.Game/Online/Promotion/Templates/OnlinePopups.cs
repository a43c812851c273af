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
        var root = PopupFrame.Bare(popup, 560, 640);
        var well = root.Picture("widgets/well-dark", 0, 80, 480, 340).Node;
        popup.ImageBanner = well.Group("Banner", 0, 0, 456, 316).Add(new Image { KeepAspect = true });
        popup.TextDesc = root.Sentence("Try another treat from our kitchen!", 26, 0, -134, 480, 64);
        popup.DefaultTweeningButtons.Add(root.Button("Download", 0, -232, 320, popup.OnEventOK).Node);
        return popup;
    }
}
