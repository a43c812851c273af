/*
 * Forms a ball over the effect's cell, rolls it cell by cell toward one side and crushes what lies
 * under it. A swap enters through OnMixed, which calls Rolling; preRollingProcess then shows the
 * forming ball and flattens the first nine cells, and RollingProcess moves it until it breaks. The
 * effect itself stays in its cell while centerX and centerY follow the ball, and Cells reads them,
 * so the moment of each call matters. Flattened cells stay closed to chips until the ball has left
 * them or the effect despawns.
 */
namespace Glintwick.Game;

/// <summary>Two candies joined: a ball of three by three cells that rolls to the board's edge, over any hole.</summary>
public sealed partial class LargeCandyMixEffect : RollingMixEffect
{
    public const float MakeTime = 0.5f;

    /// <summary>The cells under the ball, column by column and from the top down.</summary>
    private static readonly (int X, int Y)[] Footprint =
        [(-1, 1), (-1, 0), (-1, -1), (0, 1), (0, 0), (0, -1), (1, 1), (1, 0), (1, -1)];

    private int centerX;
    private int centerY;

    /// <summary>Starts from the effect's cell; the two given cells take chips again once the ball has formed.</summary>
    public void Rolling(Side sideDirection, Slot? holdingSlotA, Slot? holdingSlotB)
    {
        if (Slot is not { } start)
        {
            Node.Despawn();
            return;
        }

        (centerX, centerY, IsPaintedJelly, IsRolling) = (start.x, start.y, start.IsPaintedJelly, true);
        ParentRemove();
        StartRoutine(preRollingProcess(sideDirection, holdingSlotA, holdingSlotB));
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingLoop);
    }

    /// <summary>
    /// No holding cells are passed, because the base class already keeps the swapped pair's cells
    /// and ResumePairGravity frees them.
    /// </summary>
    protected override void OnMixed(Side swapDirection) => Rolling(swapDirection, null, null);

    /// <summary>
    /// Offsets that meet a hole or lie off the board give no slot, and OfType drops them, so the
    /// list can be shorter than the offsets.
    /// </summary>
    private List<Slot> Cells(IEnumerable<(int X, int Y)> offsets) =>
        [.. offsets.Select(offset => BoardManager.main.GetSlot(centerX + offset.X, centerY + offset.Y)).OfType<Slot>()];

    /// <summary>The centre keeps a cell away from the edge; below 0, it is too near already.</summary>
    private int StepsToward(Side side) => side switch
    {
        Side.Top => BoardManager.main.boardData.height - 2 - centerY,
        Side.Bottom => centerY - 1,
        Side.Right => BoardManager.main.boardData.width - 2 - centerX,
        Side.Left => centerX - 1,
        _ => -1,
    };

    /// <summary>
    /// Has to run before the cells are crushed, since CrushCell passes the flag to its Blast: jelly
    /// in one cell of an edge then paints the whole edge.
    /// </summary>
    private void PickUpJelly(List<Slot> cells) => IsPaintedJelly |= cells.Exists(slot => slot.IsPaintedJelly);

    private void Flatten(Slot slot)
    {
        CrushCell(slot, ScoreType.Match3);
        Trample(slot);
    }

    private IEnumerator<Wait> preRollingProcess(Side side, Slot? holdingSlotA, Slot? holdingSlotB)
    {
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMake, Node.Position - Vector3.UnitZ)
            .DespawnAfter(MakeTime);
        yield return Wait.Seconds(0.3f);

        // This also clears the two stored cells, so OnDespawned does not resume them a second
        // time.
        ResumePairGravity();
        holdingSlotA?.ResumeGravity();
        holdingSlotB?.ResumeGravity();
        var cells = Cells(Footprint);
        PickUpJelly(cells);
        yield return Wait.Frame;

        cells.ForEach(Flatten);
        yield return Wait.Seconds(0.2f);

        ShowRollingObject(SpawnStringBlockType.LargeCandyRolling, side);
        StartRoutine(RollingProcess(side));
    }

    private IEnumerator<Wait> RollingProcess(Side side)
    {
        // On a board 9 high, a centre at y 4 rolling to the top gets 9 - 2 - 4 = 3 steps and stops
        // at 7, with the ball's upper edge in the last row, 8. A centre at y 8 gets -1.
        int steps = StepsToward(side);
        SetOrderRollingMoveBlock(side, out var leadingEdge, out var trailingEdge);
        for (int i = 0; i < steps; i++)
        {
            // Must be read before the centre moves. Rolling right from x 4, this is column 3;
            // after the move to 5 the ball covers 4 to 6, so column 3 can be released.
            var behind = Cells(trailingEdge);
            centerX += Utils.SideOffsetX(side);
            centerY += Utils.SideOffsetY(side);
            ShakeCamera(0.1f);
            yield return RollTo(centerX, centerY);

            var ahead = Cells(leadingEdge);
            PickUpJelly(ahead);
            ahead.ForEach(Flatten);
            behind.ForEach(Release);
        }

        var cells = Cells(Footprint);
        PickUpJelly(cells);
        yield return Wait.Frame;

        // With 0 steps the ball still crushes its cells once more here; below 0 it only breaks.
        if (steps >= 0)
            cells.ForEach(slot => CrushCell(slot, ScoreType.Match3));
        BreakRollingObject(SpawnStringEffectType.LargeCandyCrush);
        StopRolling();
        Node.Despawn();
        SlotGravity.Reshading();
        SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingEnd);
    }
}
