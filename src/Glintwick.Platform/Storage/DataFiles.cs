using System.Text;

namespace Glintwick.Platform;

/// <summary>Whole files, by name, in the data directory. Without a data directory there are none and none are kept.</summary>
public static class DataFiles
{
    /// <summary>
    /// The data directory of the user who runs the program, where each system keeps programs' data: %LOCALAPPDATA% on
    /// Windows, ~/Library/Application Support on macOS, $XDG_DATA_HOME or ~/.local/share elsewhere.
    /// </summary>
    public static string UserDirectory => Path.Combine(
        OperatingSystem.IsMacOS()
            ? Path.Combine(Folder(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
            : Folder(Environment.SpecialFolder.LocalApplicationData),
        "Glintwick");

    /// <summary>
    /// A profile folder of its own for a program that works on a tables folder, named for that folder and kept under
    /// <paramref name="purpose"/> in the user's data directory, never inside the tables folder.
    /// </summary>
    public static string ProfileFor(string purpose, string tablesFolder)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(tablesFolder));
        // Windows and macOS name files without regard to case, so one folder must give one profile however it is typed.
        string key = OperatingSystem.IsLinux() ? full : full.ToUpperInvariant();
        string hash = Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(key)))[..12];
        string name = new([.. Path.GetFileName(full).Where(char.IsAsciiLetterOrDigit).Take(24)]);
        return Path.Combine(UserDirectory, purpose, name.Length > 0 ? $"{name}-{hash}" : hash);
    }

    public static string? PathOf(string name) => Engine.Options.DataDirectory is { } folder ? Path.Combine(folder, name) : null;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name) ?? throw new FileNotFoundException(null, name));

    public static void WriteText(string name, string text)
    {
        if (PathOf(name) is { } path)
            SafeFile.Write(path, text);
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name)!);
    }

    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
