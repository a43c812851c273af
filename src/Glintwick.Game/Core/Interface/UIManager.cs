namespace Glintwick.Game;

public delegate void EventCancelBooster();

/// <summary>The interface that outlasts the scenes: the coin bar, the back key, and pausing and quitting.</summary>
public sealed partial class UIManager : ComponentSingleton<UIManager>
{
    public UIModalLoading modalLoading = null!;

    /// <summary>While set, the back key is ignored.</summary>
    public bool IsModalLoading;

    /// <summary>By <see cref="ServerItemIndex"/>, less one.</summary>
    public Sprite[] SpriteRewardItemType = [];

    public Sprite sprLock = null!;
    public Font FontDefault = null!;

    static UIManager() => Engine.OnReset(() => (holdOnUpdateCoin, AdvertisingID) = (false, ""));

    public event EventCancelBooster? eventCancelBooster;

    public static bool IsNotchScreen() => false;

    /// <summary>Disarms whichever booster is armed.</summary>
    public void CancelBooster() => eventCancelBooster?.Invoke();

    public Sprite GetServerRewardItemTypeSprite(int itemIndex) => SpriteRewardItemType[itemIndex - 1];

    public Sprite GetServerRewardItemTypeSprite(ServerItemIndex itemIndex) => GetServerRewardItemTypeSprite((int)itemIndex);

    public void DisableEventSystem() => EventSystem.Current.Enabled = false;

    /// <summary>Gives the input back, unless a scene change is running, which does so when it ends.</summary>
    public void EnableEventSystem() => EventSystem.Current.Enabled = !SceneControlManager.Instance.IsLoadingScene;

    /// <summary>Nothing takes long enough to need the cover.</summary>
    public void ShowLoading() { }

    public void HideLoading() { }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape) && !IsModalLoading && !Advertisements.IsShowing)
            OnBackKey();
    }

    private static void OnBackKey()
    {
        var scenes = SceneControlManager.Instance;
        if (PopupManager.Instance.CurrentPopup.OrNull() is { } popup)
        {
            if (!popup.DisableBackKey)
                popup.OnEventClose();
        }
        else if (scenes is { IsLoadingScene: false, CurrentSceneType: SceneType.Lobby })
        {
            SaveNotice.Quit();
        }
        else if (scenes is { IsLoadingScene: false, CurrentSceneType: SceneType.Game }
            && GameMain.main.OrNull() is { isBonusTime: false, outOfGame: false } level)
        {
            level.OnPressButtonExit();
        }
    }
}
