using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;

namespace Glintwick.WindowTests;

/// <summary>
/// What tools/package.sh made, for the tests that try the downloads: in $GLINTWICK_DOWNLOADS, or else in the repository's
/// publish/downloads.
/// </summary>
public static class Downloads
{
    public const string Variable = "GLINTWICK_DOWNLOADS";

    public static string Folder { get; } = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given
        ? given
        : Path.Combine(RepositoryRoot(), "publish", "downloads");

    /// <summary>The game's version, as a download's name and a Mac's Info.plist give it.</summary>
    public static string Version { get; } =
        AssemblyName.GetAssemblyName(Path.Combine(AppContext.BaseDirectory, "Glintwick.dll")).Version!.ToString(3);

    public static bool Exist => Directory.Exists(Folder) && Directory.GetFiles(Folder, "Glintwick-*").Length > 0;

    /// <summary>The download for a platform, such as "win-x64.zip".</summary>
    public static string Of(string platformAndExtension)
    {
        string path = Path.Combine(Folder, $"Glintwick-{Version}-{platformAndExtension}");
        Assert.True(File.Exists(path), $"{path} is missing: run tools/package.sh.");
        return path;
    }

    /// <summary>Unpacks a zip or a tar.gz into a folder of the desktop, and returns the folder that it holds.</summary>
    public static string Unpack(string download, VirtualDesktop desktop)
    {
        string folder = Directory.CreateDirectory(Path.Combine(desktop.Folder, Path.GetFileName(download))).FullName;
        if (download.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.ExtractToDirectory(download, folder);
        }
        else
        {
            using var tar = new GZipStream(File.OpenRead(download), CompressionMode.Decompress);
            TarFile.ExtractToDirectory(tar, folder, overwriteFiles: false);
        }

        return Assert.Single(Directory.GetDirectories(folder));
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Glintwick.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}
