/*
 * Pairs a fixed list of rewards with count texts that the template supplies, and reports itself
 * through OfferPopup. The constructor sets the popup type, so it is ready when OnStart sends the
 * first event.
 */
namespace Glintwick.Game;

/// <summary>The offer of a few coins and one of each aimed booster.</summary>
public sealed class PopupStarterPack : OfferPopup
{
    public readonly ServerItemIndex[] rewardType =
    [
        ServerItemIndex.Coin,
        ServerItemIndex.BoosterHammer,
        ServerItemIndex.BoosterCandyPack,
        ServerItemIndex.BoosterHBomb,
        ServerItemIndex.BoosterVBomb,
    ];

    /// <summary>
    /// Matches rewardType by index: 20 coins, then one of each booster.
    /// </summary>
    public readonly int[] rewardCount = [20, 1, 1, 1, 1];
    public Text[] textRewardCount = [];

    public PopupStarterPack() => purchasePopupType = AppEventManager.PurchaseTypeOfPopup.Starter_Pack_Popup;

    public override float GetPriceDollar() => 2.9f;

    public override void OnEventClose()
    {
        base.OnEventClose();
        // Undoes the layer change from OfferPopup.OnStart, before the coin shop may open.
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        if (PlayerDataManager.Instance.EnabledDoubleShopCoin)
            PopupManager.Instance.OpenPopupShopCoin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (text, count) in textRewardCount.Zip(rewardCount))
            text.Value = $"x{count}";
    }
}
