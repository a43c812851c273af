using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Glintwick.Bake;

/// <summary>
/// The application's icon in the files that Windows and macOS show for a program: an .ico and an .icns, each holding the
/// icon drawn afresh at every size rather than scaled from one picture.
/// </summary>
internal static class AppIcons
{
    public const string Windows = "icon.ico", Mac = "icon.icns";

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    // The types of macOS's PNG entries, by the pixel size that each holds.
    private static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static void Write(SpriteSource icon, string folder)
    {
        var sizes = WindowsSizes.Concat(MacEntries.Select(entry => entry.Size)).Distinct();
        var pictures = sizes.AsParallel().ToDictionary(size => size, size => Png(icon, size));
        AtlasFiles.Replace(Path.Combine(folder, Windows), Ico([.. WindowsSizes.Select(size => (size, pictures[size]))]));
        AtlasFiles.Replace(Path.Combine(folder, Mac), Icns([.. MacEntries.Select(entry => (entry.Type, pictures[entry.Size]))]));
    }

    private static byte[] Png(SpriteSource icon, int size)
    {
        var drawn = BakedSprite.Draw(icon with { Scale = size / icon.Width }).Bitmap;
        using var data = drawn.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A directory of PNG pictures; a size of 256 is written as 0.</summary>
    private static byte[] Ico((int Size, byte[] Png)[] pictures)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        int offset = HeaderBytes + (EntryBytes * pictures.Length);
        foreach (var (size, png) in pictures)
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        return bytes.ToArray();
    }

    /// <summary>Big-endian: "icns" and the file's length, then each entry as its type, its length and its PNG.</summary>
    private static byte[] Icns((string Type, byte[] Png)[] entries)
    {
        var bytes = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        bytes.Write("icns"u8);
        bytes.Write(length);
        foreach (var (type, png) in entries)
        {
            bytes.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(length, 8 + png.Length);
            bytes.Write(length);
            bytes.Write(png);
        }

        BinaryPrimitives.WriteInt32BigEndian(length, (int)bytes.Length);
        bytes.Position = 4;
        bytes.Write(length);
        return bytes.ToArray();
    }
}
