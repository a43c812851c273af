namespace Glintwick.Game;

/// <summary>Makes the button beside it send a message to its own node, or turn to a page.</summary>
public sealed class BoosterButton(BoosterButton.BoosterButtonType type, string value) : Component
{
    public enum BoosterButtonType
    {
        Page,
        Message,
    }

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    private void OnClick()
    {
        if (type == BoosterButtonType.Message)
            Node.SendMessage(value);
        else
            UIServer.main.ShowPage(value);
    }
}
