/*
 * Checks how drawing is spared while little or nothing moves. A Painter turns the scene into a
 * mesh, and Damage.Compare sets it against the mesh it was given before and tells whether nothing,
 * the whole window or some pixel areas must be drawn again; so a test of it compares once for a
 * start, then changes something and compares again. Other tests cover the culling of hidden
 * pictures, the lower frame rate and the stepping of slow motions. Holds ties the scene to the
 * areas by finding a node's middle in window pixels.
 */
using System.Numerics;
using Glintwick.Desktop;
using Glintwick.Game;
using Glintwick.Platform;

namespace Glintwick.Tests;

public sealed class RestingTests
{
    private static readonly Vector2 Window = new(547, 972);

    [Fact]
    public void TheHostDrawsWhatChangedAndNothingWhenTheDrawListIsTheSame()
    {
        using var host = new Headless();
        Screen.WindowSize = Window;
        var canvas = Node.Instantiate(() => Canvas.Create("Canvas", 0));
        var still = canvas.Picture("widgets/button-green", -150, 300, 200, 80);
        var moving = canvas.Picture("widgets/button-green", 150, -300, 200, 80).Node;
        var (painter, damage) = (new Painter(Resources.Atlas.Pages[0]), new Damage());

        // The first comparison has no earlier picture to go by, so the whole window is drawn.
        Compare();
        Assert.True(damage.IsWhole);
        host.Step();
        Compare();
        Assert.True(damage.IsNone);

        // A tween draws in every frame until it ends, and then no more; and only around what moves.
        moving.TweenLocalMoveX(100, 0.5f);
        // The ten frames must lie within the tween's half second, since each has to show a change.
        for (int frame = 0; frame < 10; frame++)
        {
            host.Step();
            Compare();
            Assert.False(damage.IsNone || damage.IsWhole);
            Assert.Contains(damage.Areas.ToArray(), area => Holds(area, moving));
            Assert.DoesNotContain(damage.Areas.ToArray(), area => Holds(area, still.Node));
        }

        // The comparison after the run still takes in the tween's last stretch, so only the one
        // after a further step can find nothing.
        host.Run(1);
        Compare();
        host.Step();
        Compare();
        Assert.True(damage.IsNone);

        // A picture that may be gone, a window of another size or a screen turned is drawn whole.
        foreach (var change in (Action[])[damage.Invalidate, () => Screen.WindowSize += new Vector2(40, 0), () => Screen.Layout = ScreenLayout.Landscape])
        {
            change();
            Compare();
            Assert.True(damage.IsWhole);
            // With nothing changed since, the second comparison must be empty: a whole redraw is
            // asked for once and doesn't linger.
            Compare();
            Assert.True(damage.IsNone);
        }

        // The window size is read afresh in each call, because the loop above changes it between
        // calls.
        void Compare() => damage.Compare(painter.Paint(), Screen.Window, Screen.WindowScale, (int)Screen.WindowSize!.Value.X, (int)Screen.WindowSize.Value.Y);
    }

    [Fact]
    public void APictureThatComesOrGoesWhileAnotherMovesLeavesWhatStandsBetweenThemUndrawn()
    {
        using var host = new Headless();
        Screen.WindowSize = Window;
        var canvas = Node.Instantiate(() => Canvas.Create("Canvas", 0));
        // The moving picture stands at the top left, the one that comes and goes at the bottom
        // right, and the still one between them. A single area around both changes would take in
        // the still one.
        var moving = canvas.Picture("widgets/button-green", -150, 450, 200, 80).Node;
        var still = canvas.Picture("widgets/button-green", 0, 0, 300, 300).Node;
        var (painter, damage) = (new Painter(Resources.Atlas.Pages[0]), new Damage());
        Compare();

        Node? added = null;
        float x = -150;
        // The order matters: the second change destroys the picture that the first one made.
        Action[] changes = [() => added = canvas.Picture("backdrop/star", 150, -450, 80, 80).Node, () => added!.Destroy()];
        foreach (var change in changes)
        {
            // The place shifts by 3 each time, so that a move and a picture's coming or going fall
            // into the same frame.
            moving.MoveTo(x += 3, 450);
            change();
            host.Step();
            Compare();
            Assert.False(damage.IsNone || damage.IsWhole);
            Assert.Contains(damage.Areas.ToArray(), area => Holds(area, moving));
            Assert.DoesNotContain(damage.Areas.ToArray(), area => Holds(area, still));
        }

        void Compare() => damage.Compare(painter.Paint(), Screen.Window, Screen.WindowScale, (int)Window.X, (int)Window.Y);
    }

