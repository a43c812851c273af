using System.Text;

namespace Glintwick.Platform;

/// <summary>Replaces a file so that, wherever the program dies, the old or the new contents can be read back whole.</summary>
public static class SafeFile
{
    public static void Write(string path, string text, string? backupPath = null)
    {
        foreach (var step in StepsOfWrite(path, text, backupPath))
            step();
    }

    /// <summary>The write, step by step. With a backup path, the file that is replaced is kept there.</summary>
    public static IEnumerable<Action> StepsOfWrite(string path, string text, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        yield return () => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        yield return () => WriteToDisk(temporary, text);
        if (backupPath is not null && File.Exists(path))
            yield return () => Replace(path, backupPath);
        yield return () => Replace(temporary, path);
    }

    /// <summary>
    /// Puts a file in place of another, which need not exist. Windows won't while anything, such as a virus scanner or the
    /// search indexer, holds the old file open for a moment, so there it tries again for a while.
    /// </summary>
    public static void Replace(string source, string destination)
    {
        const int Attempts = 10;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                // Windows's own replace keeps the old file's attributes and permissions, as a rename does elsewhere.
                if (OperatingSystem.IsWindows() && File.Exists(destination))
                    File.Replace(source, destination, null, ignoreMetadataErrors: true);
                else
                    File.Move(source, destination, overwrite: true);
                return;
            }
            catch (Exception busy) when (busy is IOException or UnauthorizedAccessException
                && OperatingSystem.IsWindows() && attempt < Attempts)
            {
                Thread.Sleep(20 * attempt);
            }
        }
    }

    private static void WriteToDisk(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }
}
