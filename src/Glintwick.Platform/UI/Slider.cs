namespace Glintwick.Platform;

/// <summary>A value in a range, shown as a fill and a handle. Disabled, it is a gauge that takes no pointer.</summary>
public sealed class Slider : Widget
{
    private float current;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is moved along the rectangle's width.</summary>
    public Node? Handle { get; set; }

    /// <summary>Called on every change, by the pointer or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    protected internal override bool KeepsDrag => true;

    /// <summary>Changes the value without calling anybody back. Set it again after changing the range.</summary>
    public void SetQuietly(float value)
    {
        current = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
        float fraction = Max > Min ? (current - Min) / (Max - Min) : value >= Max ? 1 : 0;
        Fill?.Fill = fraction;
        Handle?.LocalPosition = Rect.Bounds.At(new Vector2(fraction, 0.5f)).WithZ();
    }

    protected internal override void OnPointerDown() => OnPointerDrag();

    protected internal override void OnPointerDrag() =>
        Value = float.Lerp(Min, Max, (LocalPointer.X - Rect.Bounds.Min.X) / Rect.Size.X);

    protected override void OnCreate() => SetQuietly(current);
}
