namespace Glintwick.Game;

/// <summary>Announces a new version, with a button to the store.</summary>
public sealed class BannerUpdateNotification : Banner
{
    public required string strAndroidURL { get; init; }

    public required string strIOSUrl { get; init; }

    public void PressGoToMarketButton() => Application.OpenUrl(GlobalSetting.storeMarket switch
    {
        StoreMarket.AppStore => strIOSUrl,
        StoreMarket.GooglePlay => strAndroidURL,
        _ => null,
    });
}
