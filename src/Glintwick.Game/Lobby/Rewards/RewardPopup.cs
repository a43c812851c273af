namespace Glintwick.Game;

/// <summary>A popup that celebrates a reward, and lets the coin counter catch up when it closes.</summary>
public abstract class RewardPopup : Popup
{
    private static readonly Vector2 CoinSource = new(0, 100);

    public void OnPressClaim() => OnEventClose();

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
    }

    /// <summary>Closes and leaves the coin counter held.</summary>
    protected void CloseOnly() => base.OnEventClose();

    protected void FlyCoins(int count, Action? landed = null) =>
        UIManager.Instance.ShowGetCoinEffect(Node, CoinSource, landed, count);

    protected override void OnStart()
    {
        base.OnStart();
        SoundSFX.Play(SFXIndex.DailyBonusGet);
        UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks();
    }
}
