namespace Glintwick.Platform;

/// <summary>Places the active UI children of its rectangle, at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly List<LayoutGroup> All = [];

    private readonly List<UIRect> items = [];

    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the block of children sits in the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as long as its children need, as the content of a scroll view should be.</summary>
    public bool FitsContent { get; set; }

    internal static void ArrangeAll()
    {
        // Backward, since inner groups are enabled later and an outer group needs their size.
        for (int i = All.Count - 1; i >= 0; i--)
            All[i].Arrange();
    }

    internal static void Reset() => All.Clear();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private protected abstract void Place(List<UIRect> children);

    private protected static void PutCenter(UIRect item, Vector2 center) =>
        item.LocalPosition = (center - item.Bounds.Center).WithZ(item.LocalPosition.Z);

    /// <summary>
    /// The area that a block of this size takes, after the rectangle has grown to it along <paramref name="axis"/>.
    /// </summary>
    private protected Box Fit(Vector2 size, Vector2 axis)
    {
        var padding = new Vector2(Padding);
        if (FitsContent)
            Rect.SizeDelta += (size + 2 * padding - Rect.Size) * axis;
        var corner = Rect.Bounds.Min + padding + (Rect.Size - 2 * padding - size) * Alignment;
        return new Box(corner, corner + size);
    }

    private void Arrange()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is UIRect { Active: true } item)
                items.Add(item);
        }

        Place(items);
    }
}

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; init; }

    private protected override void Place(List<UIRect> children)
    {
        var axis = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - axis;
        var size = axis * Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
            size = Vector2.Max(size + child.Size * axis, child.Size * across);

        var block = Fit(size, axis);
        var forward = IsVertical ? -axis : axis;
        var pen = block.Center - forward * size / 2;
        foreach (var child in children)
        {
            PutCenter(child, pen + forward * child.Size / 2 + across * (size - child.Size) * (Alignment - Anchor.Center));
            pen += forward * (child.Size + new Vector2(Spacing));
        }
    }
}

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns, float cellWidth, float cellHeight) : LayoutGroup
{
    private protected override void Place(List<UIRect> children)
    {
        var cell = new Vector2(cellWidth, cellHeight);
        var pitch = cell + new Vector2(Spacing);
        int rows = (children.Count + columns - 1) / columns;
        var block = Fit(new Vector2(columns, rows) * pitch - new Vector2(Spacing), Vector2.UnitY);
        for (int i = 0; i < children.Count; i++)
        {
            var fromCorner = cell / 2 + pitch * new Vector2(i % columns, i / columns);
            PutCenter(children[i], block.At(Anchor.TopLeft) + fromCorner * new Vector2(1, -1));
        }
    }
}
