namespace Glintwick.Platform;

/// <summary>The engine as its host sees it: start it, step it once a frame, stop it. One runs at a time.</summary>
public static class Engine
{
    private static readonly List<Action> Resets = [];
    private static Component? runner;

    public static EngineOptions Options { get; private set; } = new();

    /// <summary>Starts from clean statics, with an empty tree.</summary>
    public static void Start(EngineOptions options)
    {
        Stop();
        Options = options;
        Rng.Seed(options.Seed);
        Preferences.Load();
        runner = Scenes.Root.AddChild("Engine").Add(new Runner());
    }

    /// <summary>Runs one frame that is to count as <paramref name="seconds"/> long. Drawing is up to the host.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Log.Guard(EventSystem.Current, static events => events.Dispatch());
        Scheduler.RunStarts();
        Scheduler.Updates.Run();
        Routine.RunDue();
        Tween.RunAll();
        Scheduler.Animations.Run();
        Scheduler.LateUpdates.Run();
        Routine.RunEndOfFrame();
        // What was made in this frame starts before it is first drawn, or a popup would flash at full size.
        Scheduler.RunStarts();
        Scheduler.RunDestruction();
        LayoutGroup.ArrangeAll();
        Sounds.Update();
        Preferences.SaveChanges();
    }

    public static void SetPaused(bool paused) => Broadcast(paused ? Notice.Paused : Notice.Resumed);

    /// <summary>Tells the game that the application is closing, and saves what it wrote.</summary>
    public static void Quit()
    {
        Broadcast(Notice.Quitting);
        Preferences.Save();
    }

    /// <summary>Drops the whole tree without running any more of its steps, as the end of the process would.</summary>
    public static void Stop()
    {
        if (runner is null)
            return;

        runner = null;
        Scenes.Root.Abandon();
        Action[] engineResets =
        [
            Scenes.Reset, Scheduler.Reset, Routine.Reset, Tween.Reset, Pool.Reset, Time.Reset, Log.Reset, Input.Reset,
            Sounds.Reset, Application.Reset, Screen.Reset, EventSystem.Reset, Camera.Reset, Collider.Reset, LayoutGroup.Reset,
            Toast.Reset,
        ];
        foreach (var reset in engineResets.Concat(Resets).ToList())
            reset();
    }

    /// <summary>
    /// Registers what puts a class's statics back to their first values when an engine stops. Call it once, from the
    /// static constructor. A static that only points at a node or component needs none: it reads as absent.
    /// </summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    /// <summary>Starts a routine that no scene owns.</summary>
    public static Routine StartRoutine(IEnumerator<Wait> steps) =>
        (runner ?? throw new InvalidOperationException("The engine isn't running.")).StartRoutine(steps);

    private static void Broadcast(Notice notice)
    {
        foreach (var component in Scenes.Root.GetAllInChildren<Component>())
            component.Notify(notice);
    }

    private sealed class Runner : Component;
}