    [Fact]
    public void UnderTheDailySpinsTurningRaysWhatChangesIsFoundInAreasOfItsOwn()
    {
        using var game = new TestGame(beforeLaunch: () => Screen.WindowSize = Window);
        // Two Damage objects are needed, as each remembers its own last picture: one follows the
        // whole mesh, the other only the quads under the rays.
        var (painter, damage, under) = (new Painter(Resources.Atlas.Pages[0]) { Opacity = Atlas(firstLevel: 1) }, new Damage(), new Damage());
        game.Host.Run(2);
        damage.Compare(painter.Paint(), Screen.Window, Screen.WindowScale, (int)Window.X, (int)Window.Y);
        Assert.Equal(-1, damage.FirstLargeChange);
        for (int frame = 0; frame < 30; frame++)
        {
            game.Host.Step();
            var mesh = painter.Paint();
            damage.Compare(mesh, Screen.Window, Screen.WindowScale, (int)Window.X, (int)Window.Y);
            // The rays change most of the window, and the lobby, the dimming and the rays' glow lie still under them.
            Assert.True(damage.IsWhole);
            // The quads before this index lie under the first large change. They must add up to
            // more than two windows' worth of area, or keeping them would save little.
            int split = damage.FirstLargeChange;
            Assert.True(split > 0 && mesh.Area(0, split) > 2 * Screen.Window.Size.X * Screen.Window.Size.Y, $"{split}");

            under.Compare(mesh, split, Screen.Window, Screen.WindowScale, (int)Window.X, (int)Window.Y);
            // The second object has nothing to compare with in frame 0, so only then does it ask
            // for the whole.
            Assert.Equal(frame == 0, under.IsWhole);
            // From then on the areas found below the split must cover less than half the window,
            // which is 547 * 972 / 2 = 265,842 pixels.
            Assert.True(frame == 0 || under.Areas.ToArray().Sum(area => (area.Right - area.Left) * (area.Bottom - area.Top)) < Window.X * Window.Y / 2);
        }
    }

    [Fact]
    public void APressAndAHoverInTheLobbyAreDrawnInTheirFrame()
    {
        using var game = new TestGame(beforeLaunch: () => Screen.WindowSize = Window);
        // Escape closes the daily spin that opens over the lobby, so that the settings button is
        // free.
        game.Host.Press(Key.Escape);
        var (painter, damage) = (new Painter(Resources.Atlas.Pages[0]) { Opacity = Atlas(firstLevel: 1) }, new Damage());
        var settings = Scenes.Find<UIOptionButton>()!.Node;
        var point = Camera.ScreenPointOf(settings);
        game.Host.Run(2);
        damage.Compare(painter.Paint(), Screen.Window, Screen.WindowScale, (int)Window.X, (int)Window.Y);

        // The pointer goes over the button first, since the press itself carries no place.
        foreach (var input in (InputEvent[])[InputEvent.Pointer(point), InputEvent.Button(PointerButton.Left, true)])
        {
            game.Host.Send(input);
            // The test takes no step of its own between the input and the comparison, so a
            // response that came only with a later frame would fail.
            damage.Compare(painter.Paint(), Screen.Window, Screen.WindowScale, (int)Window.X, (int)Window.Y);
            Assert.True(damage.IsWhole || damage.Areas.ToArray().Any(area => Holds(area, settings)), $"{damage.Areas.Length} areas");
        }
    }

    [Theory]
    [InlineData("backdrop/sky", 150, 300, 400, true, 0.5f)]
    [InlineData("backdrop/sky", 150, 300, 400, false, 1)]
    // A disc is opaque only around its middle, which hides the star whole.
    [InlineData("widgets/wheel-face", 0, 400, 400, true, 0)]
    [InlineData("widgets/wheel-face", 0, 400, 400, false, 1)]
    public void WhatAnOpaquePictureCoversIsLeftOutOfTheMesh(
        string cover, float x, float width, float height, bool starBehind, float starShown)
    {
        using var host = new Headless();
        var canvas = Node.Instantiate(() => Canvas.Create("Canvas", 0));
        var star = starBehind ? canvas.Picture("backdrop/star", 0, 0, 100, 100) : null;
        // Each is drawn at about its own size. The sky is opaque from top to bottom, and its left edge halves the star.
        var sky = canvas.Picture(cover, x, 0, width, height);
        // What is made later is drawn on top, so a star made after the cover stays in full view
        // and nothing may be left out.
        star ??= canvas.Picture("backdrop/star", 0, 0, 100, 100);
        var plain = new Painter(Resources.Atlas.Pages[0]);
        var culling = new Painter(Resources.Atlas.Pages[0]) { Opacity = Atlas(firstLevel: 0) };

        // With the cover hidden, the star's own area is measured alone. The second painter must
        // then leave out just the hidden share of it.
        sky.Node.Active = false;
        double starArea = plain.Paint().Area();
        sky.Node.Active = true;
        double all = plain.Paint().Area();

        // If the quads fill their boxes, the sky has 300 * 400 = 120,000 and the star 10,000. Half
        // the star hidden leaves 125,000 of 130,000, and the tolerance of 0.2 percent, 260, is far
        // below that difference.
        Assert.Equal(all - starArea * (1 - starShown), culling.Paint().Area(), all * 0.002);
    }

