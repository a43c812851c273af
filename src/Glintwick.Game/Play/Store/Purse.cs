namespace Glintwick.Game;

/// <summary>The one answer to a price that the player can't pay.</summary>
public static class Purse
{
    public const string ShortageMessage = "Not enough coin! Please buy or watch ads to get more coin!";

    /// <summary>True when the coins cover the price; otherwise opens the coin shop and says why.</summary>
    public static bool CheckCovers(int price, AppEventManager.CoinCategory wantedFor)
    {
        if (PlayerDataManager.Instance.Coin >= price)
            return true;

        AppEventManager.m_TempBox.coinCategory = wantedFor;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        PopupManager.Instance.OpenPopupShopCoin();
        Toast.Show(ShortageMessage, 2, Color.Green);
        return false;
    }
}
