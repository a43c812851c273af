using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>A piece or decoration of the board that can be asked to play an idle animation.</summary>
public class AnimationObject : Component
{
    public Animator? animator;
    public IdleAnimationType aniType;

    public virtual void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) { }

    /// <summary>Unless its kind animates by itself, the object holds still until it is asked to play.</summary>
    protected override void OnStart()
    {
        animator = Node.Get<Animator>();
        if (aniType == IdleAnimationType.None || AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            return;

        if (animator is not null && animator.Has(NoAnimationName))
            animator.Play(NoAnimationName);
        SilenceParticles(Node);
    }

    protected static void SilenceParticles(Node node) => node.ForEachInChildren(0, static (ParticleSystem particles, int _) =>
    {
        (particles.PlayOnEnable, particles.Loops) = (false, false);
        particles.Stop();
    }, includeInactive: true);

    protected void PlayParticles() => Node.ForEachInChildren(0, static (ParticleSystem particles, int _) => particles.Play());

    protected virtual void TriggerIdle() => animator?.SetTrigger(IdleAnimationName);

    /// <summary>Plays at once when the whole kind was asked, and otherwise after the objects that were picked earlier.</summary>
    protected void TriggerIdleInTurn(AnimationProperty prop)
    {
        if (prop.numOfAniObj == AnimationProperty.EveryObject)
            TriggerIdle();
        else if (animator is not null)
            StartRoutine(TakeTurns(prop));
    }

    private IEnumerator<Wait> TakeTurns(AnimationProperty prop)
    {
        for (int play = 0; play < prop.numOfAni; play++)
        {
            yield return Wait.Seconds(AnimationTerm * ++prop.aniCount);
            TriggerIdle();
        }
    }
}
