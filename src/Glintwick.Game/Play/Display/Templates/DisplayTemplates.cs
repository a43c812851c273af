/*
 * Builds the portrait display as a node tree and gathers the parts that the game updates or moves
 * into one InGameUIOrientationPortrait. Portrait lays out the information above the board and the
 * bar below it, while the private helpers make the texts and goal icons. The groups are kept in
 * variables because they serve both as parents for the contents and as targets handed to the
 * component.
 */
namespace Glintwick.Game;

/// <summary>The upright layout of the display.</summary>
public static class DisplayTemplates
{
    /// <summary>Where the middle of the board is on the screen, between the information and the bar.</summary>
    public const float BoardY = -20;

    /// <summary>The middle of the information above the board.</summary>
    public const float InformationY = 421;

    private const float BarTop = -414;
    private const float ControlsY = -477;

    public static InGameUIOrientationPortrait Portrait(Node parent)
    {
        var layout = parent.Group("Portrait").Stretch();
        var top = TopInfo(layout);
        var score = top.Picture("widgets/hud-wing", -178, 0, 264, 134).Rect;
        var goals = top.Picture("widgets/hud-wing", 178, 0, 264, 134).Rect;
        var moves = top.Picture("widgets/hud-moves", 0, 2).Rect;
        var level = top.Group("Level", 0, 108);
        // The gauge is a child of the score wing, so it moves along when the wing is tweened.
        var gauges = StarGauge.Build(score, -16, -22);

        layout.BottomBar(BarTop);
        var option = layout.Group("Option").Anchored(Anchor.Left).At(52, ControlsY);
        OptionButton.Build(option, UIOptionButton.OptionMenuType.Game);
        var boosters = layout.Group("Boosters").Anchored(Anchor.Right).At(-320, ControlsY);

        // One node can fill several roles: the moves disc is both the throwing target and a tween
        // target. GoalIcon is passed as a function, to be called with the number of goals. The
        // board anchors lie 420 either side of BoardY, at 400 and -440.
        return layout.Add(new InGameUIOrientationPortrait
        {
            TextLevel = LevelNumber(level),
            TextScore = score.Heading("0", 38, -16, 24, 180),
            TextMoveCount = MoveCount(moves),
            throwingTarget = moves,
            starGauges = gauges.Segments,
            FullStarEffects = gauges.Stars,
            ObjCollectParent = goals.Row("Goals", 14, Ui.Lift, 0),
            PrefabCollect = GoalIcon,
            boosterRoot = boosters.Row("Buttons", 45, 0, 4),
            AnchorBoardPositionTop = layout.AddChild("BoardTop", 0, BoardY + 420),
            AnchorBoardPositionBottom = layout.AddChild("BoardBottom", 0, BoardY - 420),
            PositionTopInfo = top,
            TweenValueScoreInfo = score,
            TweenValueCollectInfo = goals,
            TweenValueLevelInfo = level,
            TweenValueMoveInfo = moves,
            TweenValueOption = option,
            TweenValueBoosterButton = boosters,
        });
    }

    /// <summary>Makes a node pop up each time it appears.</summary>
    public static T PopsIn<T>(this T node, float time = 0.3f)
        where T : Node
    {
        // Scale is set from t alone, so a replay starts afresh whatever scale the last one left.
        node.Add(Animator.Once(time, t => node.SetScale(Ease.OutBack.At(t))));
        return node;
    }

    private static UIRect TopInfo(UIRect layout)
    {
        // The block hangs a little below the height that a tablet lifts it to.
        const float PhoneY = InGameUIOrientationPortrait.TabletTopInfoY - 12;
        var holder = layout.Group(SceneGame.BoardTopName).Anchored(Anchor.Top).At(0, SceneGame.BoardTopY);
        // The hanger's offset cancels both the holder's position and PhoneY, so the block's middle
        // lands on InformationY while its own local height stays PhoneY. The holder must be placed
        // first, because its position is read here.
        return holder.Group("Hanger", 0, InformationY - PhoneY - holder.LocalPosition.Y).Group("TopInfo", 0, PhoneY);
    }

    private static Text LevelNumber(UIRect parent)
    {
        // The word ends at -38 + 55 = 17 and the number starts at 76 - 50 = 26, so the gap holds
        // for any number of digits.
        parent.Title("Level", 34, -38, 0, 110).Align = TextAlign.Right;
        var number = parent.Title("", 34, 76, 0, 100);
        (number.Align, number.Color) = (TextAlign.Left, Theme.Gold);
        return number;
    }

    private static Text MoveCount(UIRect disc)
    {
        disc.Title("MOVES", 21, 0, 33, 90, Flavor.Pink);
        var count = disc.Title("", 64, 0, -11, 104, Flavor.Pink);
        count.Node.Add<Gradient>().ChangeColor(Color.White, Color.Hex(0xFFE9B8));
        return count;
    }

    private static InGameUICollectBlock GoalIcon(int goalCount)
    {
        // Up to two goals get the full 80; three get 68 and four get 51, which keeps the row
        // within 204 before spacing.
        float width = Math.Min(80, 204f / goalCount);
        var icon = new UIRect("Goal", width, 100);
        var holder = icon.Group("Picture", 0, 18);
        // The picture is drawn at 64 and scaled to fit: 58 wide for three goals, but 51 - 6 = 45
        // for four.
        holder.SetScale(Math.Min(58, width - 6) / 64);
        // The tick starts hidden, and its pop plays when it is activated. It takes the place of
        // the count, at nearly the same height.
        var check = icon.Group("Done", 0, -29).PopsIn();
        check.Icon("icons/tick", 0, 0, 36);
        check.Active = false;
        return icon.Add(new InGameUICollectBlock
        {
            ImageTarget = holder.Icon(null, 0, 0, 64),
            ObjCheck = check,
            TextTargetCount = icon.Heading("", 29, 0, -30, width - 4),
        });
    }
}
