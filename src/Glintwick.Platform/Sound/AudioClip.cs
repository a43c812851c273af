using System.Buffers.Binary;

namespace Glintwick.Platform;

/// <summary>An OGG Vorbis file and its length in seconds.</summary>
public sealed record AudioClip(string Name, string File, float Length)
{
    // The first page states the sample rate, and the last page the number of samples before its end.
    internal static AudioClip Load(string name, string file)
    {
        ReadOnlySpan<byte> data = System.IO.File.ReadAllBytes(file);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(data[(data.IndexOf("\u0001vorbis"u8) + 12)..]);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(data[(data.LastIndexOf("OggS\0"u8) + 6)..]);
        return new AudioClip(name, file, (float)samples / rate);
    }
}
