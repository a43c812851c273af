namespace Glintwick.Game;

// Operations that the running game never calls.
public sealed partial class UIManager
{
    public Sprite GetLockSprite() => sprLock;

    public Font GetLocalizeFont() => FontDefault;
}
