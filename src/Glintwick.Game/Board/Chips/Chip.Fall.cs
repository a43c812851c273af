namespace Glintwick.Game;

// The visible gravity. The cells decide where a chip belongs; the chip only moves toward that cell.
public partial class Chip
{
    public const float velocityLimit = 1000;
    public const float acceleration = 2000;
    public const string BounceTrigger = "setBounce";

    /// <summary>A chip this near its cell slips into place without counting as moving.</summary>
    private const float SlipDistance = 0.1f;

    public static readonly Vector3 dropScale = new(1.05f, 1.2f, 1);

    /// <summary>False freezes the chip where it is.</summary>
    public bool canMove = true;

    public float velocity = 1;

    private double bounceEndTime;

    public bool isBouncePlaying => Time.Now < bounceEndTime;

    /// <summary>Whether the chip rests exactly on the cell.</summary>
    public bool IsAt(Slot slot) => Vector3.DistanceSquared(Node.Position, slot.Node.Position) < 1e-10f;

    /// <summary>Whether a bounce was running.</summary>
    public bool StopBounceEffect()
    {
        bool wasPlaying = isBouncePlaying;
        bounceEndTime = 0;
        return wasPlaying;
    }

    private void RunDrop()
    {
        var game = GameMain.main;
        if (destroing || isCombineBomb || !(game.isPlaying || game.isGameResult) || game.doingStartCameraTween)
            return;
        if (RunSpring() || !canMove || !game.CanIGravity())
            return;

        if (Slot is { } slot && !IsAt(slot))
            FallToward(slot);
        else if (move)
            Land();
    }

    private void FallToward(Slot slot)
    {
        var lastPosition = Node.Position;
        var target = slot.Node.Position;
        if (!move && Vector3.Distance(lastPosition, target) > SlipDistance)
            (move, velocity, Node.LocalScale) = (true, 2, dropScale);

        velocity = Math.Min(velocity + acceleration * Time.Delta, velocityLimit);
        float step = velocity * Time.Delta;
        Node.Position = new Vector3(Snap(lastPosition.X, target.X, step), Snap(lastPosition.Y, target.Y, step), target.Z);
        if (IsAt(slot))
        {
            // The cell may hand the chip on at once, and then it passes through without stopping.
            slot.slotGravity.GravityReaction();
            if (Slot is not { } next || IsAt(next))
                return;
            (Node.Position, target) = (lastPosition, next.Node.Position);
        }

        var moveVector = new Vector3(Math.Sign(target.X - Node.Position.X), Math.Sign(target.Y - Node.Position.Y), 0);
        if (moveVector != Vector3.Zero)
            Node.Position += Vector3.Normalize(moveVector) * step;
    }

    private static float Snap(float value, float target, float step) => Math.Abs(value - target) < step ? target : value;

    private void Land()
    {
        (move, velocity, Node.LocalScale) = (false, 0, baseScale);
        SetBoundEffect();
    }

    private void SetBoundEffect()
    {
        if (aniController is not null && !isBouncePlaying)
        {
            aniController.SetTrigger(BounceTrigger);
            bounceEndTime = Time.Now + GameMain.BounceTweenTime;
        }

        SoundSFX.PlayCap(SFXIndex.BlockDrop);
    }
}
