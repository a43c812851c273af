using static Glintwick.Game.AnimationController;

namespace Glintwick.Game;

/// <summary>A piece that no hit moves: only the milk reaching its cell does.</summary>
public abstract class MilkPathPiece : BlockInterface
{
    public override bool EnableBoosterHammer => false;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => false;

    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
    }

    /// <summary>The milk has arrived. Only the first call counts.</summary>
    public void Rescue()
    {
        if (destroying)
            return;

        destroying = true;
        FlyToGoal();
    }

    protected abstract void FlyToGoal();
}

/// <summary>A gingerbread man who waits for the milk.</summary>
public sealed class RescueFriend : MilkPathPiece
{
    public const float CheerTime = 1;

    public RescueFriend() => (blockType, aniType) = (IBlockType.RescueFriend, IdleAnimationType.GingermanUnderTile);

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => TriggerIdleInTurn(prop);

    protected override void FlyToGoal() => StartLeaving(CheerAndFly());

    private IEnumerator<Wait> CheerAndFly()
    {
        GameMain.main.PrevThrowCollectItem(CollectBlockType.RescueFriend);
        Body.Active = false;
        Effect(SpawnStringEffectType.RescueFriendCrush, Node.Position, CheerTime);
        SoundSFX.Play(SFXIndex.RescueBlockRemove);
        var friend = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.RescueFriendCollect, Node.Position);
        yield return Wait.Seconds(CheerTime);
        SendToGoal(friend, CollectBlockType.RescueFriend, 0.1f);
        Remove();
    }
}

/// <summary>A glass that flies to the goal icon once the milk fills it.</summary>
public sealed class ConnectionObj : MilkPathPiece
{
    protected override void FlyToGoal()
    {
        Body.GetInChildren<SpriteRenderer>()?.Order = 0;
        GameMain.main.ThrowCollectItem(Node, CollectBlockType.CreamwayConnect, 0.1f);
        FreeCell();
    }
}
