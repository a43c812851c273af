using System.Runtime.InteropServices;
using System.Text;

namespace Glintwick.Platform;

/// <summary>Replaces a file so that, wherever the program or the machine dies, the old or the new contents can be read back whole.</summary>
public static class SafeFile
{
    private const string Temporary = ".tmp";

    public static void Write(string path, string text, string? backupPath = null)
    {
        foreach (var step in StepsOfWrite(path, text, backupPath))
            step();
    }

    /// <summary>The write, step by step. With a backup path, the file that is replaced is kept there.</summary>
    public static IEnumerable<Action> StepsOfWrite(string path, string text, string? backupPath = null)
    {
        string temporary = path + Temporary, folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        yield return () => Directory.CreateDirectory(folder);
        yield return () => WriteToDisk(temporary, text);
        if (backupPath is not null && File.Exists(path))
            yield return () => Replace(path, backupPath);
        // Until the folder is on the disk too, a power cut may leave the old name, or none.
        yield return () =>
        {
            Replace(temporary, path);
            FlushFolder(folder);
        };
    }

    /// <summary>
    /// Removes what a write cut short left in a folder. Call it only while this process holds the folder, or it could take
    /// another's write from under it.
    /// </summary>
    public static void RemoveLeftovers(string folder, params string[] names)
    {
        var leftovers = names.Length > 0 ? names.Select(name => Path.Combine(folder, name + Temporary))
            : Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*" + Temporary) : [];
        foreach (string leftover in leftovers.Where(File.Exists).ToList())
        {
            try
            {
                File.Delete(leftover);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not remove {leftover}: {failure.Message}");
            }
        }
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
        // A Mac's fsync leaves the data in the drive's cache.
        if (OperatingSystem.IsMacOS() && FullFlush((int)stream.SafeFileHandle.DangerousGetHandle(), FullFsync) != 0)
            throw new IOException($"Could not flush {path} to the disk: error {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>Windows records a rename in its own journal and has no flush of a folder.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Could not open {folder} to flush it: error {Marshal.GetLastPInvokeError()}");
        int flushed = OperatingSystem.IsMacOS() ? FullFlush(handle, FullFsync) : Flush(handle);
        int error = Marshal.GetLastPInvokeError();
        Close(handle);
        if (flushed != 0)
            throw new IOException($"Could not flush {folder} to the disk: error {error}");
    }

    private const int ReadOnly = 0, FullFsync = 51;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Flush(int handle);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int FullFlush(int handle, int command);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
