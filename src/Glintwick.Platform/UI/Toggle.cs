namespace Glintwick.Platform;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    /// <summary>Called on every change, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Shown only while off.</summary>
    public Node? OffMark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            if (value)
                Group?.Current?.IsOn = false;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Changes the value without calling anybody back.</summary>
    public void SetQuietly(bool value)
    {
        if (value && Group is not null && Group.Current != this)
        {
            Group.Current?.SetQuietly(false);
            Group.Current = this;
        }
        else if (!value && Group?.Current == this)
        {
            Group.Current = null;
        }

        isOn = value;
        OnMark?.Active = value;
        OffMark?.Active = !value;
    }

    protected internal override void OnClick()
    {
        if (Interactable && (!isOn || Group is not { AllowsNone: false }))
            IsOn = !isOn;
        base.OnClick();
    }

    protected override void OnCreate() => SetQuietly(isOn);
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>A click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Current { get; internal set; }
}
