using System.Numerics;
using Glintwick.Desktop;

namespace Glintwick.Tests;

public sealed class MixerTests
{
    private static readonly string Audio = Path.Combine(AppContext.BaseDirectory, "content", "audio");

    [Fact]
    public void EveryEffectAtOnceStaysBelowFullScaleAndTheLevelComesBack()
    {
        var sounds = Directory.GetFiles(Path.Combine(Audio, "effects"), "*.ogg")
            .Select(file => Playing(new ClipSound(DecodedClip.Decode(file))))
            .ToList();
        var limiter = new Limiter();
        var block = new Vector2[1024];
        float loudest = 0;
        while (sounds.Count > 0)
        {
            Array.Clear(block);
            sounds.RemoveAll(sound => !sound.MixInto(block));
            limiter.Apply(block);
            loudest = Math.Max(loudest, block.Max(frame => Math.Abs(frame.X)));
        }

        var quiet = Enumerable.Repeat(new Vector2(0.5f), 2 * Mixer.SampleRate).ToArray();
        limiter.Apply(quiet);
        Assert.InRange(20 * MathF.Log10(loudest), -3, -1);
        Assert.Equal(0.5f, quiet[^1].X, 0.005f);
    }

    [Fact]
    public void ALoopedTuneStartsOverWithoutGainingOrLosingASample()
    {
        string file = Path.Combine(Audio, "music", "Lobby.ogg");
        int length = DecodedClip.Decode(file).Samples.Length;
        var heard = new Vector2[length + 5000];

        Assert.True(Playing(StreamedSound.Open(file), loop: true).MixInto(heard));

        Assert.Equal(heard[..5000], heard[length..]);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void PitchIsAFactorOfTheSpeed(float pitch)
    {
        var sound = Playing(new ClipSound(new DecodedClip(Mixer.SampleRate, [.. Enumerable.Repeat<short>(9000, 1000)])), pitch);
        var heard = new Vector2[4000];

        Assert.False(sound.MixInto(heard));
        Assert.Equal(1000 / pitch, heard.Count(frame => frame.X > 0), 2f);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(2000)]
    public void AReplayStartsOverAndSoundsOnceWhetherOrNotTheSoundHadEnded(int framesHeard)
    {
        var mixer = new Mixer();
        var clip = new DecodedClip(Mixer.SampleRate, [.. Enumerable.Range(0, 1000).Select(sample => (short)sample)]);
        var sound = new Playback(mixer, Task.FromResult<SoundSource>(new ClipSound(clip)), 1, 1, loop: false);
        Vector2[] first = new Vector2[framesHeard], second = new Vector2[framesHeard];
        mixer.Start(sound);
        mixer.Mix(first);

        sound.Replay();
        mixer.Mix(second);

        Assert.Contains(second, frame => frame.X > 0);
        Assert.Equal(first, second);
    }

    private static Playback Playing(SoundSource source, float pitch = 1, bool loop = false) =>
        new(new Mixer(), Task.FromResult(source), 1, pitch, loop);
}
