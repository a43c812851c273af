namespace Glintwick.Game;

/// <summary>
/// The village at dusk, laid out for the whole window whatever its shape. It depends on nothing but the window and the
/// time, so one scene's backdrop goes on where another's left off.
/// </summary>
public sealed partial class Backdrop : Component
{
    /// <summary>The colour at the top of the sky.</summary>
    public static readonly Color Zenith = Color.Hex(0x1E0F52);

    private readonly List<Action<float>> motions = [];
    private Vector2 size;

    /// <summary>Adds the village to a canvas, behind whatever is added after it.</summary>
    public static Node Build(Node canvas) => canvas.AddChild("Backdrop").Add<Backdrop>().Node;

    protected override void OnStart()
    {
        // Without a window there is nothing to cover.
        Enabled = Screen.WindowSize is not null;
        if (Enabled)
            OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var window = Screen.Window.Size / Camera.Of(Node).PixelsPerUnit;
        if (window != size)
        {
            size = window;
            motions.Clear();
            Node.DestroyChildren();
            AddSky();
            AddLand();
        }

        foreach (var move in motions)
            move((float)Time.UnscaledNow);
    }
}
