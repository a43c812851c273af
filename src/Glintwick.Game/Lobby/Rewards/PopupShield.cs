namespace Glintwick.Game;

/// <summary>Dims, and keeps the pointer from, a popup that lies between this one and the shared blocker.</summary>
public sealed class PopupShield(Popup popup) : Component
{
    protected override void OnStart() =>
        Node.Active = !popup.EnableOverlapPopup && popup.Node.Parent!.GetAllInChildren<Popup>().Count > 1;

    public void OnPress()
    {
        if (popup.enableBackBlockingClose)
            PopupManager.Instance.OnPressBlocker();
    }
}
