/*
 * Shows one pack of boosters and sells it for coins. SetItem keeps the record, the booster and the
 * position in the list, and OnPressBuyItem reads them back when the button is pressed. Both get
 * price and count from OfferOf, so the player is charged the price on show.
 */
namespace Glintwick.Game;

/// <summary>One pack in the booster store.</summary>
public sealed class ItemsInGameStore : Component
{
    /// <summary>
    /// A mark of 2 lights the first badge and 3 the second; a mark outside the array's range lights
    /// none.
    /// </summary>
    private const int FirstMark = 2;

    private PacketDataSpecItemData? itemData;
    private Booster.BoosterType boosterType;
    private int buyingItemListIndex;

    public required Button ButtonBuy { get; init; }

    public required Image ImageBooster { get; init; }

    /// <summary>The badges of the marks from 2 up.</summary>
    public required Node[] ObjsMark { get; init; }

    public required Text TextCost { get; init; }

    public required Text TextCount { get; init; }

    /// <summary>Its parent is the seal that it stands on.</summary>
    public required Text TextDiscount { get; init; }

    public void SetItem(PacketDataSpecItemData item, Booster.BoosterType type, int index)
    {
        (itemData, boosterType, buyingItemListIndex) = (item, type, index);
        ImageBooster.Sprite = Booster.IconOf(type);
        for (int i = 0; i < ObjsMark.Length; i++)
            ObjsMark[i].Active = item.mark == FirstMark + i;
        // Switching the parent hides the seal and its label together when there is no discount.
        TextDiscount.Node.Parent!.Active = item.sale_rate > 0;
        TextDiscount.Value = $"{item.sale_rate}%\noff";

        // A pack on sale shows its sale count bare, as 12, and any other shows the normal count as
        // x12.
        var (price, count) = OfferOf(item);
        (TextCost.Value, TextCount.Value) = ($"{price}", IsOnSale(item) ? $"{count}" : $"x{count}");
    }

    public void OnPressBuyItem()
    {
        if (itemData is null)
            return;

        var (price, count) = OfferOf(itemData);
        // On a shortage CheckCovers has already opened the coin shop, and nothing has been
        // reported or taken yet.
        if (!Purse.CheckCovers(price, AppEventManager.CoinCategory.InGameItem))
            return;

        // The balance is read before the coins are taken, since the event needs both sides: 500
        // coins and a price of 120 are reported as 500 and 380.
        int coins = PlayerDataManager.Instance.Coin;
        // The index counts from 0, so the first pack is reported as Pack 1.
        string pack = $"{AppEventCommonParameters.GetBoosterName(boosterType)} Pack {buyingItemListIndex + 1} : {count} Items";
        AppEventManager.Instance.SendAppEventCoinConsumed(
            price, MapData.main.gid, coins, coins - price, AppEventManager.CoinCategory.InGameItem, pack, itemData.iid);
        PlayerDataManager.Instance.DecreaseCoin(price);
        CPanelGameUI.Instance.ThrowPurchasedBoosterItemEffect(
            FlightOf(boosterType), boosterType, count, AppEventManager.ItemEarnedBy.Purchased_with_Coins);

        // The store's own OnEventClose also hides the coin bar; without an open store that is done
        // here.
        if (PopupManager.Instance.CurrentPopup is PopupInGameItemStore store)
            store.OnEventClose();
        else
            UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    protected override void OnCreate() => ButtonBuy.Clicked = OnPressBuyItem;

    private static bool IsOnSale(PacketDataSpecItemData item) => item.onsale == 1;

    private static (int Price, int Count) OfferOf(PacketDataSpecItemData item) =>
        IsOnSale(item) ? (item.sale_price, item.sale_cnt) : (item.normal_price, item.normal_cnt);

    private static SpawnStringEffectType FlightOf(Booster.BoosterType type) => type switch
    {
        Booster.BoosterType.CandyPack => SpawnStringEffectType.SuccessBuyCandyPack,
        Booster.BoosterType.HBomb => SpawnStringEffectType.SuccessBuyBoosterHBomb,
        Booster.BoosterType.VBomb => SpawnStringEffectType.SuccessBuyBoosterVBomb,
        _ => SpawnStringEffectType.SuccessBuyMagicHammer,
    };
}
