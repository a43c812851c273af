/*
 * Tests the editor's panels: weights, goals, generator menus, the top bar, the mode panels and the
 * level test form. The tests click controls by name and type into fields, then check the level or
 * board record, often together with what the panel shows. Input that a field refuses must leave
 * both as they were, while goal counts and weights take text that is no number as 0. The order of
 * clicks matters, since tabs and cells decide which panel and which record the next one reaches.
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class EditorMenuTests : EditorTest
{
    [Fact]
    public void WeightsShowTheirSharesAndStayInRange()
    {
        var menu = Editor.Manager.mainMenuDrop;
        Editor.Click("Colours", "Blue weight -");
        // The bars hold running sums: four weights of 25 give 0.25, 0.5, 0.75 and 1. Blue was at 0
        // already, so the click on its minus changes nothing.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 0, 0], menu.ImageGraphs.Select(bar => bar.Fill));
        Assert.Equal(("100%", Color.White), (menu.TextTotalProb.Value, menu.TextTotalProb.Color));

        Editor.Enter("Red weight", "100");
        Editor.Click("Red weight +", "Green weight +");
        // Red stays at its upper limit of 100 despite the plus, and Green goes from 25 to 26. The
        // sum of 176 is then shown as an alarm, with the graph faded.
        Assert.Equal([100, 25, 25, 26, 0, 0], Editor.Board.dropBlockProb);
        Assert.Equal(("176%", EditorUi.Alarm, 0.2f), (menu.TextTotalProb.Value, menu.TextTotalProb.Color, menu.groupGraph.Alpha));
    }

    /// <summary>An empty tab stays where the case before left it.</summary>
    [Fact]
    public void AFieldRefusesWhatIsNoCountAndKeepsItsValue()
    {
        (string Tab, string Field, string Typed, string Message, Func<int> Value)[] cases =
        [
            ("Colours", "Blue weight", "-3", "Below 0: -3", () => Editor.Board.dropBlockProb[4]),
            ("Stars", "Score 1", "1e3", "Not a number: 1e3", () => Editor.Level.scorePoint[0]),
            ("", "Score 3", "--5", "Not a number: --5", () => Editor.Level.scorePoint[2]),
            ("Mode", "Move reduction", "2x", "Not a number: 2x", () => Editor.Level.reducingMoveCount),
            ("Goals", "Count 1", "-10", "Below 0: -10", () => Editor.Level.collectBlocks[0].count),
        ];
        // A count is kept only for a goal with a code, so the goal is set first; 12 then gives the
        // last case a value other than 0 to keep.
        Editor.Click("Goals", "Goal 1", "N2");
        Editor.Enter("Count 1", "12");
        foreach (var (tab, field, typed, message, value) in cases)
        {
            if (tab.Length > 0)
                Editor.Click(tab);
            int before = value();
            Editor.Enter(field, typed);
            var input = (InputField)TestEditor.Find(field);
            // A refusal shows in three places: the message, the unchanged record and the field,
            // which goes back to the old number.
            Assert.Equal((field, message, before, $"{before}"), (field, Editor.Message, value(), input.Value));
        }
    }

    /// <summary>A goal count or a weight typed as text is 0; a number below 0 is refused, above.</summary>
    [Fact]
    public void TextThatIsNoNumberIsZeroInGoalCountsAndWeights()
    {
        (string Tabs, string Field, string Typed, Func<int> Value)[] cases =
        [
            ("Goals", "Count 1", "ten", () => Editor.Level.collectBlocks[0].count),
            ("Colours", "Red weight", "abc", () => Editor.Board.dropBlockProb[0]),
            ("Goal mode|BringDown|Mode", "Hat weight", "1e3", () => Editor.Level.dropBringDownProb[0]),
            ("Goal mode|RescueVS|Mode", "Jail weight", "--5", () => Editor.Level.bossThrowObsProbs[0]),
            ("Paths|GS", "Weight N1H", "lots", () => SpecialWeight("N1H")),
        ];
        Editor.Click("Goals", "Goal 1", "N2");
        foreach (var (tabs, field, typed, value) in cases)
        {
            Editor.Click(tabs.Split('|'));
            // The weights of a special generator belong to a cell, so one has to be painted before
            // its field can be used.
            if (tabs.StartsWith("Paths", StringComparison.Ordinal))
                Editor.Paint(6, 8);
            // A valid 12 goes in first, so the 0 found afterwards comes from the text and not from
            // the start.
            Editor.Enter(field, "12");
            Assert.Equal(12, value());

            Editor.Enter(field, typed);
            var input = (InputField)TestEditor.Find(field);
            Assert.Equal((field, 0, "0"), (field, value(), input.Value));
        }

        // The goal still has its code, but with a count of 0 it is left out of the string.
        Assert.Equal("", Editor.Level.GetCollectJsonFormat());

        int SpecialWeight(string name) => Editor.Board.dicGeneratorSpecialDropBlock.Values.Single()
            .dropBlocks[MapData.GetGeneratorSpecialBlockIndex(name)].prob;
    }

    [Fact]
    public void AGoalCountsOnlyOnceItHasACode()
    {
        Editor.Click("Goals", "Count 2 +");
        // Goal 2 has no code yet, so neither the plus nor the typed 9 may count.
        Editor.Enter("Count 2", "9");
        Assert.Equal(0, Editor.Level.collectBlocks[1].count);

        Editor.Click("Goal 2", "RB", "Count 2 +", "RB24");
        Editor.Paint(0, 2);
        Editor.Paint(0, 3);
        // The plus counts now that RB is chosen. Painting RB24 a second time leaves the first cell
        // plain, so the piece stands on one cell only.
        Assert.Equal(("RB:1", "R", "R:RB24"), (Editor.Level.GetCollectJsonFormat(), Editor.Cell(0, 2), Editor.Cell(0, 3)));

        Editor.Click("Clear goal");
        Assert.Equal("", Editor.Level.GetCollectJsonFormat());
    }

    [Fact]
    public void ShiftKeepsTheToolInHand()
    {
        Editor.Click("J");
        // Shift is held and not released, so the click on MK comes while it is down.
        Editor.Host.Send(InputEvent.Keyboard(Key.LeftShift, true));
        Editor.Click("MK");

        Assert.Equal("J", Editor.Manager.SelectedSpriteKey);
    }

    [Fact]
    public void GeneratorMenusWriteToTheirOwnCell()
    {
        Editor.Click("Paths", "G");
        Editor.Paint(1, 8);
        Editor.Paint(4, 8);
        Editor.Click("Entry 2", "Drop N2B");
        Editor.Paint(1, 8);
        Editor.Click("Entry 1");
        Editor.Host.Press(Key.D5);
        Editor.Click("Entry 7", "Drop N0W", "Drop RA");
        // After the second click on 1x8, the entries still go to 4x8: key 5 writes N5 to its first
        // one, and RA puts the seventh back to 0 after N0W.
        Assert.Equal("48=N5:N2B:0:0:0:0:0", Editor.Board.GetGeneratorDropJsonFormat());
        // Painted second, the generator at 4x8 is now number 1.
        Assert.Equal(new GeneratorLabel(1, IsHighlighted: true), Editor.Manager.LabelOf(Editor.Manager.GetSlot(new(4, 8))));

        Editor.Click("GS");
        Editor.Paint(6, 8);
        Editor.Enter("Weight N1H", "40");
        Editor.Enter("Weight N3", "lots");
        // The text typed for N3 became a weight of 0, and such weights aren't written.
        Assert.Equal("GS|68=N1H-40", Editor.Board.GetGeneratorSpecialDropJsonFormat());

        Editor.Paint(7, 8);
        // The 5 is still being typed when the right click takes the generator at 7x8 away; it must
        // not end up in the record of 6x8.
        Editor.Click("Weight N2");
        Editor.Host.Type("5");
        Editor.Paint(7, 8, PointerButton.Right);
        Assert.Equal("GS|68=N1H-40", Editor.Board.GetGeneratorSpecialDropJsonFormat());
    }

    [Fact]
    public void AToolThatIsPutDownClosesItsList()
    {
        // Going to the next level puts the tool down, and its menu has to close with it.
        Editor.Click("Paths", "G", "Next level");
        Assert.False(Editor.Manager.generatorMenu.IsLive);

        Editor.Click("G");
        Assert.True(Editor.Manager.generatorMenu.IsLive);
    }

    [Fact]
    public void TheTopBarAndTheModePanelsReachTheLevelRow()
    {
        Editor.Click("Goal mode", "BringDown", "Moves", "17 MOVE", "Stars");
        Editor.Enter("Score 2", "4500");
        Editor.Click("Stars", "Mode", "Hat weight +", "Hard level");
        Editor.Enter("Keep shown", "2");

        var row = new PacketGameLevelData(Editor.Level);
        // Each value comes from one control above; the hat weight went from 33 to 34 by one click
        // on its plus.
        Assert.Equal(
            (1, 17, 4500, 1, "KeepShow:2,Prob:34/33/34"),
            (row.game_mode, row.move_count, row.star_point_2, row.res_level, row.map_mode));
    }

    [Fact]
    public void NoLetteringIsSmallerThanFourteenUnits()
    {
        // Puts both kinds of generator and a linked rail on the board, so that their menus and
        // labels are measured too.
        Editor.Click("Paths", "G");
        Editor.Paint(0, 8);
        Editor.Click("GS");
        Editor.Paint(1, 8);
        Editor.Click("Rail");
        Editor.Paint(4, 4);
        Editor.Paint(8, 8);
        var scene = Editor.Manager.Node;
        var tooSmall = new HashSet<string>();
        // The size on screen is the fitted size times the node's scale, and 13.99 leaves room for
        // rounding at 14. Inactive panels count as well, and the set gathers every text that is
        // too small, so one failure lists them all.
        void Measure() => tooSmall.UnionWith(scene.GetAllInChildren<Text>(includeInactive: true)
            .Where(text => text.Value.Length > 0 && text.FittedSize * text.Node.Scale.X < 13.99f).Select(text => text.Value));

        foreach (string mode in Editor.Manager.topMenu.DropDownGameMode.Options)
        {
            Editor.Click("Goal mode");
            // Measured with the list of modes open and the mode chosen last in place; the final
            // mode is covered by the measuring of the hints below.
            Measure();
            Editor.Click(mode);
        }

        var hint = scene.GetInChildren<HintLine>()!.Node.Require<Text>();
        foreach (var tip in scene.GetAllInChildren<Tip>(includeInactive: true))
        {
            // The line shows one hint at a time, so each tip's text is put into it in turn and
            // fitted there.
            hint.Value = tip.Text;
            Measure();
        }

        Assert.True(tooSmall.Count == 0, string.Join('\n', tooSmall));
    }

    [Fact]
    public void TheLevelTestFormStartsOnlyWithSoundValues()
    {
        Scenes.Load(LevelTestScene.Name);
        (string, string, string, bool)[] cases = [("10", "5", "3", false), ("1", "1", "fast", false), ("1", "1", "2.5", true)];
        // Refused are a first level after the last and a scale that is no number. The start time
        // is static and stays set, so the case that starts has to come last.
        foreach (var (first, last, scale, starts) in cases)
        {
            Editor.Enter("First level", first);
            Editor.Enter("Last level", last);
            Editor.Enter("Time scale", scale);
            Editor.Click("Start");
            Assert.Equal(starts, SceneLevelTestToolStart.TestStartUnixTime > 0);
        }
    }
}
