namespace Glintwick.Desktop;

/// <summary>Fullscreen, and the window's size and place from one run to the next.</summary>
internal sealed partial class AppWindow
{
    /// <summary>Frames for a window manager to act on a move before the window is checked.</summary>
    private const int SettlingFrames = 10;

    private bool isFullscreen;
    private bool startsFullscreen;

    /// <summary>The window's place while it doesn't fill the screen.</summary>
    private WindowPlace windowed;

    private Move? moving;

    /// <summary>What the next run restores.</summary>
    private WindowPlace Place => isFullscreen ? windowed with { IsFullscreen = true } : CurrentPlace();

    /// <summary>Gives the window, before it shows, the size and place that the last run left.</summary>
    private void PlaceAsKept()
    {
        if (WindowPlace.Kept is not { } kept)
            return;

        Sdl.SetWindowSize(Window.Handle, kept.Width, kept.Height);
        MoveTo(kept.X, kept.Y);
        (windowed, startsFullscreen) = (kept with { IsFullscreen = false }, kept.IsFullscreen);
    }

    /// <summary>Called once a frame, before the engine's step.</summary>
    private void FollowPlace()
    {
        if (startsFullscreen)
        {
            SwitchFullscreen();
            startsFullscreen = false;
        }

        if (moving is { } move)
            SettleMove(move);
        if (WindowEvents.TakeFullscreenSwitch())
            SwitchFullscreen();
    }

    /// <summary>Fills the desktop without a frame, or gives the window back its size and place.</summary>
    private void SwitchFullscreen()
    {
        if (!isFullscreen && !startsFullscreen)
            windowed = CurrentPlace();
        if (Sdl.SetWindowFullscreen(Window.Handle, isFullscreen ? 0 : Sdl.WindowFullscreenDesktop) != 0)
        {
            Log.Warning($"Could not switch to or from fullscreen: {Sdl.LastError}");
            return;
        }

        isFullscreen = !isFullscreen;
        moving = null;
        if (!isFullscreen)
        {
            Sdl.SetWindowSize(Window.Handle, windowed.Width, windowed.Height);
            MoveTo(windowed.X, windowed.Y);
        }

        Place.Keep();
    }

    private void MoveTo(int x, int y)
    {
        Sdl.SetWindowPosition(Window.Handle, x, y);
        moving = new Move(x, y, Tries: 2, SettlingFrames);
    }

    /// <summary>
    /// Until a window manager has framed the window, SDL can't allow for the frame and puts the window off by its width:
    /// once it stands still, a window that isn't where it was asked to be is asked again.
    /// </summary>
    private void SettleMove(Move move)
    {
        moving = isFullscreen ? null : move with { FramesLeft = move.FramesLeft - 1 };
        if (moving is not { FramesLeft: 0 })
            return;

        moving = null;
        Sdl.GetWindowPosition(Window.Handle, out int x, out int y);
        if ((x, y) != (move.X, move.Y) && move.Tries > 1)
        {
            Sdl.SetWindowPosition(Window.Handle, move.X, move.Y);
            moving = move with { Tries = move.Tries - 1, FramesLeft = SettlingFrames };
        }
    }

    private WindowPlace CurrentPlace()
    {
        Sdl.GetWindowPosition(Window.Handle, out int x, out int y);
        Sdl.GetWindowSize(Window.Handle, out int width, out int height);
        return new WindowPlace(false, x, y, width, height);
    }

    /// <summary>Where the window is to go, how many more times to ask, and how long to wait before looking.</summary>
    private readonly record struct Move(int X, int Y, int Tries, int FramesLeft);
}
