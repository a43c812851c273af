/*
 * Builds the level hint popup and a looping HintBoard animation for each hint. Each picture method
 * lays out a board, lets Match make the one swap, and may add floors, blockers or figures whose
 * poses are timed from Matched and Settled. LevelHint then calls Refill, which drops chips into
 * the gaps that Match and Crush have left. The groups stay hidden until PopupLiteTutorial.SetData
 * shows one by its index.
 */
using static Glintwick.Game.HintBoard;

namespace Glintwick.Game;

/// <summary>The level hint and its eight moving pictures.</summary>
public static class HintTemplates
{
    /// <summary>
    /// Taken by position, so reordering Theme.Hues changes these colours. They only tint the
    /// bursts; the chips themselves come from the letters of the rows.
    /// </summary>
    private static readonly Hue Red = Theme.Hues[0], Biscuit = Theme.Hues[1], Gold = Theme.Hues[2], Ice = Theme.Hues[4];

    /// <summary>The columns of every picture's match.</summary>
    private static readonly int[] Line = [1, 2, 3];

    public static Popup LevelHint()
    {
        // The order must follow PopupLiteTutorial.tutorialDesc, since one index picks both: 1
        // shows Jail with the line about the Jail.
        Func<Node, HintBoard>[] pictures = [Three, Jail, Blocks, Tiles, Jelly, BringDown, GoldenCandy, Milk];
        var popup = new PopupLiteTutorial();
        var frame = new PopupFrame(popup, "How to Play", 590, 680);
        var well = frame.Root.Picture("widgets/well-dark", 0, 110, 524, 340).Node;
        popup.ObjTutorailGroups = Array.ConvertAll(pictures, Node (draw) =>
        {
            var group = well.Group(draw.Method.Name);
            group.SetScale(1.24f);
            group.Active = false;
            // Refill comes last because it reads which cells are empty; a piece crushed after it
            // would leave a gap that nothing fills.
            draw(group).Refill();
            return group;
        });
        popup.TextTutorialDesc = frame.Root.Sentence("", 32, 0, -134, 490, 110).Localizing();
        frame.Button("Got It!", 0, frame.ButtonRow, 300, popup.OnEventOK);
        return popup;
    }

    private static HintBoard Three(Node root) => MiddleRow(root, Line);

    private static HintBoard Jail(Node root)
    {
        // Column 3 is left out, so its red chip survives the match and only the jail over it
        // bursts.
        var board = MiddleRow(root, 1, 2);
        board.Burst(Put(board.Front, "blockers/jail", 3, 1), Place(3, 1), Biscuit);
        return board;
    }

    private static HintBoard Blocks(Node root)
    {
        var board = new HintBoard(root, "gbryg", "yrgrb", "b...y");
        board.Match(2, 1, Red, Line);
        // The dots in the bottom row leave room for these blocks. Each must be a piece before
        // Crush can remove it, and then two cells of the column are empty, so the top chip falls
        // from row 2 to row 0.
        foreach (int x in Line)
        {
            board.Piece("blockers/crunky-1", x, 0);
            board.Crush(x, 0, Biscuit);
        }

        return board;
    }

    private static HintBoard Tiles(Node root) => Tiled(MiddleRow(root, Line));

    private static HintBoard Jelly(Node root)
    {
        var board = MiddleRow(root, Line);
        // Columns 0 and 1 are covered from the start; 2 fills from 0.36 to 0.40 of the loop and 3
        // from 0.40 to 0.44.
        Spread(board, "board/jelly", first: 2, last: 3);
        Put(board.Floor, "board/jelly", 1, 0);
        Put(board.Floor, "board/jelly", 0, 0);
        return board;
    }

