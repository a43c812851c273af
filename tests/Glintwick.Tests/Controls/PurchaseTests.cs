/*
 * Covers what coins buy during a level: booster packs, a shuffle on the spot, five more moves and
 * the pack offer. The usual path is to set the coins, buy through the popup that the game opens,
 * and compare coins and stock. OpenStore gets to the store by emptying the stock, and
 * AssertShortage checks a refused purchase and closes the coin shop, so that the test can go on in
 * the popup beneath. Prices are mostly read from the screen or the tables, so retuning them seldom
 * touches these tests.
 */
using static Glintwick.Game.Booster;

namespace Glintwick.Tests;

public sealed class PurchaseTests
{
    private const string Row = "r r g r";

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.CandyPack)]
    [InlineData(BoosterType.HBomb)]
    [InlineData(BoosterType.VBomb)]
    public void EveryPackCostsWhatItShowsAndLandsInTheStock(BoosterType type)
    {
        using var game = TestGame.Play(Row);
        var shown = Scenes.Find(type.ToString())!.Require<ButtonBooster>().TextBoosterCount;
        // The store closes on a purchase, so it is opened anew for each pack, which also sets the
        // stock back to 0.
        for (int i = 0; i < PopupInGameItemStore.PacksOf(type).Length; i++)
        {
            var row = OpenStore(game, type).listItems[i];
            // Exactly the price shown: a higher charge would be refused, and a lower one would
            // leave coins over.
            game.Profile.SetCoin(int.Parse(row.TextCost.Value));

            game.Host.Click(row.ButtonBuy.Node);
            // Coins and popup go at once, while the bar still shows 0; its number changes by the
            // time the game has settled.
            Assert.Equal((0, "0", PopupType.PopupNone), (game.Profile.Coin, shown.Value, game.TopPopup));
            game.Settle();
            string count = row.TextCount.Value.TrimStart('x');
            Assert.Equal((count, count), ($"{game.Stock(type)}", shown.Value));
        }
    }

    [Fact]
    public void APackOnSaleIsSoldAtItsSalePriceButNotOnCredit()
    {
        using var game = TestGame.Play(Row);
        // Changes the pack that the store reads, so it must come before the store is opened.
        var pack = PopupInGameItemStore.PacksOf(BoosterType.Hammer)[0]!;
        (pack.onsale, pack.sale_price, pack.sale_cnt, pack.sale_rate) = (1, 7, 4, 30);
        var row = OpenStore(game, BoosterType.Hammer).listItems[0];
        Assert.Equal(("7", "4", "30%\noff"), (row.TextCost.Value, row.TextCount.Value, row.TextDiscount.Value));

        // One coin short of the sale price of 7.
        game.Profile.SetCoin(6);
        game.Host.Click(row.ButtonBuy.Node);
        AssertShortage(game, coins: 6);
        // Closing the coin shop leads back to the store, whose row is used again below.
        Assert.Equal(PopupType.PopupInGameItemStore, game.TopPopup);

        game.Profile.SetCoin(9);
        game.Host.Click(row.ButtonBuy.Node);
        game.Settle();
        // 9 coins less the sale price of 7 leave 2, and the sale's count of 4 is granted.
        Assert.Equal((2, 4), (game.Profile.Coin, game.Stock(BoosterType.Hammer)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoostersStillInFlightAreGrantedOnceWhenThePlayerLeaves(bool isKilled)
    {
        using var folder = new TempFolder();
        using var snapshot = new TempFolder();
        var options = new EngineOptions { DataDirectory = folder.Path };
        int count;
        // The game is disposed at the end of this block, before the next run opens the saved data.
        using (var game = new TestGame(options))
        {
            game.Enter(1);
            game.Settle();
            count = PopupInGameItemStore.PacksOf(BoosterType.VBomb)[1]!.normal_cnt;
            game.Profile.SetCoin(1000);
            // No time passes after this click, so the boosters are still in flight when the player
            // leaves or the copy is made.
            game.Host.Click(OpenStore(game, BoosterType.VBomb).listItems[1].ButtonBuy.Node);
            if (isKilled)
            {
                // What is on the disk at this moment is all that a killed process leaves.
                File.Copy(Path.Combine(folder.Path, "preferences.json"), Path.Combine(snapshot.Path, "preferences.json"));
            }
            else
            {
                game.Level.OnEventExitYes();
                game.AwaitScene(SceneType.Lobby);
                // Gives a late second grant the time to arrive before the game is closed.
                game.Host.Run(3);
            }
        }

        using var nextRun = new TestGame(isKilled ? new EngineOptions { DataDirectory = snapshot.Path } : options);
        // A lost grant would show 0 here, and a repeated one twice the count.
        Assert.Equal(count, nextRun.Stock(BoosterType.VBomb));
        // Fewer than the 1000 coins at the start, so the charge was saved along with the boosters.
        Assert.InRange(nextRun.Profile.Coin, 0, 999);
    }

    /// <summary>
    /// With one in stock the 3 coins stay; with none, the same 3 coins pay for the shuffle.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(0, 3, 0)]
    public void AShuffleComesFromTheStockOrIsBoughtOnTheSpot(int stock, int coins, int coinsLeft)
    {
        using var game = TestGame.Play(Row);
        game.Profile.UpdateBoosterData(BoosterType.Shuffle, stock);
        game.Profile.SetCoin(coins);

        game.Press(BoosterType.Shuffle);
        // The second press comes while the first shuffle is under way, and must neither use nor
        // buy another.
        game.Press(BoosterType.Shuffle);
        game.Settle();

        Assert.Equal((coinsLeft, 0), (game.Profile.Coin, game.Stock(BoosterType.Shuffle)));
        Assert.Equal(1, game.Level.UsedBoosterCount[(int)BoosterType.Shuffle]);

        // One coin less than the shuffle's price of 3.
        game.Profile.SetCoin(2);
        game.Press(BoosterType.Shuffle);
        AssertShortage(game, coins: 2);
    }

    /// <summary>
    /// The first case wins with moves to spare, the second runs out of moves far from its goal.
    /// </summary>
    [Theory]
    [InlineData("N1:3", 3)]
    [InlineData("N1:30", 1)]
    public void NoShuffleIsSoldAfterTheDecidingMove(string goals, int moves)
    {
        using var game = TestGame.Play(new Layout(Row) { Goals = goals, Moves = moves });
        game.Profile.UpdateBoosterData(BoosterType.Shuffle, 0);
        // Enough for one shuffle, so a refusal can't be put down to missing coins.
        game.Profile.SetCoin(BoosterShuffle.itemPrice);

        game.Swap(3, 0, Side.Left);
        // Waits for the moment when the move is counted and the board would take another turn,
        // which is when a sale could slip in.
        game.Await("the turn to end", () => game.Level.MoveCount < moves && game.Level.CanINextTurn());
        game.Click(nameof(BoosterType.Shuffle));

        Assert.Equal(BoosterShuffle.itemPrice, game.Profile.Coin);
    }

    [Fact]
    public void AWinThatClosesTheStoreTakesItsCoinBarToo()
    {
        using var game = TestGame.Play(new Layout(Row) { Goals = "N1:3" });

        game.Swap(3, 0, Side.Left);
        // Opened while the winning swap is still playing out, so the win has to close the store
        // itself.
        PopupInGameItemStore.OpenFor(BoosterType.Hammer);
        game.Await("bonus time", () => game.Level.isBonusTime);

        Assert.False(UIManager.Instance.CoinCurrencyCamera.Node.Active);
    }

    [Fact]
    public void TheContinueSellsFiveMovesAndReopensTheLevel()
    {
        using var game = TestGame.Play(new Layout(Row) { Moves = 1 });
        game.Move(3, 0, Side.Left);
        int price = int.Parse(((PopupGameOver)game.AwaitPopup(PopupType.PopupGameOverCollectInfo)).TextCostValue.Value);

        // One coin short: the purchase is refused, and the popup stays for the second try.
        game.Profile.SetCoin(price - 1);
        game.Click("Continue");
        AssertShortage(game, price - 1);

        game.Profile.SetCoin(price);
        game.Click("Continue");
        game.Await("the level to go on", () => game.CanAct);
        // The one move was spent, so the 5 are exactly those bought.
        Assert.Equal((0, 5), (game.Profile.Coin, game.Level.MoveCount));
    }

    [Fact]
    public void ThePackOfferGrantsItsBoostersAndLeadsToTheirStore()
    {
        using var game = TestGame.Play(Row);
        PopupManager.Instance.Open(PopupType.PopupBoosterPackHammer);
        var offer = (PopupBoosterPack)game.AwaitPopup(PopupType.PopupBoosterPackHammer);

        game.Click("$1.99");
        game.Click("Close");

        // The 1 is the hammer that a test game starts with; the offer adds its own count and takes
        // no coins.
        Assert.Equal((1 + offer.rewardBoosterCount, 0), (game.Stock(BoosterType.Hammer), game.Profile.Coin));
        Assert.Equal("Magic Hammer", ((PopupInGameItemStore)game.AwaitPopup(PopupType.PopupInGameItemStore)).TextTitle.Value);
    }

    private static PopupInGameItemStore OpenStore(TestGame game, BoosterType type)
    {
        // With stock left, a press would arm the booster instead of opening the store.
        game.Profile.UpdateBoosterData(type, 0);
        game.Press(type);
        return (PopupInGameItemStore)game.AwaitPopup(PopupType.PopupInGameItemStore);
    }

    /// <summary>Asserts that nothing was charged and the coin shop answered, and closes the shop.</summary>
    private static void AssertShortage(TestGame game, int coins)
    {
        Assert.Equal((coins, Purse.ShortageMessage), (game.Profile.Coin, Toast.Current));
        game.AwaitPopup(PopupType.PopupShopCoin);
        game.Click("Close");
    }
}
