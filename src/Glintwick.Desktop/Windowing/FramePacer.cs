using System.Diagnostics;

namespace Glintwick.Desktop;

/// <summary>Keeps to a frame rate by sleeping. MonoGame's own limiter spins, and takes twice the CPU.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Deadlines follow each other, so that oversleeping doesn't add up; a late frame is not made up for.
        double now = clock.Elapsed.TotalMilliseconds;
        due = Math.Max(due + 1000.0 / framesPerSecond, now);
        Thread.Sleep((int)(due - now));
    }
}
