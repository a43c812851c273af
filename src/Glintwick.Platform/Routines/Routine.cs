namespace Glintwick.Platform;

/// <summary>
/// A running <c>IEnumerator&lt;Wait&gt;</c>. However it ends (its last line, an exception, a stop, the end of its owner),
/// its <c>finally</c> blocks run, so that is where a raised counter is lowered.
/// </summary>
public sealed class Routine : Pending
{
    private static readonly List<Routine> All = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueTime;
    private int yieldFrame;
    private bool isStepping;
    private bool hasEnded;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public override bool IsDone => hasEnded;

    private bool IsDue => yieldFrame < Time.Frame && Time.Now >= dueTime && wait.Work is not { IsDone: false };

    /// <summary>Ends the routine. A step in progress still runs to its next wait.</summary>
    public void Stop()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        owner.Forget(this);
        if (!isStepping)
            Unwind();
    }

    internal static void RunDue()
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is { hasEnded: false, wait.IsEndOfFrame: false, IsDue: true } routine)
                routine.Step();
        }

        All.RemoveAll(static routine => routine.hasEnded);
    }

    internal static void RunEndOfFrame()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i] is { hasEnded: false, wait.IsEndOfFrame: true } routine)
                routine.Step();
        }
    }

    internal static void Reset() => All.Clear();

    internal void Begin()
    {
        All.Add(this);
        Step();
    }

    private void Step()
    {
        bool goesOn = Advance();
        if (hasEnded)
            Unwind();
        else if (goesOn)
            Await(steps.Current);
        else
            Stop();

        // The routine that waited goes on in the same frame, as if this one had been a plain call.
        if (!goesOn && waiter is { hasEnded: false, isStepping: false } && waiter.wait.Work == this)
            waiter.Step();
    }

    private bool Advance()
    {
        isStepping = true;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
        finally
        {
            isStepping = false;
        }
    }

    private void Await(Wait next)
    {
        wait = next;
        yieldFrame = Time.Frame;
        dueTime = Time.Now + next.Duration - Time.Slack;
        if (next.Work is Routine other)
            other.waiter ??= this;
    }

    private void Unwind() => Log.Guard(steps, static steps => steps.Dispose());
}
