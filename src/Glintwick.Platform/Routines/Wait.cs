namespace Glintwick.Platform;

/// <summary>Work that ends in a later frame. A routine waits for it with <c>yield return</c>.</summary>
public abstract class Pending
{
    public abstract bool IsDone { get; }
}

/// <summary>What a routine waits for. Every wait gives up the present step, however short it is.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0, Pending? work = null, bool isEndOfFrame = false) =>
        (Duration, Work, IsEndOfFrame) = (duration, work, isEndOfFrame);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal float Duration { get; }

    internal Pending? Work { get; }

    internal bool IsEndOfFrame { get; }

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static implicit operator Wait(Pending? work) => new(work: work);
}
