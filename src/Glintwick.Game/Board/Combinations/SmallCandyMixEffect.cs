namespace Glintwick.Game;

/// <summary>The rolling candy. It goes on until the board ends, a pocket swallows it, or it meets another candy.</summary>
public partial class SmallCandyMixEffect : RollingMixEffect
{
    /// <summary>How long a cell stays empty after the candy has crossed it.</summary>
    public const float slotDropLockTime = 0.2f;

    /// <summary>The last cell that the candy entered.</summary>
    protected Slot lastPositionSlot = null!;

    /// <summary>Starts the roll of a combination.</summary>
    public virtual void CreateMix(Side sideDirection) => StartRoutine(WaitCreateMix(0, sideDirection));

    /// <summary>Starts the roll from the cell that holds the effect.</summary>
    public void Rolling(Side sideDirection)
    {
        if (Slot is not { } start)
        {
            Node.Despawn();
            return;
        }

        (lastPositionSlot, IsPaintedJelly) = (start, start.IsPaintedJelly);
        Pause(start, untilEnd: sideDirection == Side.Top);
        if (start.GetBlock() is null)
            CrushCell(start, ScoreType.ChipCrushByItemBlock);

        ParentRemove();
        ShowRollingObject(SpawnStringBlockType.SmallCandyRolling, sideDirection);
        AfterRollingObjectCreate();
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.PlayCap(SFXIndex.CandyBombRollingLoop);
        IsRolling = true;
        StartRoutine(RollingProcess(sideDirection));
    }

    protected override void OnMixed(Side swapDirection)
    {
        ResumePairGravity();
        CreateMix(swapDirection);
    }

    protected IEnumerator<Wait> WaitCreateMix(float waitTime, Side sideDirection)
    {
        LocksDrop = true;
        yield return Wait.Seconds(waitTime);
        LocksDrop = false;
        Rolling(sideDirection);
    }

    protected virtual void AfterRollingObjectCreate() { }

    protected virtual void RemoveEffect() => BreakRollingObject(SpawnStringEffectType.CandyCrush);

    protected virtual void EndRolling()
    {
        ReleaseAll();
        SlotGravity.Reshading();

        // The turn must not settle while the last cell is still paused.
        Node.DespawnAfter(slotDropLockTime);
    }

    private static bool RunsUphill(Side side, Slot slot) => (side, slot.dropDirection) is
        (Side.Top, DropDirection.Down) or (Side.Left, DropDirection.Right) or
        (Side.Right, DropDirection.Left) or (Side.Bottom, DropDirection.Up);

    private IEnumerator<Wait> RollingProcess(Side side)
    {
        while (NextCell(side) is { canBeCrush: true } next)
        {
            if (next.GetChip() is CandyChip other && next.GetBlock() is null)
            {
                other.CrushCandyChip();
                ShakeCamera(3);
                yield return Wait.Frame;
                ChangeLargeCandy(side, lastPositionSlot, next);
                yield break;
            }

            if (next.GetBlock() is Pocket pocket)
            {
                pocket.GoalIn(side);
                lastPositionSlot = next;
                End();
                yield break;
            }

            yield return RollTo(next.x, next.y);
            IsPaintedJelly |= next.IsPaintedJelly;
            CrushCell(next, ScoreType.ChipCrushByItemBlock);
            Pause(next, untilEnd: RunsUphill(side, next));
            lastPositionSlot = next;
        }

        SoundSFX.Play(SFXIndex.CandyBombRemove);
        End();
    }

    private Slot? NextCell(Side side) =>
        Utils.straightSides.Contains(side) ? Blast.From(lastPositionSlot, id).SlotAt(Blast.Offset(side)) : null;

    private void Pause(Slot slot, bool untilEnd)
    {
        if (untilEnd)
            Trample(slot);
        else
            slot.PauseGravity(slotDropLockTime);
    }

    private void End()
    {
        IsMatching = true;
        StopRolling();
        RemoveEffect();
        EndRolling();
    }

    private void ChangeLargeCandy(Side side, Slot toSlot, Slot fromSlot)
    {
        End();
        var large = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMixEffect, toSlot.Node.Position)
            .Require<LargeCandyMixEffect>();

        // It starts from the cell without taking it, so that a piece which the roll has spared stays there.
        large.parentSlot = toSlot.slotForChip;
        large.Rolling(side, toSlot, fromSlot);
    }
}
