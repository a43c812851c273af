namespace Glintwick.Game;

/// <summary>The sound switches, and the way out of the level or of the game.</summary>
public sealed class PopupSetting : Popup
{
    public Node buttonHome = null!, buttonQuit = null!;
    public Node ObjGroupOption = null!;

    /// <summary>A toggle that is on means that its kind of sound is off.</summary>
    public Toggle ToggleSoundBGMButton = null!, ToggleSoundEffectButton = null!;

    private const float OptionsDropWhenAlone = 64;

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    /// <summary>Leaving during bonus time would throw the win away, so the way out is held back until the result.</summary>
    private static bool IsWinning => GameMain.main.OrNull() is { isBonusTime: true };

    public void SetPopup(UIOptionButton.OptionMenuType type)
    {
        buttonHome.Active = type == UIOptionButton.OptionMenuType.Game && !IsWinning;
        buttonQuit.Active = type == UIOptionButton.OptionMenuType.Lobby;

        // Without a way out below them, the switches sit in the middle of the panel.
        bool alone = !buttonHome.Active && !buttonQuit.Active;
        ObjGroupOption.LocalPosition = alone ? new Vector3(0, -OptionsDropWhenAlone, 0) : Vector3.Zero;
    }

    public void OnToggleSoundBGMButton(bool value)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Profile.IsOnSoundBGM = !value;
        Profile.SaveOptionSound();
    }

    public void OnToggleSoundEffectButton(bool value)
    {
        Profile.IsOnSoundEffect = !value;
        if (value)
            Sounds.StopAllEffects();
        Profile.SaveOptionSound();
        SoundSFX.Play(SFXIndex.ButtonClick);
    }

    /// <summary>Quits the application.</summary>
    public void OnPressTitle()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        SaveNotice.Quit();
    }

    /// <summary>Asks whether to leave the level.</summary>
    public void OnPressGameQuit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        bool inLevel = SceneControlManager.Instance.CurrentSceneType == SceneType.Game;
        if (inLevel && !IsWinning && GameMain.main.OrNull() is { isFirstBoardSetting: false } level)
            level.OnPressButtonExit();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ToggleSoundBGMButton.SetQuietly(!Profile.IsOnSoundBGM);
        ToggleSoundEffectButton.SetQuietly(!Profile.IsOnSoundEffect);
    }
}
