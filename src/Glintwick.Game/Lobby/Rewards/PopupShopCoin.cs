/*
 * Plays a video and, once it is earned, hands over to PopupRewardCoins. An ordinary close instead
 * releases the coin counter, puts the coin bar back and lets a period event open its popup.
 * RestoreCoinBar looks up the scene and the top popup at the time of the call, so it has to follow
 * the close.
 */
namespace Glintwick.Game;

/// <summary>The coin shop, where a watched video earns coins.</summary>
public sealed class PopupShopCoin : Popup
{
    /// <summary>Puts the coin bar where the scene, and the popup that is now on top, want it.</summary>
    public static void RestoreCoinBar()
    {
        bool inLevel = SceneControlManager.Instance.CurrentSceneType == SceneType.Game;
        var top = PopupManager.Instance.CurrentPopupType;
        // The "or" joins two patterns, so the game over popups count only in a level, while the
        // item store counts in any scene.
        bool asksForCoins = top == PopupType.PopupInGameItemStore
            || inLevel && top is PopupType.PopupGameOver or PopupType.PopupGameOverCollectInfo;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: asksForCoins);
        if (inLevel && !asksForCoins)
            UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    public void OnClickWatchAds()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (Advertisements.IsRewardedVideoAvailable)
            Advertisements.ShowRewardedVideo(CompleteMethod);
        else
            Toast.Show("Sorry! No ads to display. Please check your network connection and try again!", 2, Color.Green);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (!RewardedVideo.Earned(completed, advertiser))
            return;

        // Going through the base skips the override below, so no event popup gets in ahead of the
        // reward.
        base.OnEventClose();
        PopupManager.Instance.Open(PopupType.PopupRewardCoins, enableBackCloseButton: true);
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
        RestoreCoinBar();
        PeriodEventData.CheckAndOpenPopup();
    }
}
