/*
 * Reads and writes a value through delegates and leaves the timing to Tween, which calls Begin
 * once and then Apply with the eased progress.
 */
namespace Glintwick.Platform;

/// <summary>Moves one value from wherever it is, when the delay is over, to an end value.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private T? start;
    private T end;

    public ValueTween(Node target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : base(target)
    {
        (this.read, this.write, this.end, this.blend) = (read, write, end, blend);
        Duration = duration;
    }

    public override Tween From()
    {
        (start, end) = (end, read());
        write(start.Value);
        return this;
    }

    /// <summary>
    /// A start that From has set is kept; otherwise the value is read on the first step after the
    /// delay.
    /// </summary>
    private protected override void Begin() => start ??= read();

    private protected override void Apply(float progress) => write(blend(start ?? end, end, progress));
}
