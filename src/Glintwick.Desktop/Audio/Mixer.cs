using System.Collections.Concurrent;

namespace Glintwick.Desktop;

/// <summary>Adds up the effects and the music. Files are decoded off the game's thread, and mixed on the audio thread.</summary>
internal sealed class Mixer : ISpeakers
{
    public const int SampleRate = 44100;

    private readonly Dictionary<string, Task<DecodedClip>> clips = [];
    private readonly ConcurrentQueue<Playback> started = [];
    private readonly List<Playback> playing = [];
    private readonly Limiter limiter = new();
    private volatile bool isSilenced;

    /// <summary>How far the limiter has the mix turned down: 1 while it leaves it alone.</summary>
    public float LimiterGain => limiter.Gain;

    /// <summary>The highest sample of the last block mixed, before the limiter.</summary>
    public float LimiterInput => limiter.Peak;

    /// <summary>
    /// Some sound that was started is still being decoded, and is silent until it is ready. Asked on the thread that mixes.
    /// </summary>
    public bool IsLoading =>
        started.Any(static playback => !playback.IsLoaded) || playing.Exists(static playback => !playback.IsLoaded);

    public IPlayback? Play(string file, float volume, float pitch, bool loop, bool isMusic)
    {
        if (isSilenced)
            return null;

        var source = isMusic ? Task.Run<SoundSource>(() => StreamedSound.Open(file)) : LoadEffect(file);
        var playback = new Playback(this, source, volume, pitch, loop);
        Start(playback);
        return playback;
    }

    public void Start(Playback playback)
    {
        if (!isSilenced)
            started.Enqueue(playback);
    }

    /// <summary>For when there is no audio device: nothing more is decoded or queued.</summary>
    public void Silence() => isSilenced = true;

    public void Mix(Span<Vector2> block)
    {
        while (started.TryDequeue(out var playback))
        {
            playback.Rewind();
            if (!playing.Contains(playback))
                playing.Add(playback);
        }

        block.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!Continues(playing[i], block))
                playing.RemoveAt(i);
        }

        limiter.Apply(block);
    }

    private static bool Continues(Playback playback, Span<Vector2> block)
    {
        try
        {
            return playback.MixInto(block);
        }
        catch (Exception error)
        {
            // The log belongs to the game's thread, and a damaged file is no reason to end the game.
            Console.Error.WriteLine($"A sound could not be played: {error.Message}");
            return false;
        }
    }

    private async Task<SoundSource> LoadEffect(string file)
    {
        if (!clips.TryGetValue(file, out var clip))
            clips[file] = clip = Task.Run(() => DecodedClip.Decode(file));
        return new ClipSound(await clip.ConfigureAwait(false));
    }
}
