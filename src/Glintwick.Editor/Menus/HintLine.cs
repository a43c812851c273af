namespace Glintwick.Editor;

/// <summary>What the hint line says while the pointer is on this node's widget.</summary>
public sealed class Tip(Func<string> text) : Component
{
    public Tip(string text)
        : this(() => text)
    {
    }

    public string Text => text();
}

/// <summary>Explains the control under the pointer, or else the tool in hand.</summary>
public sealed class HintLine(Text label) : Component
{
    protected override void OnLateUpdate() =>
        label.Value = EventSystem.Current.Hovered.OrNull()?.Node.Get<Tip>()?.Text ?? MapToolManager.Instance.Hint;
}
