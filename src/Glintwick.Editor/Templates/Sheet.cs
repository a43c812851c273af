namespace Glintwick.Editor;

/// <summary>What a palette item shows and says.</summary>
public sealed record Tool(string Key, string Label, string Sprite, string Hint, float Turn = 0);

/// <summary>Lays a tab's page out from the top down. The origin of <see cref="Root"/> is the top-left corner.</summary>
public sealed class Sheet(Node root)
{
    public const float Width = 468, Height = 528, TileHeight = 62;

    private const float CaptionHeight = 24, Gap = 3;

    public Node Root => root;

    /// <summary>Where the next thing goes; it falls from 0.</summary>
    public float Y { get; private set; }

    /// <summary>The height that is left on the page.</summary>
    public float Room => Height + Y + Offset;

    private float Offset { get; init; }

    /// <summary>Takes a line of some height, and returns its middle.</summary>
    public float Line(float height) => (Y -= height) + height / 2;

    public Text Caption(string text) => root.Caption(text, 2, Line(CaptionHeight), Width - 4);

    public Text Note(string text, int lines = 2)
    {
        var note = root.Note(text, 2, Y, Width - 4, lines);
        Line(note.Rect.Size.Y + 6);
        return note;
    }

    /// <summary>Takes a line for a control, puts its label at the left, and returns its middle.</summary>
    public float Labelled(string label)
    {
        float y = Line(38);
        root.LeftLabel(label, 2, y, 190);
        return y;
    }

    /// <summary>A sheet that starts where this one has got to, and can be shown and hidden by itself.</summary>
    public Sheet Below(string name, bool isShown = false)
    {
        var node = root.AddChild(name, 0, Y);
        node.Active = isShown;
        return new Sheet(node) { Offset = Offset + Y };
    }

    /// <summary>Rows of labelled tiles, each named by its key.</summary>
    public List<PaletteItem> Tiles(IEnumerable<Tool> tools, Node? parent = null, int columns = 6)
    {
        var items = new List<PaletteItem>();
        float pitch = Width / columns;
        foreach (var row in tools.Chunk(columns))
        {
            float y = Line(TileHeight);
            items.AddRange(row.Select((tool, column) => Tile(parent ?? root, tool, (column + 0.5f) * pitch, y, pitch - Gap)));
        }

        return items;
    }

    /// <summary>Makes this sheet a palette, whose items <paramref name="fill"/> adds to the group that it is given.</summary>
    public T Palette<T>(T palette, MenuType menu, Action<Node> fill)
        where T : MapToolSelectObject
    {
        (palette.menuType, palette.layoutGroup) = (menu, root.AddChild("Items"));
        fill(palette.layoutGroup);
        var size = palette.layoutGroup.GetInChildren<PaletteItem>()!.Rect.Size + new Vector2(Gap);
        var frame = root.Frame(Theme.Gold, 0, 0, size.X + Gap, size.Y + Gap);
        (frame.BorderScale, palette.ObjSelectedObject) = (0.6f, frame.Node);
        return root.Add(palette);
    }

    /// <summary>A hidden palette with a caption, below what this sheet has so far.</summary>
    public Node SubPalette(MapToolSelectObject palette, MenuType menu, string caption, IEnumerable<Tool> tools, int columns = 6)
    {
        var sheet = Below(caption);
        sheet.Caption(caption);
        return sheet.Palette(palette, menu, group => sheet.Tiles(tools, group, columns)).Node;
    }

    private static PaletteItem Tile(Node parent, Tool tool, float x, float y, float width)
    {
        var item = parent.Pressable(
            new PaletteItem { Turn = tool.Turn }, tool.Key, "widgets/white-round-small", x, y, width, TileHeight - Gap);
        item.Face!.Require<Image>().Color = EditorUi.Tile;
        item.Face.Icon(tool.Sprite, 0, 9, 36).Node.LocalRotation = tool.Turn;
        item.Face.Label(tool.Label, 0, -18, width);
        return item.WithTip(tool.Hint);
    }
}
