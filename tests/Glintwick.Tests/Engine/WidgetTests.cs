/*
 * Drives buttons, a scrolling list and a text on a bare canvas, with pointer input sent through
 * the host. The buttons write to the story, so a click that should reach nothing shows as a
 * missing line.
 */
namespace Glintwick.Tests;

public sealed class WidgetTests : EngineTest
{
    private readonly UIRect canvas = Node.Instantiate(() => Canvas.Create("Canvas", 0));

    [Fact]
    public void AClickShorterThanAFrameReachesOnlyTheTopmostWidget()
    {
        canvas.Button("Below", 0, 0, 200, () => Story.Add("below"));
        var above = canvas.Button("Above", 0, 0, 200, () => Story.Add("above"));
        void QuickClick()
        {
            // Press and release arrive together, with no frame between them.
            Host.Send(
                InputEvent.Pointer(Screen.Size / 2),
                InputEvent.Button(PointerButton.Left, true),
                InputEvent.Button(PointerButton.Left, false));
            Host.Run(0.1f);
        }

        QuickClick();
        above.Interactable = false;
        QuickClick();
        above.Node.Active = false;
        QuickClick();
        EventSystem.Current.Enabled = false;
        QuickClick();

        // Two of the four clicks count: a button that isn't interactable still covers the one
        // below it, an inactive one doesn't, and a disabled event system passes nothing on.
        AssertStory("above", "below");
    }

    [Fact]
    public void ADragOnAButtonScrollsItsListInsteadOfClicking()
    {
        var list = canvas.Group("List", 0, 0, 300, 300).ScrollColumn(spacing: 12);
        var buttons = Enumerable.Range(0, 10)
            .Select(i => list.Content.Button($"{i}", 0, 0, 200, () => Story.Add($"{i}"))).ToList();
        Host.Step();

        // Button 5 is still scrolled out of view, so this click must add nothing.
        Host.Click(buttons[5].Node);
        var from = Camera.ScreenPointOf(buttons[2].Node);
        // 5000 is far more than the list can scroll, so it has to settle at MaxOffset, which
        // brings button 9 into view.
        Host.Drag(from, from + new Vector2(0, 5000));
        Host.Run(1);
        Host.Click(buttons[9].Node);

        Assert.Equal(list.MaxOffset, list.Content.AnchoredY, 0.01f);
        AssertStory("9");
    }

    [Fact]
    public void TextWrapsAndShrinksToItsRectangle()
    {
        var text = canvas.Sentence("Swap two <color=#ff0000ff>sweets</color> to line up three of a kind", 30, 0, 0, 300, 200);
        Assert.Equal(30, text.FittedSize);
        Assert.InRange(text.Extent.Y, 40, 100);

        text.Rect.SizeDelta = new Vector2(300, 50);
        Assert.True(text.FittedSize < 30 && text.Extent is { X: <= 300, Y: <= 50 });
    }
}
