/*
 * Turns enum values and flags into the fixed texts that reports carry, and prices an item in
 * coins. Nearly all of it is switches whose last arm catches values without a name of their own,
 * so a new enum member falls there until it gets an arm. The fallback text differs from method to
 * method. The coin value comes from the item shop table and is 0 when the table has no row for the
 * item.
 */
using static Glintwick.Game.AppEventManager;

namespace Glintwick.Game;

// What the reports call things.
public static partial class AppEventCommonParameters
{
    /// <summary>
    /// Stands for ServerItemIndex.None, in both the item names and the reward types.
    /// </summary>
    private const string CoinSpin = "Feature : Coin Spin";

    public static string GetYesOrNo(bool value) => value ? "YES" : "NO";

    /// <summary>
    /// Null and empty texts both become the placeholder, so a report does not carry a blank.
    /// </summary>
    public static string OrNotApplicable(string? text) => string.IsNullOrEmpty(text) ? NotApplicable : text;

    /// <summary>
    /// Goes by the store the game is set up for, not by the device it runs on.
    /// </summary>
    public static string GetPlatformName() => GlobalSetting.storeMarket switch
    {
        StoreMarket.GooglePlay => "Mobile Android",
        StoreMarket.AppStore => "Mobile iOS",
        StoreMarket.AmazonStore => "Mobile Amazon",
        StoreMarket.OneStore => "Mobile OneStore",
        _ => NotApplicable,
    };

    public static string GetCoinCategroyString(CoinCategory category) => category switch
    {
        CoinCategory.InGameItem => "In-Game Item",
        CoinCategory.Life => "Life",
        CoinCategory.Move => "Move+",
        CoinCategory.DailySpin => "Daily Spin",
        CoinCategory.PlayBonusGame => "Play Bonus Game",
        CoinCategory.EventPopup => "Event Popup",
        CoinCategory.AutomaticPopup => "Automatic Popup",
        CoinCategory.PreBooster => "Pre Booster",
        CoinCategory.DailyBonusLevel => "Daily Bonus Level Game",
        _ => NotApplicable,
    };

    public static string GetWhereSceneType(SceneType scene) => scene switch
    {
        SceneType.Lobby => "Lobby",
        SceneType.Game => "In-game",
        _ => "Etc",
    };

    /// <summary>
    /// These names are separate from those of the server items: the candy pack is Candy Bomb here
    /// and Candy Pack there.
    /// </summary>
    public static string GetBoosterName(Booster.BoosterType booster) => booster switch
    {
        Booster.BoosterType.Hammer => "Magic Hammer",
        Booster.BoosterType.CandyPack => "Candy Bomb",
        Booster.BoosterType.Shuffle => "Sweet Shuffle",
        Booster.BoosterType.HBomb => "H Bomb",
        Booster.BoosterType.VBomb => "V Bomb",
        Booster.BoosterType.Move5 => "Move+5",
        Booster.BoosterType.Move1 => "Move+1",
        _ => "NONE",
    };

    /// <summary>
    /// The H and V bombs have no arm here and come out as ETC, though GetServerItemRewardType does
    /// name them.
    /// </summary>
    public static string GerServerItemNameForAppEvent(ServerItemIndex item) => item switch
    {
        ServerItemIndex.None => CoinSpin,
        ServerItemIndex.Coin => "Coin",
        ServerItemIndex.BoosterHammer => "Magic Hammer",
        ServerItemIndex.BoosterCandyPack => "Candy Pack",
        _ => "ETC",
    };

    /// <summary>
    /// The guarded arm must come first: None becomes the coin spin label for a step spin, and
    /// otherwise falls to the next arm, which gives the text None.
    /// </summary>
    public static string GetServerItemRewardType(ServerItemIndex item, bool forStepSpin) => item switch
    {
        ServerItemIndex.None when forStepSpin => CoinSpin,
        ServerItemIndex.None or ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack
            or ServerItemIndex.BoosterHBomb or ServerItemIndex.BoosterVBomb => GetServerItemIndexName(item),
        _ => "ETC",
    };

    /// <summary>
    /// The member's own name goes into the report, so renaming the member changes what is reported.
    /// </summary>
    public static string GetServerItemIndexName(ServerItemIndex item) => item.ToString();

    public static string GetServerItemRewardTypeSpecific(ServerItemIndex item, int rewardCount, int buffTime) =>
        GetServerItemRewardTypeSpecificV2(item, rewardCount);

    /// <summary>
    /// Joins name and count: 50 coins give Coin +50.
    /// </summary>
    public static string GetServerItemRewardTypeSpecificV2(ServerItemIndex item, int rewardCount) =>
        $"{GerServerItemNameForAppEvent(item)} +{rewardCount}";

    /// <summary>What one such item is worth in coins.</summary>
    public static int GetCoinValueByServerItemIndex(int iid) => (ServerItemIndex)iid switch
    {
        ServerItemIndex.Coin => 1,
        ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack =>
            ServerDataTable.Instance.m_dicTableItemShop.GetValueOrDefault(iid)?.normal_price ?? 0,
        _ => 0,
    };
}
