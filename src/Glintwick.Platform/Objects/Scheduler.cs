/*
 * Holds components between the moment they become due and the moment they are served. Enlist
 * queues one for its start if needed and offers it to the three step lists, while Bury queues it
 * for its destruction notice. Nothing is called until a Run method drains its queue.
 */
namespace Glintwick.Platform;

/// <summary>Knows which components are due for which step.</summary>
internal static class Scheduler
{
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<Component> Destroyed = [];
    private static long serial;

    public static StepList Updates { get; } = new(Steps.Update, "OnUpdate");

    public static StepList Animations { get; } = new(Steps.Animate, "OnAnimate");

    public static StepList LateUpdates { get; } = new(Steps.LateUpdate, "OnLateUpdate");

    public static long NextSerial() => serial++;

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        Updates.Offer(component);
        Animations.Offer(component);
        LateUpdates.Offer(component);
    }

    public static void Bury(Component component) => Destroyed.Enqueue(component);

    /// <summary>
    /// Dequeuing one by one, unlike a foreach, lets a start enlist more components, which then
    /// start in this same pass.
    /// </summary>
    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void RunDestruction()
    {
        while (Destroyed.TryDequeue(out var component))
            component.Notify(Notice.Destroyed);
    }

    public static void Reset()
    {
        Unstarted.Clear();
        Destroyed.Clear();
        Updates.Clear();
        Animations.Clear();
        LateUpdates.Clear();
    }
}
