/*
 * Checks blockers that stretch over several cells and leave together: yarn, held by buttons at its
 * ends, and ribbon, held by knots along its length. Yarn comes from the layout's text, whereas
 * ribbon is laid piece by piece by the Lay helper and linked through prevRibbon and nextRibbon.
 * The tests then wear down buttons or knots and check which pieces go.
 */
namespace Glintwick.Tests;

public sealed class ThreadTests
{
    [Fact]
    public void TheLastButtonUnravelsItsThreadUpToAButtonThatOtherThreadsHold()
    {
        using var game = TestGame.Play("""
            .        .      _:YARN.3
            _:YARN.2 _:YARN _:YARN.1
            """);
        // A hit on plain yarn does nothing. The next one takes the left button from 2 to 1, so all
        // four pieces remain.
        game.Hit(1, 0);
        game.Hit(0, 0);
        Assert.Equal(4, game.Count<Yarn>());
        game.Hit(0, 0);
        game.AssertBoard(". . Yarn\n_ _ Yarn");
        // The corner outlived the first thread because it also holds the upright one. When its
        // button goes, so does the end above it, although that button still had 3 levels.
        game.Hit(2, 0);
        Assert.Equal(0, game.Count<Yarn>());
    }

    [Fact]
    public void AThreadStillUnravelsAfterAnotherTookTheirCrossing()
    {
        using var game = TestGame.Play("""
            .        _:YARN.1 .
            .        _:YARN   .
            _:YARN.1 _:YARN   _:YARN.1
            .        _:YARN.1 .
            """);
        // The row takes the shared middle cell with it, leaving three of six pieces. The column
        // must still unravel across that gap.
        game.Hit(0, 1);
        Assert.Equal(3, game.Count<Yarn>());
        game.Hit(1, 3);
        Assert.Equal(0, game.Count<Yarn>());
    }

    [Fact]
    public void ARibbonRollsUpOnlyWhenItsLastKnotIsCut()
    {
        using var game = TestGame.Play("_ _ _ _\n_ _ _ _\n_ _ _ _");
        var pieces = Lay(game, (0, 0, "SR"), (1, 0, "H"), (2, 0, "TL"), (2, 1, "V"), (2, 2, "BR"), (3, 2, "SL"));
        pieces[1].CreateKnot(1, "H");
        pieces[3].CreateKnot(2, "V");
        // The first hit lands on a piece without a knot, the second cuts the single knot, and the
        // third takes the double knot from 2 to 1.
        game.Hit(0, 0);
        game.Hit(1, 0);
        game.Hit(2, 1);
        Assert.Equal((6, 1), (game.Count<Ribbon>(), pieces[3].knotLevel));

        game.Hit(2, 1);
        Assert.Equal(0, game.Count<Ribbon>());
        Assert.All(game.Board.Cells, cell => Assert.True(cell.gravity));
    }

    [Fact]
    public void ARingOfRibbonRollsUpFromBothSides()
    {
        using var game = TestGame.Play("_ _ _\n_ _ _");
        // Lay joins neighbours in path order and leaves the ends open; the assignment after it
        // closes the ring.
        var pieces = Lay(game, (1, 0, "H"), (2, 0, "TL"), (2, 1, "BL"), (1, 1, "H"), (0, 1, "BR"), (0, 0, "TR"));
        (pieces[0].prevRibbon, pieces[^1].nextRibbon) = (pieces[^1], pieces[0]);
        pieces[0].CreateKnot(1, "H");
        game.Hit(1, 0);
        Assert.Equal(0, game.Count<Ribbon>());
    }

    [Fact]
    public void ARibbonsLinksAreTurnedOutwardFromTheCutWhicheverWayTheyWereLaid()
    {
        using var game = TestGame.Play("_ _ _ _ _");
        var pieces = Lay(game, (0, 0, "SR"), (1, 0, "H"), (2, 0, "H"), (3, 0, "H"), (4, 0, "SL"));
        (pieces[3].prevRibbon, pieces[3].nextRibbon) = (pieces[4], pieces[2]);
        pieces[2].CreateKnot(1, "H");

        // The crush is made directly so that the links can be read before the ribbon is gone. On
        // either side of the cut, prevRibbon must lead back towards piece 2, including at piece 3,
        // whose links were swapped.
        game.Board.SlotCrush(2, 0);
        Assert.Equal([pieces[1], pieces[2], pieces[1], pieces[2], pieces[3]], pieces.Select(piece => piece.prevRibbon));
        game.Settle();
        game.AssertBoard("_ _ _ _ _");
    }

    private static List<Ribbon> Lay(TestGame game, params (int X, int Y, string Shape)[] path)
    {
        List<Ribbon> pieces = [];
        foreach (var (x, y, shape) in path)
        {
            var piece = game.Put<Ribbon>("Ribbon", x, y);
            piece.Initialize(shape);
            // The first piece has no predecessor, so its link is null and the back link is
            // skipped.
            piece.prevRibbon = pieces.LastOrDefault();
            piece.prevRibbon?.nextRibbon = piece;
            pieces.Add(piece);
        }

        return pieces;
    }
}
