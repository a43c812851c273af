namespace Glintwick.Game;

/// <summary>A button that shows one object while it can be pressed and another while it can't, in place of a tint.</summary>
public sealed class ButtonActiveGameobject : Button
{
    public Node? ObjNormalState, ObjDisabledState;

    protected override void OnStateChanged(ButtonState state)
    {
        ObjNormalState?.Active = state != ButtonState.Disabled;
        ObjDisabledState?.Active = state == ButtonState.Disabled;
    }
}
