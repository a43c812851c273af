using static Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

/// <summary>After each move, the slime covers one more chip that touches it or its goo.</summary>
public sealed partial class GreenSlimeParent : Pest
{
    public const string IdleAnimationName = "Obstacle_Slime_body_idle";
    public const float StunStartTime = 0.167f;
    public const float StunEndTime = 0.333f;
    public const float DeathTime = 0.417f;

    /// <summary>Cleared by a hit on the slime or on one of its children, which costs it a turn.</summary>
    public bool CanBreeding = true;

    /// <summary>The stun or the breeding show that stands in for the slime's picture.</summary>
    private Routine? show;

    private Node? objCrushedEffect;
    private bool isStunned;

    public GreenSlimeParent() => blockType = IBlockType.GreenSlime;

    protected override void Stun()
    {
        if (isStunned)
            return;

        (isStunned, CanBreeding) = (true, false);
        Show(Daze());
    }

    protected override void Kill() => Show(Die());

    private void Show(IEnumerator<Wait> steps)
    {
        show?.Stop();
        show = StartRoutine(steps);
    }

    private IEnumerator<Wait> Daze()
    {
        SoundSFX.Play(SFXIndex.GreenSlimeParentHit);
        StandIn(GreenSlimeParentStunStart).DespawnAfter(StunStartTime);
        yield return Wait.Seconds(StunStartTime);
        SoundSFX.Play(SFXIndex.GreenSlimeParentStun);
        objCrushedEffect = StandIn(GreenSlimeParentStunLoop);
    }

    private IEnumerator<Wait> Wake()
    {
        objCrushedEffect?.Despawn();
        (objCrushedEffect, isStunned) = (null, false);
        StandIn(GreenSlimeParentStunEnd).DespawnAfter(StunEndTime);
        yield return Wait.Seconds(StunEndTime);
        Body.Active = true;
    }

    private IEnumerator<Wait> Die()
    {
        if (isStunned)
            yield return StartRoutine(Wake());

        SoundSFX.Play(SFXIndex.GreenSlimeParentHit);
        StandIn(GreenSlimeParentDeathStart).DespawnAfter(DeathTime);
        yield return Wait.Seconds(DeathTime);
        StandIn(GreenSlimeParentDeathLoop);
    }
}
