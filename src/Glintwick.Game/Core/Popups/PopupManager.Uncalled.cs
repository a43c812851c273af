namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class PopupManager
{
    public bool IsOpendPopupObject(PopupType type) => listOpenedPopupObject.Exists(popup => popup.m_PopupType == type);

    public Node GetBackBlockingTransform() => ObjBackBlocking;
}
