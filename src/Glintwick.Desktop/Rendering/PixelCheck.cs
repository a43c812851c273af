using System.Text;
using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>
/// For the window tests: in every frame the renderer also draws the whole frame again, and this compares it with what the
/// window shows, pixel for pixel. It writes a line a frame to the file that <see cref="DesktopApp.PixelCheckVariable"/>
/// names, and the two pictures of the first frame that differs beside it. Without the variable there is none.
/// </summary>
internal sealed class PixelCheck
{
    private const uint Rgb = 0xffffff;

    private readonly GraphicsDevice device;
    private readonly string path;
    private readonly StreamWriter log;
    private RenderTarget2D? target;
    private uint[] redrawn = [];
    private uint[] shown = [];
    private (int Width, int Height) shownSize;
    private (int Width, int Height) redrawnSize;
    private int frame;
    private string frameKind = "";
    private bool hasSavedPictures;
    private bool isShownUnknown;

    private PixelCheck(GraphicsDevice device, string path)
    {
        (this.device, this.path) = (device, path);
        log = new StreamWriter(path, append: false, Encoding.ASCII) { AutoFlush = true };
    }

    public static PixelCheck? FromEnvironment(GraphicsDevice device) =>
        Environment.GetEnvironmentVariable(DesktopApp.PixelCheckVariable) is { Length: > 0 } path ? new PixelCheck(device, path) : null;

    /// <summary>A target of the window's size to draw the whole frame into; then call <see cref="TakeRedrawn"/>.</summary>
    public RenderTarget2D TargetFor(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        }

        return target;
    }

    /// <summary>Reads the whole frame back from the target. <paramref name="kind"/> says how the damage path made the picture.</summary>
    public void TakeRedrawn(string kind)
    {
        Begin(kind, (target!.Width, target.Height));
        target.GetData(redrawn);
        // Reading bound the target behind MonoGame's back: make it bind the next texture afresh.
        device.Textures[0] = null;
    }

    /// <summary>Reads the whole frame back from the window, which shows it only once it is presented.</summary>
    public void TakeRedrawnFromWindow(string kind)
    {
        Begin(kind, (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight));
        device.GetBackBufferData(redrawn);
    }

    /// <summary>The window shows a new picture: compare it with the whole frame.</summary>
    public void CompareShown() => CompareShownIn(null);

    /// <summary>
    /// The same, but read from the window itself where <paramref name="window"/> put the picture there, or else from the
    /// back buffer, which a present is about to show.
    /// </summary>
    public void CompareShownIn(PartPresent? window)
    {
        var size = (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        if (shown.Length != size.Item1 * size.Item2)
            shown = new uint[size.Item1 * size.Item2];
        if (window is not null && (!window.ReadWindow(shown, size.Item1, size.Item2) || !window.IsUntouched()))
        {
            // Unmapped, exposed or resized as the parts went to it: what it shows is neither frame, until it is given one.
            isShownUnknown = true;
            Write($"{frame} {frameKind}, the window unread");
            return;
        }

        isShownUnknown = false;
        if (window is null)
            device.GetBackBufferData(shown);
        shownSize = size;
        Compare();
    }

    /// <summary>No picture was presented, so the window still shows the last one: the whole frame must be that.</summary>
    public void CompareUnshown()
    {
        if (isShownUnknown)
            Write($"{frame} {frameKind}, the window unread");
        else
            Compare();
    }

    private void Begin(string kind, (int Width, int Height) size)
    {
        (frame, frameKind, redrawnSize) = (frame + 1, $"{size.Width}x{size.Height} {kind}", size);
        if (redrawn.Length != size.Width * size.Height)
            redrawn = new uint[size.Width * size.Height];
    }

    private void Compare()
    {
        var size = redrawnSize;
        if (size != shownSize)
        {
            Write($"{frame} {frameKind} mismatch size {shownSize.Width}x{shownSize.Height} shown, {size.Width}x{size.Height} drawn");
            return;
        }

        var (left, top, right, bottom, count, most) = (int.MaxValue, int.MaxValue, -1, -1, 0, 0);
        for (int i = 0; i < redrawn.Length; i++)
        {
            if (((shown[i] ^ redrawn[i]) & Rgb) == 0)
                continue;
            var (y, x) = Math.DivRem(i, size.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            count++;
            most = Math.Max(most, Difference(shown[i], redrawn[i]));
        }

        if (count == 0)
        {
            Write($"{frame} {frameKind}");
            return;
        }

        Write($"{frame} {frameKind} mismatch {count} pixels in {left},{top} to {right + 1},{bottom + 1}, by up to {most}");
        if (!hasSavedPictures)
        {
            hasSavedPictures = true;
            Save($"{path}.{frame}.shown.ppm", shown, size);
            Save($"{path}.{frame}.redrawn.ppm", redrawn, size);
        }
    }

    private void Write(string line) => log.WriteLine(line);

    private static int Difference(uint a, uint b)
    {
        int most = 0;
        for (int shift = 0; shift < 24; shift += 8)
            most = Math.Max(most, Math.Abs((int)(a >> shift & 255) - (int)(b >> shift & 255)));
        return most;
    }

    private static void Save(string file, uint[] pixels, (int Width, int Height) size)
    {
        using var stream = File.Create(file);
        stream.Write(Encoding.ASCII.GetBytes($"P6 {size.Width} {size.Height} 255\n"));
        foreach (uint pixel in pixels)
            stream.Write([(byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16)]);
    }
}
