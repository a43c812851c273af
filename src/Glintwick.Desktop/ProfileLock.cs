namespace Glintwick.Desktop;

/// <summary>
/// Keeps a data folder to one process at a time: a file held open without sharing, which is an advisory lock on Linux
/// and macOS and a share mode on Windows. The system lets go of it however the process ends, so the file's mere
/// presence means nothing.
/// </summary>
internal static class ProfileLock
{
    public const string FileName = "lock";

    /// <summary>Held until the process ends.</summary>
    private static FileStream? held;

    /// <summary>False when another process holds the folder. A folder that can't be written runs unlocked, saving nothing.</summary>
    public static bool TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException busy) when (IsHeldElsewhere(busy))
        {
            return false;
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            return TakeReadOnly(path);
        }
    }

    private static bool TakeReadOnly(string path)
    {
        try
        {
            held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException busy) when (IsHeldElsewhere(busy))
        {
            return false;
        }
        catch (Exception missing) when (missing is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>EWOULDBLOCK from the lock on Linux and macOS; a sharing or lock violation on Windows.</summary>
    private static bool IsHeldElsewhere(IOException failure) =>
        OperatingSystem.IsWindows() ? (failure.HResult & 0xffff) is 32 or 33
        : failure.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
