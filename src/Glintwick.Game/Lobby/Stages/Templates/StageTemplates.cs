/*
 * Builds the node tree of a stage row and of a level button, and fills in the component that runs
 * each. Stage lays the drawer first and the header after it, then hands the row its parts, the
 * LevelBall factory and the Dress callback. The row calls LevelBall later, once for each button it
 * needs, so a closed stage carries no buttons. Dress runs when the row receives its data.
 */
namespace Glintwick.Game;

/// <summary>The looks of a stage in the lobby's list, and of its level buttons.</summary>
public static class StageTemplates
{
    private const float Width = 580;
    private const float HeaderHeight = 156;
    private const float BallSize = 104;
    /// <summary>
    /// The pictures repeat after this many stages: stage 9 gives (9 - 1) % 9 + 1 = 9, and stage 10
    /// is back at 1.
    /// </summary>
    private const int Vignettes = 9;

    private static readonly Color LockedShade = Color.Hex(0xC4B4E4);
    private static readonly Color LockedInk = Color.Hex(0x4A3680);

    public static UIEpisodeItemList Stage()
    {
        var root = new UIRect("Stage", Width, SceneLobby.StagePitch);
        // The drawer goes in before the header so that the header covers its upper edge.
        var balls = Drawer(root);
        var header = root.Pressable(new Button(), "Header", "lobby/stage-card", 0, 0, Width, HeaderHeight);
        // Hung from the top edge at half the closed height, the header keeps its place while the
        // row grows taller.
        header.Rect.Anchored(Anchor.Top).At(0, -SceneLobby.StagePitch / 2);

        var face = header.Face!;
        var vignette = face.Icon(null, -206, Ui.Lift, 120);
        var title = face.Heading("", 50, 20, 24, 290);
        var range = face.Sentence("", 27, 20, -26, 290, 34);
        title.Align = range.Align = TextAlign.Left;
        var disc = face.Picture("widgets/round-pink", 222, 0);
        var pivot = disc.Node.Group("Pivot", 0, Ui.Lift / 2);

        var stage = root.Add(new UIEpisodeItemList
        {
            RectPanel = root,
            TextEpisodeNo = title,
            TextLevelRange = range,
            ImageEpisodeState = pivot.Icon(null, 0, 0, 44),
            PosLevelBallParent = balls,
            LevelBallTemplate = LevelBall,
            SpriteStateLock = Resources.Sprite("icons/lock"),
            SpriteStateNormal = Resources.Sprite("icons/chevron"),
            DressHeader = Dress,
        });
        // A tap takes the animated path; opening at once is left to callers that pass true.
        header.Clicked = () => stage.OnPressButton(doNotTween: false);
        return stage;

        void Dress(int number, bool locked)
        {
            // The node takes its name from the title, so the title must be set before this
            // callback runs.
            root.Name = title.Value;
            vignette.Sprite = Resources.Sprite($"lobby/stage-{(number - 1) % Vignettes + 1}");

            // Mirrored, the arrow's quarter turn takes it from right to down.
            pivot.SetScale(1, locked ? 1 : -1);
            // An open stage keeps the card, disc and colours that Stage gave it; only a locked one
            // needs others.
            if (!locked)
                return;

            face.Require<Image>().Sprite = Resources.Sprite("lobby/stage-card-locked");
            disc.Sprite = Resources.Sprite("widgets/round-plum");
            (vignette.Color, title.Color, range.Color) = (LockedShade, LockedInk, LockedInk);
        }
    }

    /// <summary>The plum tray that slides out from under the header; it shows as much of the grid as it has room for.</summary>
    private static UIRect Drawer(UIRect stage)
    {
        // Stretched between fixed insets, the tray follows the row's height: at 750 it is 750 - 60
        // - 10 = 680 tall, and the window inside it 666.
        var tray = stage.Picture("widgets/panel-plum").Rect.Stretch(left: 8, bottom: 10, right: 8, top: 60);
        var window = tray.Group("Window").Stretch(bottom: 14);
        window.Add<Mask>();
        // Five columns of 106 make 530 and four rows of 136 make 544, room for a stage's 20
        // levels. Starting 110 down, the grid ends at 654, inside the open window's 666.
        var grid = window.Group("Levels", 0, 0, 530, 544).Anchored(Anchor.Top, Anchor.Top).At(0, -110);
        grid.Add(new GridLayout(5, 106, 136) { Alignment = Anchor.Top });
        return grid;
    }

    private static UILevelBallButtonEvent LevelBall()
    {
        var root = new UIRect("Level", BallSize, BallSize);
        // The halo hangs under this node, so switching the node off in SetLevel hides it on all
        // but the current level.
        var current = root.Group("Current");
        var halo = current.Picture("lobby/level-halo").Node;
        current.Add(Animator.Loop(8, t =>
        {
            halo.LocalRotation = -360 * t;
            halo.SetScale(0.98f + 0.04f * Curve.Wave(t, 5));
        }));

        var face = root.Picture("lobby/level-current");
        var disabled = face.Node.Picture("lobby/level-locked").Node;
        disabled.Name = "Disabled";
        disabled.Icon("icons/lock", 0, 4, 44);
        var number = face.Node.Title("", 38, 0, 4, 68, Flavor.Green);
        number.Node.Name = "TextLevel";

        var ball = root.Add(new UILevelBallButtonEvent
        {
            Face = face,
            TextLevel = number,
            Current = current,
            Disabled = disabled,
            Stars = [Star(face.Node, 1, -30, -38), Star(face.Node, 2, 0, -46), Star(face.Node, 3, 30, -38)],
            SpriteLevelBallCleared = Resources.Sprite("lobby/level-cleared"),
            SpriteStar = Resources.Sprite("widgets/star-on"),
        });
        // The button comes after the component because its click handler is a method of that
        // component.
        root.Add(new Button { Face = face.Node, Clicked = ball.OnPressLevelBallButton });
        return ball;
    }

    /// <summary>
    /// A star starts unlit and inactive; ShowCleared turns it on, so a level that is not cleared
    /// shows none.
    /// </summary>
    private static Image Star(Node ball, int number, float x, float y)
    {
        var star = ball.Icon("widgets/star-off", x, y, 36);
        (star.Node.Name, star.Node.Active) = ($"Star{number}", false);
        return star;
    }
}
