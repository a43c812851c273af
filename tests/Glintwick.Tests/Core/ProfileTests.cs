/*
 * Checks the player's profile across restarts, wins and bad stored values. A test changes the
 * profile through its own methods, then reads it back from the same game, from the raw preferences
 * or from a second game on the same data directory. Values planted in the preferences go in
 * through beforeLaunch, because the profile reads them while the game starts.
 */
using System.Globalization;
using BoosterType = Glintwick.Game.Booster.BoosterType;

namespace Glintwick.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void TheProfileSurvivesARestartUnderAnotherCulture()
    {
        using var data = new TempFolder();
        var options = new EngineOptions { DataDirectory = data.Path };
        using (var game = new TestGame(options))
        {
            var fresh = game.Profile;
            Assert.Equal((0, 1, true, true), (fresh.Coin, fresh.CurrentLevelNo, fresh.IsFirstAppInstall, fresh.IsFirstPlayer));
            Assert.Equal([1, 1, 1, 1, 1], fresh.BoosterCount);

            fresh.IncreaseCoin(42);
            // Takes three from a stock of one; the count must stop at 0, not fall to -2.
            fresh.UpdateBoosterData(BoosterType.Hammer, -3);
            fresh.RewardServerItem(ServerItemIndex.BoosterVBomb, 2, default);
            fresh.RewardServerItem(ServerItemIndex.BoosterShuffle, 2, default);
            fresh.UpdateLevelScore(1, 1200, 2);
            fresh.SetDailyBonusReceived();
            fresh.IsOnSoundEffect = false;
            fresh.SaveOptionSound();
            game.Host.Step();
        }

        // The invariant culture is read-only, so a clone takes the day-first pattern. A stored
        // date that was read by the current culture would then swap day and month or fail.
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        using var again = new TestGame(options);
        var kept = again.Profile;
        Assert.Equal((42, 2, false, false), (kept.Coin, kept.CurrentLevelNo, kept.IsFirstAppInstall, kept.IsFirstPlayer));
        // The two shuffles lift the last count from 1 to 3, while the VBomb reward changes none of
        // these five.
        Assert.Equal([0, 1, 1, 1, 3], kept.BoosterCount);
        Assert.Equal((1200, 2), (kept.dicPlayedLevelScore[1], kept.dicPlayedLevelStarPoint[1]));
        Assert.Equal((again.Host.Now.Date, true), (kept.lastRecvDailyBonusDateTime.Date, Sounds.EffectsOff));
    }

    [Fact]
    public void WinsKeepTheBestValuesAndStopAtTheHighestLevel()
    {
        using var game = new TestGame();
        var profile = game.Profile;
        // Set after the launch, since loading the tables writes this value too.
        ServerDataTable.MAX_LEVEL = 3;
        profile.UpdateLevelScore(1, 500, 1);
        profile.UpdateLevelScore(2, 900, 2);
        // Worse score, more stars: each best is kept by itself, so level 2 ends with 900 and 3.
        profile.UpdateLevelScore(2, 400, 3);
        Assert.Equal((3, false), (profile.CurrentLevelNo, profile.AllLevelCleared));

        profile.UpdateLevelScore(3, 1200, 2);
        profile.UpdateLevelScore(1, 700, 1);
        Assert.Equal((3, true), (profile.CurrentLevelNo, profile.AllLevelCleared));
        // Level n is stored at place n - 1, and the later 700 has replaced the 500 of level 1.
        Assert.Equal(("[700,900,1200]", "[1,3,2]"), (Preferences.GetString("LvS"), Preferences.GetString("LvP")));
    }

    [Fact]
    public void AWinUnderTablesThatEndEarlyKeepsTheStoredLevel()
    {
        using var game = new TestGame(beforeLaunch: () => Preferences.SetInt("LocalGid", 90));
        ServerDataTable.MAX_LEVEL = 20;
        game.Profile.getStarArray();
        game.Profile.UpdateLevelScore(3, 500, 1);
        // The level is capped at 20 for play, but the stored 90 must survive the win, or the
        // player would lose it once longer tables return.
        Assert.Equal((20, 90), (game.Profile.CurrentLevelNo, Preferences.GetInt("LocalGid")));
    }

    /// <summary>
    /// The texts are broken JSON, valid JSON without a value, and a list with an element of the
    /// wrong type; the numbers include both ends of the int range.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, "{")]
    [InlineData(0, "null")]
    [InlineData(int.MaxValue, "[1,\"x\"]")]
    public void NonsenseInThePreferencesStopsNothing(int number, string text)
    {
        using var game = new TestGame(beforeLaunch: () =>
        {
            foreach (string key in (string[])["LocalGid", "CCC", "Booster_0", "LastLoginTime", "FirstGameLaunchTick_2"])
                Preferences.SetInt(key, number);
            foreach (string key in (string[])["LvS", "LvP", "LastLoginDateTime", "LastDailyBonus", "SessionEndDateTime"])
                Preferences.SetString(key, text);
        });
        var profile = game.Profile;
        Assert.InRange(profile.CurrentLevelNo, 1, ServerDataTable.MAX_LEVEL);
        // A bonus date that can't be read counts as not received, so the daily spin opens.
        Assert.Equal(PopupType.PopupEventDailySpinReward, game.TopPopup);

        game.Enter(profile.CurrentLevelNo);
        profile.UpdateLevelScore(1, 500, 1);
        profile.RewardServerItem(ServerItemIndex.Coin, 5, default);
        profile.RewardServerItem(ServerItemIndex.BoosterHammer, 1, default);
        // Starting from int.MaxValue, five more coins must not wrap to a negative number; starting
        // from int.MinValue, the stored debt must not swallow the reward.
        Assert.True(profile.Coin >= 5 && profile.BoosterCount[0] >= 1);
        Assert.Equal(500, profile.dicPlayedLevelScore[1]);
    }
}
