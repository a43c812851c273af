/*
 * Checks the flight of coins to the counter: when the number changes, when input returns, and that
 * the callback runs exactly once. The constructor starts a game without open popups, Fly launches
 * the effect from a popup, and the tests then let time pass, close the popup or quit.
 */
namespace Glintwick.Tests;

public sealed class CoinBarTests : IDisposable
{
    private readonly TestGame game = new();
    private int callbacks;

    public CoinBarTests() => PopupManager.Instance.CloseAllPopup();

    private static string Counter => Scenes.Find<UpdateCoin>()!.Node.Require<Text>().Value;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(5, 1, "5")]
    [InlineData(35, 3, "35")]
    [InlineData(1250, 10, "1,250")]
    public void TheCounterWaitsForTheCoinsToLand(int coins, int flyers, string shown)
    {
        int landed = 0;
        // Counts the coins that land by the sound that each makes.
        Sounds.Played += clip => landed += clip == "CW_ingame_buy_coin_end" ? 1 : 0;
        // The coins are granted at once but the counter is held, so it may change only through the
        // flight.
        game.Profile.RewardServerItem(ServerItemIndex.Coin, coins, default, holdOnUpdateCoin: true);
        Fly(coins);
        game.Host.Run(1.5f);
        // In mid-flight the counter still shows 0 and input is off; without coins input is back
        // already.
        Assert.Equal(("0", coins == 0), (Counter, EventSystem.Current.Enabled));

        game.Host.Run(3);
        // Few coins fly for many: 35 send 3, and 1,250 send 10.
        Assert.Equal((shown, flyers, 1, true), (Counter, landed, callbacks, EventSystem.Current.Enabled));
    }

    [Fact]
    public void AFlightOutlivesItsPopup()
    {
        Fly(30);
        game.Host.Press(Key.Escape);
        game.Host.Run(3);
        Assert.Equal((PopupType.PopupNone, 1, true), (game.TopPopup, callbacks, EventSystem.Current.Enabled));
    }

    [Fact]
    public void QuittingInMidFlightStillCallsBack()
    {
        Fly(30);
        game.Host.Run(1);
        Engine.Quit();
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void TheAddButtonWorksAgainHoweverTheShopWasClosed()
    {
        // The second visit fails if closing the shop from outside leaves the button dead.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click("AddCoin");
            Assert.Equal(PopupType.PopupShopCoin, game.TopPopup);
            PopupManager.Instance.CloseAllPopup();
            game.Host.Step();
        }
    }

    private void Fly(int coins) => UIManager.Instance.ShowGetCoinEffect(
        PopupManager.Instance.Open(PopupType.PopupCommonInfo)!.Node, new Vector2(0, 100), () => callbacks++, coins);
}
