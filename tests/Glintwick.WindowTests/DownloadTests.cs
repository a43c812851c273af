using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Glintwick.WindowTests;

/// <summary>What each platform's download holds, read from the archive itself, for the systems that can't run here.</summary>
public sealed class DownloadTests
{
    private static readonly string[] Programs = ["Glintwick", "Glintwick.Editor"];

    [DownloadFact]
    public void EachMacBundleIsLaidOutAndDescribedAsFinderExpects()
    {
        foreach (var (platform, processor) in new[] { ("osx-x64", 0x01000007u), ("osx-arm64", 0x0100000Cu) })
        {
            using var zip = ZipFile.OpenRead(Downloads.Of($"{platform}.zip"));
            var entries = zip.Entries.ToDictionary(entry => entry.FullName);
            Assert.All(entries.Keys, name => Assert.StartsWith("Glintwick.app/", name));
            var info = ReadPropertyList(entries["Glintwick.app/Contents/Info.plist"]);

            Assert.Equal(("Glintwick", "APPL", "true"), (info["CFBundleName"], info["CFBundlePackageType"], info["NSHighResolutionCapable"]));
            Assert.Equal((Downloads.Version, Downloads.Version), (info["CFBundleVersion"], info["CFBundleShortVersionString"]));
            Assert.Matches(@"^[a-z]+(\.[A-Za-z]+)+$", info["CFBundleIdentifier"]);
            Assert.Equal("Glintwick", info["CFBundleExecutable"]);
            Assert.StartsWith("icns", Encoding.ASCII.GetString(Head(entries[$"Glintwick.app/Contents/Resources/{info["CFBundleIconFile"]}"], 4)));
            Assert.Contains("Glintwick.app/Contents/MacOS/content/atlas/sprites.json", entries.Keys);
            foreach (string program in Programs)
            {
                var entry = entries[$"Glintwick.app/Contents/MacOS/{program}"];
                Assert.True(IsRunnable((entry.ExternalAttributes >> 16) & 0xfff), $"{platform}: {program} lost its run bit.");
                // A 64-bit Mach-O header, for the Mac's processor.
                Assert.Equal((0xfeedfacfu, processor), (BitConverter.ToUInt32(Head(entry, 8)), BitConverter.ToUInt32(Head(entry, 8), 4)));
            }
        }
    }

    [DownloadFact]
    public void TheWindowsProgramsCarryTheIconNameAndVersionAndOpenNoConsole()
    {
        using var zip = ZipFile.OpenRead(Downloads.Of("win-x64.zip"));
        foreach (var (program, description) in new[] { ("Glintwick", "Glintwick"), ("Glintwick.Editor", "Glintwick Level Editor") })
        {
            var entry = Assert.Single(zip.Entries, entry => entry.Name == program + ".exe");
            using var file = new MemoryStream();
            entry.Open().CopyTo(file);
            using var image = new PEReader(new MemoryStream(file.ToArray()));
            var resources = ResourcesOf(image).ToLookup(resource => resource.Type, resource => resource.Data);
            string[] version = Encoding.Unicode.GetString(Assert.Single(resources[VersionResource])).Split('\0', StringSplitOptions.RemoveEmptyEntries);

            Assert.Equal(Subsystem.WindowsGui, image.PEHeaders.PEHeader!.Subsystem);
            Assert.Equal(IconSizes, IconsOf(Assert.Single(resources[IconGroupResource])));
            Assert.Equal(resources[IconGroupResource].Count() * IconSizes.Length, resources[IconResource].Count());
            Assert.Equal(("Glintwick", description), (After("ProductName"), After("FileDescription")));
            Assert.StartsWith(Downloads.Version, After("ProductVersion"));
            Assert.Equal(Downloads.Version + ".0", After("FileVersion"));

            // Each key follows its entry's three lengths and type, and is followed by its value.
            string After(string key) => version[Array.FindIndex(version, text => text.EndsWith(key, StringComparison.Ordinal)) + 1];
        }
    }

    [DownloadFact]
    public void TheLinuxProgramsStayRunnable()
    {
        using var reader = new TarReader(new GZipStream(File.OpenRead(Downloads.Of("linux-x64.tar.gz")), CompressionMode.Decompress));
        var modes = new Dictionary<string, UnixFileMode>();
        while (reader.GetNextEntry() is { } entry)
            modes[entry.Name] = entry.Mode;

        Assert.All(Programs, program => Assert.True(IsRunnable((int)modes[$"Glintwick-{Downloads.Version}/{program}"]), program));
    }

    private const int IconResource = 3, IconGroupResource = 14, VersionResource = 16;

    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 256];

    private static bool IsRunnable(int mode) => (mode & 0b001_001_001) == 0b001_001_001;

    private static byte[] Head(ZipArchiveEntry entry, int length)
    {
        using var stream = entry.Open();
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The keys of a property list's top dictionary, with the text of their values; true and false as such.</summary>
    private static Dictionary<string, string> ReadPropertyList(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var values = XDocument.Load(stream).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, values.Count / 2).ToDictionary(
            pair => values[2 * pair].Value,
            pair => values[(2 * pair) + 1] is { IsEmpty: true } flag ? flag.Name.LocalName : values[(2 * pair) + 1].Value);
    }

    /// <summary>The sizes in a group of icons: each entry is 14 bytes after a 6-byte header, its width first, 0 for 256.</summary>
    private static int[] IconsOf(byte[] group) =>
        [.. Enumerable.Range(0, BitConverter.ToUInt16(group, 4)).Select(i => group[6 + (14 * i)] is 0 ? 256 : group[6 + (14 * i)])];

    /// <summary>Every resource in the image, by its type: a tree of type, name and language, whose leaves point at data.</summary>
    private static IEnumerable<(int Type, byte[] Data)> ResourcesOf(PEReader image)
    {
        var table = image.PEHeaders.PEHeader!.ResourceTableDirectory;
        var tree = image.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();
        int Number(int offset, int bytes) => bytes == 2 ? BitConverter.ToUInt16(tree.AsSpan(offset)) : BitConverter.ToInt32(tree.AsSpan(offset));

        IEnumerable<(int Id, int Offset)> Entries(int directory) => Enumerable
            .Range(0, Number(directory + 12, 2) + Number(directory + 14, 2))
            .Select(i => (Number(directory + 16 + (8 * i), 4), Number(directory + 20 + (8 * i), 4) & 0x7fffffff));

        foreach (var (type, names) in Entries(0))
        {
            foreach (var (_, languages) in Entries(names))
            {
                foreach (var (_, leaf) in Entries(languages))
                    yield return (type, image.GetSectionData(Number(leaf, 4)).GetContent(0, Number(leaf + 4, 4)).ToArray());
            }
        }
    }
}
