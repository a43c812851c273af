namespace Glintwick.Game;

// A board that is refilled with one or two colours would go on matching for ever.
public sealed partial class GameMain
{
    private const float LongestCascade = 20;

    private double lastBusyTime;
    private double lastRestTime;

    /// <summary>The board has not come to rest for so long that generators deal all six colours until it does.</summary>
    public bool IsCascadeRunaway => Time.Now - lastRestTime > LongestCascade;

    private void WatchCascade()
    {
        if (!CanIAnimate())
            lastBusyTime = Time.Now;
        else if (Time.Now - lastBusyTime > SettleTime)
            lastRestTime = Time.Now;
    }
}
