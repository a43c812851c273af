using static Glintwick.Game.SpawnStringEffect;

namespace Glintwick.Game;

/// <summary>A rolling candy that carries another special, and fires it where the roll ends.</summary>
public abstract class SmallCandyAfterMixEffect(SpawnStringBlockType payloadKind) : SmallCandyMixEffect
{
    private static readonly Vector3 TrailOffset = new(0, 0, -2);

    /// <summary>Shows the two specials joining, and then rolls.</summary>
    protected void CreateMix(Side sideDirection, Node make, float seconds)
    {
        ShowEffect(make, seconds).Position -= Vector3.UnitZ;
        StartRoutine(WaitCreateMix(seconds, sideDirection));
    }

    protected void AddTrail(Node trail)
    {
        trail.SetParent(objRollingCandy, keepWorld: false);
        trail.LocalPosition = TrailOffset;
    }

    protected override void RemoveEffect() => StartRoutine(AfterEffect());

    /// <summary>The roll ends only after its payload.</summary>
    protected override void EndRolling() { }

    private Chip GetAfterChipEffect(Vector3 position)
    {
        var payload = SpawnStringBlock.GetSpawnBlockObject(payloadKind, position).Require<Chip>();
        (payload.isCandyMix, payload.id, payload.parentSlot) = (true, id, lastPositionSlot.slotForChip);
        return payload;
    }

    private IEnumerator<Wait> AfterEffect()
    {
        var position = objRollingCandy!.Position;
        base.RemoveEffect();
        switch (GetAfterChipEffect(position))
        {
            case RainbowChipMixEffect rainbow:
                rainbow.StartMixEffect();
                while (rainbow.destroingLock)
                    yield return Wait.Frame;
                break;
            case HVBombMixEffect cross:
                // The cross holds its own cell from now on.
                Release(lastPositionSlot);
                cross.StartMixEffect();
                break;
            case var bomb:
                yield return StartRoutine(bomb.DestroyChipFunction());
                break;
        }

        base.EndRolling();
    }
}

/// <summary>A candy and a rocket: the roll ends in a row and a column.</summary>
public sealed class SmallCandyHVBombMixEffect() : SmallCandyAfterMixEffect(SpawnStringBlockType.CandyAfterMixEffectHVBomb)
{
    public const float MakeTime = 0.5f;

    public override void CreateMix(Side sideDirection) =>
        CreateMix(sideDirection, GetSpawnEffectObjectSmallCandyHVMixMake(id), MakeTime);

    protected override void AfterRollingObjectCreate() => AddTrail(GetSpawnEffectObjectSmallCandyHVMixLine(id));
}

/// <summary>A candy and a bomb: the roll ends in an explosion.</summary>
public sealed class SmallCandySimpleBombMixEffect() : SmallCandyAfterMixEffect(SpawnStringBlockType.CandyAfterMixEffectBomb)
{
    public const float MakeTime = 1;

    public override void CreateMix(Side sideDirection) =>
        CreateMix(sideDirection, GetSpawnEffectObjectSmallCandyBombMixMake(id), MakeTime);

    protected override void AfterRollingObjectCreate() => AddTrail(GetSpawnEffectObjectSmallCandyBombMixLine(id));
}

/// <summary>A candy and a rainbow bomb: the roll ends in sparks at the commonest colour.</summary>
public sealed class SmallCandyRainbowBombMixEffect(Func<Node> trail)
    : SmallCandyAfterMixEffect(SpawnStringBlockType.RainbowChipMixEffect)
{
    private Node? objRollingEffect;

    protected override void AfterRollingObjectCreate() => objRollingEffect = Node.Instantiate(trail, objRollingCandy);

    protected override void RemoveEffect()
    {
        // The ball goes back to its pool, and must not take the trail into its next use.
        objRollingEffect?.Destroy();
        base.RemoveEffect();
    }

    protected override void OnDespawned()
    {
        objRollingEffect?.Destroy();
        base.OnDespawned();
    }
}
