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
            yield return () => File.Move(path, backupPath, overwrite: true);
        yield return () => File.Move(temporary, path, overwrite: true);
    }

    private static void WriteToDisk(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }
}
