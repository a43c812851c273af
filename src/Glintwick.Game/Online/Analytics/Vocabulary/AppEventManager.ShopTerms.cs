/*
 * Supplies the fixed vocabulary for purchase analytics: what coins went on, how far a purchase
 * got, which popup sold something and which product was sold. The enums hold no logic and have no
 * explicit numbers, so a member's value is its position, and inserting one shifts those after it.
 */
namespace Glintwick.Game;

// What players buy. Reports spell out the members' names, so renaming one changes the reports.
public sealed partial class AppEventManager
{
    public enum CoinCategory
    {
        Null,
        InGameItem,
        Life,
        Move,
        DailySpin,
        PlayBonusGame,
        EventPopup,
        AutomaticPopup,
        PreBooster,
        DailyBonusLevel,
        RandomBox,
    }

    public enum PurchaseReachedStep
    {
        PopupOpened,
        ClickedPurchaseButton,
        Purchased,
    }

    public enum FreeMovePackPurchasedBy
    {
        Free__z_5_Moves_for_First_Time_Failure,
    }

    /// <summary>
    /// The popup that made the sale, as distinct from the product sold. Convert to
    /// CoinPurchasedProductType by name or by hand, never by a cast: Unlimited_Life_Pack is 3 here
    /// and 4 there, because Cohort_Bonus_Item_Pack exists only there.
    /// </summary>
    public enum PurchaseTypeOfPopup
    {
        Regual_Coin_Store,
        Starter_Pack_Popup,
        Cohort_Sale_Popup__x__2nd_Purchase,
        Unlimited_Life_Pack,
        Buyback_Pack,
        Ingame_Item_Pack,
        Push__x__1_More_Expensive_Proposal,
        Push__x__1_More_Ingame_Item_Pack,
        Push__x__1_Regular_Coin_Store,
        Double_Coin_Store,
        Step_Double_Coin_Store,
        BoosterPackBomb,
        BoosterPackHammer,
        BoosterPackHBomb,
        BoosterPackVBomb,
        BoosterPackBomb2,
        PeriodEventChristmasPack,
        Others,
    }

    public enum CoinPurchasedProductType
    {
        Regular_Coin_Pack,
        Starter_Pack_1,
        Cohort_Sale_Pack,
        Cohort_Bonus_Item_Pack,
        Unlimited_Life_Pack,
        Buyback_Pack,
        Ingame_Item_Pack,
        Push__x__1_More_Expensive_Proposal,
        Push__x__1_More_Ingame_Item_Pack,
        Push__x__1_Regular_Coin_Pack,
        Double_Coin_Pack,
        Step_Double_Coin_Pack,
        Super_Sale_Coin_Pack,
        BoosterPackBomb,
        BoosterPackHammer,
        BoosterPackHBomb,
        BoosterPackVBomb,
        BoosterPackBomb2,
        PeriodEventChristmasPack,
        Etc,
    }
}
