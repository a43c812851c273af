/*
 * Sends events about logging in, asking for permissions and opening notifications. Most of the
 * context, such as the kind of login, the place it came from and how a remote notification started
 * the session, is read from m_TempBox and has to be set first. The remote notification's table is
 * built in steps, because its entries depend on the payload and on the state of the session; the
 * others are single chains.
 */
using static Glintwick.Game.AppEventCommonParam.ParamType;
using static Glintwick.Game.AppEventCommonParameters;

namespace Glintwick.Game;

// Reports about accounts and notifications, which the game doesn't have at present.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Common to the friend list and publishing permissions, so a change here alters both tables.
    /// </summary>
    private static readonly AppEventCommonParam.ParamType[] PermissionParameters =
    [
        PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
        TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLAYER_UID, SESSION_TIME_IN_SECONDS,
    ];

    /// <summary>
    /// The accounts count as new unless their marks are exactly 1, so 0 and any other value report
    /// a new one. A login type outside 0 to 3 becomes NotApplicable.
    /// </summary>
    public void SendAppEventLoginWithFacebook() =>
        SendAppEvent("LOGGED_IN_WITH_FACEBOOK_ACCOUNT_M", null, new AppEventTable()
            .With("LOGGED_IN_TYPE", m_TempBox.loggedInType switch
            {
                0 => "Played as Guest",
                1 => "Never Played Before",
                2 => "Synced with Other FB ID",
                3 => "Existing Account",
                _ => NotApplicable,
            })
            .With("IS_FACEBOOK_ACCOUNT_NEW", m_TempBox.isExistFacebookAcount != 1)
            .With("IS_PLAYER_ACCOUNT_NEW", m_TempBox.isExistPlayerAccount != 1)
            .With("FROM_WHERE", TextOf(m_TempBox.fbLoginWhere))
            .Shared(PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY));

    /// <summary>This event has no name, so its table goes to the caller instead of a sink.</summary>
    public AppEventTable SendAppEventGetPermissionFriendList(GetPermissionActionType actionType) => new AppEventTable()
        .With("ACTION_TYPE", actionType.ToString())
        .With("ACCESSED_BY", m_TempBox.permissionAccessedBy.ToString())
        .Shared(PermissionParameters);

    /// <summary>
    /// An impression sends 1 and either answer -1, so the sum is the number of popups left
    /// unanswered: 10 shown and 7 answered give 3.
    /// </summary>
    public void SendAppEventGetPermissionPublish(GetPermissionActionType actionType) =>
        SendAppEvent("FB_API_POPUP_POSTING_M", actionType == GetPermissionActionType.Impression ? 1 : -1, new AppEventTable()
            .With("ACTION_TYPE", actionType.ToString())
            .Shared(PermissionParameters));

    /// <summary>
    /// dict may be empty, which adds no payload entries, but it mustn't be null, as the loop would
    /// throw. Only the id is passed through OrNotApplicable; title and message go in as they come.
    /// </summary>
    public void SendAppEventPushRemoteNoti(string pushId, string title, string message, IReadOnlyDictionary<string, string> dict)
    {
        var table = new AppEventTable()
            .With("PUSH_ID", OrNotApplicable(pushId))
            .With("PUSH_TITLE", title)
            .With("PUSH_MESSAGE", message);
        // Each payload key becomes an entry of its own: stage turns into PUSH_JSON_PARAM_STAGE.
        // Keys that differ only in case end up with the same name. The invariant form keeps names
        // the same whatever the device's language.
        foreach (var (key, value) in dict)
            table.With($"PUSH_JSON_PARAM_{key.ToUpperInvariant()}", value);
        table.With("SESSION_STARTED_AS", TextOf(m_TempBox.remotePushAs));
        // Player details are added just for a resumed session; after a launch the event goes out
        // without them.
        if (m_TempBox.remotePushAs == SessionStartedAs.Resumed)
        {
            table.Shared(PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY,
                PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, PLAYER_UID, PLAYER_LOGGED_IN_AS,
                PLAYER_DAYS_SINCE_LAST_PURCHASE);
        }

        SendAppEvent("PUSH_NOTI_GLOBAL_OPENED_M", null, table
            .Shared(PLAYER_DAYS_SINCE_INSTALL, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY, PLATFORM,
                PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END));
    }

    /// <summary>
    /// Takes the id from the notification's index and includes the player's details however the
    /// session began, unlike the remote event.
    /// </summary>
    public void SendAppEventPushNoti(int index, string message) =>
        SendAppEvent("PUSH_NOTI_LOCAL_OPENED_M", null, new AppEventTable()
            .With("PUSH_ID", GetLocalNotiPushID(index))
            .With("PUSH_MESSAGE", message)
            .Shared(PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
                PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, TIME_STAMP_DAY,
                TIME_STAMP_TIME_IN_A_DAY, PLAYER_UID, PLAYER_LOGGED_IN_AS, PLATFORM, PLAYER_HOURS_SINCE_LAST_SESSION_END,
                PLAYER_DAYS_SINCE_LAST_SESSION_END));
}