    [Fact]
    public void TheLobbyAndItsPopupsKeepTheFullRateAndALevelsPopupRestsAtTheLowerOne()
    {
        using var game = new TestGame();
        game.Host.Press(Key.Escape);
        game.Host.Run(2);
        Assert.Equal(GlobalSetting.FPS, Application.TargetFrameRate);

        game.Click("Settings");
        game.AwaitPopup(PopupType.PopupSetting);
        game.Host.Run(2);
        Assert.Equal(GlobalSetting.FPS, Application.TargetFrameRate);
        game.Host.Press(Key.Escape);

        game.Enter(1);
        game.Settle();
        game.Click("Settings");
        // Right after the click the popup is still opening and needs the full rate. The lower one
        // is expected only once it has opened and stood for a while.
        Assert.Equal(GlobalSetting.FPS, Application.TargetFrameRate);
        game.AwaitPopup(PopupType.PopupSetting);
        game.Host.Run(2);
        Assert.Equal(GlobalSetting.LOW_FPS, Application.TargetFrameRate);
    }

    [Fact]
    public void TheLobbysSlowMotionsMoveOnlyOnceTheyHaveGoneAQuarterOfAWindowPixelAndItsTwinklesInSteps()
    {
        using var game = new TestGame(beforeLaunch: () => Screen.WindowSize = Window);
        game.Host.Press(Key.Escape);
        game.Host.Run(2);
        // The emblem's middle as it bobs, the start button's right edge as it pulses, and a cloud as it drifts.
        (Node Node, Vector2 Point, float Reach)[] motions =
        [
            (Scenes.Find("lobby/title")!, Vector2.Zero, 4),
            (Scenes.Find("Start")!, new Vector2(160, 0), 5),
            (Scenes.Find("backdrop/cloud-1")!, Vector2.Zero, 12),
        ];
        var shown = motions.Select(_ => new List<Vector2>()).ToArray();
        // And a star's twinkle and a lamp's flicker, in the light they add.
        Node[] lights = [Scenes.Find("backdrop/star")!, Scenes.Find("backdrop/lamp")!.Find("fx/glow")!];
        var alphas = lights.Select(_ => new List<float>()).ToArray();
        for (int frame = 0; frame < 4 * GlobalSetting.FPS; frame++)
        {
            game.Host.Step();
            for (int i = 0; i < lights.Length; i++)
                alphas[i].Add(lights[i].Alpha);
            for (int i = 0; i < motions.Length; i++)
            {
                var (node, point, _) = motions[i];
                // The point goes from the node to the world, on to the screen and then to window
                // pixels, the unit in which the steps are measured.
                shown[i].Add(Camera.Of(node).WorldToScreen(node.ToWorld(point.WithZ())) * Screen.WindowScale);
            }
        }

        for (int i = 0; i < motions.Length; i++)
        {
            var (node, _, reach) = motions[i];
            var places = shown[i];
            // Frames in which the point stood still give a distance of 0 and are dropped, so the
            // count is that of the frames that moved it.
            var moves = places.Zip(places.Skip(1), (from, to) => Vector2.Distance(from, to)).Where(distance => distance > 0).ToList();
            var span = places.Aggregate(Vector2.Max) - places.Aggregate(Vector2.Min);
            Assert.True(Math.Max(span.X, span.Y) >= reach, $"{node.Name} went {span} pixels");
            // Of 240 frames, for example, fewer than 120 may show a move; in the others the
            // picture can rest.
            Assert.True(moves.Count < places.Count / 2, $"{node.Name} moved in {moves.Count} frames of {places.Count}");
            // The lower bound shows that a move waits for a full step, less a hundredth for
            // rounding. The upper one keeps the motion from jumping by more than a pixel.
            Assert.All(moves, distance => Assert.InRange(distance, PixelSteps.Step * 0.99f, 1));
        }

        foreach (var seen in alphas)
        {
            var changes = seen.Zip(seen.Skip(1), (from, to) => Math.Abs(to - from)).Where(change => change > 0).ToList();
            // A light that never changed would pass the two checks below, so some change is
            // required.
            Assert.NotEmpty(changes);
            Assert.True(changes.Count < seen.Count / 2, $"changed in {changes.Count} frames of {seen.Count}");
            Assert.All(changes, change => Assert.InRange(change, PixelSteps.AlphaStep * 0.99f, 2 * PixelSteps.AlphaStep));
        }
    }

    private static Opacity Atlas(int firstLevel) =>
        Opacity.Read(Path.Combine(Engine.Options.ResourceRoot, "atlas", "page0.strips"), firstLevel);

    /// <summary>The area holds the middle of where the node is shown.</summary>
    private static bool Holds(PixelArea area, Node node)
    {
        // Screen units grow upwards and pixel rows downwards, so y is taken from the window's top:
        // at a scale of 0.5, a point 100 units below the top is in row 50. The right and bottom
        // edges don't belong to the area.
        var point = Camera.ScreenPointOf(node);
        var (x, y) = ((int)((point.X - Screen.Window.Min.X) * Screen.WindowScale), (int)((Screen.Window.Max.Y - point.Y) * Screen.WindowScale));
        return area.Left <= x && x < area.Right && area.Top <= y && y < area.Bottom;
    }
}
