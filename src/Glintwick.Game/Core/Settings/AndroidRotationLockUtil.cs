namespace Glintwick.Game;

/// <summary>The screen never turns with the device.</summary>
public static class AndroidRotationLockUtil
{
    public static bool AllowAutorotation() => false;
}
