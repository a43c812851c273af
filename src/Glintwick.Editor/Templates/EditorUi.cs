/*
 * Extends Node with the small pieces that the editor's pages are put together from. The text
 * methods build on each other, from Label through LeftLabel to Caption, while the buttons go
 * through Small, which makes a tinted face, and Lettering, which writes on it. Each public method
 * returns what it made, so a caller can adjust it or chain WithTip.
 */
namespace Glintwick.Editor;

/// <summary>The editor's compact lettering and buttons. Like <see cref="Ui"/>'s pieces, each is centred on (x, y).</summary>
public static partial class EditorUi
{
    public const float SmallText = 14, ControlHeight = 30;

    public static readonly Color Alarm = Color.Hex(0xFF5C70);
    public static readonly Color Well = Color.Hex(0x1D0B45);
    public static readonly Color Tile = Color.Hex(0x45287F);
    public static readonly Color Control = Color.Hex(0x7A4FD0);
    /// <summary>
    /// Marks what is on or picked: the lit face of a Choice and the current entry of an open list.
    /// </summary>
    public static readonly Color Chosen = Color.Hex(0xF0478F);

    /// <summary>A flat rounded plate.</summary>
    public static Image Plate(this Node parent, Color color, float x, float y, float width, float height)
    {
        // The sprite is white, so tinting it gives exactly the colour asked for.
        var plate = parent.Picture("widgets/white-round-small", x, y, width, height);
        plate.Color = color;
        return plate;
    }

    public static Image Frame(this Node parent, Color color, float x, float y, float width, float height)
    {
        var frame = parent.Picture("widgets/white-frame", x, y, width, height);
        (frame.Color, frame.BorderScale) = (color, 0.75f);
        return frame;
    }

    /// <summary>One centred line in the body font.</summary>
    public static Text Label(
        this Node parent, string text, float x, float y, float width, float size = SmallText, Color? color = null) =>
        parent.Group("Label", x, y, width, size * 1.5f)
            .Add(new Text(Theme.BodyFont, size, text) { Color = color ?? Color.White });

    /// <summary>A line that starts at <paramref name="left"/>.</summary>
    public static Text LeftLabel(
        this Node parent, string text, float left, float y, float width, float size = 16, Color? color = null)
    {
        // Labels are placed by their centre, so a left edge of 10 and a width of 100 put the
        // centre at 60. Without the left alignment the text would sit in the middle of that width.
        var label = parent.Label(text, left + width / 2, y, width, size, color);
        label.Align = TextAlign.Left;
        return label;
    }

    /// <summary>A gold heading that starts at <paramref name="left"/>.</summary>
    public static Text Caption(this Node parent, string text, float left, float y, float width)
    {
        // The title font is set afterwards because Label creates its text in the body font.
        var caption = parent.LeftLabel(text, left, y, width, 16, Theme.Gold);
        caption.Font = Theme.TitleFont;
        return caption;
    }

    /// <summary>Quiet sentences that hang from their top-left corner.</summary>
    public static Text Note(this Node parent, string text, float left, float top, float width, int lines = 2)
    {
        // Each line is given a height of 20, so three lines make a box of 60 whose centre lies 30
        // below the top. The caller has to count the lines, as the height doesn't follow the text.
        float height = lines * 20;
        var note = parent.Sentence(text, 15, left + width / 2, top - height / 2, width, height, Theme.Lilac);
        note.Align = TextAlign.Left;
        return note;
    }

    /// <summary>
    /// Returning the same widget as its own type lets a call be chained while a button is built.
    /// Each call adds a further Tip to the node, so it is meant to be used once per widget.
    /// </summary>
    public static T WithTip<T>(this T widget, string tip)
        where T : Widget
    {
        widget.Node.Add(new Tip(tip));
        return widget;
    }

    /// <summary>A tip that is worked out whenever it is shown.</summary>
    public static T WithTip<T>(this T widget, Func<string> tip)
        where T : Widget
    {
        // The function is kept rather than called here, so it must stay valid for as long as the
        // widget does.
        widget.Node.Add(new Tip(tip));
        return widget;
    }

    /// <summary>A small button, named after its label.</summary>
    public static Button TextButton(this Node parent, string label, float x, float y, float width, Action clicked)
    {
        var button = parent.Small(new Button { Clicked = clicked }, label, x, y, width, ControlHeight, Control);
        // The face exists only once Small has passed the button through Pressable, so the
        // lettering has to come second.
        button.Face!.Lettering(label, width);
        return button;
    }

    /// <summary>A square button with a white glyph.</summary>
    public static Button GlyphButton(
        this Node parent, string name, string glyph, float x, float y, Action clicked, float turn = 0)
    {
        var button = parent.Small(new Button { Clicked = clicked }, name, x, y, 28, ControlHeight, Control);
        // The turn applies to the glyph alone, so one icon can serve several directions while the
        // button stays upright.
        button.Face!.Icon($"icons/{glyph}", 0, 1, 18).Node.LocalRotation = turn;
        return button;
    }

    /// <summary>A button, named after its label, that stays pink while it is on.</summary>
    public static Toggle Choice(
        this Node parent, string label, float x, float y, float width, Action<bool> changed, ToggleGroup? group = null)
    {
        var toggle = parent.Small(new Toggle { Changed = changed, Group = group }, label, x, y, width, ControlHeight, Control);
        // The lit picture covers the whole face and is shown as the toggle's OnMark. The lettering
        // is added after it, as it would otherwise be hidden while the toggle is on.
        var lit = toggle.Face!.Picture("widgets/button-small", 0, 0, width, ControlHeight);
        (lit.Color, toggle.OnMark) = (Chosen, lit.Node);
        toggle.Face!.Lettering(label, width);
        return toggle;
    }

    /// <summary>A tick box at <paramref name="left"/>, with its label after it.</summary>
    public static Toggle Check(this Node parent, string label, float left, float y, float width, bool isOn, Action<bool> changed)
    {
        const float Box = 24;
        var row = parent.Group(label, left + width / 2, y, width, Box + 2);
        // Offsets count from the row's centre. With a width of 124 the box is centred at -50 and
        // starts at -62, the row's left edge; the label starts at -32, 6 after the box.
        var face = row.Picture("widgets/checkbox", (Box - width) / 2, 0, Box, Box).Node;
        row.LeftLabel(label, Box + 6 - width / 2, 0, width - Box - 6, 15);
        var toggle = row.Add(
            new Toggle { Face = face, OnMark = face.Picture("widgets/checkbox-on", 0, 0, Box, Box).Node, Changed = changed });
        // The starting state is set once the mark is in place, and quietly, since it isn't a
        // choice made by the user.
        toggle.SetQuietly(isOn);
        return toggle;
    }

    /// <summary>
    /// Being generic, it hands a Toggle back as a Toggle, so Choice can go on to set its OnMark.
    /// </summary>
    private static T Small<T>(this Node parent, T button, string name, float x, float y, float width, float height, Color color)
        where T : Button
    {
        parent.Pressable(button, name, "widgets/button-small", x, y, width, height).Face!.Require<Image>().Color = color;
        return button;
    }

    /// <summary>
    /// The text is 4 narrower than the face and sits 1 above its middle.
    /// </summary>
    private static void Lettering(this Node face, string label, float width) =>
        face.Label(label, 0, 1, width - 4, 15).Font = Theme.TitleFont;
}
