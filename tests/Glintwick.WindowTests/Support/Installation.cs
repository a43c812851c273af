namespace Glintwick.WindowTests;

/// <summary>A copy of the build output on a desktop, for a test to change.</summary>
public static class Installation
{
    /// <summary>Copies the executables without their content, and returns their folder.</summary>
    public static string CopyPrograms(VirtualDesktop desktop)
    {
        string folder = Directory.CreateDirectory(Path.Combine(desktop.Folder, "install")).FullName;
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Combine(folder, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        return folder;
    }

    /// <summary>Copies the executables and their content, and returns their folder.</summary>
    public static string CopyAll(VirtualDesktop desktop)
    {
        string folder = CopyPrograms(desktop);
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (string file in Directory.GetFiles(content, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        return folder;
    }
}
