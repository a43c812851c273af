/*
 * Checks the notices that appear over the lobby: the banner that asks for an update and the cross
 * promotion popup. A fake shell records the addresses that would be opened, and Traffic records
 * the reports, so the tests can tell what a button led to. The constructor closes the popups of
 * the launch and only then starts to listen, which keeps the launch's own reports out of the
 * checks.
 */
namespace Glintwick.Tests;

public sealed class NoticeTests : IDisposable
{
    private const string Conversion = "CROSS_PROMOTION_CONVERSION_RATE_M";

    private readonly Browser browser = new();
    private readonly Traffic traffic = new();
    private readonly TestGame game;

    public NoticeTests()
    {
        game = new TestGame(new EngineOptions { Shell = browser });
        PopupManager.Instance.CloseAllPopup();
        traffic.Listen();
    }

    [Fact]
    public void ABannerSlidesInHoldsAndRemovesItself()
    {
        var banners = BannerManager.Instance;
        Assert.Null(banners.Open(BannerType.Adaptive));
        var banner = banners.Open(BannerType.Banner)!;

        // The banner is in place at 0.5 seconds, on its way out but still existing at 2.7, and
        // gone at 3.0, when the count of open banners is back to 0.
        game.Host.Run(0.5f);
        Assert.Equal((true, -55f, 1), (banner.isShowing, banner.ObjectMainView.LocalPosition.Y, banners.OpenedBannerCount));
        game.Host.Run(2.2f);
        Assert.True(banner.Exists() && !banner.isShowing);
        game.Host.Run(0.3f);
        Assert.Equal((false, 0), (banner.Exists(), banners.OpenedBannerCount));
    }

    [Fact]
    public void AHeldUpdateBannerStaysAndLeadsToTheStore()
    {
        OnlineSettings.Current.AndroidStoreUrl = "https://store.example/glintwick";
        // Without this hold the banner would be gone after three seconds, and "Update" could not
        // be clicked after five.
        BannerManager.Instance.Open(BannerType.Banner)!.stopShowDelay = true;
        game.Host.Run(5);
        game.Click("Update");

        Assert.Equal(["https://store.example/glintwick"], browser.Opened);
    }

    [Fact]
    public void APromotionThatIsNotReadyLeavesNothingBehind()
    {
        // No promotion data was loaded, so the popup has one frame to remove itself together with
        // the backdrop that blocks input.
        PopupManager.Instance.Open(PopupType.PopupWrenfoldCrossPromotion);
        game.Host.Step();

        Assert.False(PopupManager.Instance.IsOpenPopupNow() || PopupManager.Instance.ObjBackBlocking.Active);
        Assert.Empty(traffic.Reports);
    }

    /// <summary>
    /// "Download" counts as a conversion of 1 even when the address is a file and is not opened,
    /// while "Close" reports 0.
    /// </summary>
    [Theory]
    [InlineData("Download", "https://store.example/other", 1, true)]
    [InlineData("Download", "file:///bin/sh", 1, false)]
    [InlineData("Close", "https://store.example/other", 0, false)]
    public void APromotionReportsItsAnswerOnceAndOpensOnlyAWebAddress(string button, string address, int converted, bool opens)
    {
        var promotion = QV_main.instance;
        // Two promotions are offered and the first is used, hence GAME_NAME=7 below. The success
        // flag and the banner image are then set by hand, which makes the popup ready to show.
        promotion.jsonParsingForCrossPromotion($$"""[{"destination_app":7,"store_url":"{{address}}"},{"destination_app":8}]""");
        (promotion.isCrossPromotionSuceess, promotion.QV_LageBanner) = (true, Resources.Sprite("lobby/title"));
        PopupManager.Instance.Open(PopupType.PopupWrenfoldCrossPromotion);
        game.AwaitPopup(PopupType.PopupWrenfoldCrossPromotion);
        game.Click(button);

        traffic.AssertNext(Conversion);
        traffic.AssertReport(Conversion, converted, "GAME_NAME=7");
        // The position matters here, not the value: this parameter has to come first.
        Assert.Equal(0, traffic[Conversion].Parameters.IndexOf("DID_PLAYER_EVER_PAY"));
        Assert.Equal(opens ? [address] : [], browser.Opened);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
    }

    public void Dispose() => game.Dispose();

    private sealed class Browser : IShell
    {
        public List<string> Opened { get; } = [];

        public string ClipboardText { get; set; } = "";

        public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
    }
}
