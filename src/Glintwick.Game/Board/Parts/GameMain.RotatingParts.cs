/*
 * Turns the board's square parts by a quarter. DoRotationBoard starts one routine for each part.
 * Each routine hangs the cells under a temporary pivot, lets BoardManager.TurnSlots rewrite the
 * grid at once, and animates the pivot. ReleaseFromPivot then seats the cells by the grid that was
 * already rewritten.
 */
namespace Glintwick.Game;

public sealed partial class GameMain
{
    public const float RoationBoardAnimationDuration = 0.5f;

    private const float PartLiftScale = 1.2f;
    private const float PartLiftTime = 0.24f;

    /// <summary>Turns, all at once, the parts in which something was crushed this turn; on the first move, all of them.</summary>
    public IEnumerator<Wait> DoRotationBoard(bool firstMove)
    {
        yield return Idle();
        if (!isGameResult)
        {
            // The routines are started but not waited for one by one, which is what lets the parts
            // turn together.
            foreach (var part in Board.rotatingParts)
                StartRoutine(DoRotationBoardEachBoard(part, firstMove));
        }

        yield return Idle();
    }

    public IEnumerator<Wait> DoRotationBoardEachBoard(MapDataRotationSlot rotationSlot, bool firstMove)
    {
        if (!(rotationSlot.isTrigger || firstMove) || !Board.slotGroup.Exists())
            yield break;

        var square = BoardArea.Of(rotationSlot);
        // Swell opens a PartMotion of its own, so this branch leaves before the one below is made.
        if (firstMove && onFirstAction)
        {
            yield return StartRoutine(Swell(square));
            yield break;
        }

        // Disposed at the early exit below as well, so the animate count comes down again even
        // when the board has gone.
        using var motion = new PartMotion(this, locksDrop: false);
        SoundSFX.PlayCap(SFXIndex.GameBoardRotate);
        // Gathering has to come before TurnSlots: it seats the cells by their old coordinates,
        // from which the animation starts.
        var (pivot, cells) = GatherUnderPivot(square);
        Board.TurnSlots(square, rotationSlot.isClockwork);
        Board.FadeBoardOutline(isFadeIn: false);
        // The sign has to agree with TurnSlots. Clockwise is -90: in a square three cells wide,
        // offset (0, 2), top left, goes to (2, 2), top right. With the other sign the cells would
        // jump when they are seated.
        yield return StartRoutine(LiftAndTurn(pivot, cells, rotationSlot.isClockwork ? -90 : 90));
        if (!ReleaseFromPivot(pivot, cells))
            yield break;

        cells.ForEach(Board.FitGenerator);
        Board.DrawRotationSlotOutlineEffect(rotationSlot);
        AdoptNewShape();
        yield return Wait.Seconds(0.2f);
        rotationSlot.MoveEndGamePlay();
    }

    private static (Node Pivot, List<Slot> Cells) GatherUnderPivot(BoardArea area)
    {
        var pivot = Board.slotGroup!.AddChild("rotation_center", area.Center.X, area.Center.Y);
        var cells = area.Places.Select(Board.GetSlot).OfType<Slot>().ToList();
        foreach (var slot in cells)
        {
            slot.SetPositionByGrid();
            slot.Node.SetParent(pivot);
        }

        return (pivot, cells);
    }

    /// <summary>Seats the cells in the board again; false when the level was left meanwhile.</summary>
    private static bool ReleaseFromPivot(Node pivot, List<Slot> cells)
    {
        if (!pivot.Exists())
            return false;

        foreach (var slot in cells)
        {
            // The cell's place is set afresh by the next call, so nothing of the pivot's turn
            // needs to be carried over.
            slot.Node.SetParent(Board.slotGroup, keepWorld: false);
            slot.SetPositionByGrid();
            // The counter-turn has left the contents at the opposite angle; without this they
            // would lie on their side in a cell that is straight again.
            TurnContents(slot, 0);
        }

        pivot.Destroy();
        return true;
    }

    /// <summary>
    /// Lasts about 1.08 seconds: 0.24 to lift, 0.5 to turn, a 0.1 pause and 0.24 to settle.
    /// </summary>
    private static IEnumerator<Wait> LiftAndTurn(Node pivot, List<Slot> cells, float angle)
    {
        // Takes only the graphics on the default layer, so that putting this same list back at the
        // end leaves those on other layers as they were.
        var lifted = pivot.GetAllInChildren<Graphic>().FindAll(graphic => graphic.SortingLayer == SortingLayer.Default);
        lifted.ForEach(graphic => graphic.SortingLayer = SortingLayer.GameEffect);
        yield return pivot.TweenScale(PartLiftScale, PartLiftTime).SetEase(Ease.OutBack);
        yield return Tween.Progress(pivot, RoationBoardAnimationDuration, progress =>
        {
            pivot.LocalRotation = angle * progress;
            // Halfway through a clockwise turn the pivot is at -45 and the contents at +45, which
            // add up to upright.
            foreach (var slot in cells)
                TurnContents(slot, -pivot.LocalRotation);
        });
        yield return pivot.TweenScale(1, PartLiftTime).SetDelay(0.1f);
        lifted.ForEach(graphic => graphic.SortingLayer = SortingLayer.Default);
    }

    /// <summary>Keeps a cell's chip and blocker upright while the cell turns.</summary>
    private static void TurnContents(Slot slot, float angle)
    {
        slot.GetChip()?.Node.LocalRotation = angle;
        slot.block?.Node.LocalRotation = angle;
    }
}
