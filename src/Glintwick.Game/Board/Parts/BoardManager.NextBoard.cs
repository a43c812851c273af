namespace Glintwick.Game;

public sealed partial class BoardManager
{
    private const float PanTime = 1;

    /// <summary>Moves on to the level's next board, if it has one.</summary>
    public IEnumerator<Wait> GoNextMapOrClear()
    {
        if (++CurrentMapIndex < MapData.main.SubMapCount)
            yield return StartRoutine(MoveNextMap());
    }

    /// <summary>Builds the next board beyond the exit gate, and pans the camera over to it.</summary>
    public IEnumerator<Wait> MoveNextMap()
    {
        var game = GameMain.main;
        yield return StartRoutine(game.WaitForIdle());
        game.IsMovingNextMap = true;
        Node? oldSlotGroup = null;
        try
        {
            yield return Wait.Seconds(0.75f);
            if (!slotGroup.Exists())
                yield break;

            CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Creamway);
            oldSlotGroup = RetireBoard();
            yield return Wait.Frame;

            game.SetBestMovesNull();
            var offset = Toward(GetGateDirection(boardData.gateExitX, boardData.gateExitY), slotoffset * (width + 1));
            MapData.main.currentBoardDataIndex++;
            MapData.main.currentLineDataIndex = 0;
            CreateBoard();
            PanToNewBoard(oldSlotGroup.Position, offset);

            // Both boards can be in view at either end of the pan, above all in a wide window.
            slotGroup!.Alpha = 0;
            slotGroup.TweenAlpha(1, PanTime / 6);
            oldSlotGroup.TweenAlpha(0, PanTime / 3).SetDelay(PanTime * 0.6f);
            yield return Wait.Seconds(PanTime);
            CPanelGameUI.Instance.DisableGameCameraMasking();
        }
        finally
        {
            oldSlotGroup?.Destroy();
            game.IsMovingNextMap = false;
        }
    }

    /// <summary>Puts the new board where the two gates meet, and frames it as if it were the level's first.</summary>
    private void PanToNewBoard(Vector3 oldPosition, Vector3 offset)
    {
        var camera = Camera.Main!;
        slotGroup!.Position = oldPosition + offset;
        camera.Node.TweenMove((camera.Node.Position + offset) with { X = slotGroup.Position.X - HalfCellShift() }, PanTime);
        var (from, to) = (camera.OrthographicSize, FittingCameraSize());
        Tween.Progress(Node, PanTime, t => SetCameraSize(float.Lerp(from, to, t)));
    }

    /// <summary>Leaves the board standing as a mere picture, so that the next can be built beside it.</summary>
    private Node RetireBoard()
    {
        foreach (var slot in Cells)
            slot.Retire();
        ClearPartFrames();
        listWall.Clear();
        var group = slotGroup!;
        slotGroup = BoardOutlineGroup = null;
        return group;
    }
}
