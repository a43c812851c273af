using System.Runtime.InteropServices;

namespace Glintwick.Platform;

/// <summary>A tapering streak along the path that the node has just taken. The sprite's right end is at the node.</summary>
public sealed class TrailRenderer(Sprite sprite, float width, float duration) : Graphic
{
    private readonly List<Vector2> points = [];
    private readonly List<double> times = [];

    /// <summary>How many seconds of the path are shown.</summary>
    public float Duration { get; set; } = duration;

    internal override void Draw(in Brush brush) => brush.DrawRibbon(
        sprite, CollectionsMarshal.AsSpan(points), new Ribbon(width / 4, width, Color.White.WithAlpha(0), Color.White, Additive));

    protected override void OnEnable() => Drop(points.Count);

    protected override void OnLateUpdate()
    {
        int old = 0;
        while (old < times.Count && times[old] <= Time.Now - Duration)
            old++;
        Drop(old);
        points.Add(Node.Position.Flat());
        times.Add(Time.Now);
    }

    private void Drop(int count)
    {
        points.RemoveRange(0, count);
        times.RemoveRange(0, count);
    }
}
