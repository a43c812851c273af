using System.Diagnostics.CodeAnalysis;

namespace Glintwick.Platform;

/// <summary>Behaviour attached to a node. The engine calls the steps that a subclass overrides.</summary>
// The per-frame lists look for those overrides, which a trimmed build must therefore keep.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class Component : EngineObject
{
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node as a UI rectangle, for components that sit on one.</summary>
    public UIRect Rect => (UIRect)Node;

    /// <summary>The component's own switch. Switching it off ends its steps, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while the component is enabled on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    internal override Node Host => Node;

    internal long Serial { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal Steps Listed { get; set; }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Refresh();
        Node.Remove(this);
    }

    internal void MarkDestroyed()
    {
        if (!IsDestroyed && isCreated)
            Scheduler.Bury(this);
        IsDestroyed = true;
    }

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;
        isCreated = true;
        Serial = Scheduler.NextSerial();
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void Refresh()
    {
        if (!isCreated)
            return;
        if (!CanRunRoutines)
            StopAllRoutines();

        bool live = Enabled && CanRunRoutines;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Scheduler.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Run(Steps step)
    {
        if (step == Steps.Update)
            OnUpdate();
        else if (step == Steps.Animate)
            OnAnimate();
        else
            OnLateUpdate();
    }

    internal void Notify(Notice notice) =>
        Log.Guard((Target: this, Notice: notice), static call => call.Target.Receive(call.Notice));

    /// <summary>The calls that the component answers by name: one table for its type, or none.</summary>
    internal Messages? MessageTable => Messages;

    protected virtual Messages? Messages => null;

    /// <summary>The creation step: once, when the whole template is built, even on an inactive node.</summary>
    protected virtual void OnCreate() { }

    /// <summary>The enable step: whenever the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>
    /// The start step: once, after whatever the maker sets in the same frame and before the first per-frame step.
    /// </summary>
    protected virtual void OnStart() { }

    /// <summary>The per-frame step.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>The per-frame step of things that only move pictures; it follows the routines and the tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs at the end of the frame in which the component was destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A pool has handed the object out; it is already placed and active.</summary>
    protected virtual void OnSpawned() { }

    /// <summary>The object is going back to its pool; it is still in place and active.</summary>
    protected virtual void OnDespawned() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    private void Receive(Notice notice)
    {
        switch (notice)
        {
            case Notice.Destroyed: OnDestroy(); break;
            case Notice.Spawned: OnSpawned(); break;
            case Notice.Despawned: OnDespawned(); break;
            case Notice.Paused or Notice.Resumed: OnApplicationPause(notice == Notice.Paused); break;
            case Notice.Quitting: OnApplicationQuit(); break;
        }
    }
}

internal enum Notice
{
    Destroyed,
    Spawned,
    Despawned,
    Paused,
    Resumed,
    Quitting,
}
