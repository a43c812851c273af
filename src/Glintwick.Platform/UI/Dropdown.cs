namespace Glintwick.Platform;

/// <summary>A button that shows one of several options, and lists them all when clicked.</summary>
public sealed class Dropdown : Button
{
    private int index;
    private UIRect? cover;

    public required Text Caption { get; init; }

    /// <summary>Builds the open list from the options and the callback that picks one by its index.</summary>
    public required Func<IReadOnlyList<string>, Action<int>, UIRect> ListTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(index);
        }
    } = [];

    /// <summary>Called on every change, by a click or by code.</summary>
    public Action<int>? Changed { get; set; }

    public int Value
    {
        get => index;
        set
        {
            int before = index;
            SetQuietly(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    /// <summary>Changes the value without calling anybody back.</summary>
    public void SetQuietly(int value)
    {
        index = Math.Max(0, Math.Min(value, Options.Count - 1));
        // An object initialiser may set the options before the caption.
        Caption?.Value = Options.Count > 0 ? Options[index] : "";
    }

    protected internal override void OnClick()
    {
        if (!Interactable || Node.GetInParents<CanvasScaler>()?.Rect is not { } canvas)
            return;

        // The list lies on a cover over the whole canvas, which closes it on a press anywhere else.
        cover = canvas.AddChild(new UIRect("Dropdown").Stretch());
        cover.Add(new EventTrigger { Pressed = Close });
        var list = ListTemplate(Options, Pick);
        Vector2 OnCanvas(Vector2 local) => canvas.ToLocal(Node.ToWorld(local.WithZ())).Flat();
        var button = new Box(OnCanvas(Rect.Bounds.Min), OnCanvas(Rect.Bounds.Max));
        bool fitsBelow = button.Min.Y - list.Size.Y >= canvas.Bounds.Min.Y;
        float reach = Math.Max((canvas.Size.X - list.Size.X) / 2, 0);
        float x = Math.Clamp(button.Center.X, -reach, reach);
        cover.AddChild(list.At(x, fitsBelow ? button.Min.Y - list.Size.Y / 2 : button.Max.Y + list.Size.Y / 2));
    }

    protected override void OnCreate() => SetQuietly(index);

    protected override void OnDisable() => Close();

    private void Pick(int picked)
    {
        Close();
        Value = picked;
    }

    private void Close() => cover?.Destroy();
}
