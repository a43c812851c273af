/*
 * Ties each popup type to the template method that builds it, by registering the methods in the
 * list it is given. Nothing is built here, since only the methods themselves are passed.
 */
namespace Glintwick.Game;

/// <summary>The popups that belong to no level's rules.</summary>
public static class LobbyPopups
{
    public static void Register(PopupList list)
    {
        list.Register(PopupType.PopupEventDailySpinReward, SpinTemplates.DailySpin);
        list.Register(PopupType.PopupRewardItems, RewardTemplates.Items);
        list.Register(PopupType.PopupRewardCoins, RewardTemplates.Coins);
        // Both coin shop types share one template, so a change to it shows in both popups.
        list.Register(PopupType.PopupShopCoin, RewardTemplates.CoinShop);
        list.Register(PopupType.PopupCoinDoubleShop, RewardTemplates.CoinShop);
        list.Register(PopupType.PopupSetting, SettingsTemplates.Settings);
        list.Register(PopupType.PopupAppQuit, SettingsTemplates.AppQuit);
        list.Register(PopupType.PopupLiteTutorial, HintTemplates.LevelHint);
        list.Register(PopupType.PopupStarterPack, OfferTemplates.StarterPack);
        list.Register(PopupType.PopupPeriodEventChristmasPack, OfferTemplates.ChristmasPack);
    }
}
