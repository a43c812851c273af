namespace Glintwick.Platform;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// Calls back on a click. Its face grows and lights up under the pointer, sinks when pressed and dims when disabled.
/// </summary>
public class Button : Widget
{
    private const float Response = 24;

    private ButtonState? shown;

    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The child that holds what is seen of the button. Null leaves the look alone.</summary>
    public Node? Face { get; set; }

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : !IsHovered ? ButtonState.Normal
        : IsPressed ? ButtonState.Pressed : ButtonState.Highlighted;

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected virtual void OnStateChanged(ButtonState state)
    {
        Face?.Tint = state switch
        {
            ButtonState.Pressed => new Color(0.85f, 0.82f, 0.88f),
            ButtonState.Disabled => new Color(0.58f, 0.54f, 0.64f),
            _ => Color.White,
        };
        Face?.GetInChildren<SpriteGraphic>()?.Glow = state == ButtonState.Highlighted ? 0.12f : 0;
    }

    protected override void OnAnimate()
    {
        var state = State;
        if (state != shown)
            OnStateChanged(state);
        shown = state;

        if (Face is null)
            return;

        // A wide button moves its edges no further than a small one.
        float reach = Math.Min(0.05f, 8 / Math.Max(Rect.Size.X, 1));
        float wanted = state == ButtonState.Pressed ? 1 - reach : state == ButtonState.Highlighted ? 1 + reach : 1;
        float gap = wanted - Face.LocalScale.X;
        Face.SetScale(Math.Abs(gap) < 0.001f ? wanted : Face.LocalScale.X + gap * Math.Min(Response * Time.UnscaledDelta, 1));
    }
}
