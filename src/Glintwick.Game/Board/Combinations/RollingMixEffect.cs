namespace Glintwick.Game;

/// <summary>A candy, small or large, that rolls in a straight line and crushes what it rolls over.</summary>
public abstract class RollingMixEffect : BombMixEffect
{
    /// <summary>Seconds a cell.</summary>
    public const float RollingMoveDelay = 0.2f;

    protected const float CrushEffectTime = 0.6f;

    protected Node? objRollingCandy;
    protected Voice? rollingSound;

    /// <summary>Once the roll has met jelly, it paints to its end.</summary>
    protected bool IsPaintedJelly;

    private readonly List<Slot> listTrampledSlotGravity = [];

    /// <summary>The candy counts in <see cref="GameMain.rolling"/>.</summary>
    protected bool IsRolling
    {
        get;
        set
        {
            if (field != value && GameMain.main.Exists())
                Count(ref GameMain.main.rolling, value);
            field = value;
        }
    }

    protected static void ShakeCamera(float strength) => Camera.Main?.Node.Shake(RollingMoveDelay, strength);

    protected void ShowRollingObject(SpawnStringBlockType kind, Side side)
    {
        objRollingCandy = SpawnStringBlock.GetSpawnBlockObject(kind, Node.Position);
        objRollingCandy.LocalRotation = side switch { Side.Bottom => 180, Side.Right => -90, Side.Left => 90, _ => 0 };
    }

    /// <summary>Moves the ball on by one cell.</summary>
    protected Wait RollTo(int x, int y)
    {
        var target = BoardManager.main.GetSlotPosition(x, y) - Vector3.UnitZ;
        objRollingCandy!.TweenMove(target, RollingMoveDelay).SetEase(Ease.Linear);
        return Wait.Seconds(RollingMoveDelay);
    }

    protected void CrushCell(Slot slot, ScoreType score) =>
        new Blast(slot.x, slot.y, id, Colorless, IsPaintedJelly).Hit((0, 0), score: score);

    /// <summary>Keeps chips out of the cell until it is released, or the roll ends.</summary>
    protected void Trample(Slot slot)
    {
        slot.PauseGravity(0);
        listTrampledSlotGravity.Add(slot);
    }

    protected void Release(Slot slot)
    {
        if (listTrampledSlotGravity.Remove(slot))
            slot.ResumeGravity();
    }

    protected void StopRolling()
    {
        IsRolling = false;
        GameMain.main.EventCounter();
    }

    /// <summary>Breaks the ball where it is.</summary>
    protected void BreakRollingObject(SpawnStringEffectType effect)
    {
        SpawnStringEffect.GetSpawnEffectObject(effect, objRollingCandy!.Position).DespawnAfter(CrushEffectTime);
        objRollingCandy.Despawn();
        objRollingCandy = null;
    }

    /// <summary>Lets the chips fall into the candy's track.</summary>
    protected void ReleaseAll()
    {
        listTrampledSlotGravity.ForEach(static slot => slot.OrNull()?.ResumeGravity());
        listTrampledSlotGravity.Clear();
        rollingSound?.Stop();
        rollingSound = null;
    }

    protected override void OnDespawned()
    {
        base.OnDespawned();
        ReleaseAll();
        objRollingCandy?.Despawn();
        (objRollingCandy, IsRolling) = (null, false);
    }
}
