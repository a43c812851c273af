namespace Glintwick.Game;

/// <summary>The look of the settings button.</summary>
public static class OptionButton
{
    /// <summary>Adds the disc at the parent's origin.</summary>
    public static UIOptionButton Build(Node parent, UIOptionButton.OptionMenuType type)
    {
        var option = new UIOptionButton { optionMenuType = type };
        return parent.RoundButton("Settings", "icons/gear", 0, 0, option.OnPressMainButton).Node.Add(option);
    }
}
