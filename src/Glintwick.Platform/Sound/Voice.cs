/*
 * Holds one playing of an effect from its start time to its end, while Sounds decides when to call
 * Sound and then EndIfOver. It finishes by Stop, which skips OnEnd, or by running out its length,
 * which calls it.
 */
namespace Glintwick.Platform;

/// <summary>One playing of a sound effect.</summary>
public sealed class Voice : Pending
{
    private readonly float volume;
    private readonly float pitch;
    private readonly bool loop;
    private IPlayback? playback;
    private bool isStopped;

    internal Voice(AudioClip clip, float volume, float pitch, bool loop, float delay) =>
        (Clip, this.volume, this.pitch, this.loop, StartTime) = (clip, volume, pitch, loop, Time.UnscaledNow + delay);

    public AudioClip Clip { get; }

    public override bool IsDone => isStopped;

    public bool IsPlaying => !isStopped;

    internal double StartTime { get; private set; }

    internal bool HasSounded { get; private set; }

    internal string? CapId { get; init; }

    internal Action? OnEnd { get; init; }

    public void Stop()
    {
        isStopped = true;
        playback?.Stop();
        playback = null;
    }

    internal void Sound(bool audible)
    {
        HasSounded = true;
        // An inaudible one-shot still counts as sounded and runs its time to OnEnd; a loop starts
        // anyway, or it would stay silent for good.
        if (!audible && !loop)
            return;
        playback?.Replay();
        playback ??= Engine.Options.Speakers?.Play(Clip.File, volume, pitch, loop, isMusic: false);
    }

    /// <summary>Makes a voice that has ended as good as new.</summary>
    internal void Rewind() => (isStopped, HasSounded, StartTime) = (false, false, Time.UnscaledNow);

    internal void EndIfOver()
    {
        // A Length of 3 at pitch 1.5 is over 2 after StartTime.
        if (isStopped || loop || Time.UnscaledNow < StartTime + Clip.Length / pitch)
            return;
        isStopped = true;
        Log.Guard(OnEnd);
    }
}
