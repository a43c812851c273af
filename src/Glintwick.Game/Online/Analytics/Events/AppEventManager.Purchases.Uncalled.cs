/*
 * Sends events about buying coins and free moves, and about cancelling or confirming an offer. The
 * three coin events first gather what is known of the buyer, let WithCoinPack append the
 * description of the pack, and then add their closing entries. They differ mainly in the number
 * sent beside the table: coins, dollars or the age of the account. Cancel and confirm go through
 * SendFunnelStep, which also restarts the timing of the funnel.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about purchases that the game doesn't offer at present.
public sealed partial class AppEventManager
{
    /// <summary>No payments are recorded, so any would be the first.</summary>
    private const bool IsFirstPurchase = true;

    /// <summary>
    /// The moves given are just an entry in the table; the event's own number stays null. The
    /// balance must be the one from before the pack was paid for.
    /// </summary>
    public void SendAppEventFreeMovePackPurchased(
        int gid, int moveCount, int userCoinBefore, FreeMovePackPurchasedBy purchasedBy) =>
        SendAppEvent("FREE_MOVE_PACK_PURCHASED_M", null, new AppEventTable()
            .Shared(TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY,
                PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE, PLAYER_UID)
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE)
            .With("NUMBER_OF_MOVES_GIVEN", moveCount)
            .With("PURCHASED_BY", TextOf(purchasedBy))
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore));

    /// <summary>
    /// userCoinBefore must be read before the coins are credited, or the balance would already
    /// include getCoin.
    /// </summary>
    public void SendAppEventCoinPurchased(int gid, int userCoinBefore, int getCoin, int listIndexByPosition, float priceDollar)
    {
        var buyer = new AppEventTable()
            .Shared(TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY)
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore)
            .Shared(PLAYER_LIFE_REMAINS, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_LAST_LOGIN,
                PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER);
        // The number is the coins bought, while SendAppEventPurchased sends the price: a pack of
        // 100 coins for 0.99 gives 100 here and 0.99 there.
        SendAppEvent("COIN_PURCHASED_M", getCoin, WithCoinPack(buyer, getCoin, listIndexByPosition, priceDollar)
            .With("IS_FIRST_TIME_PURCHASE", IsFirstPurchase)
            .Shared(SESSION_TIME_IN_SECONDS, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL, PLAYER_UID));
    }

    public void SendAppEventPurchased(int gid, int userCoinBefore, int getCoin, int listIndexByPosition, float priceDollar)
    {
        var buyer = new AppEventTable()
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore)
            .Shared(PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_DAYS_SINCE_LAST_SESSION_END,
                PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE);
        // With the price as the number, adding up these events gives the money spent. There are no
        // time stamps or session counts here, unlike in COIN_PURCHASED_M.
        SendAppEvent("PURCHASES_M", priceDollar, WithCoinPack(buyer, getCoin, listIndexByPosition, priceDollar)
            .With("IS_FIRST_TIME_PURCHASE", IsFirstPurchase)
            .Shared(PLAYER_UID, PLATFORM));
    }

    /// <summary>
    /// Doesn't test whether an earlier purchase exists, so the caller decides when a purchase is
    /// the first.
    /// </summary>
    public void SendAppEventFirstTimePurchase(
        int gid, int userCoinBefore, int getCoin, int listIndexByPosition, float priceDollar, int iid)
    {
        var buyer = new AppEventTable()
            .Shared(TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY)
            .With(PLAYER_COIN_BALANCE_BEFORE_EVENT, userCoinBefore)
            .Shared(PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_DATE_OF_INSTALL,
                PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER);
        // The number is the account's age, the same figure that AdsLoyalty takes as days, so it
        // shows how long the player took to buy. The product's id is turned into text because it
        // identifies and doesn't measure.
        SendAppEvent("FIRST_TIME_PURCHASE_M", GetDurationAfterAccountCreated(),
            WithCoinPack(buyer, getCoin, listIndexByPosition, priceDollar)
                .With("PRODUCT_ID_INTERNAL", $"{iid}")
                .Shared(SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL, PLAYER_UID));
    }

    /// <summary>
    /// Nothing was bought, so the present balance serves as the one before the event.
    /// </summary>
    public void SendAppEventPurchaseFunnelCanceled(
        PurchaseTypeOfPopup popupType, int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        SendFunnelStep("PURCHASE_FUNNEL_CANCELED_M_1", popupType, Profile.Coin, listIndexByPosition, priceDollar,
            popupOpenDurationTimeSec);

    /// <summary>
    /// By the time of a confirmation the coins may have been credited, so the earlier balance has
    /// to be handed in instead of being read from the profile.
    /// </summary>
    public void SendAppEventPurchaseFunnelConfirmed(
        PurchaseTypeOfPopup popupType, int userCoinBefore, int listIndexByPosition, float priceDollar,
        int popupOpenDurationTimeSec) =>
        SendFunnelStep("PURCHASE_FUNNEL_CONFIRMED_M_1", popupType, userCoinBefore, listIndexByPosition, priceDollar,
            popupOpenDurationTimeSec);

    /// <summary>
    /// Appends to the table it is given and returns that table, so the buyer's entries stay in
    /// front and the caller can go on chaining. The product type comes from
    /// m_TempBox.coinProductType, which has to be set for this purchase before the event is built.
    /// </summary>
    private static AppEventTable WithCoinPack(AppEventTable table, int coins, int position, float price) => table
        .With("HOW_MANY_COINS", coins)
        .With("PRICE_IN_DOLLAR", price)
        .Shared(NEEDED_COINS_FOR_WHAT, WHERE)
        .With("POSITION_IN_THE_LIST", position)
        .With("PRODUCT_TYPE", TextOf(m_TempBox.coinProductType));
}
