namespace Glintwick.Platform;

/// <summary>A rectangle as large as the screen, with a layer and a camera of its own.</summary>
public static class Canvas
{
    /// <summary>The top node of a canvas; it carries the <see cref="Camera"/> and the <see cref="CanvasScaler"/>.</summary>
    public static UIRect Create(string name, int depth, string? layer = null)
    {
        var canvas = new UIRect(name) { Layer = Layer.Named(layer ?? name) };
        canvas.Add(new Camera(canvas.Layer, depth));
        canvas.Add<CanvasScaler>().Apply();
        return canvas;
    }

    /// <summary>Arranges all layout groups now rather than at the end of the frame.</summary>
    public static void ForceUpdate() => LayoutGroup.ArrangeAll();
}

/// <summary>Chooses how large a canvas's units are, so that the screen comes close to the reference size.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>By default the screen's size in world units. A change counts from the next fit.</summary>
    public Vector2 ReferenceSize
    {
        get => field == Vector2.Zero ? Screen.Size * Screen.Layout.WorldWidth / Screen.Width : field;
        set;
    }

    /// <summary>0 matches the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Apply();
        }
    }

    internal void Apply()
    {
        var ratio = Screen.Size / ReferenceSize;
        Rect.SizeDelta = Screen.Size / (MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
        Node.Require<Camera>().OrthographicSize = Rect.Size.Y / 2;
    }

    protected override void OnEnable() => Apply();
}

/// <summary>Keeps a rectangle in the middle of the screen as wide, and by default as tall, as the whole window.</summary>
public sealed class Bleed : Component
{
    public bool WidthOnly { get; init; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Node.EffectiveLayer.Camera is not { } camera)
            return;

        var wanted = Screen.Window.Size / camera.PixelsPerUnit;
        var span = Rect.Size - Rect.SizeDelta;
        Rect.SizeDelta = new Vector2(wanted.X - span.X, WidthOnly ? Rect.SizeDelta.Y : wanted.Y - span.Y);
    }
}
