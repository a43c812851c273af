namespace Glintwick.Game;

/// <summary>The pieces that screens are built from. Each is added to a parent, centred on (x, y).</summary>
public static partial class Ui
{
    /// <summary>How far the visible face of a button, panel or disc lies above its middle; the rest is shadow.</summary>
    public const float Lift = 3;

    /// <summary>The least size of any text, in the units of which the screen is 640 wide: 11 pixels in a small window.</summary>
    public const float Readable = 18;

    public static UIRect Group(this Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild(new UIRect(name, width, height).At(x, y));

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(this Node parent, string sprite, float x = 0, float y = 0)
    {
        var size = Resources.Sprite(sprite).Size;
        return parent.Picture(sprite, x, y, size.X, size.Y);
    }

    /// <summary>A sprite stretched, or nine-sliced, to a size.</summary>
    public static Image Picture(this Node parent, string sprite, float x, float y, float width, float height) =>
        parent.Group(sprite, x, y, width, height).Add(new Image(sprite));

    /// <summary>A sprite, which may be set later, fitted into a square.</summary>
    public static Image Icon(this Node parent, string? sprite, float x, float y, float size) =>
        parent.Group("Icon", x, y, size, size)
            .Add(new Image(sprite is null ? null : Resources.Sprite(sprite)) { KeepAspect = true });

    /// <summary>A plate that keeps the pointer from whatever lies behind it.</summary>
    public static UIRect Panel(this Node parent, float x, float y, float width, float height, string sprite = "widgets/panel")
    {
        var panel = parent.Picture(sprite, x, y, width, height).Rect;
        panel.Add<Widget>();
        return panel;
    }

    /// <summary>A flat colour over the whole window.</summary>
    public static Image Cover(this Node parent, string name, Color color)
    {
        var cover = parent.Group(name);
        cover.Add<Bleed>();
        return cover.Add(new Image("widgets/white") { Color = color });
    }

    /// <summary>The bar along the bottom. It reaches far below the screen, and past the window's sides.</summary>
    public static UIRect BottomBar(this Node parent, float top)
    {
        const float Depth = 3000, Corner = 40;
        var span = parent.Group("Bar", 0, top - Depth / 2, 0, Depth);
        span.Add(new Bleed { WidthOnly = true });
        span.Picture("widgets/hud-bar").Rect.Stretch(left: -Corner, right: -Corner);
        return span;
    }

    /// <summary>Slowly turning rays, for something precious to stand in.</summary>
    public static Node Spotlight(this Node parent, float x, float y, float size)
    {
        var spot = parent.Group("Spotlight", x, y);
        spot.Light("fx/glow", Theme.RayLight.WithAlpha(0.4f), size);
        var rays = spot.Light("widgets/rays", Theme.RayLight, size).Node;
        spot.Add(Animator.Loop(16, t => rays.LocalRotation = -360 * t));
        return spot;
    }

    /// <summary>A group that lines its children up from left to right, around its middle.</summary>
    public static UIRect Row(this Node parent, string name, float x, float y, float spacing)
    {
        var row = parent.Group(name, x, y);
        row.Add(new StackLayout { Spacing = spacing });
        return row;
    }

    /// <summary>A scrolling window whose content is a column that grows with its children.</summary>
    public static ScrollView ScrollColumn(this UIRect window, float spacing, float padding = 0)
    {
        var content = window.Group("Content").Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        content.Add(new StackLayout { IsVertical = true, FitsContent = true, Spacing = spacing, Padding = padding });
        window.Add<Mask>();
        return window.Add(new ScrollView(content));
    }

    /// <summary>White lettering, outlined for the colour it stands on.</summary>
    public static Text Title(this Node parent, string text, float size, float x, float y, float width, Flavor on = Flavor.Plum) =>
        parent.Group("Title", x, y, width, size * 1.2f)
            .Add(new Text(Theme.TitleFont, size, text)
            {
                Outline = 1.2f + size / 16,
                OutlineColor = on.Outline(),
                LeastSize = LeastFor(size),
            });

    /// <summary>Dark lettering, for cream panels.</summary>
    public static Text Heading(this Node parent, string text, float size, float x, float y, float width) =>
        parent.Group("Heading", x, y, width, size * 1.2f)
            .Add(new Text(Theme.TitleFont, size, text) { Color = Theme.Heading, LeastSize = LeastFor(size) });

    /// <summary>Wrapped text; dark unless a colour is given.</summary>
    public static Text Sentence(
        this Node parent, string text, float size, float x, float y, float width, float height, Color? color = null) =>
        parent.Group("Sentence", x, y, width, height)
            .Add(new Text(Theme.BodyFont, size, text)
            {
                Wraps = true,
                Color = color ?? Theme.Sentence,
                LeastSize = LeastFor(size),
            });

    /// <summary>
    /// Text meant to be read shrinks to fit no further than <see cref="Readable"/>. Smaller lettering, such as the
    /// editor's on its wider screen, may shrink as far as it needs.
    /// </summary>
    private static float LeastFor(float size) => size >= Readable ? Readable : 0;

    /// <summary>A count on a small pink disc; the disc is the text's parent.</summary>
    public static Text Badge(this Node parent, string text, float x, float y) =>
        parent.Picture("widgets/badge", x, y).Node.Title(text, 21, 0, 0, 30, Flavor.Pink);
}
