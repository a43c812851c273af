/*
 * Maps the store to the name sent as a request's device; a store without its own case, Google Play
 * included, becomes "android".
 */
namespace Glintwick.Game;

/// <summary>What the servers call the stores.</summary>
public static class NetCommonData
{
    public static string GetStoreMarket() => GetStoreMarket(GlobalSetting.storeMarket);

    public static string GetStoreMarket(StoreMarket market) => market switch
    {
        StoreMarket.AppStore => "ios",
        StoreMarket.AmazonStore => "amazon",
        StoreMarket.OneStore => "onestore",
        _ => "android",
    };
}
