/*
 * Fills a seasonal offer's texts and sprites from fields that its builder sets before OnStart.
 * OnStart also looks up the end of the season, from which OnUpdate works out the remaining time
 * anew each time. Closing reports through OfferPopup first and then tells PeriodEventData.
 */
namespace Glintwick.Game;

/// <summary>The seasonal offer, with a timer that runs to the end of its season.</summary>
public sealed class PopupPeriodEventPack : OfferPopup
{
    public PeriodEvent periodEventType;
    /// <summary>
    /// Only reported; the price on the button is a separate text in OfferTemplates, and the two
    /// must agree.
    /// </summary>
    public float priceDollarForLog;
    public int discountRate;
    public ServerItemIndex[] rewardBoosterType = [];
    public int[] rewardBoosterCount = [];
    public int rewardCoinCount;
    public Image[] ImageRewardBoosterType = [];
    public Text[] TextRewardBoosterCount = [];
    public Text? TextRewardCoinCount, TextRemainTime, TextDiscountRate;
    public AppEventManager.CoinPurchasedProductType coinPurchaseProductType;

    private DateTime endDateTime;

    public override float GetPriceDollar() => priceDollarForLog;

    public override void OnEventClose()
    {
        base.OnEventClose();
        PeriodEventData.OnEventClosePeriodEventPopup();
    }

    protected override void OnStart()
    {
        // Runs before base.OnStart, which sends the shown event with this type.
        if (periodEventType == PeriodEvent.Christmas)
        {
            purchasePopupType = AppEventManager.PurchaseTypeOfPopup.PeriodEventChristmasPack;
            coinPurchaseProductType = AppEventManager.CoinPurchasedProductType.PeriodEventChristmasPack;
        }

        base.OnStart();
        // The two reward arrays, the images and the texts are matched by index; one shorter than
        // rewardBoosterType would throw.
        for (int i = 0; i < rewardBoosterType.Length; i++)
        {
            ImageRewardBoosterType[i].Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(rewardBoosterType[i]);
            TextRewardBoosterCount[i].Value = $"x{rewardBoosterCount[i]}";
        }

        TextRewardCoinCount?.Value = $"x{rewardCoinCount}";
        TextDiscountRate?.Value = $"{discountRate}% off";
        endDateTime = PeriodEventData.GetPeriodEndDateTime(periodEventType);
    }

    /// <summary>
    /// Held at 0 once the season is over, so the timer never shows a negative time.
    /// </summary>
    protected override void OnUpdate() =>
        TextRemainTime?.Value = Utils.GetTimeFormat(Math.Max((int)(endDateTime - Clock.Now).TotalSeconds, 0));
}
