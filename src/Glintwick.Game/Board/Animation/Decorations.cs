using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>A decoration whose idle animation is its particles.</summary>
public abstract class ParticleDecoration : AnimationObject
{
    protected ParticleDecoration(IdleAnimationType type) => aniType = type;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayParticles();
}

/// <summary>A piece of the board's outline.</summary>
public sealed class AnimationBoardLine() : ParticleDecoration(IdleAnimationType.BoardLine);

/// <summary>One end of a rail's jump across the board.</summary>
public sealed class AnimationRailPortal() : ParticleDecoration(IdleAnimationType.RailPortal);

/// <summary>A cell's milk.</summary>
public sealed class AnimationMilk() : ParticleDecoration(IdleAnimationType.MIlk)
{
    public Node? milk;

    protected override void OnStart()
    {
        base.OnStart();
        if (milk is not null)
            SilenceParticles(milk);
    }
}

/// <summary>A bring-down marker, whose idle animation is its tweens.</summary>
public abstract class BringdownMarker : AnimationObject
{
    protected BringdownMarker() => aniType = IdleAnimationType.BringdownEntryExit;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) =>
        Node.ForEachInChildren(0, static (TweenAnimation tween, int _) => tween.Restart());
}

/// <summary>The hatch that bring-down items come from.</summary>
public sealed class AnimationBringdownEntry : BringdownMarker;

/// <summary>The arrow under which bring-down items leave.</summary>
public sealed class AnimationBringdownExit : BringdownMarker;

/// <summary>The exit of the milk path.</summary>
public sealed class AnimationCreamwayExit : AnimationObject
{
    public AnimationCreamwayExit() => aniType = IdleAnimationType.CreamwayExit;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => TriggerIdle();
}

/// <summary>A figure hidden under tiles.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    /// <summary>The clip in which a freed figure that lay on its side stands up.</summary>
    public const string StandingUp = "Rotation_90";

    public AnimationGingermanUnderTile() => aniType = IdleAnimationType.GingermanUnderTile;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => TriggerIdleInTurn(prop);

    protected override void TriggerIdle()
    {
        if (animator?.Current != StandingUp)
            base.TriggerIdle();
    }
}
