namespace Glintwick.Tests;

public sealed class LevelPopupTests
{
    private const string Row = "r r g r";

    [Theory]
    [InlineData(1f, 5.9f)]
    [InlineData(3f, 4.4f)]
    public void AClickSendsTheStartMessageAwayOnlyOnceItRests(float clickTime, float closeTime)
    {
        using var game = new TestGame();
        TestGame.Install(new Layout(Row));
        game.Enter(1);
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
        CPanelGameUI.Instance.Reset(0, 1, [1, 2, 99_999], MapData.main.collectBlocks, 1);
        TestGame.Install(new Layout(Row), gid: 2);
        game.Move(3, 0, Side.Left);

        var card = (PopupGameStart)game.AwaitPopup(PopupType.PopupGameStart, opening: 3);
        Assert.Equal(("Level 1", Utils.GetCurrencyNumberString(game.Level.Score)), (card.TextLevel.Value, card.TextScore.Value));
        Assert.Equal([true, true, false], card.ObjsStar.Select(star => star.Enabled));

        // A video that is cut short earns nothing, and leaves the card up.
        game.Click("Next with +3 moves");
        game.Host.Press(Key.Escape);
        game.Host.Run(6);
        Assert.Equal((PopupType.PopupGameStart, false), (game.TopPopup, GameMain.rewardMove3ByADStart));

        game.Click(button);
        game.AwaitPopup(PopupType.PopupGameMessageStart);
        game.Settle();
        Assert.Equal((2, moves), (MapData.main.gid, game.Level.MoveCount));
    }

    [Theory]
    [InlineData("Close", SceneType.Game, 19)]
    [InlineData("Retry", SceneType.Game, 20)]
    [InlineData("Quit", SceneType.Lobby, 19)]
    public void TheQuitPopupResumesRestartsOrLeaves(string button, SceneType scene, int moves)
    {
        using var game = TestGame.Play(Row);
        game.Move(3, 0, Side.Left);
        game.Host.Press(Key.Escape);
        game.AwaitPopup(PopupType.PopupGameQuit);

        game.Click(button);
        game.AwaitScene(scene);

        Assert.Equal(moves, game.Level.MoveCount);
    }
}
