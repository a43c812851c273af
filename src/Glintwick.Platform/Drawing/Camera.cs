namespace Glintwick.Platform;

/// <summary>A part of the tree that one camera draws.</summary>
public sealed class Layer
{
    private static readonly Dictionary<string, Layer> All = [];

    private Layer(string name) => Name = name;

    /// <summary>The layer of the main camera.</summary>
    public static Layer Default { get; } = Named("Default");

    public string Name { get; }

    /// <summary>Of the live cameras on this layer, the one enabled last; null when there is none.</summary>
    public Camera? Camera { get; internal set; }

    public static Layer Named(string name) => All.TryGetValue(name, out var layer) ? layer : All[name] = new Layer(name);
}

/// <summary>Looks straight at its layer from its node's position. A camera of greater depth draws over one of less.</summary>
public sealed class Camera(Layer layer, int depth = 0) : Component
{
    private static readonly List<Camera> All = [];

    /// <summary>The live camera of the default layer, or null.</summary>
    public static Camera? Main => Layer.Default.Camera;

    public Layer Layer => layer;

    /// <summary>From -128 to 127.</summary>
    public int Depth { get; set; } = depth;

    /// <summary>Half the screen's height, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Layout.WorldWidth * Screen.Height / Screen.Width / 2;

    /// <summary>Hides what lies outside the screen even when the window is larger, such as panels waiting to slide in.</summary>
    public bool ClipToScreen { get; set; }

    public float PixelsPerUnit => Screen.Height / 2f / OrthographicSize;

    /// <summary>From the world to screen pixels.</summary>
    public Matrix3x2 View
    {
        get
        {
            float scale = PixelsPerUnit;
            var origin = Screen.Size / 2 - Node.Position.Flat() * scale;
            return new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
        }
    }

    /// <summary>The camera that draws a node.</summary>
    public static Camera Of(Node node) =>
        node.EffectiveLayer.Camera ?? throw new InvalidOperationException($"No camera shows '{node}'.");

    /// <summary>Where on the screen a node is shown; for a UI rectangle, its middle.</summary>
    public static Vector2 ScreenPointOf(Node node) =>
        Of(node).WorldToScreen(node is UIRect rect ? rect.ToWorld(rect.Bounds.Center.WithZ()) : node.Position);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.Flat(), View);

    public Vector3 ScreenToWorld(Vector2 pixel) => ((pixel - Screen.Size / 2) / PixelsPerUnit + Node.Position.Flat()).WithZ();

    /// <summary>The point that another camera shows where this one shows <paramref name="world"/>.</summary>
    public Vector3 ToWorldOf(Camera other, Vector3 world) => other.ScreenToWorld(WorldToScreen(world));

    internal static void Reset()
    {
        All.ForEach(static camera => camera.Layer.Camera = null);
        All.Clear();
    }

    protected override void OnEnable()
    {
        All.Add(this);
        layer.Camera = this;
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        layer.Camera = All.FindLast(camera => camera.Layer == layer);
    }
}
