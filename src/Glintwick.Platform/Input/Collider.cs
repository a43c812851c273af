namespace Glintwick.Platform;

/// <summary>A rectangle around its node that a probe can find.</summary>
public sealed class Collider(float width, float height) : Component
{
    private static readonly List<Collider> All = [];

    private readonly Box bounds = Box.Around(Vector2.Zero, new Vector2(width, height));

    /// <summary>
    /// The collider under a world point, or null. Of several, the nearest in z wins, and then a child over its parent.
    /// </summary>
    public static Collider? Probe(Vector3 point)
    {
        Collider? best = null;
        foreach (var collider in All)
        {
            if (collider.Covers(point) && (best is null || collider.IsInFrontOf(best)))
                best = collider;
        }

        return best;
    }

    internal static void Reset() => All.Clear();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private bool Covers(Vector3 point) => Node.Matrix.GetDeterminant() != 0 && bounds.Contains(Node.ToLocal(point).Flat());

    private bool IsInFrontOf(Collider other) =>
        Node.Position.Z != other.Node.Position.Z ? Node.Position.Z < other.Node.Position.Z : Node.Parent == other.Node;
}
