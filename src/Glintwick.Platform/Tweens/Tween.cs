namespace Glintwick.Platform;

/// <summary>A change over time. It plays from the moment it is made, and ends when its node is destroyed or despawned.</summary>
public abstract class Tween : Pending
{
    private static readonly List<Tween> All = [];

    private readonly Node target;
    private readonly int epoch;
    private Action? onComplete;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private int cycle;
    private bool yoyo;
    private bool unscaled;
    private bool hasBegun;
    private bool hasEnded;

    private protected Tween(Node target)
    {
        this.target = target;
        epoch = target.TweenEpoch;
        All.Add(this);
    }

    public override bool IsDone => hasEnded || target.IsDestroyed || target.TweenEpoch != epoch;

    public bool IsPlaying => !IsDone;

    /// <summary>The whole length, with the delay and the loops.</summary>
    internal float Length => delay + Duration * loops;

    private protected float Duration { get; set; }

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Tweens any number; <paramref name="read"/> gives the start value once the delay is over.</summary>
    public static Tween To(Node target, Func<float> read, Action<float> write, float end, float duration) =>
        new ValueTween<float>(target, read, write, end, duration, float.Lerp);

    public static Tween To(Node target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, read, write, end, duration, Vector3.Lerp);

    /// <summary>Hands the eased progress, from 0 to 1, to a callback.</summary>
    public static Tween Progress(Node target, float duration, Action<float> apply) => To(target, () => 0, apply, 1, duration);

    /// <summary>A delayed call that, unlike a routine, outlasts the node's deactivation.</summary>
    public static Tween Call(Node target, float delay, Action callback) => Progress(target, delay, _ => { }).OnComplete(callback);

    public Tween SetEase(Ease ease) => Configure(() => Ease = ease);

    public Tween SetDelay(float seconds) => Configure(() => delay = seconds);

    /// <summary>Plays <paramref name="count"/> times (-1: for ever); with yoyo, every second time runs backward.</summary>
    public Tween SetLoops(int count, bool yoyo = false) =>
        Configure(() => (loops, this.yoyo) = (count < 0 ? int.MaxValue : Math.Max(count, 1), yoyo));

    /// <summary>Keeps playing while the time scale is 0.</summary>
    public Tween SetUnscaled() => Configure(() => unscaled = true);

    /// <summary>Runs when the tween reaches its end, but not when it is killed.</summary>
    public Tween OnComplete(Action callback) => Configure(() => onComplete += callback);

    /// <summary>Turns the tween round: the value jumps to the given end now, and moves back to what it was.</summary>
    public virtual Tween From() => this;

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => hasEnded = true;

    internal static void RunAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
            All[i].Advance();
        All.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Reset() => All.Clear();

    /// <summary>Hands the tween over to a sequence, which then gives it its time.</summary>
    internal void Detach() => All.RemoveAt(All.LastIndexOf(this));

    internal virtual void Rewind() => (hasEnded, cycle) = (false, 0);

    internal void Seek(double time)
    {
        time -= delay;
        if (IsDone || time < 0)
            return;

        if (!hasBegun)
            Begin();
        hasBegun = true;

        bool isOver = time + Time.Slack >= (double)Duration * loops;
        int round = isOver ? loops - 1 : (int)(time / Duration);
        if (round != cycle)
            OnLoop();
        cycle = round;

        float t = isOver ? 1 : (float)(time / Duration - round);
        Apply(Ease.At(yoyo && round % 2 == 1 ? 1 - t : t));
        if (isOver && !IsDone)
        {
            hasEnded = true;
            onComplete?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected virtual void OnLoop() { }

    private protected abstract void Apply(float progress);

    private void Advance()
    {
        try
        {
            Seek(elapsed += unscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame, and a routine that waits for it would wait for ever.
            Kill();
            Log.Exception(exception);
        }
    }

    private Tween Configure(Action change)
    {
        change();
        return this;
    }
}
