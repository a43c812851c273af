/*
 * Keeps the coin packs and shop items in dictionaries by id, and maps shop items to boosters. Each
 * LoadTableSpec method here ignores null and passes its rows to Fill, which the options share;
 * Fill rebuilds the dictionary and marks the file as loaded, so that LoadTableFromLocalFile
 * doesn't read it again. Loading the shop also regroups the booster packs in PlayerDataManager, so
 * that singleton must be available by then.
 */
using BoosterType = Glintwick.Game.Booster.BoosterType;

namespace Glintwick.Game;

/// <summary>The game tables: coin packs, shop items, options and language texts.</summary>
public sealed partial class ServerDataTable : ComponentSingleton<ServerDataTable>
{
    /// <summary>The boosters that the shop sells. The shuffle isn't one: it is bought singly, on its button.</summary>
    private static readonly Dictionary<ServerItemIndex, BoosterType> ShopBoosters = new()
    {
        [ServerItemIndex.BoosterHammer] = BoosterType.Hammer,
        [ServerItemIndex.BoosterCandyPack] = BoosterType.CandyPack,
        [ServerItemIndex.BoosterHBomb] = BoosterType.HBomb,
        [ServerItemIndex.BoosterVBomb] = BoosterType.VBomb,
    };

    /// <summary>Coin packs by <c>lid</c>.</summary>
    public readonly Dictionary<int, PacketDataSpecCoin> m_dicTableCoin = [];

    /// <summary>Shop items by <c>iid</c>.</summary>
    public readonly Dictionary<int, PacketDataSpecItemData> m_dicTableItemShop = [];

    /// <summary>
    /// These statics outlive the singleton's instance, so a reset must put them back itself.
    /// </summary>
    static ServerDataTable() => Engine.OnReset(() => (MAX_LEVEL, UpdateURL) = (1, ""));

    public static string UpdateURL { get; set; } = "";

    /// <summary>The support contact.</summary>
    public string faqCsUrl => OnlineSettings.Current.SupportUrl;

    /// <summary>The <see cref="ServerItemIndex"/> under which the shop sells a booster, or 0.</summary>
    public static int GetBoosterItemIndex(BoosterType boosterType) =>
        (int)ShopBoosters.FirstOrDefault(pair => pair.Value == boosterType).Key;

    /// <summary>
    /// Items outside the shop's boosters, such as Coin or BoosterShuffle, give NONE.
    /// </summary>
    public static BoosterType GetBoosterTypeFromServerItemIndex(ServerItemIndex itemIndex) =>
        ShopBoosters.GetValueOrDefault(itemIndex, BoosterType.NONE);

    public void LoadTableSpecCoin(PacketDataSpecCoin[]? rows)
    {
        if (rows is not null)
            Fill(LocalDataManager.FILE_NAME_TABLE_SPEC_COIN, m_dicTableCoin, rows, row => (row.lid, row));
    }

    public void LoadTableSpecItem(PacketDataSpecItem? table)
    {
        if (table?.shop_ingame is not { } rows)
            return;

        // Fill comes first because it throws on a bad row, which leaves the player's pack lists as
        // they were.
        Fill(LocalDataManager.FILE_NAME_TABLE_SPEC_ITEM, m_dicTableItemShop, rows, row => (row.iid, row));
        var packs = PlayerDataManager.Instance.dicBoosterItemList;
        // Rows whose iid_seq is 7 give the hammer's list of iids, in row order; a booster without
        // rows gets an empty list.
        foreach (var booster in ShopBoosters.Keys)
            packs[(int)booster] = [.. rows.Where(row => row.iid_seq == (int)booster).Select(row => row.iid)];
    }

    private void Fill<TRow, TKey, TValue>(
        string fileName, Dictionary<TKey, TValue> table, TRow[] rows, Func<TRow, (TKey?, TValue)> entryOf)
        where TKey : notnull
    {
        // Clearing first lets the shipped copy load cleanly after a cached one has failed midway.
        table.Clear();
        foreach (var (index, row) in TableText.Checked(fileName, rows).Index())
        {
            var (key, value) = entryOf(row);
            // An int id is never null, so rows that lack one share 0 and the second is refused.
            if (key is null || !table.TryAdd(key, value))
                throw TableText.Broken(fileName, index, $"The id '{key}' is missing or used twice.");
        }

        listLoadedTable.Add(fileName);
    }
}
