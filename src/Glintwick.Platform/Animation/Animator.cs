namespace Glintwick.Platform;

/// <summary>One animation: <paramref name="Pose"/> is given the progress from 0 to 1 and poses the nodes.</summary>
public sealed record Clip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The trigger that starts the clip, if any.</summary>
    public string? Trigger { get; init; }

    /// <summary>The bool under which the clip loops, if any.</summary>
    public string? While { get; init; }

    /// <summary>The last pose stays; otherwise the animator goes back to rest, or to its looping clip.</summary>
    public bool Holds { get; init; }

    /// <summary>The clip that follows this one, if any.</summary>
    public string? Next { get; init; }
}

/// <summary>Plays one clip at a time. Clips should pose child nodes, so that the rules keep the top node to themselves.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Clip? clip;
    private Clip? underBool;
    private float time;

    /// <summary>The clip that plays whenever the animator is enabled; if it loops, other clips come back to it.</summary>
    public string? Default { get; set; }

    /// <summary>Undoes whatever any clip poses. It runs on every change of clip.</summary>
    public Action? Rest { get; init; }

    /// <summary>The trigger that ends the present clip, if any.</summary>
    public string? StopTrigger { get; init; }

    public bool Unscaled { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or whose last pose is held.</summary>
    public string? Current => clip?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>An animator with a single clip that plays whenever the object appears, and keeps its last pose.</summary>
    public static Animator Once(float length, Action<float> pose) =>
        new(new Clip("Play", length, pose) { Holds = true }) { Default = "Play" };

    public static Animator Loop(float length, Action<float> pose) =>
        new(new Clip("Play", length, pose) { Loops = true }) { Default = "Play" };

    public bool Has(string name) => Array.Exists(clips, candidate => candidate.Name == name);

    public Clip Get(string name) =>
        Array.Find(clips, candidate => candidate.Name == name) ?? throw new MissingResourceException("animation", name);

    public void Play(string name) => Switch(Get(name));

    /// <summary>Goes to the rest pose.</summary>
    public void Stop() => Switch(null);

    /// <summary>Starts the clip that answers the trigger; one that nothing answers is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (trigger == StopTrigger)
            Switch(underBool);
        foreach (var candidate in clips)
        {
            if (candidate.Trigger == trigger)
                Switch(candidate);
        }
    }

    public void SetBool(string name, bool value)
    {
        var answer = Array.Find(clips, candidate => candidate.While == name);
        if (answer is null || value == (underBool == answer))
            return;

        underBool = value ? answer : null;
        if (value || clip == answer)
            Switch(Fallback());
    }

    protected override void OnEnable()
    {
        underBool = null;
        Switch(Default is null ? null : Get(Default));
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || clip is null)
            return;

        time += (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (clip.Loops || clip.While is not null)
            time %= clip.Length;
        clip.Pose(Math.Min(time / clip.Length, 1));
        if (time < clip.Length)
            return;

        if (clip.Holds)
            IsPlaying = false;
        else
            Switch(clip.Next is null ? Fallback() : Get(clip.Next));
    }

    private Clip? Fallback() => underBool ?? (Default is not null && Get(Default) is { Loops: true } looping ? looping : null);

    private void Switch(Clip? next)
    {
        (clip, time, IsPlaying) = (next, 0, next is not null);
        Rest?.Invoke();
        next?.Pose(0);
    }
}
