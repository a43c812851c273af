namespace Glintwick.Game;

public static partial class Ui
{
    /// <summary>A button that looks like a sprite. Put whatever else it shows on its <c>Face</c>.</summary>
    public static T Pressable<T>(
        this Node parent, T button, string name, string sprite, float x, float y, float width, float height)
        where T : Button
    {
        var rect = parent.Group(name, x, y, width, height);
        button.Face = rect.Picture(sprite, 0, 0, width, height).Node;
        return rect.Add(button);
    }

    /// <summary>A candy button, named after its label, with an optional icon before the label.</summary>
    public static Button Button(
        this Node parent, string label, float x, float y, float width, Action clicked,
        Flavor flavor = Flavor.Green, string? icon = null)
    {
        const float Height = 88, IconSize = 44;
        var button = parent.Pressable(new Button { Clicked = clicked }, label, Flavored("button", flavor), x, y, width, Height);
        float iconRoom = icon is null ? 0 : IconSize + 8;
        var text = button.Face!.Title(label, 36, iconRoom / 2, Lift, width - 48 - iconRoom, flavor);
        if (icon is not null)
            button.Face!.Icon(icon, (IconSize - iconRoom - text.Extent.X) / 2, Lift, IconSize);
        return button;
    }

    /// <summary>A gold-rimmed disc with a white glyph.</summary>
    public static Button RoundButton(
        this Node parent, string name, string icon, float x, float y, Action clicked,
        Flavor flavor = Flavor.Green, float size = 76)
    {
        var button = parent.Pressable(new Button { Clicked = clicked }, name, Flavored("round", flavor), x, y, size, size);
        button.Face!.Icon(icon, 0, Lift / 2, size * 0.55f);
        return button;
    }

    /// <summary>The red disc, named "Close".</summary>
    public static Button CloseButton(this Node parent, float x, float y, Action clicked) =>
        parent.Pressable(new Button { Clicked = clicked }, "Close", "widgets/close", x, y, 68, 68);

    private static string Flavored(string piece, Flavor flavor) => $"widgets/{piece}-{flavor.ToString().ToLowerInvariant()}";
}
