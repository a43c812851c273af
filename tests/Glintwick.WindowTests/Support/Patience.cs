using System.Diagnostics;

namespace Glintwick.WindowTests;

/// <summary>Waits by condition, so that a test is quick on a fast machine and still passes on a busy one.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>False if the time ran out first.</summary>
    public static bool Until(Func<bool> condition, int pauseMilliseconds = 30)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pauseMilliseconds))
        {
            if (clock.Elapsed > Limit)
                return false;
        }

        return true;
    }
}
