namespace Glintwick.Platform;

/// <summary>A host with no window: a hand-stepped clock, a scripted pointer and keys, and a record of what went wrong.</summary>
public sealed class Headless : IDisposable
{
    private readonly SteppedCalendar calendar = new();

    public Headless(EngineOptions? options = null) =>
        Engine.Start((options ?? new EngineOptions()) with { Calendar = calendar, LogSink = Record });

    /// <summary>Logged exceptions and errors.</summary>
    public List<LogEntry> Errors { get; } = [];

    public List<LogEntry> Warnings { get; } = [];

    /// <summary>The local date and time. It moves with the frames, and can be set.</summary>
    public DateTime Now
    {
        get => calendar.Now;
        set => calendar.Now = value;
    }

    /// <summary>One frame, by default as long as the game asks for.</summary>
    public void Step(float? seconds = null)
    {
        float length = seconds ?? 1f / Application.TargetFrameRate;
        calendar.Now += TimeSpan.FromSeconds(length);
        Engine.Step(length);
    }

    public void Run(float seconds)
    {
        for (double end = Time.UnscaledNow + seconds - Time.Slack; Time.UnscaledNow < end;)
            Step();
    }

    /// <summary>Steps until the condition holds; false if the seconds ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 60)
    {
        for (double end = Time.UnscaledNow + seconds; !condition(); Step())
        {
            if (Time.UnscaledNow >= end)
                return false;
        }

        return true;
    }

    /// <summary>Presses and releases at a screen point, a frame each.</summary>
    public void Click(Vector2 point, PointerButton button = PointerButton.Left) => Drag(point, point, button);

    /// <summary>Clicks where a node is shown.</summary>
    public void Click(Node node) => Click(Camera.ScreenPointOf(node));

    public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        Send(InputEvent.Pointer(from), InputEvent.Button(button, true));
        if (to != from)
            Send(InputEvent.Pointer(to));
        Send(InputEvent.Button(button, false));
    }

    public void Press(Key key)
    {
        Send(InputEvent.Keyboard(key, true));
        Send(InputEvent.Keyboard(key, false));
    }

    public void Type(string text) => Send([.. text.Select(InputEvent.Typed)]);

    /// <summary>Queues the events and steps one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Enqueue(input);
        Step();
    }

    public void Dispose() => Engine.Stop();

    private void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            (entry.Level == LogLevel.Warning ? Warnings : Errors).Add(entry);
    }

    private sealed class SteppedCalendar : TimeProvider
    {
        public DateTime Now { get; set; } = new(2026, 6, 1, 12, 0, 0);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
    }
}
