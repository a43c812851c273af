namespace Glintwick.Game;

public sealed partial class GameMain
{
    public const float RoationBoardAnimationDuration = 0.5f;

    private const float PartLiftScale = 1.2f;
    private const float PartLiftTime = 0.24f;

    /// <summary>Turns, all at once, the parts in which something was crushed this turn; on the first move, all of them.</summary>
    public IEnumerator<Wait> DoRotationBoard(bool firstMove)
    {
        yield return StartRoutine(WaitForIdle());
        if (!isGameResult)
        {
            foreach (var part in BoardManager.main.rotatingParts)
                StartRoutine(DoRotationBoardEachBoard(part, firstMove));
        }

        yield return StartRoutine(WaitForIdle());
    }

    public IEnumerator<Wait> DoRotationBoardEachBoard(MapDataRotationSlot rotationSlot, bool firstMove)
    {
        var board = BoardManager.main;
        if (!(rotationSlot.isTrigger || firstMove) || !board.slotGroup.Exists())
            yield break;

        using var motion = new PartMotion(this, locksDrop: false);
        SoundSFX.PlayCap(SFXIndex.GameBoardRotate);
        var square = BoardArea.Of(rotationSlot);
        var pivot = board.slotGroup.AddChild("rotation_center", square.Center.X, square.Center.Y);
        foreach (var slot in square.Places.Select(board.GetSlot).OfType<Slot>())
        {
            slot.SetPositionByGrid();
            slot.Node.SetParent(pivot);
        }

        var cells = board.TurnSlots(square, rotationSlot.isClockwork);
        board.FadeBoardOutline(isFadeIn: false);
        yield return StartRoutine(LiftAndTurn(pivot, cells, rotationSlot.isClockwork ? -90 : 90));
        // The level may have been left meanwhile.
        if (!pivot.Exists())
            yield break;

        foreach (var slot in cells)
        {
            slot.Node.SetParent(board.slotGroup, keepWorld: false);
            slot.SetPositionByGrid();
            TurnContents(slot, 0);
            board.FitGenerator(slot);
        }

        pivot.Destroy();
        board.DrawRotationSlotOutlineEffect(rotationSlot);
        AdoptNewShape();
        yield return Wait.Seconds(0.2f);
        rotationSlot.MoveEndGamePlay();
    }

    private static IEnumerator<Wait> LiftAndTurn(Node pivot, List<Slot> cells, float angle)
    {
        var lifted = pivot.GetAllInChildren<Graphic>().FindAll(graphic => graphic.SortingLayer == SortingLayer.Default);
        lifted.ForEach(graphic => graphic.SortingLayer = SortingLayer.GameEffect);
        yield return pivot.TweenScale(PartLiftScale, PartLiftTime).SetEase(Ease.OutBack);
        yield return Tween.Progress(pivot, RoationBoardAnimationDuration, progress =>
        {
            pivot.LocalRotation = angle * progress;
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
