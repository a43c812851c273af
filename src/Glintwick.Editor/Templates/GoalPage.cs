/*
 * Builds the Goals tab and ties it to a MapToolMainMenuCollect, which it also stores in the
 * manager. Cards and steppers are appended to the menu's lists in index order, so position i in
 * each of these lists belongs to goal i. A card reports its index and a goal tile reports its
 * node's name as the goal code. The figures hang below the goal list as a sub-palette.
 */
namespace Glintwick.Editor;

/// <summary>The Goals tab: four cards, the list of what a goal can count, and the hidden figures.</summary>
public static class GoalPage
{
    /// <summary>
    /// The cards share the width evenly; with four goals their middles lie at 1/8, 3/8, 5/8 and 7/8
    /// of it.
    /// </summary>
    private const float CardPitch = Sheet.Width / MapData.MaxCollect;

    public static void Fill(Sheet page, MapToolManager manager)
    {
        var menu = manager.mainMenuCollect = page.Root.Add<MapToolMainMenuCollect>();
        // Both rows are taken once, before the loop, so that all cards share one height and all
        // steppers another.
        var (group, cardY, countY) = (new ToggleGroup { AllowsNone = true }, page.Line(54), page.Line(36));
        // Each pass of a foreach has its own index for the callbacks to capture; the counter of a
        // for loop would be shared and end at MaxCollect for all of them.
        foreach (int index in Enumerable.Range(0, MapData.MaxCollect))
        {
            float x = (index + 0.5f) * CardPitch;
            AddCard(page.Root, menu, index, x, cardY, group);
            menu.InputCollectCount.Add(page.Root.Stepper(
                $"Count {index + 1}", x, countY,
                () => menu.OnChangedInputText(index), step => menu.OnPressControlCountButton(index, step)));
        }

        var note = page.Below("Goal note", isShown: true);
        note.Line(8);
        note.Note("Click a goal to choose what it counts, then set how many. A level needs at least one goal to be won.");

        var list = page.Below("Goal list");
        menu.ObjListSelectCollectBlock = list.Root;
        // The loop watches the list, so the note gives way whenever the list is active and returns
        // when it isn't.
        note.Root.Add(Animator.Loop(1, _ => note.Root.Alpha = list.Root.Active ? 0 : 1));
        float y = list.Line(36);
        list.Root.Caption("What the goal counts", 2, y, 300);
        list.Root.TextButton(
            "Clear goal", Sheet.Width - 56, y, 108, () => menu.OnPressSelectBlock(MapToolMainMenuCollect.NoGoal));
        foreach (var item in list.Tiles(GoalCatalog.Goals))
            item.Clicked = () => menu.OnPressSelectBlock(item.Node.Name);
        menu.ObjListSelectRescueBear =
            list.SubPalette(
                new MapToolSelectObjectRescueBear(), MenuType.Collect, "Hidden figures", GoalCatalog.Figures, columns: 9);
    }

    private static void AddCard(Node page, MapToolMainMenuCollect menu, int index, float x, float y, ToggleGroup group)
    {
        const float Width = 110, Height = 50;
        var toggle = new Toggle { Group = group, Changed = _ => menu.OnChangedToggleBlocks(index) };
        var face = page.Pressable(toggle, $"Goal {index + 1}", "widgets/white-round-small", x, y, Width, Height).Face!;
        face.Require<Image>().Color = EditorUi.Tile;
        face.Plate(EditorUi.Well, -28, 0, 44, 42);
        face.Label($"Goal {index + 1}", 24, 0, 56, 16).Font = Theme.TitleFont;
        // The mark is drawn on the face, and the face is made from the toggle, so it can only be
        // set afterwards.
        toggle.OnMark = face.Frame(Color.Red, 0, 0, Width + 4, Height + 4).Node;
        menu.ImageBlocks.Add(face.Icon(null, -28, 0, 38));
        menu.ToggleCollectBlocks.Add(
            toggle.WithTip("Click to choose what this goal counts. A goal with a count of 0 isn't saved."));
    }
}
