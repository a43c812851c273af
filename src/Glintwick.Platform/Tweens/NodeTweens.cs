/*
 * Builds tweens as extension methods that mostly wrap one property of a node, graphic or rectangle
 * in a read and a write closure. Making the tween already registers it to run, so the result is
 * needed only to configure or kill it. The start value is read when the delay is over, not at the
 * call, so a tween in a sequence goes on from where the one before it left the property. Shake
 * works by offsets instead, through Tween.Progress.
 */
namespace Glintwick.Platform;

/// <summary>The everyday tweens.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, duration);

    /// <summary>
    /// Each write takes the current position afresh and replaces only X, so a move along Y can run
    /// on the same node at the same time.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float duration) =>
        Tween.To(node, () => node.Position.X, x => node.Position = node.Position.WithX(x), to, duration);

    public static Tween TweenMoveY(this Node node, float to, float duration) =>
        Tween.To(node, () => node.Position.Y, y => node.Position = node.Position.WithY(y), to, duration);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration);

    public static Tween TweenLocalMoveX(this Node node, float to, float duration) =>
        Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), to, duration);

    public static Tween TweenLocalMoveY(this Node node, float to, float duration) =>
        Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, duration);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to, to, 1), duration);

    /// <summary>Turns to a local angle, the short way round.</summary>
    public static Tween TweenRotate(this Node node, float degrees, float duration) => Tween.To(
        node,
        () => degrees - MathF.IEEERemainder(degrees - node.LocalRotation, 360),
        value => node.LocalRotation = value,
        degrees,
        duration);

    /// <summary>Turns by an angle, which may be several whole turns.</summary>
    public static Tween TweenRotateBy(this Node node, float degrees, float duration) => new ValueTween<float>(
        node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, duration, (from, by, t) => from + by * t);

    /// <summary>Fades the node with everything below it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float duration) =>
        Tween.To(node, () => node.Alpha, alpha => node.Alpha = alpha, to, duration);

    /// <summary>
    /// Writes the Alpha of this one graphic, not of its node, but is bound to the node and ends
    /// with it.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic.Node, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration);

    /// <summary>With <paramref name="snap"/>, it moves in whole units.</summary>
    public static Tween TweenAnchoredX(this UIRect rect, float to, float duration, bool snap = false) =>
        Tween.To(rect, () => rect.AnchoredX, x => rect.AnchoredX = snap ? MathF.Round(x) : x, to, duration);

    /// <summary>
    /// Only the written value is rounded. Each step blends from the stored start, so rounding
    /// errors do not add up.
    /// </summary>
    public static Tween TweenAnchoredY(this UIRect rect, float to, float duration, bool snap = false) =>
        Tween.To(rect, () => rect.AnchoredY, y => rect.AnchoredY = snap ? MathF.Round(y) : y, to, duration);

    public static Tween TweenSize(this UIRect rect, Vector2 to, float duration) =>
        new ValueTween<Vector2>(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, to, duration, Vector2.Lerp);

    /// <summary>
    /// Jolts the node <paramref name="vibrato"/> times a second, ever more weakly, each jolt up to
    /// <paramref name="randomness"/> degrees off the opposite of the last. Shakes add up, and leave the node where it was.
    /// </summary>
    public static Tween Shake(this Node node, float duration, float strength, int vibrato = 10, float randomness = 90)
    {
        // 0.5 seconds at 10 a second give 5 steps between 6 points. The first and last point stay
        // zero, so the shake starts and ends without an offset; the minimum of 2 steps leaves room
        // for one jolt.
        var jolts = new Vector2[Math.Max(2, (int)(duration * vibrato)) + 1];
        float angle = Rng.Decor.Range(0f, 360f);
        for (int i = 1; i < jolts.Length - 1; i++)
        {
            angle += 180 + Rng.Decor.Range(-randomness, randomness);
            // The weight falls evenly: with 6 points it is 1, 0.8, 0.6 and 0.4, before the zero at
            // the end.
            jolts[i] = Vectors.Direction(angle) * strength * (jolts.Length - i) / (jolts.Length - 1);
        }

        var shown = Vector2.Zero;
        return Tween.Progress(node, duration, t =>
        {
            float place = t * (jolts.Length - 1);
            // At t = 1 the place is the last point, which has no successor; the cap makes it the
            // end of the last step instead.
            int index = Math.Min((int)place, jolts.Length - 2);
            var offset = Vector2.Lerp(jolts[index], jolts[index + 1], place - index);
            // Takes back the offset of the step before and then adds the new one, so movement from
            // elsewhere is kept.
            node.LocalPosition = node.LocalPosition - shown.WithZ() + offset.WithZ();
            shown = offset;
        }).SetEase(Ease.Linear);
    }
}
