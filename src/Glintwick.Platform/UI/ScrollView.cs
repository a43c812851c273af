namespace Glintwick.Platform;

/// <summary>
/// Scrolls a child up and down by drag and wheel, and lets it coast. The content hangs from the top edge by its own top
/// edge, so its anchored y is how far it is scrolled. Add a <see cref="Mask"/> to hide what is outside.
/// </summary>
public sealed class ScrollView(UIRect content) : Widget
{
    private const float Friction = 5;
    private const float WheelSpeed = 480;

    private float grabbedAt;
    private float lastOffset;

    public UIRect Content => content;

    /// <summary>Units a second; positive while the content moves up.</summary>
    public float Velocity { get; set; }

    public Action? DragStarted { get; set; }

    /// <summary>A child of a track, which shows the position and hides when everything fits.</summary>
    public UIRect? Thumb { get; set; }

    public float MaxOffset => Math.Max(content.Size.Y - Rect.Size.Y, 0);

    protected internal override bool KeepsDrag => true;

    internal void Turn(float notches) => Velocity -= notches * WheelSpeed;

    internal void Grab(Vector2 screenPoint)
    {
        grabbedAt = content.AnchoredY - Node.ToLocal(Camera.Of(Node).ScreenToWorld(screenPoint)).Y;
        Velocity = 0;
        DragStarted?.Invoke();
    }

    protected internal override void OnPointerDown() => Grab(Input.PointerPosition);

    protected internal override void OnPointerDrag() => content.AnchoredY = grabbedAt + LocalPointer.Y;

    protected override void OnLateUpdate()
    {
        float delta = Time.UnscaledDelta;
        float offset = content.AnchoredY;
        if (IsPressed && delta > 0)
        {
            Velocity = float.Lerp(Velocity, (offset - lastOffset) / delta, 0.4f);
        }
        else
        {
            offset += Velocity * delta;
            Velocity = Math.Abs(Velocity) < 4 || offset < 0 || offset > MaxOffset ? 0 : Velocity * MathF.Exp(-Friction * delta);
        }

        content.AnchoredY = lastOffset = Math.Clamp(offset, 0, MaxOffset);
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        if (Thumb?.Parent is not UIRect track)
            return;

        track.Active = MaxOffset > 0;
        if (MaxOffset == 0)
            return;

        float length = Math.Max(track.Size.Y * Rect.Size.Y / content.Size.Y, 3 * Thumb.Size.X);
        Thumb.SizeDelta = Thumb.SizeDelta with { Y = length };
        Thumb.AnchoredY = (track.Size.Y - length) * (0.5f - lastOffset / MaxOffset);
    }
}
