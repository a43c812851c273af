/*
 * Adds the entries of a report that depend on which reward an advertisement gives. Both
 * rewarded-ad builders chain these methods, which write into the table they get and return that
 * same table.
 */
namespace Glintwick.Game;

/// <summary>The entries that describe an advertisement's reward.</summary>
internal static class AdEntries
{
    /// <summary>
    /// Other rewards add nothing, so for them the key is missing from the report instead of empty.
    /// </summary>
    public static AppEventTable ShownToWhom(this AppEventTable table, AdRewardType reward) =>
        reward is AdRewardType.Package or AdRewardType.OneCoin or AdRewardType.Help ? table.With("SHOWN_TO_WHOM", "ETC") : table;

    /// <summary>
    /// The count shows in the life, key and coin texts: 50 coins give "Coin" and "Coin +50". The
    /// other texts are fixed.
    /// </summary>
    public static AppEventTable AdReward(this AppEventTable table, AdRewardType reward, int count)
    {
        // A package has no case of its own and falls to "Etc" with an empty text.
        var (kind, specific) = reward switch
        {
            AdRewardType.Life or AdRewardType.MessageLife => ("Life", $"Life +{count}"),
            AdRewardType.BonusLevelKey => ("BounsKey", $"BounsKey +{count}"),
            AdRewardType.Coin => ("Coin", $"Coin +{count}"),
            AdRewardType.ViralTime => ("Time", "Time -10:00 "),
            AdRewardType.OneCoin => ("OneCoinRetry", "OneCoinRetry"),
            AdRewardType.Help => ("None", "None"),
            AdRewardType.Star => ("Star, Cookie", "Star +1, Cookie +10"),
            AdRewardType.SpecificTime => ("Time", "Time +5:00:00"),
            _ => ("Etc", ""),
        };
        return table.With("AD_REWARD_TYPE", kind).With("AD_REWARD_TYPE_SPECIFIC", specific);
    }
}
