/*
 * Exercises the popup stack: opening, covering, and closing by button, back key, a press beside
 * the panel or all at once. The Open helper gives each popup callbacks that write their names to a
 * shared list, so a test can see which ran and how often. A blocker node among the popups decides
 * by its sibling order what lies out of reach.
 */
namespace Glintwick.Tests;

public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// Has to lie outside the panels of both popups used below, or the presses would land on a
    /// panel and close nothing.
    /// </summary>
    private static readonly Vector2 BesideThePanel = new(540, 300);

    private readonly TestGame game = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// The game is launched by its field initializer before this body runs, so this clears what the
    /// launch opened.
    /// </summary>
    public PopupStackTests() => Popups.CloseAllPopup();

    private static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", false, "ok", false)]
    [InlineData("No", false, "negative", false)]
    [InlineData("Close", false, "close", false)]
    [InlineData("Yes", true, "ok", true)]
    [InlineData("No", true, "negative", true)]
    [InlineData("Close", true, "close", false)]
    public void EachButtonCallsItsCallbackAndClosesUnlessHeld(string button, bool held, string callback, bool staysOpen)
    {
        // Held applies to the yes and no buttons only, which is why Close still closes in the last
        // case.
        Open(PopupType.PopupCommonYesNo, held: held);
        game.Click(button);
        Assert.Equal([callback], calls);
        Assert.Equal((staysOpen, staysOpen), (Popups.IsOpenPopupNow(), Popups.ObjBackBlocking.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressBesideThePanelClosesOnlyAPopupThatAllowsIt(bool overlap)
    {
        var below = Open(PopupType.PopupCommonYesNo);
        var above = Open(PopupType.PopupCommonInfo, backClose: true, overlap: overlap);
        Assert.Equal(overlap, Popups.ObjBackBlocking.SiblingIndex > below.Node.SiblingIndex);
        game.Host.Click(above.Node);
        Assert.Same(above, Popups.CurrentPopup);

        game.Host.Click(BesideThePanel);
        // The first press closes the upper popup. The second meets the lower one, opened without
        // backClose, so "close" is logged just once.
        game.Host.Click(BesideThePanel);
        Assert.Equal(["close"], calls);
        Assert.Same(below, Popups.CurrentPopup);
        Assert.True(Popups.ObjBackBlocking.SiblingIndex < below.Node.SiblingIndex);
        game.Click("Yes");
        Assert.False(Popups.IsActive);
    }

    [Fact]
    public void ACoveredPopupTakesNoClicks()
    {
        var below = Open(PopupType.PopupCommonYesNo);
        var above = Open(PopupType.PopupCommonInfo);
        // Moves the upper panel aside, so that only the blocker can keep the click from the lower
        // popup's button.
        above.Node.MoveTo(0, 400);
        game.Host.Click(below.Node.Find("Yes")!);
        Assert.Empty(calls);
        Assert.Same(above, Popups.CurrentPopup);
    }

    [Fact]
    public void OpeningTheTopKindAgainOrAKindWithoutATemplateChangesNothing()
    {
        var popup = Open(PopupType.PopupCommonInfo);
        Assert.Same(popup, Popups.OpenCommonPopup(PopupType.PopupCommonInfo, "", "Hello"));
        Assert.Equal("Notice", ((PopupCommon)popup).TextTitle.Value);
        Assert.Null(Popups.Open(PopupType.PopupGacha));

        game.Host.Press(Key.Escape);
        Assert.Equal(["close"], calls);
        Assert.False(Popups.IsActive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void ClosingAllEmptiesTheStackEvenPastACallbackThatFails(bool useCloseEvent, int called)
    {
        Open(PopupType.PopupCommonInfo);
        // The failing callback sits between two that log. A count of 2 shows that closing went on
        // past it; without close events nothing is logged.
        Popups.Open(PopupType.PopupCommonAlarm, actionCloseEvent: () => throw new InvalidOperationException());
        Open(PopupType.PopupConnectionLost);
        Popups.CloseAllPopup(useCloseEvent);

        Assert.Equal((called, PopupType.PopupNone), (calls.Count, game.TopPopup));
        Assert.Null(Scenes.Find<Popup>());
    }

    private Popup Open(PopupType type, bool backClose = false, bool held = false, bool overlap = false)
    {
        Popups.Open(
            type, backClose, () => calls.Add("close"), () => calls.Add("ok"), () => calls.Add("negative"), held, held, overlap);
        return game.AwaitPopup(type, opening: 1);
    }
}
