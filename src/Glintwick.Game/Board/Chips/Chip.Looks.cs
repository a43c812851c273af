namespace Glintwick.Game;

// What the specials share: the effect in which they appear, and their idle animation.
public partial class Chip
{
    private Node? makeEffect;

    /// <summary>Shows the chip coming into being. A kind with a make-effect hides behind it while it plays.</summary>
    public virtual void ShowCreateEffect() => Node.LocalScale = baseScale;

    /// <summary>The chip holds still for a moment, and is seen again after <paramref name="seconds"/> in all.</summary>
    protected void AppearFrom(Node effect, float seconds)
    {
        (Node.LocalScale, Visible, canMove) = (baseScale, false, false);
        makeEffect = effect;
        effect.SetParent(Node, keepWorld: false);
        StartRoutine(Appear(seconds));
    }

    /// <summary>Hides the chip, together with a make-effect that is still playing.</summary>
    protected void Vanish()
    {
        EndMakeEffect();
        Visible = false;
    }

    protected void PlayIdleFor(AnimationProperty prop)
    {
        aniController?.SetTrigger(AnimationController.IdleAnimationName);
        if (!prop.isLoop)
            After(prop.time, () => aniController?.SetTrigger(AnimationController.IdleStopAnimationName));
    }

    private IEnumerator<Wait> Appear(float seconds)
    {
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        canMove = !destroing;
        yield return Wait.Seconds(seconds - GameMain.BlockDropDelayTime);
        EndMakeEffect();
        Visible = !destroing;
    }

    private void EndMakeEffect()
    {
        if (makeEffect?.Parent == Node)
            makeEffect.Despawn();
        makeEffect = null;
    }
}
