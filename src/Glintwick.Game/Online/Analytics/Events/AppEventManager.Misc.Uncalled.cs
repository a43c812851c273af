/*
 * Sends events about map clicks, home screen shortcuts, update prompts, offline play and
 * unexpected states. The methods don't call each other; each fills an AppEventTable and ends in
 * SendAppEvent, though an unknown shortcut leaves before that. The update popup event also uses
 * m_TempBox, reading whether the update was forced and then clearing the mark that the popup is
 * open.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;

namespace Glintwick.Game;

// Reports about updates and oddities that nothing in the game raises at present.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The position gives the shortcut's number, less one, so 1 is Play Now and 3 is Star Ranking.
    /// Inserting a name before the end would rename the shortcuts after it.
    /// </summary>
    private static readonly string[] ShortcutNames = ["Play Now", "Message Center", "Star Ranking"];

    /// <summary>
    /// OBJECT_NUMBER takes the clicked object's name as text, so it can't be added up or averaged.
    /// </summary>
    public void SendAppEventMISCWorldMapObjectClicked(int episodeNo, string clickedObjectName) =>
        SendAppEvent("MISC_WORLD_MAP_OBJECT_CLICKED_M", null, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_STAGE_HIGHEST_PLAYABLE)
            .With("EPISODE_NUMBER", episodeNo)
            .With("OBJECT_NUMBER", clickedObjectName)
            .Shared(SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_FAIL, PLAYER_LIFE_REMAINS));

    /// <summary>Shortcuts count from 1; an unknown one isn't reported.</summary>
    public void SendAppEventMISCUseIOSShortcutItemMenu(int shortCutIndex)
    {
        // ElementAtOrDefault gives null outside the array instead of throwing: 2 looks up index 1
        // and finds Message Center, while 0 and 4 look up -1 and 3 and end here.
        if (ShortcutNames.ElementAtOrDefault(shortCutIndex - 1) is not { } name)
            return;

        SendAppEvent("MISC_IOS_SHORTCUT_MENU_START_M", null, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_STAGE_HIGHEST_PLAYABLE, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_FAIL,
                PLAYER_LIFE_REMAINS)
            .With("SHORT_CUT_MENU_NAME", name));
    }

    /// <summary>
    /// Consists of shared entries alone, so it tells how the player stood, with water and star
    /// candy, and not what went wrong.
    /// </summary>
    public void SendAppEventMISCExceptionGretelsTreeTutorial() =>
        SendAppEvent("MISC_TREE_TUTORIAL_PROBLEM_M", null, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, PLAYER_COIN_BALANCE_BEFORE_EVENT, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE, SESSION_COUNT_PLAY, PLAYER_RESOURCE_REMAINS_WATER,
                PLAYER_RESOURCE_REMAINS_STARCANDY));

    public void SendAppEventMISCUpdatePopup(bool DidPushUpdateButton)
    {
        // The number is 1 for a push and 0 otherwise, so its average is the share of pushes: 30 in
        // 120 reports give 0.25.
        SendAppEvent("MISC_UPDATE_POPUP_M", DidPushUpdateButton ? 1 : 0, new AppEventTable()
            .Shared(PLAYER_LOGGED_IN_AS, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLATFORM)
            .With("IS_FORCED_UPDATE", m_TempBox.forceUpdate)
            .With("DID_PUSH_UPDATE_BUTTON", DidPushUpdateButton));
        // Cleared once the answer is reported; forceUpdate keeps its value.
        m_TempBox.isOpenedUpdatePopup = false;
    }

    /// <summary>
    /// ToString sends the member's name exactly as spelt, so Daily_Bonus keeps its underscore. The
    /// other reports of ItemEarnedBy go through TextOf.
    /// </summary>
    public void SendAppEventMISCUnexpectedRewardItem(int rewardItemIndex, ItemEarnedBy earnedBy) =>
        SendAppEvent("MISC_UNEXPECTED_REWARD_M", null, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LOGGED_IN_AS, PLAYER_LEVEL_HIGHEST_PLAYABLE,
                PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLATFORM)
            .With("WHAT_FEATURE", earnedBy.ToString())
            .With("INDEX", $"{rewardItemIndex}")
            .With("SPECIFIC_APP_VERSION", GlobalSetting.ConfigData.AppVersion));

    /// <summary>
    /// The caller keeps the count of offline plays, and must reset it itself if the same plays
    /// aren't to be reported again.
    /// </summary>
    public void SendAppEventMISCOfflinePlayOccured(int playOfflineCount) =>
        SendAppEvent("MISC_OFFLINE_PLAY_OCCURED_M", playOfflineCount, new AppEventTable()
            .Shared(PLAYER_LOGGED_IN_AS, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY,
                PLAYER_UID, PLATFORM)
            .With("HOW_MANY_PLAYS_OFFINE", playOfflineCount));

    /// <summary>
    /// The digits at the start of the step texts make them sort in the order in which a player
    /// reaches them. The event's number is 1 or 0, so its average is the rate of conversion.
    /// </summary>
    public void SendAppEventMISCUpdateSlideConversionRate(bool DidUpdate, string storeVersion) =>
        SendAppEvent("MISC_UPDATE_SLIDE_CONVERSION_RATE_M", DidUpdate ? 1 : 0, new AppEventTable()
            .Shared(PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, PLATFORM,
                PLAYER_LOGGED_IN_AS, DID_PLAYER_EVER_PAY)
            .With("UPDATED_COMPLETED_STEP_REACHED", DidUpdate ? "2. Push Update Button" : "1. Update Slide Shown")
            .With("VERSION_MOBILE_LATEST", storeVersion));
}
