namespace Glintwick.Platform;

/// <summary>A full-screen advertisement. Scaled time stands still while it is up, so nothing is missed behind it.</summary>
public sealed class AdCard : Component
{
    private Action<bool>? ended;
    private float length;
    private float elapsed;
    private float gameTimeScale;
    private bool leavesOnClick;
    private bool sawPress;

    /// <summary>Shows the countdown: it is given the seconds left and the fraction that has played.</summary>
    public Action<float, float>? ShowProgress { get; set; }

    /// <summary>Leaves before the end.</summary>
    public void Close() => End(completed: false);

    internal void Play(float seconds, bool leavesOnClick, Action<bool> ended)
    {
        (length, this.leavesOnClick, this.ended) = (seconds, leavesOnClick, ended);
        (gameTimeScale, Time.Scale) = (Time.Scale, 0);
        ShowProgress?.Invoke(seconds, 0);
    }

    // Late, so that the game's own steps still see the card in the frame whose input dismisses it. The input is polled
    // because the event system is off during a scene change.
    protected override void OnLateUpdate()
    {
        elapsed = Math.Min(elapsed + Time.UnscaledDelta, length);
        ShowProgress?.Invoke(length - elapsed, elapsed / length);

        // The release of the click or key that brought the card up must not take it down again.
        sawPress |= Input.WasPressed() || Input.WasPressed(Key.Escape);
        bool dismissed = sawPress && (Input.WasReleased(Key.Escape) || leavesOnClick && Input.WasReleased());
        if (elapsed >= length && !Input.IsHeld(Key.Escape))
            End(completed: true);
        else if (dismissed)
            Close();
    }

    private void End(bool completed)
    {
        Time.Scale = gameTimeScale;
        Node.Destroy();
        ended?.Invoke(completed);
    }
}
