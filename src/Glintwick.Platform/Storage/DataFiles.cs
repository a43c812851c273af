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
