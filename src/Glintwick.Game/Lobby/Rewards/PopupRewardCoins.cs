namespace Glintwick.Game;

/// <summary>The coins for a watched video. They are granted when their flight lands.</summary>
public sealed class PopupRewardCoins : RewardPopup
{
    public const int RewardCount = 5;

    private bool isGranted;

    public void Coins()
    {
        if (!isGranted)
            PlayerDataManager.Instance.IncreaseCoin(RewardCount);
        isGranted = true;
    }

    public void OnClickClaim() => CloseOnly();

    protected override void OnStart()
    {
        base.OnStart();
        FlyCoins(RewardCount, () =>
        {
            Coins();
            if (IsDestroyed)
                PopupShopCoin.RestoreCoinBar();
        });
    }

    // The video was watched, so leaving before the landing doesn't forfeit the coins.
    protected override void OnApplicationQuit() => Coins();

    protected override void OnDestroy()
    {
        Coins();
        if (!UIManager.Instance.isWaitingToUpdateForEffect)
            PopupShopCoin.RestoreCoinBar();
    }
}
