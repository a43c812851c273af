/*
 * Checks the packed downloads for size, stray files, library manifests, run bits, icons and
 * version details. Most tests open an archive through Downloads.Of and read its bytes directly, so
 * a Windows or Mac package can be checked on another system; just the crash log test unpacks a
 * download and starts the game. Entries gives zip and tar.gz the same shape, paths with a function
 * for the text, while Head, ReadPropertyList, IconsOf and ResourcesOf each decode one binary or
 * XML format for the assertions.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using static System.StringComparison;

namespace Glintwick.WindowTests;

/// <summary>What each platform's download holds, read from the archive itself: the systems that can't run here.</summary>
public sealed class DownloadTests
{
    /// <summary>
    /// Windows' own numbers for these resource types, which ResourcesOf returns as the ids of the
    /// top level of the resource tree.
    /// </summary>
    private const int IconResource = 3, IconGroupResource = 14, VersionResource = 16;

    /// <summary>
    /// The order counts: the Windows test pairs the first and second name with their descriptions.
    /// </summary>
    private static readonly string[] Programs = ["Glintwick", "Glintwick.Editor"];

    /// <summary>
    /// Compared in sequence with the icon group, so the order here must be the order in the
    /// programs.
    /// </summary>
    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 256];

    /// <summary>What each platform's download is: a tar.gz for Linux, else a zip; and where its programs lie in it.</summary>
    private static readonly (string Download, string Programs)[] Platforms =
    [
        ("linux-x64.tar.gz", $"Glintwick-{Downloads.Version}/"),
        ("win-x64.zip", $"Glintwick-{Downloads.Version}/"),
        ("osx-x64.zip", "Glintwick.app/Contents/MacOS/"),
        ("osx-arm64.zip", "Glintwick.app/Contents/MacOS/"),
    ];

    [DownloadFact]
    public void EachDownloadIsAtMost28MiBAndHoldsNothingThatAPlayerNeverRuns()
    {
        foreach (var (download, _) in Platforms)
        {
            string path = Downloads.Of(download);
            long size = new FileInfo(path).Length;
            Console.WriteLine($"{Path.GetFileName(path)}: {size:N0} bytes, {size / 1048576.0:0.00} MiB");

            // The shift binds before the comparison: 28 << 20 is 29,360,128 bytes, and a download
            // of just that size passes.
            Assert.True(size <= 28 << 20, $"{download} has {size:N0} bytes, more than 28 MiB.");
            Assert.DoesNotContain(Entries(path).Keys, name => name.EndsWith(".pdb", Ordinal) || Path.GetFileName(name).StartsWith("createdump", Ordinal));
        }
    }

    [DownloadFact]
    public void EachProgramsManifestListsJustTheLibrariesBesideIt()
    {
        foreach (var (download, programs) in Platforms)
        {
            var entries = Entries(Downloads.Of(download));
            // Files directly in the programs' folder, without the JSON files and the two
            // executables. Only the exact names are left out, so Glintwick.dll stays in as a
            // library, and anything in a subfolder such as content is ignored.
            var libraries = entries.Keys
                .Where(name => name.StartsWith(programs, Ordinal) && !name[programs.Length..].Contains('/'))
                .Select(name => name[programs.Length..])
                .Where(file => !file.EndsWith(".json", Ordinal) && !Programs.Any(program => file == program || file == program + ".exe"))
                .Order(StringComparer.Ordinal);
            foreach (string program in Programs)
            {
                // The parentheses call the function that Entries stored for this path. A missing
                // manifest fails here at the lookup.
                var manifest = JsonNode.Parse(entries[$"{programs}{program}.deps.json"]())!;
                // Goes from targets to libraries to their runtime and native assets, and keeps the
                // last part of each asset's path: lib/x/Name.dll becomes Name.dll. A library with
                // neither kind adds nothing.
                var listed = manifest["targets"]!.AsObject().SelectMany(target => target.Value!.AsObject())
                    .SelectMany(library => new[] { "runtime", "native" }.SelectMany(kind => library.Value![kind]?.AsObject() ?? []))
                    .Select(asset => asset.Key.Split('/')[^1])
                    .Order(StringComparer.Ordinal);

                Assert.Contains($"{program}.dll", listed);
                // Fails both for a file that isn't listed and for a listed file that isn't there.
                // Both programs are held to the same set of files, since they share the folder.
                // Distinct is needed because several libraries may list the same file name.
                Assert.Equal(libraries, listed.Distinct());
            }
        }
    }

    [DownloadFact(opensWindow: true)]
    public void TheLinuxGameStillWritesItsCrashLogWithTheSeed()
    {
        using var desktop = new VirtualDesktop();
        string folder = Downloads.Unpack(Downloads.Of("linux-x64.tar.gz"), desktop);
        // Without its atlas the game cannot start.
        Directory.Delete(Path.Combine(folder, "content", "atlas"), recursive: true);
        // Must be set before the start, as the log is expected to name this seed.
        desktop.Variables["GLINTWICK_SEED"] = "4242";
        using var game = desktop.Start(Path.Combine(folder, "Glintwick"));

        Assert.NotEqual(0, game.WaitForExit());
        // Single also fails if the crash left no log or more than one.
        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(desktop.DataDirectory, "crash-*.log")));
        Assert.Contains("Seed 4242, frame", log);
        Assert.Contains("atlas", log);
    }

    [DownloadFact]
    public void EachMacBundleIsLaidOutAndDescribedAsFinderExpects()
    {
        foreach (var (platform, processor) in new[] { ("osx-x64", 0x01000007u), ("osx-arm64", 0x0100000Cu) })
        {
            using var zip = ZipFile.OpenRead(Downloads.Of($"{platform}.zip"));
            // Throws if two entries have the same path, so a file packed twice fails the test.
            var entries = zip.Entries.ToDictionary(entry => entry.FullName);
            var info = ReadPropertyList(entries["Glintwick.app/Contents/Info.plist"]);
            // The name is used as it stands, so the property list must give the icon file with its
            // extension for the lookup below to find it.
            string icon = $"Glintwick.app/Contents/Resources/{info["CFBundleIconFile"]}";

            Assert.All(entries.Keys, name => Assert.StartsWith("Glintwick.app/", name));
            Assert.Equal(("Glintwick", "Glintwick"), (info["CFBundleName"], info["CFBundleExecutable"]));
            // The text "true" is the name of the value's element, as ReadPropertyList returns it
            // for flags.
            Assert.Equal(("APPL", "true"), (info["CFBundlePackageType"], info["NSHighResolutionCapable"]));
            Assert.Equal((Downloads.Version, Downloads.Version), (info["CFBundleVersion"], info["CFBundleShortVersionString"]));
            Assert.Matches(@"^[a-z]+(\.[A-Za-z]+)+$", info["CFBundleIdentifier"]);
            Assert.Equal("icns"u8.ToArray(), Head(entries[icon], 4));
            Assert.Contains("Glintwick.app/Contents/MacOS/content/atlas/sprites.json", entries.Keys);
            // Libraries too hold one kind of Mac's code alone: the other kind's is of no use in this download.
            foreach (var library in entries.Values.Where(entry => entry.FullName.EndsWith(".dylib", Ordinal)))
            {
                // Four bytes of magic number, then four for the processor, both little-endian. A
                // universal library starts with another magic number, so it fails even if it
                // includes the right processor.
                byte[] head = Head(library, 8);
                Assert.True(
                    (BitConverter.ToUInt32(head), BitConverter.ToUInt32(head, 4)) == (0xfeedfacfu, processor),
                    $"{platform}: {library.Name} isn't for this Mac alone.");
            }

            foreach (string program in Programs)
            {
                var entry = entries[$"Glintwick.app/Contents/MacOS/{program}"];
                // A zip made with Unix modes keeps them in the upper 16 bits. The mask drops the
                // file type: 0x81ED0000 gives 0x81ED, then 0x1ED, which is octal 755.
                Assert.True(IsRunnable((entry.ExternalAttributes >> 16) & 0xfff), $"{platform}: {program} lost its run bit.");
                // A 64-bit Mach-O header, for the Mac's processor.
                byte[] header = Head(entry, 8);
                Assert.Equal((0xfeedfacfu, processor), (BitConverter.ToUInt32(header), BitConverter.ToUInt32(header, 4)));
            }
        }
    }

    [DownloadFact]
    public void TheWindowsProgramsCarryTheIconNameAndVersionAndOpenNoConsole()
    {
        using var zip = ZipFile.OpenRead(Downloads.Of("win-x64.zip"));
        foreach (var (program, description) in new[] { (Programs[0], "Glintwick"), (Programs[1], "Glintwick Level Editor") })
        {
            using var file = new MemoryStream();
            // Searches by file name in every folder of the zip, and fails unless there is exactly
            // one. The copy in memory is needed because PEReader must seek, which a compressed
            // entry's stream can't.
            Assert.Single(zip.Entries, entry => entry.Name == program + ".exe").Open().CopyTo(file);
            using var image = new PEReader(new MemoryStream(file.ToArray()));
            // ResourcesOf is lazy, and ToLookup reads it to the end. A type that is missing gives
            // an empty group, so Single reports it.
            var resources = ResourcesOf(image).ToLookup(resource => resource.Type, resource => resource.Data);
            // The resource is UTF-16 text mixed with binary fields. Splitting at zeros and
            // dropping the empty pieces, padding included, leaves each value right after its key.
            // The binary fields may cling to the front of a key, so After compares just the ends.
            string[] version = Encoding.Unicode.GetString(Assert.Single(resources[VersionResource]))
                .Split('\0', StringSplitOptions.RemoveEmptyEntries);

            Assert.Equal(Subsystem.WindowsGui, image.PEHeaders.PEHeader!.Subsystem);
            Assert.Equal(IconSizes, IconsOf(Assert.Single(resources[IconGroupResource])));
            // The group only lists the sizes; the pictures are resources of their own, one for
            // each size.
            Assert.Equal(IconSizes.Length, resources[IconResource].Count());
            Assert.Equal(("Glintwick", description), (After("ProductName"), After("FileDescription")));
            // The product version may go on after the number, but the file version must be exact:
            // 1.2.3 has to appear as 1.2.3.0.
            Assert.StartsWith(Downloads.Version, After("ProductVersion"));
            Assert.Equal(Downloads.Version + ".0", After("FileVersion"));

            // Each key follows its entry's lengths and type, and is followed by its value.
            string After(string key) => version[1 + Array.FindIndex(version, text => text.EndsWith(key, Ordinal))];
        }
    }

    [DownloadFact]
    public void TheLinuxProgramsStayRunnable()
    {
        using var archive = new GZipStream(File.OpenRead(Downloads.Of("linux-x64.tar.gz")), CompressionMode.Decompress);
        using var reader = new TarReader(archive);
        var modes = new Dictionary<string, UnixFileMode>();
        while (reader.GetNextEntry() is { } entry)
            modes[entry.Name] = entry.Mode;

        // The names are looked up as the archive has them, without the trimming that Entries does,
        // so a leading "./" would fail here.
        Assert.All(Programs, program => Assert.True(IsRunnable((int)modes[$"Glintwick-{Downloads.Version}/{program}"]), program));
    }

    /// <summary>
    /// Owner, group and others must all have the run bit: octal 755 passes, 744 doesn't.
    /// </summary>
    private static bool IsRunnable(int mode) => (mode & 0b001_001_001) == 0b001_001_001;

    /// <summary>Each file of a zip or a tar.gz by its path, with a way to read it as text.</summary>
    private static Dictionary<string, Func<string>> Entries(string download)
    {
        if (download.EndsWith(".zip", Ordinal))
        {
            // Stays open after the return, because the functions read their entries only when
            // called.
            var zip = ZipFile.OpenRead(download);
            return zip.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToDictionary(
                entry => entry.FullName, entry => (Func<string>)(() => new StreamReader(entry.Open()).ReadToEnd()));
        }

        using var archive = new GZipStream(File.OpenRead(download), CompressionMode.Decompress);
        using var reader = new TarReader(archive);
        var texts = new Dictionary<string, Func<string>>();
        // A tar.gz can only be read forwards, so each text has to be taken as its entry goes by.
        // Other files than JSON get an empty text, as their names alone are needed.
        while (reader.GetNextEntry(copyData: true) is { } entry)
        {
            if (entry.EntryType is TarEntryType.Directory)
                continue;
            string text = entry.Name.EndsWith(".json", Ordinal) && entry.DataStream is { } data ? new StreamReader(data).ReadToEnd() : "";
            // Turns "./folder/file" into "folder/file", so that paths look the same as in a zip.
            texts[entry.Name.TrimStart('.', '/')] = () => text;
        }

        return texts;
    }

    private static byte[] Head(ZipArchiveEntry entry, int length)
    {
        using var stream = entry.Open();
        var bytes = new byte[length];
        // A decompressing stream may return less than was asked for in one read. ReadExactly goes
        // on until the array is full, and throws if the entry is shorter.
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The keys of a property list's top dictionary, with the text of their values; true and false as such.</summary>
    private static Dictionary<string, string> ReadPropertyList(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        // The children alternate between key and value, so pair 3 is items 6 and 7.
        var items = XDocument.Load(stream).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, items.Count / 2).ToDictionary(
            pair => items[2 * pair].Value,
            pair => items[(2 * pair) + 1] is { IsEmpty: true } flag ? flag.Name.LocalName : items[(2 * pair) + 1].Value);
    }

    /// <summary>The sizes in a group of icons: 14 bytes an icon after a 6-byte header, each width first, 0 for 256.</summary>
    private static int[] IconsOf(byte[] group) => [.. Enumerable.Range(0, BitConverter.ToUInt16(group, 4))
        .Select(i => group[6 + (14 * i)] is > 0 and var side ? side : 256)];

    /// <summary>Every resource in the image, with its type: a tree of types, names and languages, with data as leaves.</summary>
    private static IEnumerable<(int Type, byte[] Data)> ResourcesOf(PEReader image)
    {
        var table = image.PEHeaders.PEHeader!.ResourceTableDirectory;
        // Offsets within the tree count from its start, so they can index this array directly.
        byte[] tree = image.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();

        // A directory has 16 bytes, the last four counting its named and numbered entries; then its entries of 8 bytes.
        IEnumerable<(int Id, int Offset)> Entries(int directory) => Enumerable
            .Range(0, BitConverter.ToUInt16(tree, directory + 12) + BitConverter.ToUInt16(tree, directory + 14))
            .Select(i => directory + 16 + (8 * i))
            .Select(entry => (BitConverter.ToInt32(tree, entry), BitConverter.ToInt32(tree, entry + 4) & 0x7fffffff));

        // Three levels lead to the data: type, name, language. Entries clears the top bit of each
        // offset, which only marks a subdirectory. A type with a name instead of a number keeps
        // that bit in its id, comes out negative and matches none of the constants.
        foreach (var (type, names) in Entries(0))
        {
            foreach (var (_, languages) in Entries(names))
            {
                foreach (var (_, leaf) in Entries(languages))
                {
                    // A leaf holds the data's address, then its size. The address counts from the
                    // start of the image and not of the tree, so the section is looked up again.
                    var data = image.GetSectionData(BitConverter.ToInt32(tree, leaf));
                    yield return (type, data.GetContent(0, BitConverter.ToInt32(tree, leaf + 4)).ToArray());
                }
            }
        }
    }
}
