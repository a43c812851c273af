/*
 * Checks what the player sees around the board: score counter, goal icons, camera mask, panel
 * clips and the fit to the screen's shape. The game tests change the state or make a move, run the
 * host for a set time, and read the widgets through CPanelGameUI.Instance. The waits matter, since
 * several values are sampled while an animation is still under way.
 */
using static Glintwick.Game.CPanelGameUI;

namespace Glintwick.Tests;

public sealed class DisplayTests
{
    private const string Row = "r r g r";

    [Fact]
    public void TheScoreCountsUpAndEarnsEveryStarThatItPasses()
    {
        using var game = TestGame.Play(Row);
        int top = MapData.main.scorePoint[2];

        // One point short of the third star, so two stars are due.
        game.Level.Score = top - 1;
        game.Host.Run(0.1f);
        // After 0.1 seconds the counter must be on its way, neither at zero nor at the end; 0.3
        // seconds later it has arrived.
        Assert.InRange(Instance.currentScore, 1, top - 2);
        game.Host.Run(0.3f);
        Assert.Equal((top - 1, 2), (Instance.currentScore, game.Level.StarPoint));

        game.Level.Score = 1_234_567;
        game.Host.Run(0.4f);
        Assert.Equal(("1,234,567", 3), (Instance.varPortrait.TextScore.Value, game.Level.StarPoint));
    }

    [Fact]
    public void GoalIconsCountDownAndShowACheckWhenDone()
    {
        // The goal with a count of zero gets no icon, so two remain. The move lines up three reds,
        // which finishes the first and leaves the other at 5.
        using var game = TestGame.Play(new Layout("r r g r r") { Goals = "N1:3,N2:0,N4:5" });
        game.Move(3, 0, Side.Left);
        game.Host.Run(2);

        var icons = Instance.varPortrait.dicCollectObjs;
        Assert.Equal([CollectBlockType.NormalRed, CollectBlockType.NormalGreen], icons.Keys);
        Assert.Equal(
            [(true, "0"), (false, "5")],
            icons.Values.Select(icon => (icon.ObjCheck.Active, icon.TextTargetCount.Value)));
    }

    [Fact]
    public void MovesFromADiggingBlockDoNotReopenAWonLevel()
    {
        using var game = TestGame.Play(new Layout(Row) { Goals = "N1:3", Moves = 1 });
        game.Move(3, 0, Side.Left);

        // The single move has just met the goal; five more moves arriving now must not undo the
        // result.
        Instance.ThrowPurchasedItemEffectForDigging(SpawnStringEffectType.SuccessBuyMove, 5, Vector3.Zero);
        game.Host.Run(2.2f);

        Assert.True(game.Level.isGameResult);
    }

    [Fact]
    public void EachKindOfLevelHasItsOwnMask()
    {
        using var game = TestGame.Play(Row);
        var middle = game.Board.slotGroup!.Position;
        // Takes an offset from the middle of the board and tells whether the mask covers that
        // point.
        bool Hides(float x, float y) =>
            Instance.ImageBGMask.Sprite!.IsOpaque(Camera.Main!.WorldToScreen(middle + new Vector3(x, y, 0)));

        Instance.EnableGameCameraMasking(GameCameraMaskingType.Digging);
        // The digging window ends a little beyond 311 from the middle: 310 is open, 313 is
        // covered.
        Assert.Equal((false, false, true, true), (Hides(310, 310), Hides(-311, -311), Hides(313, 0), Hides(0, -314)));

        Instance.EnableGameCameraMasking(GameCameraMaskingType.Creamway);
        Assert.Equal((false, true), (Hides(316, 0), Hides(0, 500)));
    }

    [Fact]
    public void APanelCountsAsAnimatingOnlyWhileItsClipRuns()
    {
        using var host = new Headless();
        var clip = new Clip("Hide", 0.5f, _ => { });
        var panel = Scenes.Root.AddChild("Panel").Add(new CPanel { hide = clip });
        // The clip has to finish although scaled time stands still.
        Time.Scale = 0;

        panel.SetActive(false);
        // The second call must not count the same clip twice, or the shared counter would stay
        // above zero.
        panel.SetActive(false);
        Assert.Equal((true, 1), (panel.Node.Active, CPanel.uiAnimation));
        host.Run(0.6f);
        Assert.Equal((false, 0), (panel.Node.Active, CPanel.uiAnimation));
    }

    /// <summary>
    /// At 16:9 nothing is adjusted. The wider screens get a match alone, the narrower ones a size
    /// too: 430 / 1.67 is about 257, 440 / 1.5 about 293, and at 1.15 it is 380.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 0.35f, null)]
    [InlineData(2.1f, 0.42f, null)]
    [InlineData(16f / 9, null, null)]
    [InlineData(1.67f, 0.35f, 430 / 1.67f)]
    [InlineData(1.5f, 0.1f, 440 / 1.5f)]
    [InlineData(1.15f, 0f, 380f)]
    public void UnusualScreensAreFitted(float ratio, float? match, float? size) =>
        Assert.Equal(new AspectFit(match, size), AspectFit.For(ratio));
}
