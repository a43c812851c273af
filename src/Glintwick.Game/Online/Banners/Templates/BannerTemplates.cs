/*
 * Builds the banner canvas, the BannerManager and the one banner look in code. AddManagerTo runs
 * once the root exists; the manager calls List when it starts, and each later Open runs the
 * registered template to build a fresh banner.
 */
namespace Glintwick.Game;

/// <summary>The banners' canvas and looks.</summary>
public static class BannerTemplates
{
    /// <summary>
    /// Twice 55 is 110, so a view centred 55 above the screen's edge lies wholly outside it, and
    /// one centred 55 below lies wholly inside, flush with the edge.
    /// </summary>
    private const float Height = 2 * Banner.fromY;

    public static void AddManagerTo(Node root)
    {
        var canvas = root.AddChild(Canvas.Create("Banners", Depths.Banners));

        // A hidden banner waits just above the screen, which a taller window would show.
        canvas.Require<Camera>().ClipToScreen = true;
        root.AddChild("BannerManager").Add(new BannerManager { ParentPopupGroup = canvas, PrefabBannerList = List });
    }

    private static BannerList List()
    {
        var list = new Node("BannerList").Add<BannerList>();
        // The other kinds have no template, so BannerManager.Open returns null for them.
        list.Register(BannerType.Banner, UpdateNotification);
        return list;
    }

    private static Banner UpdateNotification()
    {
        var root = new UIRect("BannerUpdateNotification").Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        var view = root.Group("MainView", height: Height).Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Center);
        var banner = root.Add(new BannerUpdateNotification
        {
            ObjectMainView = view,
            BGRectTransform = view.Panel(0, 0, 0, 0, "widgets/panel-plum").Stretch(),
            strAndroidURL = OnlineSettings.Current.AndroidStoreUrl,
            strIOSUrl = OnlineSettings.Current.IosStoreUrl,
        });
        view.Icon("icons/gift", -258, Ui.Lift, 68);
        view.Title("A new version is here!", 30, -48, 19, 330).Align = TextAlign.Left;
        view.Sentence("Fresh treats are waiting for you.", 20, -48, -15, 330, 28, Theme.Lilac).Align = TextAlign.Left;
        view.Button("Update", 210, 1, 200, banner.PressGoToMarketButton).Node.LocalScale = new Vector3(0.8f, 0.8f, 1);
        return banner;
    }
}
