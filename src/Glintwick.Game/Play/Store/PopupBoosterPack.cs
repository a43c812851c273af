using static Glintwick.Game.AppEventManager;

namespace Glintwick.Game;

/// <summary>Offers a fixed pack of one booster, and leads on to that booster's store.</summary>
public class PopupBoosterPack : Popup
{
    public BoosterPackType boosterPackType;
    public float priceDollar;
    public int rewardBoosterCount;
    public int rewardCoinCount;
    public Image ImageRewardBoosterType = null!;
    public Text TextRewardBoosterCount = null!;
    public Text TextRewardCoinCount = null!;
    public PurchaseReachedStep purchaseReachedStep;

    private ServerItemIndex rewardBoosterType;
    private PurchaseTypeOfPopup purchasePopupType;

    public enum BoosterPackType
    {
        CandyPack,
        Hammer,
        HBomb,
        VBomb,
    }

    public void OnPressButtonBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        AppEventManager.Instance.SendAppEventPurchaseFunnelButtonClicked(
            purchasePopupType, 0, priceDollar, SecondsSince(m_TempBox.PurchaseFunnelStepElapsedTime));
        UIManager.Instance.HideLoading();
        PlayerDataManager.Instance.RewardServerItem(rewardBoosterType, rewardBoosterCount, ItemEarnedBy.Package_Product);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        if (purchaseReachedStep != PurchaseReachedStep.Purchased)
            SendAppEventPurchaseFunnel(PlayerDataManager.Instance.Coin, purchaseReachedStep);
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        PopupInGameItemStore.OpenFor(ServerDataTable.GetBoosterTypeFromServerItemIndex(rewardBoosterType));
    }

    public virtual void SendAppEventPurchaseFunnel(int beforeCoin, PurchaseReachedStep step) =>
        AppEventManager.Instance.SendAppEventPurchaseFunnelConversionRate(
            purchasePopupType, step, beforeCoin, 0, priceDollar, SecondsSince(PopupOpenDateTime));

    protected override void OnStart()
    {
        (rewardBoosterType, purchasePopupType) = boosterPackType switch
        {
            BoosterPackType.CandyPack => (ServerItemIndex.BoosterCandyPack, PurchaseTypeOfPopup.BoosterPackBomb),
            BoosterPackType.Hammer => (ServerItemIndex.BoosterHammer, PurchaseTypeOfPopup.BoosterPackHammer),
            BoosterPackType.HBomb => (ServerItemIndex.BoosterHBomb, PurchaseTypeOfPopup.BoosterPackHBomb),
            _ => (ServerItemIndex.BoosterVBomb, PurchaseTypeOfPopup.BoosterPackVBomb),
        };
        m_TempBox.coinCategory = CoinCategory.Null;
        purchaseReachedStep = PurchaseReachedStep.PopupOpened;
        base.OnStart();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);

        ImageRewardBoosterType.Sprite = UIManager.Instance.GetServerRewardItemTypeSprite((int)rewardBoosterType);
        (TextRewardBoosterCount.Value, TextRewardCoinCount.Value) = ($"{rewardBoosterCount}", $"{rewardCoinCount}");
        AppEventManager.Instance.SendAppEventPurchaseFunnelPopupShown(purchasePopupType);
    }

    private static int SecondsSince(DateTime moment) => (int)(Clock.Now - moment).TotalSeconds;
}
