using NVorbis;

namespace Glintwick.Desktop;

/// <summary>Sound as it comes out of an OGG file, a frame of left and right at a time.</summary>
internal abstract class SoundSource(int sampleRate)
{
    public int SampleRate => sampleRate;

    /// <summary>False at the end.</summary>
    public abstract bool TryRead(out Vector2 frame);

    public abstract void Rewind();
}

/// <summary>Decodes as it plays, so that a tune takes no more memory than its file.</summary>
internal sealed class StreamedSound(VorbisReader reader) : SoundSource(reader.SampleRate)
{
    private const int FramesAhead = 1024;

    private readonly int channels = reader.Channels;
    private readonly float[] samples = new float[FramesAhead * reader.Channels];
    private int next;
    private int count;

    public static StreamedSound Open(string file) => new(new VorbisReader(new MemoryStream(File.ReadAllBytes(file))));

    /// <summary>The frames that the file says it holds.</summary>
    public long Length => reader.TotalSamples;

    public override bool TryRead(out Vector2 frame)
    {
        if (next >= count)
            (next, count) = (0, reader.ReadSamples(samples, 0, samples.Length));
        frame = new Vector2(samples[next], samples[next + Math.Min(1, channels - 1)]);
        next += channels;
        return count > 0;
    }

    public override void Rewind()
    {
        reader.SeekTo(0);
        (next, count) = (0, 0);
    }
}

/// <summary>An effect, decoded once to mono and shared by all its playings.</summary>
internal sealed record DecodedClip(int SampleRate, short[] Samples)
{
    /// <summary>
    /// Over a minute and a half of sound, made room for at once; a damaged file that claims more is believed only as far
    /// as it decodes.
    /// </summary>
    private const int MostFramesTrusted = 1 << 22;

    public static DecodedClip Decode(string file)
    {
        var stream = StreamedSound.Open(file);
        return Decode(stream, stream.Length);
    }

    /// <summary>
    /// Into one array of the <paramref name="expected"/> length, so that a long effect doesn't leave a copy of itself at
    /// each doubling among the large objects, which the collector keeps for long; a file that counts wrong still comes whole.
    /// </summary>
    internal static DecodedClip Decode(StreamedSound stream, long expected)
    {
        var samples = new short[Math.Clamp(expected, 0, MostFramesTrusted)];
        int count = 0;
        while (stream.TryRead(out var frame))
        {
            if (count == samples.Length)
                Array.Resize(ref samples, Math.Max(4096, 2 * count));
            samples[count++] = (short)((frame.X + frame.Y) / 2 * short.MaxValue);
        }

        if (count < samples.Length)
            Array.Resize(ref samples, count);
        return new DecodedClip(stream.SampleRate, samples);
    }
}

/// <summary>A place in a decoded effect.</summary>
internal sealed class ClipSound(DecodedClip clip) : SoundSource(clip.SampleRate)
{
    private int next;

    public override bool TryRead(out Vector2 frame)
    {
        frame = next < clip.Samples.Length ? new Vector2(clip.Samples[next] / (float)short.MaxValue) : default;
        return next++ < clip.Samples.Length;
    }

    public override void Rewind() => next = 0;
}
