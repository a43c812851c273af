/*
 * Plays real games under other cultures and over preference files that can't be read or written.
 * The culture test compares whole results with those of the invariant culture. The other two spoil
 * the data folder first and then call WinTheFirstLevel, whose game fails the test on disposal if
 * it logged an error.
 */
using System.Globalization;

namespace Glintwick.Tests;

/// <summary>Whatever the machine's language and the state of its files, the game starts and plays.</summary>
public sealed class SurroundingsTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void AnotherCultureGivesTheSameGames(string name)
    {
        var orders = Enumerable.Range(1, 11).Select(board => new PlayOrder(board, 1, PlayerKind.Monkey) { RandomBoard = true });
        List<PlayResult> PlayIn(CultureInfo culture)
        {
            var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
            // The list runs all the games before the usual culture is put back. WallSeconds is
            // zeroed because real time differs between runs.
            List<PlayResult> results = [.. orders.Select(order => Play.Run(order) with { WallSeconds = 0 })];
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
            return results;
        }

        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(CultureInfo.GetCultureInfo(name)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"LocalGid": 7, "LvP": "[3,""")]
    [InlineData("\u00ff\0\u0001{[\ud7ff")]
    [InlineData("""{"LocalGid": -7, "LvP": "null", "LvS": "{", "LastDailyBonus": "soon", "LastLoginTime": 2147483647}""")]
    public void AWinIsKeptAfterDamagedPreferences(string damage)
    {
        using var data = new TempFolder();
        File.WriteAllText(data["preferences.json"], damage);
        WinTheFirstLevel(data);

        using var next = new TestGame(new EngineOptions { DataDirectory = data.Path });
        Assert.Equal(2, next.Profile.CurrentLevelNo);
    }

    [Fact]
    public void ALevelCanBeWonWhenNothingCanBeSaved()
    {
        using var data = new TempFolder();
        // A folder of this name keeps a file from being created there.
        Directory.CreateDirectory(data["preferences.json.tmp"]);
        WinTheFirstLevel(data);

        Assert.False(File.Exists(data["preferences.json"]));
    }

    /// <summary>
    /// The only move swaps the chips at x = 3 and x = 2, so r r g r becomes r r r g and meets the
    /// goal of three red chips.
    /// </summary>
    private static void WinTheFirstLevel(TempFolder data)
    {
        using var game = new TestGame(new EngineOptions { DataDirectory = data.Path });
        TestGame.Install(new Layout("r r g r") { Goals = "N1:3", Moves = 1 });
        game.Enter(1);
        game.Settle();
        game.Swap(3, 0, Side.Left);
        game.AwaitPopup(PopupType.PopupGameStart);
        Assert.Equal(2, game.Profile.CurrentLevelNo);
    }
}
