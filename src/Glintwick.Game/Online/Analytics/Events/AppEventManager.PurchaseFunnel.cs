/*
 * Tracks an offer from the popup's appearance to its outcome. Showing the popup and each step sent
 * through SendFunnelStep, which are click, cancel and confirm, stamp the current time in
 * m_TempBox. The conversion event sums up how far the player came and leaves that stamp alone.
 * Lengths of time aren't worked out here but come in as arguments.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;

namespace Glintwick.Game;

// Reports about how far a player went with an offer.
public sealed partial class AppEventManager
{
    /// <summary>
    /// One list serves the click, cancel and confirm events, so a change here alters all three and
    /// keeps them comparable.
    /// </summary>
    private static readonly AppEventCommonParam.ParamType[] FunnelStepParameters =
    [
        WHERE, NEEDED_COINS_FOR_WHAT, PLAYER_UID, PLATFORM, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL,
        PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, SESSION_TIME_IN_SECONDS,
    ];

    public void SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup popupType)
    {
        // Despite its name, this holds the moment of the latest step and not a length of time.
        m_TempBox.PurchaseFunnelStepElapsedTime = Clock.Now;
        SendAppEvent("PURCHASE_FUNNEL_POPUP_SHOWN_M_1", null, new AppEventTable()
            .Shared(WHERE, NEEDED_COINS_FOR_WHAT, PLAYER_UID, PLATFORM, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY,
                PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE)
            .With("TYPE_OF_POPUP", TextOf(popupType))
            .Shared(PLAYER_COIN_BALANCE_BEFORE_EVENT));
    }

    /// <summary>
    /// A click spends nothing, so the coins that the profile holds now are still the balance before
    /// the event.
    /// </summary>
    public void SendAppEventPurchaseFunnelButtonClicked(
        PurchaseTypeOfPopup popupType, int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        SendFunnelStep("PURCHASE_FUNNEL_BUTTON_CLICKED_M_1", popupType, Profile.Coin, listIndexByPosition, priceDollar,
            popupOpenDurationTimeSec);

    /// <summary>
    /// Just the Purchased step sends 1; the others send 0. The step's text starts with its enum
    /// value plus one, so the member with value 0 is reported as 1, followed by a full stop and its
    /// text. The balance is an argument because a completed purchase may have changed Profile.Coin
    /// by now.
    /// </summary>
    public void SendAppEventPurchaseFunnelConversionRate(
        PurchaseTypeOfPopup popupType, PurchaseReachedStep step, int userCoinBefore, int listIndexByPosition, float priceDollar,
        int popupOpenDurationTimeSec) =>
        SendAppEvent("PURCHASE_FUNNEL_CONVERSION_RATE_M_1", step == PurchaseReachedStep.Purchased ? 1 : 0, new AppEventTable()
            .Shared(PLAYER_UID, PLATFORM, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE,
                PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, SESSION_TIME_IN_SECONDS)
            .With("PURCHASE_STEP_REACHED", $"{(int)step + 1}. {TextOf(step)}")
            .With("TYPE_OF_POPUP", TextOf(popupType))
            .Shared(WHERE, NEEDED_COINS_FOR_WHAT)
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore)
            .With("POSITION_IN_THE_LIST", listIndexByPosition)
            .With("PRICE_IN_DOLLAR", priceDollar)
            .With("TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec));

    /// <summary>
    /// Takes the coins from its caller because the steps differ: click and cancel pass the present
    /// balance, while confirm passes the one from before the purchase.
    /// </summary>
    private void SendFunnelStep(string name, PurchaseTypeOfPopup popupType, int coins, int position, float price, int seconds)
    {
        // Starts timing the next step. A caller that works out the seconds from this stamp has to
        // do so before the call, as the old moment is lost here.
        m_TempBox.PurchaseFunnelStepElapsedTime = Clock.Now;
        SendAppEvent(name, null, new AppEventTable()
            .Shared(FunnelStepParameters)
            .With("TYPE_OF_POPUP", TextOf(popupType))
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, coins)
            .With("POSITION_IN_THE_LIST", position)
            .With("PRICE_IN_DOLLAR", price)
            .With("TIME_ELAPSED_SINCE_LAST_STEP_IN_SEC", seconds));
    }
}
