namespace Glintwick.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;

    private bool CanRunRoutines => !IsDestroyed && Node.IsActiveInTree;

    /// <summary>
    /// Runs the first step now and the rest frame by frame, until the node is deactivated, despawned or destroyed.
    /// On an inactive node nothing runs, and the routine counts as ended.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (CanRunRoutines)
        {
            (routines ??= []).Add(routine);
            routine.Begin();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Calls back after some seconds of scaled time, unless the component's routines stop first.</summary>
    public Routine After(float seconds, Action callback) => StartRoutine(CallAfter(seconds, callback));

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> CallAfter(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
