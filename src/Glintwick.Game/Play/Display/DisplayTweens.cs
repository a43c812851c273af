namespace Glintwick.Game;

/// <summary>Motions that the parts of the display share.</summary>
internal static class DisplayTweens
{
    /// <summary>How far the window reaches past the screen on each side, in canvas units.</summary>
    public static Vector2 Overhang => (Screen.Window.Size - Screen.Size) / 2 * Screen.Layout.WorldWidth / Screen.Width;

    /// <summary>Swells the node and lets it shrink back.</summary>
    public static void Punch(this Node node, float scale, float swellTime, float shrinkTime)
    {
        node.KillTweens();
        node.TweenScale(scale, swellTime);
        node.TweenScale(1, shrinkTime).SetDelay(swellTime);
    }

    /// <summary>An x beside the screen, pushed on until it is beside the window as well.</summary>
    public static float OutOfSight(float x) => x + MathF.Sign(x) * Overhang.X;
}
