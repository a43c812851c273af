/*
 * Holds what the offers share: opening, pressing buy and closing each send a purchase funnel
 * event. OnStart resets the reached step and reports the popup as shown, and OnEventClose reports
 * the step reached unless it is Purchased. Subclasses supply the price and must set
 * purchasePopupType before this OnStart runs, because the first event already carries it.
 */
namespace Glintwick.Game;

/// <summary>A popup that offers a pack for money, and reports how far the player went toward buying it.</summary>
public abstract class OfferPopup : Popup
{
    public AppEventManager.PurchaseTypeOfPopup purchasePopupType;
    public AppEventManager.PurchaseReachedStep purchaseReachedStep;

    /// <summary>The price that is reported.</summary>
    public abstract float GetPriceDollar();

    public virtual void OnPressButtonBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // Despite its name, PurchaseFunnelStepElapsedTime is a moment, from which the elapsed
        // seconds are worked out here.
        AppEventManager.Instance.SendAppEventPurchaseFunnelButtonClicked(
            purchasePopupType, 0, GetPriceDollar(), SecondsSince(AppEventManager.m_TempBox.PurchaseFunnelStepElapsedTime));
        UIManager.Instance.HideLoading();
    }

    public virtual void SendAppEventPurchaseFunnel(int beforeCoin, AppEventManager.PurchaseReachedStep step) =>
        AppEventManager.Instance.SendAppEventPurchaseFunnelConversionRate(
            purchasePopupType, step, beforeCoin, 0, GetPriceDollar(), SecondsSince(PopupOpenDateTime));

    public override void OnEventClose()
    {
        base.OnEventClose();
        // A completed purchase is left out here, so closing reports only offers that ended
        // earlier, with the coins held at that moment.
        if (purchaseReachedStep != AppEventManager.PurchaseReachedStep.Purchased)
            SendAppEventPurchaseFunnel(PlayerDataManager.Instance.Coin, purchaseReachedStep);
    }

    protected override void OnStart()
    {
        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        purchaseReachedStep = AppEventManager.PurchaseReachedStep.PopupOpened;
        base.OnStart();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        AppEventManager.Instance.SendAppEventPurchaseFunnelPopupShown(purchasePopupType);
    }

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds count as 59.
    /// </summary>
    private static int SecondsSince(DateTime moment) => (int)(Clock.Now - moment).TotalSeconds;
}
