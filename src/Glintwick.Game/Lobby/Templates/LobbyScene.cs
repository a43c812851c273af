/*
 * Puts the lobby together in code and returns its root node. Build makes a canvas for the backdrop
 * and one for the controls, then the list, sign and buttons, and passes the parts that SceneLobby
 * works with to that component. Components are added in the order in which later handlers need
 * them.
 */
namespace Glintwick.Game;

/// <summary>The scene "Lobby": the title over the village, the stage list and the bar of buttons.</summary>
public static class LobbyScene
{
    private const float BarTop = -441, BarY = -490, StartWidth = 320;

    public static Node Build()
    {
        var root = new Node("Lobby");
        Backdrop.Build(root.AddChild(Canvas.Create("LobbyBackdrop", Depths.Backdrop)));
        var canvas = root.AddChild(Canvas.Create("LobbyUI", Depths.Lobby));

        // The list is exactly as tall as an open stage.
        var area = canvas.Group("ListArea", 0, 0, 640, UIEpisodeItemList.OpenHeight + SceneLobby.BottomInset)
            .Anchored(Anchor.Bottom, Anchor.Bottom).At(0, AdServices.BannerHeight);
        // The window fills the area and holds the scrolling column; the scrollbar hangs beside it
        // on the area, so it does not move with the stages.
        var window = area.Group("StageList").Stretch();
        var list = window.ScrollColumn(spacing: 0);
        window.Add<PlayScrollSound>();
        list.Thumb = area.Group("Track", 304, SceneLobby.BottomInset / 2, 12, 700).Picture("widgets/scroll-thumb").Rect;

        // The stages slide away under a gold rail.
        area.Picture("widgets/scroll-thumb", 0, area.Size.Y / 2 + 2, 12, 616).Node.LocalRotation = -90;

        Sign(canvas.Group("Emblem", 0, 407));

        canvas.BottomBar(BarTop).Add<Widget>();
        // LobbyManager joins the root within this call, because the Start button needs its
        // handler.
        var start = canvas.Button("Start", 0, BarY, StartWidth, root.Add<LobbyManager>().OnPressStartLevel, Flavor.Green);
        var lobby = root.Add(new SceneLobby
        {
            LevelBallScrollRect = list,
            RTLevelBallScrollPanel = window,
            BaseEpisodeListItem = StageTemplates.Stage,
            TextStartLevel = start.Node.GetInChildren<Text>()!,
        });
        // The pulse changes the scale by two hundredths and is rounded to pixel steps, measured at
        // half the button's width, where the edge moves furthest.
        start.Node.Add(Animator.Loop(1.6f, t => start.Node.SetScale(PixelSteps.Round(1 + 0.02f * Curve.Wave(t), canvas, StartWidth / 2))));

        var wheel = SpinButton(canvas, lobby.OnPressDailySpin);
        // The wobble fills only the first quarter of the five-second loop, 1.25 seconds, and the
        // wheel then rests until the next round.
        wheel.Add(Animator.Loop(5, t => wheel.LocalRotation = 14 * Curve.Wobble(Curve.Between(t, 0, 0.25f), 3)));
        OptionButton.Build(canvas.Group("Option", 240, BarY), UIOptionButton.OptionMenuType.Lobby);
        // Set after the component exists, since the button's own handler is a method of it.
        lobby.ButtonPromotion =
            canvas.RoundButton("Promotion", "icons/gift", 270, 522, lobby.OnPressWrenfoldPromotion, Flavor.Plum).Node;
        return root;
    }

    private static void Sign(UIRect place)
    {
        place.SetScale(0.82f);
        var sign = place.Emblem(0, 0);
        var glints = Fx.Glints(Theme.Gold) with { Rate = 4, Area = new(480, 170), Life = (0.7f, 1.1f), Size = (20, 38) };
        sign.Particles(glints, loops: true);
        // The sign drifts by whole pixel steps around its place; the particles are attached to it
        // and so belong to the same node.
        place.Add(Animator.Loop(4, t => sign.MoveTo(0, PixelSteps.Round(3 * Curve.Wave(t), place))));
    }

    /// <summary>A disc with a small wheel on it. Returns the wheel.</summary>
    private static Node SpinButton(Node parent, Action clicked) =>
        parent.Pressable(new Button { Clicked = clicked }, "Spin", "widgets/round-cream", -240, BarY, 80, 80)
            .Face!.Icon("icons/wheel", 0, Ui.Lift, 62).Node;
}
