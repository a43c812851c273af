namespace Glintwick.Tests;

/// <summary>Launches the game for a player who is part of the way through it.</summary>
internal static class LobbyGame
{
    public static SceneLobby Lobby => Scenes.Find<SceneLobby>()!;

    /// <summary>The player has had today's free spin, so the lobby shows with no popup over it.</summary>
    public static TestGame Launch(int level = 1, int coins = 0, string stars = "[0]", EngineOptions? options = null)
    {
        var game = new TestGame(options, () =>
        {
            Preferences.SetInt("LocalGid", level);
            Preferences.SetString("LvP", stars);
            Preferences.SetString("LastDailyBonus", Utils.FormatDate(Clock.Now));
        });
        game.Profile.SetCoin(coins);
        return game;
    }

    /// <summary>Everything that the player owns: the coins, then each booster.</summary>
    public static int[] Stock(this TestGame game) => [game.Profile.Coin, .. game.Profile.BoosterCount];

    /// <summary>Clicks a button, and waits until the popup that follows is ready for the next click.</summary>
    public static Popup ClickThrough(this TestGame game, string button, PopupType opens)
    {
        game.Click(button);
        game.Await("the video to end", () => !Advertisements.IsShowing);
        return game.AwaitPopup(opens, opening: 3.5f);
    }

    public static List<AppEventReport> RecordReports()
    {
        var reports = new List<AppEventReport>();
        AppEventManager.Reported += reports.Add;
        return reports;
    }
}
