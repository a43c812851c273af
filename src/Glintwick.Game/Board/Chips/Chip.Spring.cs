namespace Glintwick.Game;

// A pushed chip swings back to its cell on a spring. Only AnimationAssistant.Explode pushes.
public partial class Chip
{
    private const float SpringDamping = 6;
    private const float SpringRestSpeed = 2;

    public Vector3 impulse;

    private Vector3? impulsParent;

    /// <summary>Whether this frame was a step of the spring.</summary>
    private bool RunSpring()
    {
        if (impulse.LengthSquared() < 1e-10f || (impulsParent ?? Slot?.Node.Position) is not { } anchor)
            return false;
        if (impulsParent is null)
        {
            (move, impulsParent) = (true, anchor);
            StopBounceEffect();
        }

        float dt = Time.Delta;
        var position = Node.Position + impulse * dt;
        position += (anchor - position) * dt;
        impulse = (impulse - impulse * dt - (position - anchor)) * (1 - SpringDamping * dt);
        Node.Position = position;

        bool isCalm = Vector3.Distance(position, anchor) < SpringRestSpeed * dt && impulse.Length() < SpringRestSpeed;
        if (isCalm || impulse.LengthSquared() < 1e-10f)
            (impulse, impulsParent, move, Node.Position, Node.LocalScale) = (Vector3.Zero, null, false, anchor, baseScale);
        return true;
    }
}
