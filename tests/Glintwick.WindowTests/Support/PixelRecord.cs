using Glintwick.Desktop;

namespace Glintwick.WindowTests;

/// <summary>
/// The lines that a program on the desktop writes when it checks each frame against the same frame drawn whole: the frame's
/// number, the window's size ("405x720"), how the picture was made ("whole", "many", "again", "areas" and their count,
/// "copied" if they went to the window by themselves, "exposed" or "none"), and "mismatch" with where, if the two differ;
/// or ", the window unread" where the window could not be judged. Set it up before the launch.
/// </summary>
public sealed class PixelRecord
{
    private readonly string path;
    private int read;

    /// <summary>The size a resize asks for, until a frame of that size is drawn.</summary>
    private string? awaitedSize;

    public PixelRecord(VirtualDesktop desktop)
    {
        path = Path.Combine(desktop.Folder, "pixels.log");
        desktop.Variables[DesktopApp.PixelCheckVariable] = path;
    }

    /// <summary>
    /// Says that the window is about to be resized. Until a frame of the new size is drawn, the system may change the
    /// window's size under a frame drawn for the old one, so that what is read back from the window is neither frame; such
    /// frames are not judged.
    /// </summary>
    public void Resizing(Vector2 size) => awaitedSize = $"{size.X}x{size.Y}";

    /// <summary>
    /// Waits for <paramref name="frames"/> more frames to be checked, fails naming the step and the frame if one of those
    /// since the last step differed, and returns how each was made.
    /// </summary>
    public string[] Step(string what, int frames = 10)
    {
        string[] lines = [];
        Assert.True(
            Patience.Until(() => (lines = Lines()).Length >= frames),
            $"While {what}, only {lines.Length} frames were checked.");
        read += lines.Length;
        if (Array.Find(lines, IsJudged) is { } mismatch)
        {
            string frame = mismatch.Split(' ')[0];
            Assert.Fail($"While {what}, frame {mismatch}; see {path}.{frame}.shown.ppm and .redrawn.ppm");
        }

        return [.. lines.Select(line => line[(line.IndexOf(' ') + 1)..])];
    }

    /// <summary>A frame that differed, unless it was drawn at the old size while a resize was on its way.</summary>
    private bool IsJudged(string line)
    {
        if (awaitedSize is not null && line.Split(' ')[1] == awaitedSize)
            awaitedSize = null;
        return awaitedSize is null && line.Contains(" mismatch ");
    }

    private string[] Lines()
    {
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n');
        // The last line may be half written.
        return lines[read..^1];
    }
}
