namespace Glintwick.Game;

/// <summary>Keeps the text beside it showing the player's coins.</summary>
public sealed class UpdateCoin : Component
{
    private int? shown;

    protected override void OnLateUpdate()
    {
        int coins = PlayerDataManager.Instance.Coin;
        if (UIManager.holdOnUpdateCoin || coins == shown)
            return;

        shown = coins;
        Node.Get<Text>()?.Value = Utils.GetCurrencyNumberString(coins);
    }
}
