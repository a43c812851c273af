/*
 * Turns the pointer input of a frame into calls on widgets. Dispatch finds the topmost widget by
 * walking the scene tree, updates Hovered, and then handles wheel, buttons and movement. Pressed
 * keeps the widget that took the press until the release, or until a drag hands the press over to
 * a scroll view. A click needs both to be the same live widget at the release.
 */
namespace Glintwick.Platform;

/// <summary>Gives the pointer to the topmost widget under it.</summary>
public sealed class EventSystem
{
    private const float DragThreshold = 16;
    private const int FramesBetweenHoverChecks = 8;

    private Vector2 pressPoint;

    public static EventSystem Current { get; private set; } = new();

    /// <summary>While off, no widget hears anything, and a press in progress is dropped.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The widget under the pointer, or null.</summary>
    public Widget? Hovered { get; private set; }

    internal Widget? Pressed { get; private set; }

    /// <summary>Every widget at a screen point, the topmost first.</summary>
    public static List<Widget> WidgetsAt(Vector2 point)
    {
        var hits = new List<Widget>();
        Search(Scenes.Root, Layer.Default, point, hits, static (list, widget) => list.Insert(0, widget));
        // The walk puts later widgets first, and the sort is stable, so that order holds among
        // cameras of equal depth.
        return [.. hits.OrderByDescending(widget => Camera.Of(widget.Node).Depth)];
    }

    internal static void Reset() => Current = new EventSystem();

    internal void Dispatch()
    {
        if (!Enabled || Pressed is { IsLive: false })
            Release();
        if (!Enabled)
        {
            Hover(null);
            return;
        }

        bool acted = Input.WasPressed() || Input.WasReleased() || Input.WasPressed(PointerButton.Right) || Input.Wheel != 0;
        // The periodic check catches widgets that move or appear under a resting pointer. Presses
        // and releases force a check, so the steps below see a current Hovered.
        if (acted || Input.PointerMoved || Time.Frame % FramesBetweenHoverChecks == 0)
            Hover(Topmost.At(Input.PointerPosition));

        if (Input.Wheel != 0)
            Hovered?.Node.GetInParents<ScrollView>()?.Turn(Input.Wheel);
        if (Input.WasPressed(PointerButton.Right))
            Hovered?.OnRightButtonDown();

        if (Input.WasPressed())
            Press(Hovered);
        else if (Input.WasReleased() && Release() is { IsLive: true } released && released == Hovered)
            released.OnClick();
        else if (Input.PointerMoved)
            Drag();
    }

    private static void Search<T>(Node node, Layer layer, Vector2 point, T state, Action<T, Widget> found)
    {
        if (!node.Active)
            return;

        layer = node.Layer ?? layer;
        if (node is UIRect rect && layer.Camera is { } camera)
        {
            // A mask that misses the point ends the search of the whole branch below it, and of
            // the components listed after it on the same node.
            foreach (var component in node.Components)
            {
                if (component is Widget { IsLive: true } widget && Covers(rect, camera, point))
                    found(state, widget);
                else if (component is Mask { IsLive: true } && !Covers(rect, camera, point))
                    return;
            }
        }

        foreach (var child in node.ChildList)
            Search(child, layer, point, state, found);
    }

    /// <summary>
    /// A rectangle scaled to nothing has no inverse matrix to bring the point into its space, so it
    /// covers nothing.
    /// </summary>
    private static bool Covers(UIRect rect, Camera camera, Vector2 point) =>
        rect.Matrix.GetDeterminant() != 0 && rect.Bounds.Contains(rect.ToLocal(camera.ScreenToWorld(point)).Flat());

    private void Hover(Widget? widget)
    {
        if (widget == Hovered)
            return;
        (var left, Hovered) = (Hovered, widget);
        left.OrNull()?.OnPointerExit();
        widget?.OnPointerEnter();
    }

    private void Press(Widget? widget)
    {
        (Pressed, pressPoint) = (widget, Input.PointerPosition);
        // The old field ends its edit before the new widget hears of the press; a press on nothing
        // ends it too.
        InputField.BlurUnless(widget);
        widget.OrNull()?.OnPointerDown();
    }

    private Widget? Release()
    {
        (var released, Pressed) = (Pressed, null);
        released.OrNull()?.OnPointerUp();
        return released;
    }

    private void Drag()
    {
        if (Pressed is { KeepsDrag: false } && Vector2.Distance(pressPoint, Input.PointerPosition) > DragThreshold
            && Pressed.Node.GetInParents<ScrollView>() is { } view)
        {
            // The widget hears the pointer go up but gets no click, since from here on the view is
            // the pressed one.
            Release();
            Pressed = view;
            view.Grab(pressPoint);
        }

        Pressed?.OnPointerDrag();
    }

    /// <summary>Finds the first of <see cref="WidgetsAt"/> without allocating.</summary>
    private sealed class Topmost
    {
        private static readonly Topmost Finder = new();

        private Widget? best;

        public static Widget? At(Vector2 point)
        {
            Finder.best = null;
            Search(Scenes.Root, Layer.Default, point, Finder, static (finder, widget) => finder.Offer(widget));
            return Finder.best;
        }

        private void Offer(Widget widget)
        {
            // On equal depth the later widget wins, as in WidgetsAt: of depths 0, 5, 5 and 1 in
            // walking order, the third stays.
            if (best is null || Camera.Of(widget.Node).Depth >= Camera.Of(best.Node).Depth)
                best = widget;
        }
    }
}
