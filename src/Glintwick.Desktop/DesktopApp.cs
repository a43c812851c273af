using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>Runs a program on the engine, in a window.</summary>
public static class DesktopApp
{
    /// <summary>Set this to the seed in a crash log, or in a test, to get the same boards again.</summary>
    public const string SeedVariable = "GLINTWICK_SEED";

    /// <summary>
    /// Set this to a file, in a test, to have every frame drawn whole a second time and compared with the picture shown:
    /// a line a frame goes to the file, and the pictures of the first frame that differs beside it.
    /// </summary>
    public const string PixelCheckVariable = "GLINTWICK_PIXEL_CHECK";

    private const int Failure = 1;

    /// <summary>
    /// Starts the engine, calls <paramref name="boot"/> to load the first scene, and returns the exit code once the window
    /// has closed. Preferences and crash logs go to <paramref name="dataDirectory"/>, or else to the user's, which one
    /// process at a time may use.
    /// </summary>
    public static int Run(string title, ScreenLayout layout, Action boot, string? dataDirectory = null)
    {
        string data = dataDirectory ?? DataFiles.UserDirectory;
        // Before anything is written or cleaned up, or two copies would save over each other.
        if (!ProfileLock.TryTake(data))
            return FailInWindow(title, $"{title} is already running, on the data in {data}. This copy ends, changing nothing.");
        SafeFile.RemoveLeftovers(data);

        int seed = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int given) ? given : Random.Shared.Next();
        var log = new CrashLog(data, seed);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Fail(log.Write(crash.ExceptionObject)));

        var options = new EngineOptions
        {
            Layout = layout,
            DataDirectory = data,
            Seed = seed,
            LogSink = log.Record,
        };
        return Play(title, options, boot);
    }

    private static int Play(string title, EngineOptions options, Action boot)
    {
        using var quit = new CancellationTokenSource();
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, quit);

        // The first scene is built while the window opens. Until it stands, this thread leaves the engine alone.
        Task.Run(CompileDrawing);
        var mixer = new Mixer();
        options = options with { Shell = new Display(), Speakers = mixer };
        var windowSize = new TaskCompletionSource<Vector2>();
        var booting = Task.Run(() => PrepareFirstFrame(options, windowSize.Task, boot));
        if (Display.Connect() is { } noDisplay)
            return Fail($"{title} needs a display to open its window on, and found none. {noDisplay}");

        var size = Display.WindowSizeFor(options.Layout);
        windowSize.SetResult(size);
        string atlasFolder = Path.Combine(options.ResourceRoot, "atlas");
        int pageLevel = AtlasFile.LevelFor(options.Layout, size);
        var atlas = Task.Run(() => new AtlasFile(Path.Combine(atlasFolder, "page0.strips"), pageLevel));
        using var window = TryOpenWindow(title, size, quit.Token, out string whyNot);
        if (window is null)
        {
            booting.GetAwaiter().GetResult();
            return Fail($"{title} needs OpenGL 2.1 or later, which this display's graphics driver does not offer. {whyNot}");
        }

        window.Load(atlas.GetAwaiter().GetResult(), Path.Combine(atlasFolder, "icon.rgba"));
        window.WaitFor(booting);
        // Opening the sound device takes milliseconds that the first frame needn't wait for: until then the mixer waits.
        AudioDevice? speakers = null;
        window.Run(booting.GetAwaiter().GetResult(), () => speakers = new AudioDevice(mixer));
        Engine.Quit();
        speakers?.Dispose();
        return 0;
    }

    private static void CompileDrawing()
    {
        DrawingCode.Compile();
        DrawingCode.Compile(typeof(Painter));
        DrawingCode.Compile(typeof(Mesh));
    }

    private static Painter PrepareFirstFrame(EngineOptions options, Task<Vector2> windowSize, Action boot)
    {
        Engine.Start(options);
        Screen.WindowSize = Screen.Size;
        boot();
        Screen.WindowSize = windowSize.Result;
        Engine.Step(1f / Application.TargetFrameRate);
        var painter = new Painter(Resources.Atlas.Pages[0]);
        painter.Paint();
        return painter;
    }

    private static AppWindow? TryOpenWindow(string title, Vector2 size, CancellationToken quit, out string whyNot)
    {
        whyNot = "";
        try
        {
            return new AppWindow(title, size, quit);
        }
        catch (Exception failure)
        {
            // What MonoGame throws depends on how far the driver let it get; SDL's own error says more where it has one.
            string reason = Sdl.LastError is { Length: > 0 } error ? error : failure.Message;
            whyNot = $"SDL said \"{reason}\" ({Display.Tried}).";
            return null;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a program that doesn't answer the first.
            context.Cancel = !quit.IsCancellationRequested;
            quit.Cancel();
        });

    /// <summary>For a failure that the person can't see on the console, as when the program was started from an icon.</summary>
    private static int FailInWindow(string title, string message)
    {
        Console.Error.WriteLine(message);
        Display.Tell(title, message);
        return Failure;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return Failure;
    }
}
