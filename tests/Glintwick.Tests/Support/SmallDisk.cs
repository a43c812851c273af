using System.Diagnostics;

namespace Glintwick.Tests;

/// <summary>
/// A real file system of 64 KiB, mounted for one test, that can be filled or made read-only; a root user's files are
/// kept from being written by these alone.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();
    private int filler;

    public SmallDisk()
    {
        try
        {
            Mount(mountPoint.Path);
        }
        catch
        {
            mountPoint.Dispose();
            throw;
        }
    }

    public string Path => mountPoint.Path;

    /// <summary>Could be tried here: a root user allowed to mount.</summary>
    public static bool CanMount { get; } = TryMount();

    /// <summary>Writes until the disk is full, to the last byte.</summary>
    public void Fill()
    {
        string path = System.IO.Path.Combine(Path, $"filler-{++filler}");
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (int size in (int[])[1024, 1])
        {
            try
            {
                while (true)
                    file.Write(new byte[size]);
            }
            catch (IOException)
            {
                // Full, at this size.
            }
        }
    }

    public void Empty()
    {
        foreach (string file in Directory.GetFiles(Path, "filler-*"))
            File.Delete(file);
    }

    public void SetReadOnly(bool readOnly) => Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);

    public void Dispose()
    {
        Run("umount", "-l", Path);
        mountPoint.Dispose();
    }

    private static void Mount(string folder) => Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder);

    private static bool TryMount()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return false;
        try
        {
            using var disk = new SmallDisk();
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors}");
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>. Where mounting isn't allowed it is skipped, except in CI, where it fails.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (!SmallDisk.CanMount && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "Only a root user who may mount file systems can try this.";
    }
}
