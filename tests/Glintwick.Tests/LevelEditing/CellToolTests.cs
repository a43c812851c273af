/*
 * Tests the level editor's cell tools by clicking named controls and board cells, then comparing
 * the text of a cell, the strings written for the level or the pictures drawn. Clicks build on one
 * another: the open tab, the chosen tool and the painted cells carry over to the next click, so
 * their order matters. A plain cell with nothing on it reads "R".
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class CellToolTests : EditorTest
{
    /// <summary>Each step is a control to click, "*" for a click on the cell, or "!" for a right click on it.</summary>
    [Fact]
    public void ToolsLeaveTheCellAsTheyShould()
    {
        (string Steps, string Cell)[] cases =
        [
            ("Cells B1 * B2 * J * MK *", "R:B2:J:MK"),
            ("Cells B2 * * J * *", "R"),
            ("Blockers O1 * Chips N3V *", "N3V:O1"),
            ("Blockers O2.1 * Chips N3V *", "N3V"),
            ("Chips N1 * Blockers O4 * Eraser *", "R"),
            ("Chips E * Blockers WH * WV *", "E:WH:WV"),
            ("Blockers O1 * WH * WV * WH *", "R:O1:WV"),
            ("Paths ImgRibbon RBN01 * KNOT.2 *", "R:RBN01.2"),
            ("RBN03 * KNOT.2 *", "R:RBN03"),
            ("RBN01 * Blockers O2.1 *", "O2.1"),
            ("Blockers O2.1 * Paths ImgYarn CBTN.1 * YARN * CBTN.3 *", "R:YARN.3"),
            ("Blockers O2.3 * O8 * O8.S2.T1 *", "O8.S2.T1"),
            ("Paths G * GS *", "R"),
            ("Paths GS * Safe * ImgTunnel TN4 *", "R:GS:SAFE:TN4"),
            ("Paths BDS * BDE *", "R:BDE"),
            ("Paths DL Lock * Lock", "R:DLL"),
            ("Cells MK * B1 * Paths DU * Safe * G * BDE * Blockers WH * O9 * !", "R:DU:MK:SAFE"),
            ("Paths DU * G * Chips N1 * Cells SLOT * J * SLOT *", "R"),
        ];
        // The cases share one editor, so a tab or list opened by one serves the next: "RBN03 *
        // KNOT.2 *" relies on the ribbon list that the case before it opened. Reordering them can
        // break them.
        foreach (var (index, (steps, cell)) in cases.Index())
        {
            // Each case gets a cell of its own, nine to a row: index 10 goes to x 1, y 1.
            var (x, y) = (index % 9, index / 9);
            foreach (string step in steps.Split(' '))
            {
                // A second click with the same tool can take the item away again, which is why
                // "Cells B2 * * J * *" ends as "R".
                if (step is "*" or "!")
                    Editor.Paint(x, y, step == "*" ? PointerButton.Left : PointerButton.Right);
                else
                    Editor.Click(step);
            }

            // The steps stand on both sides only so that a failure names its case.
            Assert.Equal((steps, cell), (steps, Editor.Cell(x, y)));
        }
    }

    [Theory]
    [InlineData("Paths", "ImgRail", "RI1")]
    [InlineData("Paths", "ImgTunnel", "TN1")]
    [InlineData("Paths", "ImgRibbon", "RBN01")]
    [InlineData("Paths", "ImgYarn", "YARN")]
    [InlineData("Blockers", "O8", "O8.H1")]
    [InlineData("Blockers", "O11", "O11.1.H1")]
    [InlineData("Blockers", "O13", "O13.1")]
    public void AnItemThatOpensAListIsNoToolOfItsOwn(string tab, string opener, string inTheList)
    {
        Editor.Click(tab, opener);
        Editor.Paint(4, 4);
        // With just the opener clicked no tool is chosen, so painting leaves the cell alone and
        // asks for a choice, while the hint stays that of the opener.
        Assert.Equal(("", "R", "Pick one from the list first"), (Editor.Manager.SelectedSpriteKey, Editor.Cell(4, 4), Editor.Message));
        Assert.Equal(((Button)TestEditor.Find(opener)).Node.Get<Tip>()!.Text, Editor.Manager.Hint);

        Editor.Click(inTheList);
        Assert.Equal(inTheList, Editor.Manager.SelectedSpriteKey);
    }

    [Fact]
    public void AMilkGateIsTakenAwayByAClickOnIt()
    {
        Editor.Click("Paths", "GateEnter");
        Editor.Paint(2, 8);
        Editor.Click("GateExit");
        Editor.Paint(5, 0);
        // The second click on the same cell removes the exit, so only the entrance at 2, 8 is
        // left; -1-1 stands for no gate.
        Editor.Paint(5, 0);
        Assert.Equal("28-1-1", Editor.Board.GetWayJsonFormat().Replace(":", ""));

        Editor.Click("GateEnter");
        Editor.Paint(2, 8);
        Assert.Equal("-1-1:-1-1", Editor.Board.GetWayJsonFormat());
    }

    [Fact]
    public void NoMarkHidesARailsLabelOrAChocolatesNumber()
    {
        Editor.Click("Blockers", "O13", "O13.3");
        Editor.Paint(3, 3);
        Editor.Click("Paths", "Rail");
        Editor.Paint(4, 4);
        Editor.Paint(4, 5);
        Editor.Click("Tutorial");
        Editor.Paint(3, 3);
        Editor.Paint(4, 4);
        Editor.Click("GateEnter");
        Editor.Paint(3, 3);

        foreach (var (x, y, label) in (ReadOnlySpan<(int, int, string)>)[(3, 3, "1"), (4, 4, "(4,5)")])
        {
            var drawn = Scenes.Find("Pieces")!.Find($"{y}x{x}")!.GetAllInChildren<Graphic>();
            // The parts are taken in drawing order, so a higher index lies on top. A hand that
            // isn't found gives -1, which any label would beat, hence the check against 0 below.
            int hand = drawn.FindIndex(part => part is Image { Sprite.Name: "board/tutorial-hand" });
            int text = drawn.FindIndex(part => part is Text shown && shown.Value == label);
            Assert.True(hand >= 0 && text > hand, $"{label} is drawn under the hand.");
        }
    }

    [Fact]
    public void TheViewShowsWhatTheRecordHolds()
    {
        Editor.Click("Paths", "BDS");
        Editor.Paint(1, 1);
        Editor.Click("Safe");
        Editor.Paint(1, 1);
        Editor.Click("BDE");
        Editor.Paint(1, 1);
        // The exit has taken the place of BDS, but the safe mark stays beside it.
        Assert.False(Editor.Board.bringDownGenerator[1, 1]);
        Assert.Equal(["icons/arrow", "board/exit-arrow", "board/safe-mark"], Editor.Pictures(1, 1));

        // One right click takes only the exit and leaves the safe mark.
        Editor.Paint(1, 1, PointerButton.Right);
        Assert.Equal(["icons/arrow", "board/safe-mark"], Editor.Pictures(1, 1));
    }

    [Fact]
    public void ADragTouchesEveryCellOnItsWayOnce()
    {
        Editor.Click("J");
        // With J, a cell touched twice would end up clear again. The right drag then clears 6 to
        // 8, leaving 0 to 5 set.
        Editor.Host.Drag(Editor.PointOf(0, 2), Editor.PointOf(8, 2));
        Editor.Host.Drag(Editor.PointOf(6, 2), Editor.PointOf(8, 2), PointerButton.Right);

        Assert.Equal(
            [true, true, true, true, true, true, false, false, false],
            Enumerable.Range(0, 9).Select(x => Editor.Board.jellyTile[x, 2]));
    }

    [Fact]
    public void RailsLinkByTwoClicksOrByADrag()
    {
        Editor.Click("Paths", "Rail");
        Editor.Paint(0, 0);
        // After the first click the rail waits for its second cell, and the item shown turns red.
        Assert.Equal(Color.Red, Editor.Manager.ImageSelectedItemInfo.Color);
        Editor.Paint(5, 6);
        Editor.Paint(1, 1);
        // The same cell twice calls the link off, so 1, 1 stays plain.
        Editor.Paint(1, 1);
        // A drag links each cell to the next: 2, 3 to 3, 3, and that to 4, 3.
        Editor.Host.Drag(Editor.PointOf(2, 3), Editor.PointOf(4, 3));

        Assert.Equal(
            ["R:RAIL56", "R", "R:RAIL33", "R:RAIL43"],
            [Editor.Cell(0, 0), Editor.Cell(1, 1), Editor.Cell(2, 3), Editor.Cell(3, 3)]);
        Assert.False(Editor.Board.rail[1, 1] || Editor.Manager.isReadyNextRail);
    }

    [Fact]
    public void AThirdTutorialCellWaitsForAFreePlace()
    {
        Editor.Click("Paths", "Tutorial");
        foreach (int x in (int[])[1, 2, 3])
            Editor.Paint(x, 0);
        // There are two places and both are taken, so the third click changes nothing.
        Assert.Equal("Tutorial:1,0,2,0", Editor.Board.GetMapParamJsonFormat());

        // Frees the first place, which the next cell then takes, so 3,0 is written ahead of 2,0.
        Editor.Paint(1, 0);
        Editor.Paint(3, 0);
        Assert.Equal("Tutorial:3,0,2,0", Editor.Board.GetMapParamJsonFormat());
    }

    [Fact]
    public void NumberedChocolatesCloseRanks()
    {
        Editor.Click("Blockers", "O13", "O13.2");
        Editor.Host.Drag(Editor.PointOf(0, 0), Editor.PointOf(3, 0));
        // Of the four chocolates the second goes by this right click and the first is replaced by
        // O4. The last two must then count as 1 and 2.
        Editor.Paint(1, 0, PointerButton.Right);
        Editor.Click("O4");
        Editor.Paint(0, 0);

        Assert.Equal(["O4", "R", "O13.2:1", "O13.2:2"], Enumerable.Range(0, 4).Select(x => Editor.Cell(x, 0)));
    }

    [Fact]
    public void PartsAreOfferedOnlyWhereTheyFit()
    {
        Editor.Click("MovingPart", "Width", "2", "Down", "Move 0x8");
        Assert.Equal("0806:21", Editor.Board.GetMovingJsonFormat());
        bool Offered(int x, int y) => Editor.Manager.dicCellMovingButton[new(x, y)].IsOffered;
        // The taken place 0x8 stays offered so that a click can give it back. At 1x8 a second part
        // would overlap the first, which is 2 wide, and at 8x8 it would pass the last column.
        Assert.Equal(
            [true, false, true, false, false], [Offered(0, 8), Offered(1, 8), Offered(2, 8), Offered(8, 8), Offered(2, 1)]);

        // The second click on Move 0x8 removes the moving part, so its string is empty again.
        Editor.Click("Move 0x8", "RotatingPart", "Turn corner 1x1", "Size", "3", "Clockwise", "Turn 5x5");
        Assert.Equal(("", "11:2C,55:3R"), (Editor.Board.GetMovingJsonFormat(), Editor.Board.GetRotaitonJsonFormat()));
        // A part of size 3 at 3x3 would share cells with the one at 5x5.
        Assert.False(Editor.Manager.dicCellRotationButton[new(3, 3)].IsOffered);

        // A slot painted at 5x5 takes away the turning part there, while the one at 1x1 stays.
        Editor.Click("SLOT");
        Editor.Paint(5, 5);
        Assert.Equal("11:2C", Editor.Board.GetRotaitonJsonFormat());
    }
}
