/*
 * Builds the controls that hold a value: text fields, steppers, drop-down lists, sliders and
 * scrolling wells. Each method hangs a group from the parent, adds its pictures and returns the
 * control, or the scrolling column, for the caller to fill and read. Stepper builds on Field, and
 * NumberList on DropList, whose list is made by OpenList when it opens.
 */
namespace Glintwick.Editor;

// The controls that hold a value.
public static partial class EditorUi
{
    /// <summary>
    /// A list with more options than this goes on in a further column.
    /// </summary>
    private const int MostListRows = 15;
    private const float ListRowHeight = 26, ListPadding = 10;

    /// <summary>A text field whose value is taken when the edit ends.</summary>
    public static InputField Field(
        this Node parent, string name, float x, float y, float width, Action<string>? ended, int length = 3,
        float height = ControlHeight)
    {
        var box = parent.Group(name, x, y, width, height);
        box.Add(new Image("widgets/input") { BorderScale = 0.7f });
        var cursor = box.Picture("widgets/white", 0, 0, 2, 18);
        cursor.Color = Control;
        var label = box.Label("", 0, 0, width - 6, 16, Theme.Heading);
        return box.Add(new InputField { Label = label, Cursor = cursor.Rect, MaxLength = length, EditEnded = ended });
    }

    /// <summary>A field between a minus and a plus, 108 wide in all.</summary>
    public static InputField Stepper(this Node parent, string name, float x, float y, Action typed, Action<int> stepped)
    {
        // The buttons are 28 wide and centred 40 from the middle, so they reach 54 to each side,
        // and the field of 48 keeps a gap of 2. They report only -1 or 1: the caller works out the
        // new number, keeps it in range and writes it to the field.
        parent.GlyphButton($"{name} -", "minus", x - 40, y, () => stepped(-1));
        parent.GlyphButton($"{name} +", "plus", x + 40, y, () => stepped(1));
        // The typed text isn't passed on, so the handler has to read it from the returned field.
        return parent.Field(name, x, y, 48, _ => typed(), length: 4);
    }

    public static Dropdown DropList(this Node parent, string name, float x, float y, float width, Action<int>? changed)
    {
        var box = parent.Group(name, x, y, width, ControlHeight);
        var face = box.Picture("widgets/button-small", 0, 0, width, ControlHeight);
        face.Color = Theme.Cream;
        face.Node.Icon("widgets/dropdown-arrow", width / 2 - 13, 1, 11).Color = Theme.Heading;
        // The list template looks the dropdown up on its box because the object can't name itself
        // while it is being built. It reads Value at each opening, so the highlighted entry is the
        // current one.
        return box.Add(new Dropdown
        {
            Face = face.Node,
            Caption = face.Node.LeftLabel("", 8 - width / 2, 1, width - 28, 15, Theme.Heading),
            Changed = changed,
            ListTemplate = (options, pick) => OpenList(options, box.Require<Dropdown>().Value, width, pick),
        });
    }

    /// <summary>A list of the numbers in a range.</summary>
    public static Dropdown NumberList(
        this Node parent, string name, float x, float y, int lowest, int highest, Action<int> changed)
    {
        // The callback gets the number, but the dropdown's own Value stays an index. With a range
        // of 5 to 9, picking the third entry has index 2 and reports 7, and showing 7 means
        // setting Value to 2.
        var list = parent.DropList(name, x, y, 60, index => changed(lowest + index));
        // Both ends are included. A highest value more than one below the lowest makes Range
        // throw.
        list.Options = [.. Enumerable.Range(lowest, highest - lowest + 1).Select(number => $"{number}")];
        return list;
    }

    public static Slider NumberSlider(this Node parent, string name, float x, float y, float width, int lowest, int highest)
    {
        var track = parent.Group(name, x, y, width, ControlHeight);
        track.Picture("widgets/slider-track", 0, 0, width + 12, 14);
        var fill = track.Picture("widgets/slider-fill", 0, 0, width + 8, 10);
        var knob = track.Icon("widgets/knob", 0, 0, 28).Node;
        return track.Add(new Slider { Min = lowest, Max = highest, WholeNumbers = true, Fill = fill, Handle = knob });
    }

    /// <summary>A dark well with a scroll bar; returns the column that scrolls in it.</summary>
    public static UIRect ScrollWell(this Node parent, float x, float y, float width, float height)
    {
        parent.Plate(Well, x, y, width, height);
        // The view stops 10 short of the well's right edge, which leaves room for the track of 6
        // with a small gap on either side.
        var view = parent.Group("Scroll", x - 4, y, width - 12, height - 4).ScrollColumn(spacing: 2, padding: 2);
        var track = parent.Group("Track", x + width / 2 - 6, y, 6, height - 10);
        view.Thumb = track.Picture("widgets/scroll-thumb", 0, 0, 6, 32).Rect;
        return view.Content;
    }

    private static UIRect OpenList(IReadOnlyList<string> options, int current, float columnWidth, Action<int> pick)
    {
        // The division rounds up: 15 options fill one column, 16 need two and 31 need three. No
        // options give a list of padding alone.
        int columns = (options.Count + MostListRows - 1) / MostListRows, rows = Math.Min(options.Count, MostListRows);
        var list = new UIRect("List", columns * columnWidth + 2 * ListPadding, rows * ListRowHeight + 2 * ListPadding);
        list.Plate(Well, 0, 0, list.Size.X - 2, list.Size.Y - 2);
        list.Frame(Theme.Gold, 0, 0, list.Size.X, list.Size.Y);
        foreach (var (index, option) in options.Index())
        {
            // Entries run down a column before the next one starts, and the columns are centred as
            // a block: three of them stand at -1, 0 and 1 column widths.
            float x = (index / MostListRows - (columns - 1) / 2f) * columnWidth;
            // The first row is the highest; with 15 rows it lies 7 row heights above the middle.
            float y = ((rows - 1) / 2f - index % MostListRows) * ListRowHeight;
            // The loop's index is new in each pass, so every button picks its own entry.
            var entry = new Button { Clicked = () => pick(index) };
            list.Pressable(entry, option, "widgets/white-round-small", x, y, columnWidth - 2, ListRowHeight - 2);
            entry.Face!.Require<Image>().Color = index == current ? Chosen : Tile;
            entry.Face.LeftLabel(option, 8 - columnWidth / 2, 0, columnWidth - 12, 15);
        }

        return list;
    }
}
