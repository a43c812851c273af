/*
 * Drives the lobby's coin shop, the rewarded video, the item reward popup and the interstitial by
 * clicks, keys and simulated time, and checks when coins reach the profile. Each test launches its
 * own game, acts on the buttons by their captions and then compares the open popup with the coin
 * count. The shop tests go through OpenShop, which returns once the coin popup is up, so that
 * "Watch" can be clicked.
 */
using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

public sealed class RewardTests
{
    [Fact]
    public void AVideoEarnsFiveCoinsOnlyWhenWatchedToTheEnd()
    {
        using var game = Launch();
        OpenShop(game);
        game.Click("Watch");
        game.Host.Click(Vector2.One);
        // A click on the video and 4.5 seconds of waiting must not end it. Escape then does, but
        // without payment: the shop is still on top with 0 coins, which also lets "Watch" be
        // clicked again below.
        game.Host.Run(4.5f);
        Assert.True(Advertisements.IsShowing);
        game.Host.Press(Key.Escape);
        Assert.Equal((false, PopupType.PopupShopCoin, 0), (Advertisements.IsShowing, game.TopPopup, game.Profile.Coin));

        game.ClickThrough("Watch", PopupType.PopupRewardCoins);
        game.Click("Claim");
        game.Host.Run(1);
        Assert.Equal((PopupType.PopupNone, 5), (game.TopPopup, game.Profile.Coin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingDuringTheFlightKeepsTheCoins(bool quits)
    {
        using var game = Launch();
        OpenShop(game);
        game.Click("Watch");
        game.AwaitPopup(PopupType.PopupRewardCoins, opening: 0.5f);

        if (quits)
            Engine.Quit();
        else
            game.Host.Press(Key.Escape);
        // Checked before any more time runs, so the five coins must be in the profile already
        // while the popup is still busy. The second check, four seconds later, catches a payment
        // made twice or taken back.
        Assert.Equal(5, game.Profile.Coin);
        game.Host.Run(4);
        Assert.Equal(5, game.Profile.Coin);
    }

    [Fact]
    public void TheCoinBarLeavesALevelAgainAfterAReward()
    {
        using var game = TestGame.Play("r r g r");
        OpenShop(game);
        game.ClickThrough("Watch", PopupType.PopupRewardCoins);
        game.Click("Claim");

        Assert.False(UIManager.Instance.CoinCurrencyCamera.Node.IsActiveInTree);
    }

    [Fact]
    public void AVideoGrantsTheFirstOfTheItemsShownOnceMore()
    {
        using var game = Launch();
        var popup = (PopupRewardItems)PopupManager.Instance.Open(PopupType.PopupRewardItems)!;
        // Five prizes worth 7 to 11 coins go in, but the popup has texts for the first three only.
        popup.SetData([.. Enumerable.Range(0, 5).Select(i => new RewardItemData(ServerItemIndex.Coin, 7 + i))]);
        game.Host.Run(3.5f);
        Assert.Equal(["x 7", "x 8", "x 9"], popup.TextRewardValue.Select(text => text.Value));
        Assert.Equal(-200, popup.gridRoot.LocalPosition.X);

        var again = (PopupRewardItems)game.ClickThrough("Double It", PopupType.PopupRewardItems);

        Assert.NotSame(popup, again);
        // The doubled offer is a new popup holding just the first prize. Its 7 coins are already
        // in the profile at this point, and the hold on the coin display has been released.
        Assert.Equal([true, false, false], again.items.Select(item => item.Active));
        Assert.Equal((7, false), (game.Profile.Coin, UIManager.holdOnUpdateCoin));

        // The doubled prize is offered again, and each further doubling takes a video of its own, seen to the end.
        Assert.True(again.Node.Find("Double It")!.IsActiveInTree);
        game.Click("Double It");
        // Escape after two seconds abandons the video, so the same popup stays and the count
        // remains 7. Watching to the end makes it 14, and "Claim" then only closes the popup
        // without adding more.
        game.Host.Run(2);
        game.Host.Press(Key.Escape);
        game.Host.Run(1);
        Assert.Equal((again, 7), (PopupManager.Instance.CurrentPopup, game.Profile.Coin));
        var third = (PopupRewardItems)game.ClickThrough("Double It", PopupType.PopupRewardItems);
        Assert.NotSame(again, third);
        Assert.Equal(14, game.Profile.Coin);
        game.Click("Claim");
        game.Host.Run(1);
        Assert.Equal((PopupType.PopupNone, 14), (game.TopPopup, game.Profile.Coin));
    }

    [Theory]
    [InlineData("click", 0.1)]
    [InlineData("escape", 0.1)]
    [InlineData("wait", 2)]
    public void AnInterstitialHoldsTheGameAndLeavesWithoutPassingItsInputOn(string how, double seconds)
    {
        using var game = Launch();
        int closings = 0;
        var (began, gameTime) = (Time.UnscaledNow, Time.Now);
        Advertisements.ShowInterstitial(() => closings++);

        if (how == "click")
            game.Click("Start");
        else if (how == "escape")
            game.Host.Press(Key.Escape);
        game.Await("the card to leave", () => !Advertisements.IsShowing);

        // Real time passes while game time stands still: about 0.1 seconds after a click or
        // Escape, about 2 when left alone, each within a tolerance of 0.1.
        Assert.Equal(seconds, Time.UnscaledNow - began, 0.1);
        Assert.Equal((1, gameTime, 1), (closings, Time.Now, Time.Scale));
        // One more frame gives the dismissing input a chance to leak through. A leaked click would
        // load a level by "Start", and a leaked Escape would ask to quit.
        game.Host.Step();
        Assert.False(SceneControlManager.Instance.IsLoadingScene || Application.IsQuitRequested);
    }

    private static void OpenShop(TestGame game)
    {
        PopupManager.Instance.OpenPopupShopCoin();
        game.AwaitPopup(PopupType.PopupShopCoin);
    }
}
