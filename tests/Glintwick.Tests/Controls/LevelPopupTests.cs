/*
 * Follows the popups around a level: the message at its start, the card after a win and the quit
 * menu. The tests drive them by clicks on named buttons and wait with Await, AwaitPopup or
 * AwaitScene, because popups and scenes change over several frames. Layouts have to be installed
 * before the level that uses them is entered.
 */
namespace Glintwick.Tests;

public sealed class LevelPopupTests
{
    private const string Row = "r r g r";

    /// <summary>
    /// A click after 1 second is ignored and the message leaves by itself at about 5.9; one after 3
    /// seconds sends it away, and it is gone about 1.4 seconds later.
    /// </summary>
    [Theory]
    [InlineData(1f, 5.9f)]
    [InlineData(3f, 4.4f)]
    public void AClickSendsTheStartMessageAwayOnlyOnceItRests(float clickTime, float closeTime)
    {
        using var game = new TestGame();
        TestGame.Install(new Layout(Row));
        game.Enter(1);
        // Set back by the length of the loading screen's fade-out, so the times above include it.
        double opened = Time.Now - UISceneLoading.FadeOutDefaultTimes;

        game.Await("the time to click", () => Time.Now - opened >= clickTime);
        game.Host.Click(Screen.Size / 2);
        game.Await("the message to go", () => game.TopPopup != PopupType.PopupGameMessageStart);

        Assert.Equal(closeTime, Time.Now - opened, tolerance: 0.25);
    }

    [Theory]
    [InlineData("Next", 20)]
    [InlineData("Next with +3 moves", 23)]
    public void TheClearedCardShowsTheResultAndLeadsOn(string button, int moves)
    {
        using var game = TestGame.Play(new Layout(Row) { Goals = "N1:3", Moves = 1 });
        // The first two star scores are trivial and the third is out of reach, which gives the two
        // stars expected on the card.
        CPanelGameUI.Instance.Reset(0, 1, [1, 2, 99_999], MapData.main.collectBlocks, 1);
        // Level 2 must be in place before the win, since the card's button leads into it.
        TestGame.Install(new Layout(Row), gid: 2);
        game.Move(3, 0, Side.Left);

        var card = (PopupGameStart)game.AwaitPopup(PopupType.PopupGameStart, opening: 3);
        Assert.Equal(("Level 1", Utils.GetCurrencyNumberString(game.Level.Score)), (card.TextLevel.Value, card.TextScore.Value));
        Assert.Equal([true, true, false], card.ObjsStar.Select(star => star.Enabled));

        // Listening starts after the win, so the names hold what the button sends and not the
        // level's own reports.
        var traffic = new Traffic();
        traffic.Listen();
        game.Profile.SetCoin(40);

        // The bonus moves are given at once, and counted as an advertisement seen to the end.
        game.Click(button);
        Assert.False(Advertisements.IsShowing);
        bool bonus = moves > 20;
        Assert.Equal(bonus, GameMain.rewardMove3ByADStart);
        Assert.Equal(bonus, traffic.Names.Contains("REWARD_AD_WATCHING_COMPLETED_M_7"));
        if (bonus)
        {
            traffic.AssertReport("REWARD_AD_WATCHING_COMPLETED_M_7", null,
                "PLAYER_COIN_BALANCE_BEFORE_EVENT=40", "ACCESSED_BY=Level Result Popup", "AD_REWARD_TYPE=Etc");
        }

        game.AwaitPopup(PopupType.PopupGameMessageStart);
        game.Settle();
        // A new level starts with 20 moves; the bonus makes it 23.
        Assert.Equal((2, moves), (MapData.main.gid, game.Level.MoveCount));
    }

    [Theory]
    [InlineData("Close", SceneType.Game, 19)]
    [InlineData("Retry", SceneType.Game, 20)]
    [InlineData("Quit", SceneType.Lobby, 19)]
    public void TheQuitPopupResumesRestartsOrLeaves(string button, SceneType scene, int moves)
    {
        using var game = TestGame.Play(Row);
        // Spends one move, so that a resumed level (19) can be told from a restarted one (20).
        game.Move(3, 0, Side.Left);
        game.Host.Press(Key.Escape);
        game.AwaitPopup(PopupType.PopupGameQuit);

        game.Click(button);
        game.AwaitScene(scene);

        Assert.Equal(moves, game.Level.MoveCount);
    }
}
