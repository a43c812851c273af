/*
 * Builds the reports on buying extra moves and on using or earning boosters. What happened earlier
 * in the level comes from m_TempBox: the list of used boosters, the count of used items and the
 * item used last. The report on a paid item both reads and updates those last two, so it has to be
 * sent once per use and in the order of play. InitGamePlay clears them for the next level. The
 * other builders leave the box unchanged.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about boosters and extra moves.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The continue count is the one before this purchase: 0 is reported as purchase 1. Call this
    /// while the popup that led to the purchase is still the current one, because its type goes
    /// into the report.
    /// </summary>
    public void SendAppEventMovePackPurchased(
        Booster.BoosterType type, int gid, int movePackPriceCoin, int continueCount, int userCoinBefore, int userCoinAfter,
        int[] countOfEachTargetRemainCount)
    {
        // This feeds two entries. The popup type is reported wherever the purchase was made, but
        // the screen text is used just for a purchase in game over.
        bool isOnlyOffer = PopupManager.Instance.CurrentPopupType == PopupType.PopupGameOver;
        string gameOverScreen = isOnlyOffer ? "Game Over Screen - Only 1 left" : "Game Over Screen - Normal";
        // Extra moves are in the same list but don't count as items here: a Move5, one other
        // booster and a Move1 give 1.
        int boosters = m_TempBox.listUsedBoosterOrder
            .Count(used => used is not (Booster.BoosterType.Move5 or Booster.BoosterType.Move1));
        // The price is also the value to sum. A type other than Move1 is described as 5 moves, so
        // a Move5 at 90 coins reads "5 Moves for 90 Coins".
        SendAppEvent("MOVE_PACK_PURCHASED_M", movePackPriceCoin, new AppEventTable()
            .With("SPECIFIC_TYPE", $"{(type == Booster.BoosterType.Move1 ? 1 : 5)} Moves for {movePackPriceCoin} Coins")
            .With("PRICE_IN_COINS", movePackPriceCoin)
            .With("PURCHASE_COUNT_INCLUDING_THIS", continueCount + 1)
            .Shared(TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY)
            .CoinBalance(userCoinBefore, userCoinAfter)
            .Shared(PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT,
                PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .Level(gid, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE)
            .ObjectiveLeft(countOfEachTargetRemainCount)
            .With("COUNT_ALREADY_SPENT_INGAME_ITEM", boosters)
            .Shared(BUFFS_APPLIED)
            .With("THROUGH_WHERE", m_TempBox.isPurchaseInGameOver ? gameOverScreen : "Ingame Icon")
            .Shared(PLAYER_UID)
            .With("MOVE_PACK_PURCHASED_POPUP_TYPE", isOnlyOffer ? "Just One" : "More than one"));
    }

    /// <summary>
    /// The value to sum is the item's price. Stock and move counts are reported as the caller gives
    /// them.
    /// </summary>
    public void SendAppEventInGameItemUsed(
        int gid, int price, int prevNumOfItem, Booster.BoosterType itemType, int givenMoveCount, int remainMoveCount,
        int[] countOfEachTargetRemainCount)
    {
        // A total for the session, which InitGamePlay doesn't reset, unlike the count below.
        m_TempBox.TotalSpendInGameItemsCount++;
        // The increment comes after the read, so the report leaves out the current item: the first
        // use in a level reports 0 and the third reports 2.
        int alreadyUsed = m_TempBox.NumOfItemsAlreadyUsedInLevel++;
        // The previous item is read here as the box still holds it. For the first item of a level
        // that is NONE, as InitGamePlay left it.
        SendAppEvent("ITEM_INGAME_USED_M", price, new AppEventTable()
            .With("ITEM_TYPE", GetBoosterName(itemType))
            .With("ITEM_PRICE_IN_COIN", price)
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER)
            .Shared(DYNAMIC_BALANCING)
            .Level(gid, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE)
            .With("NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem)
            .With("NUMBER_OF_ITEMS_ALREADY_USED", alreadyUsed)
            .With("ITEM_TYPE_USED_RIGHT_BEFORE", m_TempBox.itemTypeUsedRightBefore.ToString())
            .Standing(countOfEachTargetRemainCount, givenMoveCount, remainMoveCount)
            .Shared(PLAYER_LIFE_REMAINS, BUFFS_APPLIED, PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY));
        // This has to follow the report. Set earlier, it would make the item its own predecessor.
        m_TempBox.itemTypeUsedRightBefore = itemType;
    }

    /// <summary>
    /// Without a price there is no value to sum. The box isn't touched, so a free item neither
    /// raises the counts nor becomes the previous item of the next paid one.
    /// </summary>
    public void SendAppEventFreeInGameItemUsed(
        int gid, int prevNumOfItem, Booster.BoosterType itemType, int givenMoveCount, int remainMoveCount,
        int[] countOfEachTargetRemainCount) =>
        SendAppEvent("FREE_INGAME_ITEM_USED_M", null, new AppEventTable()
            .With("ITEM_TYPE", GetBoosterName(itemType))
            .Level(gid, LEVEL_NUMBER, STAGE_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE)
            .With("NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem)
            .Standing(countOfEachTargetRemainCount, givenMoveCount, remainMoveCount)
            .Shared(PLAYER_LIFE_REMAINS));

    /// <summary>
    /// The number earned is both an entry and the value, so the sum over the reports is the number
    /// of items handed out.
    /// </summary>
    public void SendAppEventInGameItemEarned(
        Booster.BoosterType itemType, ItemEarnedBy earnedBy, int NumOfEarnedItem, int price, int prevNumOfItem) =>
        SendAppEvent("INGAME_ITEM_EARNED_M", NumOfEarnedItem, new AppEventTable()
            .With("ITEM_TYPE", GetBoosterName(itemType))
            .With("HOW_MANY_ITEMS", NumOfEarnedItem)
            .With("EARNED_BY", TextOf(earnedBy))
            .With("NUMBER_OF_THIS_ITEM_IN_STOCK", prevNumOfItem)
            .Shared(PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, TIME_STAMP_DAY,
                TIME_STAMP_TIME_IN_A_DAY));
}
