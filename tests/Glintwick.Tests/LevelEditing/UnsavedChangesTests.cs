/*
 * Drives the level editor on a temporary tables folder and checks that an edited level isn't left
 * without a question, and that Cancel, Discard and Save each have their own outcome. Most tests
 * begin in OnEditedLevelTwo, which copies level 1, moves to level 2 and paints its corner cell to
 * R:B1. Leave then takes a way out by its label, and HasLeft tells from the editor's state whether
 * that way has been completed. The labels in WaysOut are the link between the two, so they have to
 * agree in all three places.
 */
using Glintwick.Editor;

namespace Glintwick.Tests;

public sealed class UnsavedChangesTests : IDisposable
{
    private const string Question = "Discard the changes to level 2?";

    // Two episodes, so that there is another to choose.
    private readonly TempFolder folder = TestEditor.Tables([.. Enumerable.Repeat((GoalTarget.Score, 1), 46)]);

    /// <summary>
    /// A label without a case in Leave is clicked as a button of that name, and one without an arm
    /// in HasLeft is judged by whether the application was asked to quit.
    /// </summary>
    public static TheoryData<string> WaysOut =>
        ["Previous level", "Next level", "Level list", "Episode list", "New episode", "Paste", "Escape", "Close"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void EveryWayOutAsksAndCancelKeepsTheEdit(string way)
    {
        using var editor = OnEditedLevelTwo();
        // Taken after the edit, which so far lives in the editor alone; equal contents later show
        // that neither answer wrote to the folder.
        string before = TestEditor.Contents(folder);

        Leave(editor, way);
        Assert.Equal(Question, editor.PopupText);
        editor.Answer("Cancel");
        Assert.Equal(
            (2, "LEVEL 2", "1 (1~45)", "R:B1", false, true, before),
            (editor.Level.gid, editor.Manager.topMenu.DropDownLevel.Caption.Value,
                editor.Manager.topMenu.DropDownEpisode.Caption.Value, editor.Cell(0, 0), Application.IsQuitRequested,
                editor.Manager.ObjUnsavedMark.Active, TestEditor.Contents(folder)));

        // Leaving a second time shows that Cancel didn't use up the question or the edit.
        Leave(editor, way);
        editor.Answer("Discard");
        Assert.True(HasLeft(editor, way), way);
        Assert.Equal(before, TestEditor.Contents(folder));
    }

    /// <summary>
    /// Level 2 has no goal, so Save leads to a second question, and the move goes on after its Yes.
    /// </summary>
    [Theory]
    [InlineData("Next level")]
    [InlineData("Close")]
    public void SaveKeepsTheEditAndThenGoes(string way)
    {
        using var editor = OnEditedLevelTwo();

        Leave(editor, way);
        editor.Answer("Save");
        Assert.Equal("Level 2 can't be won as it stands: it has no goal.\nSave it all the same?", editor.PopupText);
        editor.Answer("Yes");
        Assert.True(HasLeft(editor, way), way);
        // By now the editor is on level 3 or quitting, so the tile is looked up in a MapData built
        // anew for level 2.
        Assert.Equal("R:B1", new MapData(2).CurrentMapBoardData.GetSlotInfoJsonFormat(0, 0, GoalTarget.Score));
    }

    [Fact]
    public void AFailedSaveStaysOnTheLevel()
    {
        using var editor = OnEditedLevelTwo();
        // A directory under the temporary file's name makes writing that file fail.
        Directory.CreateDirectory(folder[LevelStore.BoardFile + ".tmp"]);

        editor.Click("Level", "LEVEL 5");
        editor.Answer("Save");
        editor.Answer("Yes");
        Assert.StartsWith("Saving failed.", editor.PopupText);
        Assert.Equal((2, "LEVEL 2", "R:B1"), (editor.Level.gid, editor.Manager.topMenu.DropDownLevel.Caption.Value, editor.Cell(0, 0)));
    }

    [Fact]
    public void TheMarkFollowsTheDifferenceFromTheSavedLevel()
    {
        using var editor = new TestEditor(folder.Path);
        // Read after a Step each time, which gives the editor a frame to bring the mark up to
        // date.
        bool IsMarked() => editor.Manager.ObjUnsavedMark.Active;
        Assert.False(IsMarked());

        editor.Click("Cells", "B1");
        editor.Paint(0, 0);
        editor.Host.Step();
        Assert.True(IsMarked());

        // Taken back, the edit leaves nothing to save.
        editor.Paint(0, 0);
        editor.Host.Step();
        Assert.False(IsMarked());

        editor.Click("Moves", "7 MOVE");
        editor.Host.Step();
        Assert.True(IsMarked());
        editor.Confirm("Save");
        editor.Host.Step();
        Assert.False(IsMarked());

        // Nothing but a change asks: Escape on a saved level quits at once.
        editor.Host.Press(Key.Escape);
        editor.Host.Step();
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void AnEscapeThatEndsATypedValueIsNoWayOut()
    {
        using var editor = OnEditedLevelTwo();
        editor.Click("Stars", "Score 1");
        editor.Host.Type("12");
        editor.Host.Press(Key.Escape);
        editor.Host.Run(1);

        Assert.Equal((null, false), (editor.PopupText, Application.IsQuitRequested));
    }

    /// <summary>
    /// Discard is answered before the episode is made, and making it can still fail. The edit
    /// therefore has to outlast that answer, mark included.
    /// </summary>
    [Fact]
    public void ANewEpisodeThatFailsKeepsTheEdit()
    {
        using var editor = OnEditedLevelTwo();
        Directory.CreateDirectory(folder[LevelStore.BoardFile + ".tmp"]);

        editor.Click("New episode");
        editor.Answer("Discard");
        editor.Answer("Yes");
        Assert.StartsWith("Saving failed.", editor.PopupText);
        editor.Answer("OK");
        Assert.Equal((2, "R:B1", true), (editor.Level.gid, editor.Cell(0, 0), editor.Manager.ObjUnsavedMark.Active));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Level 1 is copied, for a paste, and level 2 is given a tile.</summary>
    private TestEditor OnEditedLevelTwo()
    {
        var editor = new TestEditor(folder.Path);
        // The clicks run in order: level 1 is copied before the move to level 2, and B1 is then
        // the brush for Paint.
        editor.Click("Copy", "Next level", "Cells", "B1");
        editor.Paint(0, 0);
        editor.Host.Step();
        Assert.True(editor.Manager.ObjUnsavedMark.Active);
        return editor;
    }

    private static void Leave(TestEditor editor, string way)
    {
        switch (way)
        {
            case "Level list": editor.Click("Level", "LEVEL 5"); break;
            case "Episode list": editor.Click("Episode", "2 (46~90)"); break;
            case "Escape": editor.Host.Press(Key.Escape); break;
            case "Close": Application.Close(); break;
            default: editor.Click(way); break;
        }

        editor.Host.Step();
    }

    /// <summary>
    /// Two ways don't end on another level. "New episode" counts as left once its next question
    /// shows, and "Paste" stays on level 2 but replaces R:B1 with the R copied from level 1.
    /// Episode 2 opens on level 46, as an episode spans 45 levels.
    /// </summary>
    private static bool HasLeft(TestEditor editor, string way) => way switch
    {
        "Previous level" => editor.Level.gid == 1,
        "Next level" => editor.Level.gid == 3,
        "Level list" => editor.Level.gid == 5,
        "Episode list" => editor.Level.gid == 46,
        "New episode" => editor.PopupText == "Makes 45Level. Proces ?",
        "Paste" => (editor.Message, editor.Cell(0, 0)) == ("1 check", "R"),
        _ => Application.IsQuitRequested,
    };
}
