namespace Glintwick.Game;

/// <summary>The button that opens the settings, in the lobby and in a level.</summary>
public sealed class UIOptionButton : Component
{
    public OptionMenuType optionMenuType;

    public enum OptionMenuType
    {
        Lobby,
        Game,
    }

    public void OnPressMainButton()
    {
        if (GameMain.main.Exists() && GameMain.main.CanIWait())
            UIManager.Instance.CancelBooster();
        var popup = PopupManager.Instance.Open(PopupType.PopupSetting, enableBackCloseButton: true);
        (popup as PopupSetting)?.SetPopup(optionMenuType);
    }
}
