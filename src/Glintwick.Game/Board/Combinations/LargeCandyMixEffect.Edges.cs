namespace Glintwick.Game;

// The edges of the ball, as offsets from its centre.
public sealed partial class LargeCandyMixEffect
{
    private const int UsualSize = 3;

    /// <summary>The length of the edges, in cells. With an even one, the centre lies right of and below the middle.</summary>
    public int size = UsualSize;

    /// <summary>The edge that leads toward a side and the one that trails, each from the left or from the top.</summary>
    public void SetOrderRollingMoveBlock(Side side, out (int X, int Y)[] order, out (int X, int Y)[] orderMirror) =>
        (order, orderMirror) = (Edge(side), Edge(Utils.MirrorSide(side)));

    protected override void OnSpawned()
    {
        base.OnSpawned();
        size = UsualSize;
    }

    private (int X, int Y)[] Edge(Side side)
    {
        int left = -(size / 2), top = size / 2;
        return [.. Enumerable.Range(0, size).Select(i => side switch
        {
            Side.Top => (left + i, top),
            Side.Bottom => (left + i, top - size + 1),
            Side.Right => (left + size - 1, top - i),
            Side.Left => (left, top - i),
            _ => (0, 0),
        })];
    }
}
