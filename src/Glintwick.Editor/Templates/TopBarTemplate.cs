/*
 * Builds the bar along the top of the editor and the score panel that goes with it. AddTo places
 * the controls around the bar's centre, wires them to the handlers of manager.topMenu, and stores
 * the lists, goal slots and score fields in that menu, so topMenu has to be set before the call.
 * The score panel is a child of the canvas and not of the bar, and starts hidden; the Stars toggle
 * calls the menu to show or hide it.
 */
namespace Glintwick.Editor;

/// <summary>The bar along the top of the editor.</summary>
public static class TopBarTemplate
{
    private const float BarY = 324, ControlY = -9, CaptionY = 18, GoalPitch = 60;
    private const int LongestFolderShown = 70, LongestFolderInBar = 34;

    public static void AddTo(Node canvas, MapToolManager manager, string folder)
    {
        var menu = manager.topMenu;
        var bar = canvas.Plate(EditorUi.Well.WithAlpha(0.92f), 0, BarY, 1266, 64).Node;
        // Takes the left edge, while DropList takes the middle: Episode, at -624 and 128 wide, is
        // centred on -560.
        Dropdown List(string caption, float left, float width, Action<int> changed, string tip)
        {
            bar.Caption(caption, left + 2, CaptionY, width);
            return bar.DropList(caption, left + width / 2, ControlY, width, changed).WithTip(tip);
        }

        const string Unsaved = " Asks first about changes that aren't saved.";
        menu.DropDownEpisode = List("Episode", -624, 128, menu.OnSelectDropDownEpisode, "Opens another episode." + Unsaved);
        menu.DropDownLevel = List(
            "Level", -456, 124, menu.OnSelectDropDownLevel,
            "Opens another level; an X marks an empty one, a dot a level with changes that aren't saved.");
        // Hangs from the Level list's caption, so that list has to exist first. ShowUnsavedMark
        // later moves the mark within the caption's own coordinates.
        manager.ObjUnsavedMark = AddUnsavedMark(menu.DropDownLevel.Caption.Node);
        bar.GlyphButton("Previous level", "chevron", -472, ControlY, menu.OnPressButtonPrevLevel, 180)
            .WithTip("Opens the level before." + Unsaved);
        bar.GlyphButton("Next level", "chevron", -316, ControlY, menu.OnPressButtonNextLevel)
            .WithTip("Opens the next level." + Unsaved);
        menu.DropDownGameMode =
            List("Goal mode", -292, 156, menu.OnSelectDropDownGameMode, "The kind of level. Its settings are on the Mode tab.");
        menu.DropDownMoveCount = List("Moves", -128, 98, menu.OnSelectDropDownMoveCount, "How many moves the player has.");
        bar.Caption("Scores", -20, CaptionY, 68);
        bar.Choice("Stars", 11, ControlY, 66, menu.ToggleScoreDetailPanel)
            .WithTip("Shows or hides the scores that earn each star.");
        AddGoalSummary(bar, menu, left: 54);

        bar.TextButton("New episode", 360, ControlY, 104, menu.OnPressButtonNewEpisode)
            .WithTip("Adds 45 empty levels after the last episode." + Unsaved);
        string shownFolder = Shorten(folder, LongestFolderShown);
        // Where the levels go is always in sight, since the game plays them from there.
        var savesIn = bar.LeftLabel($"Saves in {Shorten(folder, LongestFolderInBar)}", 150, CaptionY, 262, 14, Theme.Lilac);
        (savesIn.Align, savesIn.Node.Name) = (TextAlign.Right, "Saves in");
        menu.ButtonPlay = Candy(bar, "Play", 468, "widgets/button-blue", Flavor.Blue, menu.OnPressButtonGamePlay)
            .WithTip("Plays the level as it stands. Quit the level to come back here.");
        // The tip is a function, so it looks at MapData.main when it is called and not when the
        // bar is built. Describe gives null for a level with nothing to tell, and then the plain
        // text is used.
        menu.ButtonSaveMobile = Candy(bar, "Save", 574, "widgets/button-green", Flavor.Green, menu.OnPressButtonSaveMobile)
            .WithTip(() => LevelCheck.Describe(MapData.main) is { } fault
                ? $"{fault} Saves it all the same, in {shownFolder}"
                : $"Saves the level in {shownFolder}");
        AddScorePanel(canvas, menu);
    }

    /// <summary>
    /// Keeps the end of the path. The limit doesn't count the dots: 40 characters cut to 34 come
    /// out 37 long, and a path of just 34 stays whole.
    /// </summary>
    private static string Shorten(string folder, int longest) =>
        folder.Length > longest ? "..." + folder[^longest..] : folder;

    /// <summary>A pink dot after the level's name.</summary>
    private static Node AddUnsavedMark(Node caption)
    {
        var mark = caption.AddChild("Unsaved");
        mark.Plate(EditorUi.Chosen, 0, 0, 12, 12);
        mark.Active = false;
        return mark;
    }

    private static Button Candy(Node bar, string label, float x, string sprite, Flavor flavor, Action clicked)
    {
        var button = bar.Pressable(new Button { Clicked = clicked }, label, sprite, x, -2, 104, 54);
        button.Face!.Title(label, 22, 0, Ui.Lift, 80, flavor);
        return button;
    }

    private static void AddGoalSummary(Node bar, MapToolTopMenu menu, float left)
    {
        bar.Caption("Goals", left + 2, CaptionY, 80);
        // The plate's width follows MapData.MaxCollect, but its middle stays two slots from the
        // left, which centres it on a run of four.
        bar.Plate(EditorUi.Tile, left + 2 * GoalPitch + 2, ControlY, MapData.MaxCollect * GoalPitch + 4, 32);
        // The three lists grow together, so one index finds a goal's node, icon and count. Icon
        // and text start empty.
        for (int i = 0; i < MapData.MaxCollect; i++)
        {
            var goal = bar.AddChild("GoalSummary", left + 2 + i * GoalPitch, ControlY);
            menu.ObjCollectInfos.Add(goal);
            menu.ImageCollectBlock.Add(goal.Icon(null, 14, 0, 26));
            menu.TextCollectCount.Add(goal.LeftLabel("", 28, 0, 34, 15));
        }
    }

    private static void AddScorePanel(Node canvas, MapToolTopMenu menu)
    {
        var panel = menu.ObjScorePanel = canvas.Panel(11, 214, 236, 156, "widgets/panel-plum");
        panel.Active = false;
        for (int stars = 1; stars <= 3; stars++)
        {
            // A copy for the handler below: a for loop has one variable for all its rounds, so a
            // handler that captured stars would read 4 once the loop is over.
            int index = stars - 1;
            float y = 42 - index * 40;
            for (int star = 0; star < stars; star++)
                panel.Icon("widgets/star-on", -82 + star * 26, y, 28);
            menu.InputTextScore.Add(
                panel.Field($"Score {stars}", 46, y, 104, _ => menu.OnValueChangedInputScore(index), length: 9));
        }
    }
}
