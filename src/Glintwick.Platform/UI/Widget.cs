namespace Glintwick.Platform;

/// <summary>Takes the pointer inside its UI rectangle. A bare one only keeps it from reaching what lies behind.</summary>
public class Widget : Component
{
    public bool IsHovered => EventSystem.Current.Hovered == this;

    public bool IsPressed => EventSystem.Current.Pressed == this;

    /// <summary>A press that moves stays with this widget, instead of scrolling the view around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    /// <summary>The pointer in the rectangle's own space.</summary>
    protected internal Vector2 LocalPointer => Node.ToLocal(Camera.Of(Node).ScreenToWorld(Input.PointerPosition)).Flat();

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Each frame of a press in which the pointer has moved.</summary>
    protected internal virtual void OnPointerDrag() { }

    protected internal virtual void OnPointerUp() { }

    /// <summary>The left button was pressed and released on this widget.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnRightButtonDown() { }
}

/// <summary>Hands pointer events to callbacks.</summary>
public sealed class EventTrigger : Widget
{
    public Action? Entered { get; set; }

    public Action? Exited { get; set; }

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public Action? Clicked { get; set; }

    public Action? RightPressed { get; set; }

    protected internal override void OnPointerEnter() => Entered?.Invoke();

    protected internal override void OnPointerExit() => Exited?.Invoke();

    protected internal override void OnPointerDown() => Pressed?.Invoke();

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnRightButtonDown() => RightPressed?.Invoke();
}
