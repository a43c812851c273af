namespace Glintwick.Platform;

/// <summary>Tweens played one after another, or side by side. It can loop, but only forward.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private readonly Node target;

    public Sequence(Node target)
        : base(target)
    {
        this.target = target;
        Ease = Ease.Linear;
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(parts.Count > 0 ? parts[^1].Start : 0, tween);

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Call(target, 0, callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.Detach();
        parts.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.Length);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void OnLoop()
    {
        Apply(1);
        RewindParts();
    }

    private protected override void Apply(float progress)
    {
        foreach (var (start, tween) in parts)
        {
            if (!IsDone)
                tween.Seek(progress * Duration - start);
        }
    }

    private void RewindParts() => parts.ForEach(static part => part.Tween.Rewind());
}
