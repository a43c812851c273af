/*
 * Runs the launch against a loopback HTTP store and checks the version read from its page and how
 * that compares with the game's own. A case starts the server, hands its address to the game in
 * Launch, then runs frames until storeVersionReady tells that the lookup has ended, with or
 * without a version. Only then are the version and its state read.
 */
using static Glintwick.Game.MarketVersionChecker;

namespace Glintwick.Tests;

public sealed class VersionCheckTests
{
    private const string Opening = "Current Version</div><span class=\"a\"><div><span class=\"b\">";

    private static MarketVersionChecker? Checker => UIManager.Instance.VersionChecker;

    [Theory]
    [InlineData("1.0.1", VersionState.OldVersion)]
    [InlineData("1. 0. 0", VersionState.EqualMarketVersion)]
    [InlineData("1.x.0.7", VersionState.EqualMarketVersion)]
    [InlineData("0.9.9", VersionState.None)]
    [InlineData("2.0", VersionState.None)]
    public void TheLaunchComparesOurVersionWithTheStores(string published, VersionState expected)
    {
        using var store = Loopback.Serving($"<html>{Opening}{published}</span></div></html>");
        using var game = Launch(store);
        Loopback.Await(game, () => Checker is { storeVersionReady: true });

        // Spaces are dropped but other odd parts stay: "1. 0. 0" is kept as "1.0.0", while
        // "1.x.0.7" comes back unchanged.
        Assert.Equal((published.Replace(" ", ""), expected), (Checker!.GetStoreVersion(), Checker.CurrentVersionState));
        Assert.Equal("GET /details?id=our.game HTTP/1.1", Assert.Single(store.Requests).Head[0]);
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("babbles")]
    [InlineData("fails")]
    [InlineData("floods")]
    [InlineData("baits the pattern")]
    public void ABadStoreYieldsNoVersion(string how)
    {
        // The flood is 20 << 20 characters, about 21 million; the bait repeats the opening 60,000
        // times with no version behind it.
        using var store = how switch
        {
            "fails" => Loopback.Serving($"{Opening}9.0.0</span></div>", status: 500),
            "floods" => Loopback.Serving(new string('x', 20 << 20)),
            "baits the pattern" => Loopback.Serving(string.Concat(Enumerable.Repeat(Opening + "</span>", 60_000))),
            _ => Loopback.Misbehaving(how),
        };
        using var game = Launch(store);
        Loopback.Await(game, () => Checker is { storeVersionReady: true });

        // A failed lookup leaves an empty version, whereas a game without an address has null.
        Assert.Equal(("", VersionState.None), (Checker!.GetStoreVersion(), Checker.CurrentVersionState));
    }

    [Fact]
    public void AStalledStoreHoldsUpNeitherPlayNorTheQuit()
    {
        using var store = Loopback.Misbehaving("stalls");
        using var game = Launch(store);
        // The request must have arrived first, so that play and quit happen during the lookup.
        Loopback.Await(game, () => !store.Requests.IsEmpty);

        game.Enter(1);
        game.Settle();
        Engine.Quit();
        Assert.False(Checker!.storeVersionReady);
    }

    [Fact]
    public void AsShippedTheGameHasNoAddressToCallOrOpen()
    {
        using var game = new TestGame();
        game.Host.Run(2);

        Assert.Equal(Json.Write(new OnlineSettings(), GameJson.Records.OnlineSettings), Json.Write(OnlineSettings.Current, GameJson.Records.OnlineSettings));
        Assert.Null(Checker!.GetStoreVersion());
        Assert.Null(NetworkManager.Transport);
        Assert.Empty(ServerDataTable.Instance.faqCsUrl);
    }

    /// <summary>
    /// The address must be set before the launch starts the lookup.
    /// </summary>
    private static TestGame Launch(Loopback store) => new(beforeLaunch: () =>
        (OnlineSettings.Current.StoreLookupUrl, OnlineSettings.Current.BundleId) = ($"{store.Url}/details?id=", "our.game"));
}
