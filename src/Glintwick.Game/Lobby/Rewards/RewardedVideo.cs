namespace Glintwick.Game;

/// <summary>What every popup does when its video ends.</summary>
public static class RewardedVideo
{
    /// <summary>Logs how the video ended, and says whether it earned its reward.</summary>
    public static bool Earned(bool completed, string advertiser)
    {
        Log.Info($"Closed rewarded from: {advertiser} -> Completed {completed}");
        if (!completed)
            Log.Info("No Reward");
        return completed;
    }
}
