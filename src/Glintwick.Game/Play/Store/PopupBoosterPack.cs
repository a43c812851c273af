/*
 * Offers a pack of one booster at a money price, then leads to that booster's store. The public
 * settings must be in place before OnStart, which turns boosterPackType into the server item used
 * for the picture, the reward and the store. Closing the offer is what opens the store.
 */
using static Glintwick.Game.AppEventManager;

namespace Glintwick.Game;

/// <summary>Offers a fixed pack of one booster, and leads on to that booster's store.</summary>
public sealed class PopupBoosterPack : OfferPopup
{
    public BoosterPackType boosterPackType;
    public float priceDollar;
    public int rewardBoosterCount;
    public int rewardCoinCount;
    public Image ImageRewardBoosterType = null!;
    public Text TextRewardBoosterCount = null!;
    public Text TextRewardCoinCount = null!;

    private ServerItemIndex rewardBoosterType;

    public enum BoosterPackType
    {
        CandyPack,
        Hammer,
        HBomb,
        VBomb,
    }

    public override float GetPriceDollar() => priceDollar;

    public override void OnPressButtonBuy()
    {
        base.OnPressButtonBuy();
        PlayerDataManager.Instance.RewardServerItem(rewardBoosterType, rewardBoosterCount, ItemEarnedBy.Package_Product);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        // The coin layer is set here with isPopupOverLayer false, but opening the store sets it to
        // true again through SetPopup, so the store has to come last.
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        PopupInGameItemStore.OpenFor(ServerDataTable.GetBoosterTypeFromServerItemIndex(rewardBoosterType));
    }

    /// <summary>
    /// Both types are chosen before base.OnStart runs, so the base start already finds
    /// purchasePopupType set. A pack type not listed falls to the vertical bomb.
    /// </summary>
    protected override void OnStart()
    {
        (rewardBoosterType, purchasePopupType) = boosterPackType switch
        {
            BoosterPackType.CandyPack => (ServerItemIndex.BoosterCandyPack, PurchaseTypeOfPopup.BoosterPackBomb),
            BoosterPackType.Hammer => (ServerItemIndex.BoosterHammer, PurchaseTypeOfPopup.BoosterPackHammer),
            BoosterPackType.HBomb => (ServerItemIndex.BoosterHBomb, PurchaseTypeOfPopup.BoosterPackHBomb),
            _ => (ServerItemIndex.BoosterVBomb, PurchaseTypeOfPopup.BoosterPackVBomb),
        };
        base.OnStart();
        ImageRewardBoosterType.Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(rewardBoosterType);
        (TextRewardBoosterCount.Value, TextRewardCoinCount.Value) = ($"{rewardBoosterCount}", $"{rewardCoinCount}");
    }
}
