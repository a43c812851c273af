/*
 * Opens the lobby's popups and checks what their buttons do, report and leave behind. ClickThrough
 * reaches a popup by its button as a player would, while Open asks PopupManager for it by type.
 * Where reports matter, RecordReports comes before Open, since opening a popup already sends one,
 * and the names are compared as a whole list, so a missing, extra or misplaced report fails the
 * test.
 */
using static Glintwick.Tests.LobbyGame;

namespace Glintwick.Tests;

public sealed class LobbyPopupTests
{
    [Fact]
    public void TheSwitchesMuteAndAreRemembered()
    {
        using var data = new TempFolder();
        // Both games share this data folder, and the first is disposed before the second starts,
        // so what the second knows must have been stored.
        var options = new EngineOptions { DataDirectory = data.Path };
        using (var game = Launch(options: options))
        {
            game.ClickThrough("Settings", PopupType.PopupSetting);
            game.Click("Music");
            Assert.Equal((0, false), (Sounds.MusicVolume, Sounds.EffectsOff));
            game.Click("Sounds");
            // Music is switched back on while the effects stay off, so the two settings differ and
            // can't be mixed up unnoticed after the restart.
            game.Click("Music");
            game.Click("Quit Game");
            Assert.True(Application.IsQuitRequested);
        }

        using var again = Launch(options: options);
        var settings = (PopupSetting)again.ClickThrough("Settings", PopupType.PopupSetting);
        Assert.Equal((1, true), (Sounds.MusicVolume, Sounds.EffectsOff));
        // A toggle that is on means muted: music plays with its toggle off.
        Assert.Equal((false, true), (settings.ToggleSoundBGMButton.IsOn, settings.ToggleSoundEffectButton.IsOn));
    }

    [Fact]
    public void InALevelTheSettingsLeadToItsQuitDialog()
    {
        using var game = TestGame.Play("r r g r");
        var settings = (PopupSetting)game.ClickThrough("Settings", PopupType.PopupSetting);
        // Inside a level the button that quits the game is hidden, and "Leave Level" leads to the
        // level's own dialog.
        Assert.False(settings.buttonQuit.Active);

        game.Click("Leave Level");

        Assert.Equal(PopupType.PopupGameQuit, game.TopPopup);
    }

    /// <summary>
    /// Each of the three buttons closes the popup and sends a response, but just the first asks the
    /// application to quit.
    /// </summary>
    [Theory]
    [InlineData("Quit", "Quit", true)]
    [InlineData("Keep Playing", "Keep Playing", false)]
    [InlineData("Close", "X button", false)]
    public void TheQuitConfirmationReportsItsAnswer(string button, string response, bool quits)
    {
        using var game = Launch();
        var reports = RecordReports();
        Open(game, PopupType.PopupAppQuit);

        game.Click(button);

        Assert.Equal(
            ["MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M", "MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M"], reports.Select(report => report.Name));
        Assert.Equal(response, reports[1].Parameters["PLAYER_RESPONSE"]);
        Assert.Equal((PopupType.PopupNone, quits), (game.TopPopup, Application.IsQuitRequested));
    }

    [Theory]
    [InlineData(PopupType.PopupStarterPack, 2.9f)]
    [InlineData(PopupType.PopupPeriodEventChristmasPack, 4.9f)]
    public void AnOfferReportsEachStepAndGrantsNothing(PopupType offer, float price)
    {
        using var game = Launch(coins: 9);
        var (reports, stock) = (RecordReports(), game.Stock());
        Open(game, offer);

        game.Click("Buy");
        game.Click("Close");

        Assert.Equal(
            ["PURCHASE_FUNNEL_POPUP_SHOWN_M_1", "PURCHASE_FUNNEL_BUTTON_CLICKED_M_1", "PURCHASE_FUNNEL_CONVERSION_RATE_M_1"],
            reports.Select(report => report.Name));
        Assert.Equal(price, reports[2].Parameters["PRICE_IN_DOLLAR"]);
        Assert.Equal(9, reports[2].Parameters["PLAYER_COIN_BALANCE_BEFORE_EVENT"]);
        // Buy was clicked, yet coins and boosters are what they were before the offer opened.
        Assert.Equal(stock, game.Stock());
    }

    [Fact]
    public void TheSeasonalTimerRunsDownAndStopsAtZero()
    {
        using var game = Launch();
        var offer = (PopupPeriodEventPack)Open(game, PopupType.PopupPeriodEventChristmasPack);

        // The offer ends as 31 December begins: at 23:00 on the 30th one hour is left, and a day
        // later the end has passed and the timer shows zero instead of a negative time.
        foreach (var (day, shown) in new[] { (30, "01:00:00"), (31, "00:00") })
        {
            game.Host.Now = new DateTime(game.Host.Now.Year, 12, day, 23, 0, 0);
            // A step of no length refreshes the text without moving the clock that was just set.
            game.Host.Step(0);
            Assert.Equal(shown, offer.TextRemainTime!.Value);
        }
    }

    [Fact]
    public void EveryHintPlaysItsOwnPicture()
    {
        using var game = Launch();
        // Descriptions and picture groups share their index, so a description added without its
        // group fails here.
        for (int i = 0; i < PopupLiteTutorial.tutorialDesc.Length; i++)
        {
            var hint = (PopupLiteTutorial)Open(game, PopupType.PopupLiteTutorial);
            hint.SetData(i);
            game.Host.Run(5);
            Assert.Same(hint.ObjTutorailGroups[i], Assert.Single(hint.ObjTutorailGroups, group => group.Active));
            game.Click("Got It!");
            Assert.Equal(PopupType.PopupNone, game.TopPopup);
        }
    }

    [Fact]
    public void ThePopupsSentencesAreSetCloserAndTakeALanguageTextWhereOneIsGiven()
    {
        using var game = Launch();
        // Loaded before the shop opens, so that its sentence can take this text. The hint has no
        // entry in the table and keeps its built-in wording.
        ServerDataTable.Instance.LoadLangTable([new() { lang_key = "Popup_ShopCoin_Desc", lang_value = "Watch to earn." }]);
        var hint = (PopupLiteTutorial)Open(game, PopupType.PopupLiteTutorial);
        hint.SetData(5);
        game.Host.Step();
        Assert.Equal(
            ("Bring all Items down to the bottom of the board.", 0.8f), (hint.TextTutorialDesc.Value, hint.TextTutorialDesc.LineSpacing));
        game.Click("Got It!");

        PopupManager.Instance.OpenPopupShopCoin();
        var shop = game.AwaitPopup(PopupType.PopupShopCoin);
        // Single also checks that the shop has exactly one localized sentence; its Text sits on
        // the same node.
        var sentence = Assert.Single(shop.Node.GetAllInChildren<LocalizingText>()).Node.Get<Text>()!;
        Assert.Equal(("Watch to earn.", 0.8f), (sentence.Value, sentence.LineSpacing));
    }

    private static Popup Open(TestGame game, PopupType type)
    {
        PopupManager.Instance.Open(type);
        return game.AwaitPopup(type);
    }
}
