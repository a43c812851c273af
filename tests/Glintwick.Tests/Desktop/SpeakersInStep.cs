using Glintwick.Desktop;

namespace Glintwick.Tests;

/// <summary>
/// The real mixer, pulled as the speakers would pull it but in step with the game's clock: before each sound starts and
/// whenever the test asks, it mixes up to the game's time, each stretch once every sound that was started has decoded.
/// </summary>
internal sealed class SpeakersInStep : ISpeakers
{
    private const int BlockFrames = 1024;

    private readonly Mixer mixer = new();
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private long framesMixed;
    private float gain = 1;

    /// <summary>
    /// The game time of each block in which the limiter turned the mix down. Without a peak its gain only ever rises, back
    /// toward 1, so a fall shows that it acted.
    /// </summary>
    public List<double> TurnedDown { get; } = [];

    /// <summary>The game time at the end of each block, and the highest sample that the limiter was given in it.</summary>
    public List<(double Time, float Peak)> Peaks { get; } = [];

    /// <summary>The game time at which each sound started or started over, and its file's name.</summary>
    public List<(double Time, string Name)> Started { get; } = [];

    public IPlayback? Play(string file, float volume, float pitch, bool loop, bool isMusic)
    {
        CatchUp();
        string name = Path.GetFileNameWithoutExtension(file);
        Started.Add((Time.UnscaledNow, name));
        return mixer.Play(file, volume, pitch, loop, isMusic) is { } playback ? new Replayed(this, playback, name) : null;
    }

    public void CatchUp()
    {
        for (long due = (long)(Time.UnscaledNow * Mixer.SampleRate); framesMixed < due;)
        {
            if (!SpinWait.SpinUntil(() => !mixer.IsLoading, TimeSpan.FromSeconds(10)))
                throw new TimeoutException("A sound took over 10 s to decode.");
            var stretch = block.AsSpan(0, (int)Math.Min(BlockFrames, due - framesMixed));
            mixer.Mix(stretch);
            framesMixed += stretch.Length;
            double time = (double)framesMixed / Mixer.SampleRate;
            Peaks.Add((time, mixer.LimiterInput));
            if (mixer.LimiterGain < gain)
                TurnedDown.Add(time);
            gain = mixer.LimiterGain;
        }
    }

    /// <summary>Keeps each replay in the record too, and mixes up to it first, like a start.</summary>
    private sealed class Replayed(SpeakersInStep speakers, IPlayback playback, string name) : IPlayback
    {
        public float Volume
        {
            set => playback.Volume = value;
        }

        public void Stop() => playback.Stop();

        public void Replay()
        {
            speakers.CatchUp();
            speakers.Started.Add((Time.UnscaledNow, name));
            playback.Replay();
        }
    }
}
