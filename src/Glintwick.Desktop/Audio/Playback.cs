namespace Glintwick.Desktop;

/// <summary>One sound in the mix, silent until its source has loaded. The audio thread plays it.</summary>
internal sealed class Playback(Mixer mixer, Task<SoundSource> loading, float volume, float pitch, bool loop) : IPlayback
{
    private volatile float wantedVolume = volume;
    private volatile bool isStopped;
    private float gain = volume;
    private Vector2 previous;
    private Vector2 current;
    private float phase = 1;
    private bool hasBegun;

    public bool IsLoaded => loading.IsCompleted;

    public float Volume
    {
        set => wantedVolume = value;
    }

    public void Stop() => isStopped = true;

    public void Replay() => mixer.Start(this);

    public void Rewind()
    {
        if (hasBegun)
            loading.Result.Rewind();
        (previous, current, phase) = (default, default, 1);
    }

    /// <summary>Adds the next stretch of the sound to the block; false once it is over.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        if (!loading.IsCompleted)
            return !isStopped;

        // A change of volume, or a stop, is spread over the block, or it would click.
        bool isLastBlock = isStopped;
        float slope = ((isLastBlock ? 0 : wantedVolume) - gain) / block.Length;
        var source = loading.Result;
        hasBegun = true;
        float speed = Math.Max(0, pitch) * source.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in block)
        {
            for (phase += speed; phase > 1; phase--)
            {
                if (!Advance(source))
                    return false;
            }

            gain += slope;
            frame += Vector2.Lerp(previous, current, phase) * gain;
        }

        return !isLastBlock;
    }

    private bool Advance(SoundSource source)
    {
        previous = current;
        if (source.TryRead(out current))
            return true;
        if (!loop)
            return false;
        source.Rewind();
        return source.TryRead(out current);
    }
}
