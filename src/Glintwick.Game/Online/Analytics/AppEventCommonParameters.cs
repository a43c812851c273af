/*
 * Fills report tables with the parameters they ask for. SetCommonParamList walks two lists, one of
 * general parameters and one of parameters about a level, and passes each entry to SetParam or
 * SetParamIncGID. These look the value up in the matching ValueOf switch and store it under the
 * enum member's name. Values are worked out at the moment of the call from the player's data, the
 * session's counters, the clock and the device, so the order of calls within a session matters.
 */
using System.Globalization;
using static Glintwick.Game.AppEventCommonParam;
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParam.ParamTypeIncGID;

namespace Glintwick.Game;

/// <summary>The values of the parameters that many reports share. One that this game has no value for adds nothing.</summary>
public static partial class AppEventCommonParameters
{
    /// <summary>
    /// Marks a value that is reported but has no meaning here, unlike null from ValueOf, which
    /// leaves the key out.
    /// </summary>
    public const string NotApplicable = "N/A";

    /// <summary>
    /// These two texts are static and would outlive an engine reset, so the reset empties them.
    /// </summary>
    static AppEventCommonParameters() => Engine.OnReset(() => adNetworkName = adCampaignName = "");

    /// <summary>The network whose advertisement brought the player here; empty when none did.</summary>
    public static string adNetworkName { get; set; } = "";

    /// <summary>
    /// Empty when unknown; the report then shows the placeholder instead.
    /// </summary>
    public static string adCampaignName { get; set; } = "";

    /// <summary>
    /// Looked up on each use rather than stored, so it follows the current instance.
    /// </summary>
    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    private static AppEventTempBox Box => AppEventManager.m_TempBox;

    /// <summary>The first level that counts as not cleared.</summary>
    private static int FrontierLevel => Profile.CurrentLevelNo + (Profile.CurrentLevelNo == ServerDataTable.MAX_LEVEL ? 1 : 0);

    /// <summary>
    /// Either list may be null and then adds nothing. The gid matters only to the second list. A
    /// parameter asked for twice is written twice under the same key, and the later value stands.
    /// </summary>
    public static void SetCommonParamList(AppEventTable table, ParamType[]? shared, ParamTypeIncGID[]? ofLevel, int gid)
    {
        foreach (var type in shared ?? [])
            SetParam(table, type);
        foreach (var type in ofLevel ?? [])
            SetParamIncGID(table, type, gid);
    }

    public static void SetParam(AppEventTable table, ParamType type)
    {
        // Null means there is no value, and the key stays out of the table; 0 and empty texts are
        // values and go in.
        if (ValueOf(type) is { } value)
            table[type.ToString()] = value;
    }

    public static void SetParamIncGID(AppEventTable table, ParamTypeIncGID type, int gid)
    {
        if (ValueOf(type, gid) is { } value)
            table[type.ToString()] = value;
    }

    /// <summary>
    /// Times of day are cut down to the half hour, so 14:47 becomes 14:30. Session minutes come
    /// from seconds already rounded up to ten, then drop the remainder: 95 seconds count as 100 and
    /// give 1 minute.
    /// </summary>
    private static object? ValueOf(ParamType type) => type switch
    {
        TIME_STAMP_DAY => Clock.Now.ToString("ddd", CultureInfo.CurrentCulture).ToUpperInvariant(),
        TIME_STAMP_TIME_IN_A_DAY => $"{Clock.Now.Hour:00}:{Clock.Now.Minute / 30 * 30:00}",
        PLATFORM => GetPlatformName(),
        OS_VERSION => Device.OperatingSystem,
        DEVICE_MODEL => Device.Model,
        SCREEN_RESOLUTION => $"{Screen.Width}x{Screen.Height}",
        ORIENTATION => Screen.Width > Screen.Height ? "Landscape" : "Portrait",
        WHERE => GetWhereSceneType(SceneControlManager.Instance.CurrentSceneType),

