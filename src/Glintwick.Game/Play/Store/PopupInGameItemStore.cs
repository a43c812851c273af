/*
 * Lists the shop packs of one booster as rows in a column. OpenFor opens the popup and calls
 * SetPopup, which sets the texts and builds a row for each record that PacksOf finds. Each row
 * handles its own sale and then closes the store through OnEventClose.
 */
namespace Glintwick.Game;

/// <summary>Sells packs of one booster for coins.</summary>
public sealed class PopupInGameItemStore : Popup
{
    public readonly List<ItemsInGameStore> listItems = [];
    public Text TextTitle = null!;
    public Text TextDesc = null!;
    public Image ImageBooster = null!;
    public Node ItemParent = null!;
    public Func<ItemsInGameStore> ObjBaseItem = null!;

    /// <summary>The shop records of a booster in display order; null stands for an id that the shop table lacks.</summary>
    public static PacketDataSpecItemData?[] PacksOf(Booster.BoosterType type) =>
        PlayerDataManager.Instance.dicBoosterItemList.GetValueOrDefault((int)ServerDataTable.GetBoosterItemIndex(type))
            ?.Select(id => ServerDataTable.Instance.m_dicTableItemShop.GetValueOrDefault(id)).ToArray() ?? [];

    /// <summary>
    /// If Open yields no popup of this type, nothing is filled in.
    /// </summary>
    public static void OpenFor(Booster.BoosterType type) =>
        (PopupManager.Instance.Open(PopupType.PopupInGameItemStore, enableBackCloseButton: true) as PopupInGameItemStore)
            ?.SetPopup(type);

    public void SetPopup(Booster.BoosterType boosterType, bool isTutorial = false)
    {
        // A tutorial leaves the coin layer as it is. For a booster without texts of its own, the
        // last case below writes the present title and description back.
        if (!isTutorial)
            UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        (TextTitle.Value, TextDesc.Value) = boosterType switch
        {
            Booster.BoosterType.Hammer => ("Magic Hammer", "Magic Hammer can break a Candy or an obstacle."),
            Booster.BoosterType.CandyPack => ("Candy Bomb", "You can remove all of the Candy and obstacles."),
            Booster.BoosterType.HBomb => ("Horizontal Rocket", "You can removes any Candy that are either horizontally."),
            Booster.BoosterType.VBomb => ("Vertical Rocket", "You can removes any Candy that are either vertically."),
            _ => (TextTitle.Value, TextDesc.Value),
        };
        ImageBooster.Sprite = Booster.IconOf(boosterType);

        // Old rows go from the tree and the list together, so a second call does not show the
        // packs twice.
        ItemParent.DestroyChildren();
        listItems.Clear();
        // The index also counts records that are missing. With the second of three missing, the
        // rows get 0 and 2, and a purchase from the last is reported as Pack 3.
        foreach (var (index, pack) in PacksOf(boosterType).Index())
        {
            if (pack is null)
                continue;
            var row = Node.Instantiate(ObjBaseItem, ItemParent);
            row.SetItem(pack, boosterType, index);
            listItems.Add(row);
            ListTweenObjects.Add(row.Node);
        }
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        // Takes down the coin bar that SetPopup put up.
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }
}
