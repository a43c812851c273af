/*
 * Defines the vocabulary for rewards: how far a player went with an advertisement, where it was
 * opened from and how an item was earned. ItemEarnedBy is used by the events for earned lives and
 * for unexpected rewards. The values are numbered implicitly in the order written, so moving a
 * member changes its number as well as its neighbours'.
 */
namespace Glintwick.Game;

// What players are given. Reports spell out the members' names, so renaming one changes the reports.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Runs in the order of progress, from None at 0 to Completed at 3, so a greater value means a
    /// later step. Keep new steps in their place in that order.
    /// </summary>
    public enum AdCompletedStepReached
    {
        None,
        Popup_Opened,
        Clicked_ADWatching_Button,
        Completed,
    }

    /// <summary>
    /// The default value is Life_Icon_from_Lobby and not a neutral one, so a place that was never
    /// set can't be told from a real visit through that icon. Set it explicitly before reporting.
    /// </summary>
    public enum AdAccessedBy
    {
        Life_Icon_from_Lobby,
        No_more_life_Popup,
        No_more_life_Automatic_Popup,
        BounsLevelBall_from_Lobby,
        BounsLevelBall_Automatic_Popup,
        Levelball_from_Lobby,
        GameStart_Automatic_Popup,
        Coin_Store_Popup,
        Coin_Store_Automatic_Popup,
        Coin_ADReward_Popup,
        AD_Booster_Icon_from_Ingame,
        AD_Package_Popup,
        AlienMessage,
        OneCoin_RewardAD_Retry_popup,
        AD_Help_Popup,
        Level_Result_Popup,
        LevelReward_Popup,
        Guest_GameStartPopup_RankingUI,
        LifeMessage,
        StepSpinPopup,
        StepSpinTutorialPopup,
        Level_Clear_Click_Next_Button,
        Etc,
    }

    /// <summary>
    /// The same member can read differently in two events, because LIFE_EARNED_M sends it through
    /// TextOf and MISC_UNEXPECTED_REWARD_M with ToString.
    /// </summary>
    public enum ItemEarnedBy
    {
        /// <summary>
        /// Being first, this is the default value, so a source left unset looks like a new player's
        /// first coins.
        /// </summary>
        Initial_Coin_for_New_Player,
        Timed_Replenish__x__While_Gone,
        Timed_Replenish__x__While_Playing,
        Free_Replenish__x__First_Time_No_More_Lives,
        Free_Lives_for_New_Player,
        Free_Replenish,
        Initial_Water_for_New_Player,
        Initial_Items_When_Unlocked,
        Initial_Star_Candy_for_New_Player,
        Level_Clear_Reward,
        Viral_Alien,
        Daily_Bonus_Level_Reward,
        Purchased_with_Real_Money,
        Purchased_with_Coins,
        Bonus_Level_Reward,
        Daily_Bonus,
        Daily_Bonus_Double_Watch_AD,
        Event_Reward,
        CS_Reward,
        Fanpange_Reward,
        Welcome_Back_Bonus,
        Become_a_Hero_Reward,
        Facebook_Login_Reward,
        Daily_Spin_Bonus,
        AD_Watching_Reward,
        Package_Product,
        Fast_Level_Achievement_Reward,
        Friends_Help,
        Hard_Level_Reward,
        Metagame__x__Tree_Reward,
        Rating_Reward,
        OneCoin,
        Step_Spin_Bonus,
        Reward_Life_Message,
        Guest_Bonus,
        Random_Box,
        League,
        Second_Level_Clear_Reward,
        Quest_Reward,
        Quest_All_Clear_Reward,
        Step_Spin_Tutorial,
        Other_Reward,
    }
}
