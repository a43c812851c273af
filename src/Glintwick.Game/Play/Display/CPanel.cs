/*
 * Shows or hides a node, with an optional clip for either: SetActive starts the clip and OnUpdate
 * advances it in unscaled time. A panel being hidden stays active until its clip ends.
 */
namespace Glintwick.Game;

/// <summary>A panel that may play a clip as it is shown or hidden.</summary>
public class CPanel : Component
{
    private Clip? currentClip;
    private float clipTime;

    static CPanel() => Engine.OnReset(() => uiAnimation = 0);

    /// <summary>How many panels are playing a clip; pages don't change meanwhile.</summary>
    public static int uiAnimation { get; private set; }

    public Clip? show { get; init; }

    public Clip? hide { get; init; }

    public void SetActive(bool active)
    {
        if (Node.Active == active)
            return;

        EndClip();
        currentClip = active ? show : hide;
        if (currentClip is not null)
            (clipTime, uiAnimation) = (0, uiAnimation + 1);
        Node.Active = active || currentClip is not null;
        // Poses the panel at once, so that it does not wait for the next update to take up the
        // clip's opening pose.
        if (active)
            OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (currentClip is not { } clip)
            return;

        clipTime += Time.UnscaledDelta;
        clip.Pose(Math.Min(clipTime / clip.Length, 1));
        if (clipTime < clip.Length)
            return;

        EndClip();
        if (ReferenceEquals(clip, hide))
            Node.Active = false;
    }

    /// <summary>
    /// A panel disabled in mid-clip must give back its share of uiAnimation, or the count would
    /// stay above zero.
    /// </summary>
    protected override void OnDisable() => EndClip();

    private void EndClip()
    {
        if (currentClip is not null)
            uiAnimation--;
        currentClip = null;
    }
}
