namespace Glintwick.Platform;

/// <summary>Within one camera, a later sorting layer is drawn over an earlier one whatever their orders.</summary>
public enum SortingLayer
{
    Background,
    Default,
    GameEffect,
    Overlay,
}

/// <summary>A component that is drawn while it is live.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>A greater order is in front. Equal orders go by z, and then by their place in the tree.</summary>
    public int Order { get; set; }

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    internal abstract void Draw(in Brush brush);
}
