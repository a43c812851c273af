namespace Glintwick.Game;

public sealed partial class UIManager
{
    /// <summary>Its node is the coin bar.</summary>
    public Camera CoinCurrencyCamera = null!;

    /// <summary>The marker of the doubled coin shop.</summary>
    public Node? ObjDoubleShopCoinAlarm;

    private Button? ButtonAddCoin;

    /// <summary>Shows the coin bar, over or under the popups. A test play from the editor has none.</summary>
    public void SetCoinCurrencyMenuLayer(bool isPopupOverLayer)
    {
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
            return;

        CoinCurrencyCamera.Node.Active = true;
        CoinCurrencyCamera.Depth = isPopupOverLayer ? Depths.CoinBarOverPopups : Depths.CoinBarUnderPopups;
    }

    public void HideCoinCurrentMenuLayer() => CoinCurrencyCamera.Node.Active = false;

    public void ShowDoubleShopCoinAlarm(bool show) => ObjDoubleShopCoinAlarm.OrNull()?.Active = show;

    /// <summary>The press of an add-coin button, which rests until the shop has gone.</summary>
    public void OnPopupShopCoin(Button addButton)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        var popups = PopupManager.Instance;
        if (IRVManager.CurrentNetStatus != IRVManager.NetStatus.NetVerified)
        {
            popups.Open(PopupType.PopupConnectionLost, enableBackCloseButton: true);
            return;
        }

        if (popups.CurrentPopupType is PopupType.PopupShopCoin or PopupType.PopupCoinDoubleShop or PopupType.PopupCoinShop2)
            return;

        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Popup;
        var type = PlayerDataManager.Instance.EnabledDoubleShopCoin ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin;
        if (popups.Open(type, enableBackCloseButton: true, OffPopupShopCoin) is not { } shop)
            return;

        ButtonAddCoin = addButton;
        addButton.Interactable = false;
        StartRoutine(ReleaseAddButtonAfter(shop));
    }

    public void OffPopupShopCoin() => ButtonAddCoin.OrNull()?.Interactable = true;

    // A change of scene closes the shop without its callback.
    private IEnumerator<Wait> ReleaseAddButtonAfter(Popup shop)
    {
        while (shop.IsLive)
            yield return Wait.Frame;
        OffPopupShopCoin();
    }
}
