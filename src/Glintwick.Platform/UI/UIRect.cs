namespace Glintwick.Platform;

/// <summary>Points of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// A node with a rectangle that hangs on anchors in its parent's rectangle. Anchors and pivot start in the middle.
/// </summary>
public sealed class UIRect(string name = "", float width = 0, float height = 0) : Node(name)
{
    private Box anchors = new(Anchor.Center, Anchor.Center);
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = new(width, height);
    private Box anchorArea;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.Flat() - anchorArea.At(pivot);
        set => LocalPosition = (value + anchorArea.At(pivot)).WithZ(LocalPosition.Z);
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The size beyond the span of the anchors: with both anchors in one point, simply the size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (sizeDelta != value)
                Reshape(anchors, pivot, value);
        }
    }

    public Vector2 Size => anchorArea.Size + sizeDelta;

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Box Bounds => new(-Size * pivot, Size * (Vector2.One - pivot));

    /// <summary>The bottom-left corner's offset from the bottom-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the top-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public UIRect At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Hangs the rectangle on one point of its parent; the pivot, unless given, stays as it is.</summary>
    public UIRect Anchored(Vector2 anchor, Vector2? pivot = null) => Anchored(anchor, anchor, pivot ?? this.pivot);

    public UIRect Anchored(Vector2 min, Vector2 max, Vector2 pivot) => Reshape(new Box(min, max), pivot, sizeDelta);

    /// <summary>Fills the parent, less the margins, whatever its size.</summary>
    public UIRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Anchored(Vector2.Zero, Vector2.One, pivot).SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    private protected override void OnParentChanged()
    {
        base.OnParentChanged();
        Reshape(anchors, pivot, sizeDelta);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private UIRect Reshape(Box newAnchors, Vector2 newPivot, Vector2 newSizeDelta)
    {
        var (position, before) = (AnchoredPosition, Bounds);
        var outer = (Parent as UIRect)?.Bounds ?? default;
        (anchors, pivot, sizeDelta) = (newAnchors, newPivot, newSizeDelta);
        anchorArea = new Box(outer.At(anchors.Min), outer.At(anchors.Max));
        AnchoredPosition = position;
        if (Bounds == before)
            return this;

        foreach (var node in ChildList)
        {
            if (node is UIRect child)
                child.Reshape(child.anchors, child.pivot, child.sizeDelta);
        }

        return this;
    }
}
