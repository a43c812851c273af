/*
 * Plays the daily wheel through the lobby: how a draw picks a slot, the free spin of a new day,
 * the paid spin and quitting in the middle of one. A prize is followed from the wheel's resting
 * place through PopupDailySpinReward.itemData to the player's stock, whose sum grows by the
 * reward's count whether it is coins or boosters. Launch marks today's free spin as taken, so the
 * test of that spin creates its TestGame directly.
 */
using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

public sealed class DailySpinTests
{
    private const PopupType Wheel = PopupType.PopupEventDailySpinReward;

    [Fact]
    public void EachSlotTakesItsShareOfTheDraws()
    {
        var slots = Enumerable.Range(0, 1000).Select(PopupDailySpinReward.SlotOf).ToList();

        // These are the first draws of each slot, so the gaps are the shares in a thousand: slot 0
        // has 1, slot 1 has 2, slot 2 has 120, and slot 7 the last 80.
        Assert.Equal([0, 1, 3, 123, 153, 373, 403, 920], Enumerable.Range(0, 8).Select(slot => slots.IndexOf(slot)));
        Assert.Equal(7, slots[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheFirstSpinOfADayIsFreeAndStopsOnThePrizeThatItGrants(int seed)
    {
        using var game = new TestGame(new EngineOptions { Seed = seed });
        var wheel = (PopupDailySpinReward)game.AwaitPopup(Wheel);
        var reports = RecordReports();
        int owned = game.Stock().Sum();
        Assert.False(wheel.objCloseButton.Active);

        var reward = (PopupRewardItems)game.ClickThrough("Free Spin", PopupType.PopupRewardItems);

        // The pointer is at the top, so the highest icon has won. Icons and itemData share their
        // index.
        var underPointer = wheel.ImageRewardItems.MaxBy(icon => icon.Node.Position.Y)!;
        var prize = PopupDailySpinReward.itemData[Array.IndexOf(wheel.ImageRewardItems, underPointer)];
        Assert.Equal(0, underPointer.Node.Position.X, 0.1f);
        Assert.Equal(0, wheel.selectBar.LocalRotation, 0.1f);
        Assert.Equal(new RewardItemData(prize.rewardIndex, prize.rewardCount), reward.recvedRewardItemData);
        Assert.Equal(owned + prize.rewardCount, game.Stock().Sum());
        Assert.Single(reports, report => report.Name == "DAILY_SPIN_COLLECTED");
        Assert.Equal([false, true], wheel.ObjsSpinButton.Select(button => button.Active));

        game.Click("Claim");
        game.Host.Press(Key.Escape);
        Assert.Equal(PopupType.PopupNone, game.TopPopup);
        Assert.False(PopupDailySpinReward.IsNewDay);
        // Less than 24 hours suffices, as the date decides and not the time since the last spin.
        game.Host.Now += TimeSpan.FromHours(12);
        Assert.True(PopupDailySpinReward.IsNewDay);
    }

    [Fact]
    public void APaidSpinNeedsFiveCoinsAndCannotBeInterrupted()
    {
        using var game = Launch(coins: 4);
        var wheel = game.ClickThrough("Spin", Wheel);
        game.Click("Paid Spin");
        Assert.Equal((PopupType.PopupShopCoin, 4, Purse.ShortageMessage), (game.TopPopup, game.Profile.Coin, Toast.Current));

        // The wheel's button shows below the shop, but a click there only closes the shop.
        game.Profile.SetCoin(11);
        game.Host.Run(1);
        game.Host.Click(wheel.Node.Find("Paid Spin")!);
        Assert.Equal((Wheel, 11), (game.TopPopup, game.Profile.Coin));

        // Eleven coins would pay for two spins, so the 6 left show that the second click was
        // ignored while the wheel turned.
        game.Click("Paid Spin");
        game.Click("Paid Spin");
        game.Host.Press(Key.Escape);
        game.Host.Click(Vector2.One);
        Assert.Equal((Wheel, 6), (game.TopPopup, game.Profile.Coin));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    [InlineData(8)]
    public void QuittingAfterPayingGrantsThePrizeExactlyOnce(float seconds)
    {
        using var game = Launch(coins: 5);
        var wheel = (PopupDailySpinReward)game.ClickThrough("Spin", Wheel);
        game.Click("Paid Spin");
        // Counted after the five coins are paid, so the prize is the whole difference.
        int owned = game.Stock().Sum();
        game.Host.Run(seconds);

        // Quitting, closing the popups and letting the time run on are three chances to grant the
        // prize; a second grant would show in the sum.
        Engine.Quit();
        PopupManager.Instance.CloseAllPopup();
        game.Host.Run(8);

        Assert.Equal(owned + PopupDailySpinReward.itemData[wheel.selectedRewardItemDataIndex].rewardCount, game.Stock().Sum());
    }
}