    private static HintBoard BringDown(Node root)
    {
        var board = new HintBoard(root, "gybgy", "bg.rb", "yrrby");
        var hat = board.Piece("chips/item-hat", 2, 1);
        var arrow = Put(board.Front, "board/exit-arrow", 2, -0.7f);
        // The red chip at (3, 1) moves down and completes the bottom row's three. Their burst
        // empties (2, 0), into which the hat falls.
        board.Match(3, 0, Red, Line);
        // Burst, unlike Crush, keeps the hat among the pieces, so Refill still drops it. It lands
        // by 0.57 and bursts at 0.70, hence the place one cell below its start.
        board.Burst(hat, Place(2, 0), Gold, Settled + 0.1f);
        board.Pose(t => arrow.SetScale(0.9f + 0.08f * Curve.Wave(t, 5)));
        Tick(board, 2, 0, Settled + 0.12f);
        return board;
    }

    private static HintBoard GoldenCandy(Node root)
    {
        var board = MiddleRow(root, Line);
        var buried = Put(board.Floor, "creatures/figure-small", 2, 1);
        var found = Put(board.Front, "creatures/figure-small", 2, 1);
        buried.LocalRotation = 90;
        // Two copies are needed because one lies under the chips and the other over them. They
        // change places as the rise starts at 0.46, after the tiles burst at 0.40; the turn goes
        // from 90 to -20 degrees.
        board.Pose(t =>
        {
            float risen = Ease.OutBack.At(Curve.Between(t, Matched + 0.1f, Settled + 0.05f));
            (buried.Active, found.Active, found.LocalRotation) = (risen == 0, risen > 0, 90 - 110 * risen);
            found.SetScale(1 + 0.45f * risen);
        });
        // The tiles are added after the buried figure so that they lie over it on the same floor.
        return Tiled(board);
    }

    private static HintBoard Milk(Node root)
    {
        var board = MiddleRow(root, Line);
        Spread(board, "board/milk", first: 1, last: 3);
        Put(board.Floor, "board/milk", 4, 1);
        Put(board.Front, "board/gate-arrow", 4.8f, 1).LocalRotation = 90;
        var friend = Put(board.Front, "creatures/gingerbread-wave", 0, 1);
        var look = friend.Require<Image>();
        var poses = Fx.Sprites("creatures/gingerbread-wave", "creatures/gingerbread-cheer");
        board.Pose(t =>
        {
            float way = Curve.Between(t, Settled, 0.84f);
            friend.LocalPosition = Place(4 * way, 1 + 0.15f * Math.Abs(Curve.Wave(way, 2))).WithZ();
            // The cast drops the fraction, so the first sprite stays until way reaches exactly 1,
            // at the end of the walk.
            look.Sprite = poses[(int)way];
        });
        return board;
    }

    /// <summary>A board whose middle row becomes three hearts, of which those in the given columns burst.</summary>
    private static HintBoard MiddleRow(Node root, params int[] columns)
    {
        // The red chip at (2, 2) trades places with the green one below, turning "yrgrb" into
        // "yrrrb".
        var board = new HintBoard(root, "gbryg", "yrgrb", "bybgy");
        board.Match(2, 1, Red, columns);
        return board;
    }

    private static HintBoard Tiled(HintBoard board)
    {
        foreach (int x in Line)
            board.Burst(Put(board.Floor, "blockers/rock-candy-1", x, 1), Place(x, 1), Ice, Matched + 0.04f);
        return board;
    }

    /// <summary>A floor that covers the middle row up to <paramref name="first"/>, and flows on after the match.</summary>
    private static void Spread(HintBoard board, string floor, int first, int last)
    {
        for (int x = 0; x <= last; x++)
        {
            var cell = Put(board.Floor, floor, x, 1).Require<Image>();
            // Declared inside the loop, so each pose captures its own start and the floor flows on
            // cell by cell.
            float start = Matched + (x - first) * 0.04f;
            if (x >= first)
                board.Pose(t => cell.Fill = Curve.Between(t, start, start + 0.04f));
        }
    }

    private static void Tick(HintBoard board, int x, int y, float time)
    {
        var tick = Put(board.Front, "icons/tick", x, y);
        board.Pose(t => tick.SetScale(1.2f * Ease.OutBack.At(Curve.Between(t, time, time + 0.06f))));
    }
}
