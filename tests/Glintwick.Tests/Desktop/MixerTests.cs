/*
 * Runs audio files and made-up clips through the mixer's parts in memory and checks the frames
 * that come out. Several tests wrap a source with Playing and pull frames by MixInto, which adds
 * the sound to a block and returns whether it goes on. The last test plays the game itself: it
 * cuts the run into turns, one for each swap, and looks up in the records of SpeakersInStep what
 * sounded and how loud the mix was within each turn's times.
 */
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
            // MixInto adds to what the block holds, so the block is emptied before the sounds are
            // summed into it.
            Array.Clear(block);
            // A sound that ends in this block has already mixed its last frames when it is
            // removed, so its tail still counts.
            sounds.RemoveAll(sound => !sound.MixInto(block));
            limiter.Apply(block);
            loudest = Math.Max(loudest, block.Max(frame => Math.Abs(frame.X)));
        }

        // Two seconds at a steady 0.5 go through the same limiter, which gives it time to let go;
        // the last frame must be back at 0.5.
        var quiet = Enumerable.Repeat(new Vector2(0.5f), 2 * Mixer.SampleRate).ToArray();
        limiter.Apply(quiet);
        // In plain amplitude, -3 to -1 dB is about 0.71 to 0.89 of full scale: held down, but not
        // needlessly far.
        Assert.InRange(20 * MathF.Log10(loudest), -3, -1);
        Assert.Equal(0.5f, quiet[^1].X, 0.005f);
    }

    [Fact]
    public void ALoopedTuneStartsOverWithoutGainingOrLosingASample()
    {
        string file = Path.Combine(Audio, "music", "Lobby.ogg");
        int length = DecodedClip.Decode(file).Samples.Length;
        // The block is 5000 frames longer than the tune, so frames from index length on belong to
        // the second pass and must equal the first 5000. One sample gained or lost would shift
        // them.
        var heard = new Vector2[length + 5000];

        Assert.True(Playing(StreamedSound.Open(file), loop: true).MixInto(heard));

        Assert.Equal(heard[..5000], heard[length..]);
    }

    [Fact]
    public void AnEffectDecodesWholeWhateverLengthItsFileCounts()
    {
        string file = Path.Combine(Audio, "effects", "CW_ingame_bgm_SF_loop.ogg");
        var counted = DecodedClip.Decode(file);

        Assert.Equal(StreamedSound.Open(file).Length, counted.Samples.Length);
        Assert.Contains(counted.Samples, sample => sample != 0);
        // The expected length is only a hint: one too small mustn't cut the sound short, and one
        // too large mustn't leave silence at its end. Comparing the whole arrays catches both.
        foreach (long expected in new long[] { 0, 1, counted.Samples.Length / 3, counted.Samples.Length - 1, 2L * counted.Samples.Length })
            Assert.Equal(counted.Samples, DecodedClip.Decode(StreamedSound.Open(file), expected).Samples);

        // A damaged header that claims far more than the file holds mustn't take gigabytes ahead of the sound.
        var damaged = StreamedSound.Open(file);
        // Counts what this thread allocates during the decoding, which must stay within 64 << 20
        // bytes, or 64 MiB.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var decoded = DecodedClip.Decode(damaged, long.MaxValue);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
        Assert.Equal(counted.Samples, decoded.Samples);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void PitchIsAFactorOfTheSpeed(float pitch)
    {
        // At pitch 0.5 the 1000 samples last 2000 frames and at 2 they last 500. Both end within
        // the block of 4000, so MixInto returns false, and as the samples are constant and
        // positive, the frames above zero give the length.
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
        // The clip has 1000 samples, so 500 frames stop in its middle and 2000 run past its end.
        Vector2[] first = new Vector2[framesHeard], second = new Vector2[framesHeard];
        mixer.Start(sound);
        mixer.Mix(first);

        // The sound isn't started again by hand. If the mixer held it twice after the replay, the
        // second block would be louder than the first.
        sound.Replay();
        mixer.Mix(second);

        // Two silent blocks would be equal too, so the second must be heard.
        Assert.Contains(second, frame => frame.X > 0);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// The levels are set by loudness, so that the music and the effects are heard well; a plain match must then still sound
    /// under the limiter, which is there for the moments when a whole board bursts. Each seed deals another board and picks
    /// other swaps, so that the matches fall on other moments of the tune.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(1, 101)]
    [InlineData(2, 102)]
    [InlineData(6, 106)]
    [InlineData(7, 107)]
    [InlineData(9, 109)]
    [InlineData(12, 112)]
    [InlineData(13, 113)]
    [InlineData(16, 116)]
    public void PlainMatchesLeaveTheLimiterAlone(int seed, int dice)
    {
        var speakers = new SpeakersInStep();
        using var game = new TestGame(new EngineOptions { Seed = seed, Speakers = speakers });
        var rows = Enumerable.Range(0, 9).Select(row => string.Join(' ', Enumerable.Repeat(row == 0 ? "?:G" : "?", 9)));
        // A swap waits for at least 0.3 s of rest, so 90 seconds hold about 300 at the most and
        // the 500 moves don't run out.
        TestGame.Install(new Layout(string.Join('\n', rows)) { Moves = 500 });
        game.Enter(1);
        game.Settle();

        var turns = PlayPlainMatches(game, speakers, dice, seconds: 90);

        // A turn with any other sound, such as that of a longer combo, is left out. At least 15
        // must remain, or the checks below would prove little.
        var plain = turns.Where(turn => SoundsOf(speakers, turn).All(PlainSounds.Contains)).ToList();
        Assert.InRange(plain.Count, 15, turns.Count);
        Assert.All(plain, turn => Assert.False(speakers.TurnedDown.Exists(time => time >= turn.Start && time <= turn.End),
            $"The limiter turned the mix down in the match at {turn.Start:F2} s: {string.Join(", ", SoundsOf(speakers, turn))}."));
        // Stricter than the gain: the mix it is given never reaches its ceiling, even while it is still letting go.
        Assert.All(plain, turn =>
        {
            float loudest = speakers.Peaks.Where(block => block.Time >= turn.Start && block.Time <= turn.End).Max(block => block.Peak);
            Assert.True(loudest < Limiter.Ceiling, $"The match at {turn.Start:F2} s reached {20 * MathF.Log10(loudest):F2} dBFS.");
        });
    }

    /// <summary>What a plain match sounds, with nothing after it: the chip taken, the swap, the line and its first chime.</summary>
    private static readonly HashSet<string> PlainSounds = [
        "CW_ingame_sfx_click", "CW_ingame_sfx_move", "CW_ingame_sfx_block_clear", "CW_ingame_sfx_block_move",
        "CW_ingame_sfx_combo_01",
    ];

    /// <summary>
    /// Both ends are included, so a sound at the very moment of a swap belongs to the turn that
    /// ends there and to the one that begins.
    /// </summary>
    private static IEnumerable<string> SoundsOf(SpeakersInStep speakers, (double Start, double End) turn) =>
        speakers.Started.Where(sound => sound.Time >= turn.Start && sound.Time <= turn.End).Select(sound => sound.Name);

    /// <summary>
    /// Swaps a pair that makes one line of three plain chips, or two, a moment after the board has come to rest; a turn
    /// lasts until the next swap.
    /// </summary>
    private static List<(double Start, double End)> PlayPlainMatches(TestGame game, SpeakersInStep speakers, int diceSeed, float seconds)
    {
        const float Pause = 0.3f;
        var dice = new Rng(diceSeed);
        List<(double Start, double End)> turns = [];
        double end = Time.UnscaledNow + seconds, restingSince = Time.UnscaledNow;
        while (Time.UnscaledNow < end)
        {
            // Each frame in which the board is busy sets the clock back, so the pause runs from
            // the last of them.
            if (!game.CanAct)
                restingSince = Time.UnscaledNow;
            else if (Time.UnscaledNow - restingSince >= Pause && PlainMatches(new Sketch(game.Board)) is [_, ..] drags)
            {
                // A turn is opened with an end that never comes, and gets its real one when the
                // next swap is made.
                if (turns is [.., var last])
                    turns[^1] = last with { End = Time.UnscaledNow };
                turns.Add((Time.UnscaledNow, double.MaxValue));
                var drag = dice.Pick(drags);
                game.Swap(drag.From.x, drag.From.y, drag.Side);
                restingSince = Time.UnscaledNow;
            }

            game.Host.Step();
            speakers.CatchUp();
        }

        // The last turn was never closed, so it is dropped.
        return turns[..^1];
    }

    private static List<Drag> PlainMatches(Sketch sketch) => [.. sketch.LegalDrags().Where(drag =>
    {
        if (sketch[drag.From].Type != ChipType.SimpleChip || sketch[drag.To].Type != ChipType.SimpleChip)
            return false;
        // The swap is tried on a copy, so that the sketch stays as it is for the other drags.
        var after = sketch.Copy();
        after.Swap(drag.From, drag.To);
        var lines = new[] { after.LinesThrough(drag.From), after.LinesThrough(drag.To) };
        // Each of the two cells may lie in no line or in one of exactly three. A row of 4 fails
        // the length test, and a row of 3 crossing a column of 3 fails because 3 * 3 isn't 0.
        return lines.All(line => line.Row.Length is 0 or 3 && line.Column.Length is 0 or 3
            && line.Row.Length * line.Column.Length == 0
            && line.Row.Concat(line.Column).All(cell => after[cell].Type == ChipType.SimpleChip));
    })];

    /// <summary>
    /// The source is ready at once and the playback isn't started in its mixer, so the test alone
    /// pulls its frames.
    /// </summary>
    private static Playback Playing(SoundSource source, float pitch = 1, bool loop = false) =>
        new(new Mixer(), Task.FromResult(source), 1, pitch, loop);
}
