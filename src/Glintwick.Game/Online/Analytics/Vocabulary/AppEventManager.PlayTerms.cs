/*
 * Defines the vocabulary for sessions, play, logins and permission popups that the reporting
 * methods take as arguments or read from m_TempBox. Most values reach a report through TextOf,
 * while the permission terms are written with ToString. The numbers are implicit, so the first
 * member of each enum is also its default value.
 */
namespace Glintwick.Game;

// What players do. Reports spell out the members' names, so renaming one changes the reports.
public sealed partial class AppEventManager
{
    /// <summary>
    /// SendAppEventsOfLaunch picks between the last two. Resumed is the default value, and it makes
    /// a remote notification's event include the player's details.
    /// </summary>
    public enum SessionStartedAs
    {
        Resumed,
        Relaunched,
        First_Launch,
    }

    public enum StageClearPopupClosedAction
    {
        None,
        Next,
        Invite,
        Close,
    }

    public enum PlayerAction
    {
        Game_Over,
        Player_Did_Quit,
        Terminated_Unfinished,
    }

    public enum LevelPlayType
    {
        Normal,
        Hard_Level,
        Bonus_Level,
        Friend_Help__y__Normal,
        Friend_Help__y__Hard_Level,
        One_Coin,
        Etc,
        Daily_Bonus_Level,
        NULL,
        Max,
    }

    public enum LifeAccessedBy
    {
        Life_Icon_from_Lobby,
        No_more_life_Automatic_Popup,
        Message_Center,
        Friends_Ranking_UI,
        Etc,
    }

    /// <summary>
    /// Impression is the popup being shown and the others are answers to it; the publishing event
    /// turns this difference into 1 or -1.
    /// </summary>
    public enum GetPermissionActionType
    {
        Impression,
        Response_Confirm,
        Response_Later,
    }

    /// <summary>
    /// Sent with ToString, so the spelling here, underscores included, is what the report shows.
    /// </summary>
    public enum GetPermissionAccessedBy
    {
        AcceptDialog,
        AutomaticPopup,
        InvitePopup,
        LeaderBoard_GameStart,
        LeaderBoard_GameEnd,
        LeaderBoard_LobbyIcon,
        GetHelp,
        AskForLives,
        MessageCenter,
        ETC,
    }

    public enum FacebookLoginFromWhere
    {
        Auto_Popup__x__Cleared_Level_,
        Auto_Popup__x__No_More_Lives,
        Title_Screen,
        Message_Center,
        Heart_Request_Popup,
        Bonus_Level_Popup,
        Leader_Board__x__Game_Start_Popup,
        Leader_Board__x__Game_Result_Popup,
        Leader_Board__x__Lobby_Popup,
        Option_Popup,
        Get_Help_Request_Popup,
        ETC,
    }
}
