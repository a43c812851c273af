namespace Glintwick.Game;

/// <summary>
/// Gives a popup its node, with the cream panel, the ribbon title and the close disc. Content goes on <see cref="Root"/>,
/// whose origin is the panel's middle, between <see cref="Bottom"/> and <see cref="Top"/>.
/// </summary>
public sealed class PopupFrame
{
    private const float RibbonDrop = 8;
    private const float CloseInset = 22;

    private readonly Popup popup;

    /// <summary>The panel is at most 600 wide.</summary>
    public PopupFrame(Popup popup, string title, float width, float height, bool closable = true)
    {
        this.popup = popup;
        Root = Bare(popup, width, height);
        (Title, Close) = Dress(Root, title, popup.OnEventClose);
        Close.Node.Active = closable;
        if (closable)
            popup.CloseTweeningButtons.Add(Close.Node);
    }

    public UIRect Root { get; }

    public Text Title { get; }

    public Button Close { get; }

    /// <summary>The highest y that is clear of the ribbon.</summary>
    public float Top => Root.Size.Y / 2 - 56;

    /// <summary>The lowest y that is clear of the trim.</summary>
    public float Bottom => -Root.Size.Y / 2 + 34;

    /// <summary>The y of a last row of buttons.</summary>
    public float ButtonRow => Bottom + 50;

    /// <summary>Gives a popup an empty node, for one that isn't a panel.</summary>
    public static UIRect Bare(Popup popup, float width = 0, float height = 0)
    {
        var root = new UIRect(popup.GetType().Name, width, height);
        root.Add(popup);
        return root;
    }

    /// <summary>Fills a rectangle with the panel, the ribbon and the close disc.</summary>
    public static (Text Title, Button Close) Dress(UIRect root, string title, Action? close)
    {
        var (width, top) = (root.Size.X, root.Size.Y / 2);
        float ribbonWidth = Math.Min(width - 110, 460);
        root.Panel(0, 0, width, root.Size.Y);
        var ribbon = root.Picture("widgets/ribbon", 0, top - RibbonDrop, ribbonWidth, 96).Node;
        return (
            ribbon.Title(title, 40, 0, 10, ribbonWidth - 130, Flavor.Pink),
            root.CloseButton(width / 2 - CloseInset, top - CloseInset, () => close?.Invoke()));
    }

    /// <summary>A candy button that pops in as the popup opens.</summary>
    public Button Button(
        string label, float x, float y, float width, Action clicked, Flavor flavor = Flavor.Green, string? icon = null)
    {
        var button = Root.Button(label, x, y, width, clicked, flavor, icon);
        popup.DefaultTweeningButtons.Add(button.Node);
        return button;
    }

    /// <summary>Makes a part pop in after a delay of its own.</summary>
    public T PopIn<T>(T part, float delay = 0.1f)
        where T : Node
    {
        popup.tweeningObjects.Add(new TweeningPopupObject(part, delay));
        return part;
    }

    /// <summary>Makes an item pop in after the one that was listed before it.</summary>
    public T PopInTurn<T>(T item)
        where T : Node
    {
        popup.ListTweenObjects.Add(item);
        return item;
    }
}
