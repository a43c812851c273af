using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Glintwick.Desktop;

/// <summary>The window and its loop: step the engine, draw, sleep.</summary>
internal sealed partial class AppWindow : Microsoft.Xna.Framework.Game
{
    private readonly FramePacer pacer = new();
    private readonly CancellationToken quitSignal;
    private Renderer? renderer;
    private Painter? painter;
    private Action? afterFirstFrame;
    private string? iconFile;
    private bool isPaused;

    /// <summary>Opens the window, still hidden, with its OpenGL context.</summary>
    public AppWindow(string title, Vector2 size, CancellationToken quitSignal)
    {
        this.quitSignal = quitSignal;
        (Window.Title, Window.AllowUserResizing, IsMouseVisible) = (title, true, true);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        graphics.CreateDevice();
    }

    private bool IsMinimised => (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0;

    public void Load(AtlasFile atlas, string iconFile)
    {
        renderer = new Renderer(GraphicsDevice, atlas);
        this.iconFile = iconFile;
    }

    /// <summary>Makes use of the time until the first scene stands. Call <see cref="Load"/> first.</summary>
    public void WaitFor(Task booting) => renderer!.UploadWhile(booting);

    /// <summary>
    /// Shows the window where the last run left it, and runs until it closes; <paramref name="afterFirstFrame"/> runs once,
    /// after the first frame is shown (or first left out, as while the window is minimised), once the window has its icon.
    /// Call <see cref="Load"/> first.
    /// </summary>
    public void Run(Painter scenes, Action afterFirstFrame)
    {
        (painter, this.afterFirstFrame) = (scenes, afterFirstFrame);
        PlaceAsKept();
        // Under X11 with Mesa's software driver the first present showed only the top 480 rows of the window, the rest
        // coming with the second: one present while the window is still hidden makes the drawable take the window's size.
        if (Sdl.VideoDriver == "x11")
            GraphicsDevice.Present();
        WindowEvents.Listen();
        Run();
    }

    protected override void Update(GameTime gameTime)
    {
        if (Application.IsQuitRequested || quitSignal.IsCancellationRequested)
        {
            Exit();
            return;
        }

        FollowPlace();
        if (isPaused != (WindowEvents.HasLostFocus || IsMinimised))
            Engine.SetPaused(isPaused = !isPaused);
        if (GraphicsDevice.Viewport is { Width: > 0, Height: > 0 } viewport)
            Screen.WindowSize = new Vector2(viewport.Width, viewport.Height);
        // MonoGame begins with an update of no length.
        if (gameTime.ElapsedGameTime > TimeSpan.Zero)
            Engine.Step((float)gameTime.ElapsedGameTime.TotalSeconds);
    }

    /// <summary>The close button only tells a game that asks first; it quits by itself once it has its answer.</summary>
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!Application.IsQuitRequested && !quitSignal.IsCancellationRequested && Application.AsksBeforeClosing)
        {
            args.Cancel = true;
            Application.Close();
        }
        else
        {
            Place.Keep();
        }

        base.OnExiting(sender, args);
    }

    /// <summary>Draws what changed, or nothing and no frame at all when the window shows the picture already.</summary>
    protected override bool BeginDraw()
    {
        if (!IsMinimised && renderer!.Prepare(painter!, WindowEvents.TakeExposure()))
        {
            if (!renderer.PresentsItself)
                return true;
            renderer.Present();
        }

        AfterFirstFrame();
        pacer.WaitForNextFrame(Application.TargetFrameRate);
        return false;
    }

    protected override void Draw(GameTime gameTime) => renderer!.Show();

    private void AfterFirstFrame()
    {
        if (afterFirstFrame is null)
            return;

        // The icon and the least size needn't hold up the first frame either.
        Display.Decorate(Window.Handle, iconFile!);
        afterFirstFrame();
        afterFirstFrame = null;
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        renderer!.Presented();
        AfterFirstFrame();
        pacer.WaitForNextFrame(Application.TargetFrameRate);
    }
}
