/*
 * Holds the player's coins and boosters in memory and writes each change made through its methods
 * to the preferences at once. Coin changes end in SetCoin and booster changes in
 * UpdateBoosterData, while RewardServerItem picks between the two by item. LoadStock goes the
 * other way and fills both from the preferences. Code that writes to the BoosterCount array
 * directly must call SaveBoosterData itself, or the change is lost on the next load.
 */
using BoosterType = Glintwick.Game.Booster.BoosterType;
using ItemEarnedBy = Glintwick.Game.AppEventManager.ItemEarnedBy;

namespace Glintwick.Game;

public sealed partial class PlayerDataManager
{
    private const string KEY_COIN = "CCC";
    /// <summary>
    /// Followed by the number of the BoosterType, as in "Booster_0". Renumbering that enum would
    /// therefore give one booster's saved stock to another.
    /// </summary>
    private const string KEY_HEADER_BOOSTER = "Booster_";
    private const int StartingBoosters = 1;

    /// <summary>The stock, by <see cref="BoosterType"/>.</summary>
    public readonly int[] BoosterCount = new int[(int)BoosterType.Max];

    /// <summary>The order of the booster buttons.</summary>
    public readonly BoosterType[] enableBoosterIndexes =
        [BoosterType.Shuffle, BoosterType.CandyPack, BoosterType.HBomb, BoosterType.VBomb, BoosterType.Hammer];

    /// <summary>The ids of the shop items that sell each booster, by its <see cref="ServerItemIndex"/>.</summary>
    public readonly Dictionary<int, List<int>> dicBoosterItemList = [];

    /// <summary>
    /// Makes OpenPopupShopCoin open the double shop instead of the plain one.
    /// </summary>
    public bool EnabledDoubleShopCoin;

    public int Coin { get; private set; }

    /// <summary>
    /// Adds as long and then clamps, so 2147483000 plus 1000 gives 2147483647 instead of wrapping
    /// to a negative balance.
    /// </summary>
    public void IncreaseCoin(int incCoin) => SetCoin(int.CreateSaturating((long)Coin + incCoin));

    /// <summary>The caller checks the balance first.</summary>
    public void DecreaseCoin(int decCoin) => IncreaseCoin(-decCoin);

    public void SetCoin(int coin)
    {
        Coin = coin;
        Preferences.SetInt(KEY_COIN, coin);
    }

    public void UpdateBoosterData(BoosterType boosterType, int count)
    {
        // A count below zero is stored as 0.
        BoosterCount[(int)boosterType] = Math.Max(0, count);
        SaveBoosterData();
        RefreshBoosterButtons();
    }

    public void IncreaseBoosterData(BoosterType boosterType, int incValue, ItemEarnedBy earnedBy)
    {
        // Read before the update, because the event reports the stock as it was before the grant.
        int stock = BoosterCount[(int)boosterType];
        AppEventManager.Instance.SendAppEventInGameItemEarned(boosterType, earnedBy, incValue, 0, stock);
        // A negative increase takes boosters away: a stock of 3 with -5 gives -2, which
        // UpdateBoosterData turns into 0.
        UpdateBoosterData(boosterType, int.CreateSaturating((long)stock + incValue));
    }

    /// <summary>An item that is no booster of the shop's grants nothing.</summary>
    public void IncreaseBoosterData(ServerItemIndex itemIndex, int incValue, ItemEarnedBy earnedBy)
    {
        if (ServerDataTable.GetBoosterTypeFromServerItemIndex(itemIndex) is var booster and not BoosterType.NONE)
            IncreaseBoosterData(booster, incValue, earnedBy);
    }

    public void SaveBoosterData()
    {
        for (int i = 0; i < BoosterCount.Length; i++)
            Preferences.SetInt(KEY_HEADER_BOOSTER + i, BoosterCount[i]);
    }

    /// <summary>Grants a reward. With <paramref name="holdOnUpdateCoin"/>, the coin counter waits for a coin flight.</summary>
    public void RewardServerItem(
        ServerItemIndex itemIndex, int count, ItemEarnedBy earnedBy, int gid = -1, bool holdOnUpdateCoin = false)
    {
        if (itemIndex != ServerItemIndex.Coin)
        {
            IncreaseBoosterData(itemIndex, count, earnedBy);
            return;
        }

        // Kept for the event, which reports the balance on both sides of the grant.
        int before = Coin;
        IncreaseCoin(count);
        // Set for every coin reward, so a reward without the hold also clears one left by an
        // earlier reward.
        UIManager.holdOnUpdateCoin = holdOnUpdateCoin;
        AppEventManager.Instance.SendAppEventCoinEarned(gid, before, count, Coin, earnedBy);
    }

    public string GetRewardCountValue(ServerItemIndex itemIndex, int count) => $"x {count}";

    /// <summary>The place of a booster's button. Without one: 0 if <paramref name="needException"/>, else -1.</summary>
    public int GetBoosterUiIndexesFromBoosterType(BoosterType boosterType, bool needException = false) =>
        Math.Max(Array.IndexOf(enableBoosterIndexes, boosterType), needException ? 0 : -1);

    private static void RefreshBoosterButtons()
    {
        // The counters belong to the game scene's panel, so elsewhere, or while that panel is
        // missing, only the stored stock changes.
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
            CPanelGameUI.Instance.OrNull()?.UpdateTextBoosterCount();
    }

    private void LoadStock()
    {
        // A negative saved balance is read as 0.
        Coin = Math.Max(0, Preferences.GetInt(KEY_COIN));
        // Only a booster with no saved count gets the starting one; a saved 0 stays 0, so used-up
        // boosters don't come back on loading.
        for (int i = 0; i < BoosterCount.Length; i++)
            BoosterCount[i] = Math.Max(0, Preferences.GetInt(KEY_HEADER_BOOSTER + i, StartingBoosters));
    }
}
