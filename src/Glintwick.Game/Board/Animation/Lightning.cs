/*
 * Keeps two line renderers on the same jagged path between a pair of moving nodes. CreateLightning
 * takes the object from the registry and hands it its ends, and from then on OnUpdate follows
 * them, rolls new bends at intervals and lays the points. Losing an end, or a call to Remove,
 * starts Fade, which ends by destroying the node.
 */
namespace Glintwick.Game;

/// <summary>A flickering bolt between two nodes. It fades away when either of them is gone.</summary>
public sealed class Lightning(LineRenderer line, LineRenderer core) : Component
{
    public const string FadeOut = "LightningFadeOut";

    /// <summary>New shapes a second.</summary>
    private const float frequency = 20;

    /// <summary>How far a bend strays, as a part of the bolt's length.</summary>
    private const float Stray = 0.1f;

    public Node? start;
    public Node? end;

    private Vector2[] bendPoint = [];
    private Vector2 a, b;
    private double lastTime = -100;
    private bool destroing;

    public static Lightning CreateLightning(int bend, Node start, Node end, Color color)
    {
        var node = ContentAssistant.main.GetItem("Lightning");
        node.SetParent(BoardManager.main.slotGroup);
        node.LocalPosition -= Vector3.UnitZ;

        var bolt = node.Require<Lightning>();
        bolt.Span(bend, start, end, color);
        return bolt;
    }

    public void Remove()
    {
        // OnUpdate comes here on every frame while an end is missing, so the flag that Fade sets
        // keeps further fades from starting.
        if (!destroing)
            StartRoutine(Fade());
    }

    protected override void OnUpdate()
    {
        if (start is not { IsActiveInTree: true } || end is not { IsActiveInTree: true })
            Remove();
        else if (!destroing)
            (a, b) = (start.Position.Flat(), end.Position.Flat());

        // At 20 a second the bends last 0.05 s, while the ends are followed on every frame. A bolt
        // 200 long strays up to 20 on either axis.
        if (Time.Now > lastTime + 1 / frequency)
        {
            lastTime = Time.Now;
            float reach = Vector2.Distance(a, b) * Stray;
            for (int i = 0; i < bendPoint.Length; i++)
                bendPoint[i] = new Vector2(Rng.Decor.Range(-reach, reach), Rng.Decor.Range(-reach, reach));
        }

        Lay(line.Points);
        Lay(core.Points);
    }

    private void Span(int bend, Node from, Node to, Color color)
    {
        (start, end, bendPoint, line.Color) = (from, to, new Vector2[bend], color);
        (a, b) = (from.Position.Flat(), to.Position.Flat());
    }

    private void Lay(List<Vector2> points)
    {
        points.Clear();
        points.Add(a);
        // The ends stay exact and the bends are spaced evenly: three bends sit at 1/4, 2/4 and 3/4
        // of the way, each shifted by its own offset.
        for (int i = 0; i < bendPoint.Length; i++)
            points.Add(Vector2.Lerp(a, b, (i + 1f) / (bendPoint.Length + 1)) + bendPoint[i]);
        points.Add(b);
    }

    private IEnumerator<Wait> Fade()
    {
        destroing = true;
        var animation = Node.Require<Animator>();
        // Lets the clip in progress finish first. Meanwhile the bolt still flickers, between the
        // last known ends.
        while (animation.IsPlaying)
            yield return Wait.Frame;

        animation.Play(FadeOut);
        while (animation.IsPlaying)
            yield return Wait.Frame;
        Node.Destroy();
    }
}