        // The game has no lives, friends or resources, and takes no payments.
        PLAYER_LIFE_REMAINS or PLAYER_NUMBER_OF_GAME_FRIENDS or PLAYER_WATER_REMAINS_BEFORE_EVENT
            or PLAYER_STARCANDY_REMAINS_BEFORE_EVNET or PLAYER_RESOURCE_REMAINS_WATER or PLAYER_RESOURCE_REMAINS_STARCANDY
            or PLAYER_TOTAL_PURCHASE_COUNT or PLAYER_AVERAGE_PRICE_PER_PURCHASE => 0,
        PLAYER_TOTAL_SPENT_IN_DOLLAR => 0f,
        PLAYER_DAYS_SINCE_LAST_PURCHASE => Never,
        DID_PLAYER_EVER_PAY => GetYesOrNo(false),
        DYNAMIC_BALANCING => "NORMAL",

        PLAYER_COIN_BALANCE_BEFORE_EVENT => Profile.Coin,
        PLAYER_ITEM_REMAINS_MAGICHAMMER => Profile.BoosterCount[(int)Booster.BoosterType.Hammer],
        PLAYER_ITEM_REMAINS_CANDYBOMB => Profile.BoosterCount[(int)Booster.BoosterType.CandyPack],
        PLAYER_LEVEL_HIGHEST_PLAYABLE => FrontierLevel,
        PLAYER_DATE_OF_INSTALL => Utils.UnixTimeStampToDateTime(InstallStamp).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        PLAYER_DAYS_SINCE_INSTALL => GetDurationAfterAccountCreated(),
        PLAYER_DAYS_SINCE_LAST_LOGIN => DaysSinceLastLogin,
        PLAYER_HOURS_SINCE_LAST_SESSION_END => HoursSinceLastSession,
        PLAYER_DAYS_SINCE_LAST_SESSION_END => DaysSinceLastSession,
        IS_ORGANIC_PRESUMABLY => GetYesOrNo(adNetworkName == ""),
        AD_NETWORK => OrNotApplicable(adNetworkName),
        AD_CAMPAIGN_NAME => OrNotApplicable(adCampaignName),

        IS_FIRST_SESSION => GetYesOrNo(Profile.IsFirstSession),
        SESSION_TIME_IN_SECONDS => SessionSeconds,
        SESSION_TIME_IN_MINUTES => SessionSeconds / 60,
        SESSION_COUNT_PLAY => Box.sessionGamePlayCount,
        SESSION_COUNT_CLEAR => Box.sessionGameClearCount,
        SESSION_COUNT_FAIL => Box.sessionGameFailCount,
        SESSION_SPENT_COIN => Box.TotalSpentCoin,
        SESSION_SPENT_INGAME_ITEMS => Box.TotalSpendInGameItemsCount,
        NEEDED_COINS_FOR_WHAT => GetCoinCategroyString(Box.coinCategory),
        PREVIOUSLY_CLEARED_COUNT => Box.prevGameClearCount,
        PREVIOUSLY_FAIL_COUNT => Box.prevGameFailCount,
        NUMBER_OF_ITEMS_USED => Box.listUsedBoosterOrder.Count,
        _ => null,
    };

    /// <summary>
    /// Levels are compared with the frontier. With the player at level 12, level 12 is a first
    /// clear and 11 has been cleared before. At the last level the frontier lies one beyond it, so
    /// that level counts as cleared. A gid of -1 has no level to compare, and the question whether
    /// it was ever cleared gets the placeholder.
    /// </summary>
    private static object? ValueOf(ParamTypeIncGID type, int gid) => type switch
    {
        LEVEL_NUMBER or LEVEL_NUMBER_LAST_PLAYED => gid,
        LEVEL_GAME_MODE => MapData.GetGoalTarget(gid).ToString(),
        LEVEL_PLAY_TYPE => AppEventManager.GetLevelPlayType(gid),
        IS_FIRST_CLEAR => GetYesOrNo(gid == FrontierLevel),
        IS_THIS_LEVEL_EVER_CLEARED => gid == -1 ? NotApplicable : GetYesOrNo(gid < FrontierLevel),
        _ => null,
    };
}
