using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>Every few moves, the pastry bag shoots a chocolate jail onto a plain chip.</summary>
public sealed partial class PastryBag : Pest
{
    /// <summary>The bag's own clips, which go from being stunned to being awake again.</summary>
    public const string StunStart = "StunStart", StunLoop = "StunLoop", StunEnd = "StunEnd";

    public const float StunEndTime = 0.15f;
    public const float DeathTime = 0.833f;

    public static readonly Vector3 PosOffset = new(1.7f, 10, 0);

    /// <summary>The obstacle phases to wait between two shots.</summary>
    public int makeTurnCount = 1;

    /// <summary>The level's second number for the bag. Whatever it is, a shot makes one jail.</summary>
    public int makeChocolateCount = 1;

    /// <summary>Hit since its last turn, and so loses the next.</summary>
    public bool isStunned;

    private bool looksStunned;
    private Routine? shotRoutine;

    public PastryBag() => (blockType, aniType) = (IBlockType.PastryBag, IdleAnimationType.PastryBag);

    public override void Initialize()
    {
        base.Initialize();
        Node.LocalPosition += PosOffset;
    }

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        if (!looksStunned)
            TriggerIdle();
    }

    // Only the first hit counts as absorbed. The bag stays in the board record, as it stays on its cell.
    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        destroying = true;
        base.BlockCrush(fromCrushId, subId);
    }

    // A bag stunned during its shot shows nothing, and stays so until its next turn.
    protected override void Stun()
    {
        if (isStunned)
            return;

        isStunned = true;
        if (shotRoutine is not null || looksStunned)
            return;

        looksStunned = true;
        Node.Require<Animator>().Play(StunStart);
        SoundSFX.Play(SFXIndex.PastryBagStun);
    }

    // A running shot is finished first, and then comes back here.
    protected override void Kill()
    {
        if (shotRoutine is null)
            StartRoutine(Die());
    }

    private Wait Wake()
    {
        looksStunned = false;
        Node.Require<Animator>().Play(StunEnd);
        return Wait.Seconds(StunEndTime);
    }

    private IEnumerator<Wait> Die()
    {
        if (looksStunned)
            yield return Wake();

        StandIn(SpawnStringEffectType.PastryBagDamaged).DespawnAfter(DeathTime);
        yield return Wait.Seconds(DeathTime);
        StandIn(SpawnStringEffectType.PastryBagCrushed);
    }
}
