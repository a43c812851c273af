namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>A step of the digging scroll is running.</summary>
    public bool isProcessDigBoard;

    private static int2 DigStep => MapData.main.GetDiggingDirectionXYDelta();

    /// <summary>Scrolls line after line, for as long as the level controller asks for more and the strip lasts.</summary>
    public IEnumerator<Wait> ProcessDigMoveNextLine()
    {
        while (!isProcessDigBoard)
        {
            yield return Wait.Frame;
            DigAddUpLineDataIndex();
            if (DigCheckLineDataIndexEnd())
                yield break;

            CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
            yield return StartRoutine(ProcessDigBoard());
            if (!GameMain.main.CheckDiggingCondition())
                yield break;
        }
    }

    /// <summary>Scrolls by one line: the foremost leaves the board, and a line of the strip comes in behind.</summary>
    public IEnumerator<Wait> ProcessDigBoard()
    {
        isProcessDigBoard = true;
        SoundSFX.Play(SFXIndex.DigLine);
        var (dx, dy) = DigStep;
        foreach (var (x, y) in Places.OrderBy(place => dx > 0 ? -place.x : place.x).ThenBy(place => dy > 0 ? -place.y : place.y))
            DigExecuteForLoopContents(x, y);
        RefreshNearSlots();

        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        // Generators belong to their places, and pass to the cells that have scrolled there.
        foreach (var slot in Cells)
            FitGenerator(slot);
        DrawCellMarks();
        CPanelGameUI.Instance.DisableGameCameraMasking();
        isProcessDigBoard = false;
    }

    public void DigAddUpLineDataIndex() => MapData.main.currentLineDataIndex++;

    public bool DigCheckLineDataIndexEnd() => MapData.main.diggingScrollDirection switch
    {
        1 or 2 => MapData.main.heightDig < MapData.main.currentLineDataIndex,
        3 or 4 => MapData.main.widthDig < MapData.main.currentLineDataIndex,
        _ => false,
    };

    public bool IsDigBlock(int x, int y) => boardData.GetSlot(x, y) && boardData.blocks[x, y]
        is (>= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3)
        or (>= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3);

    /// <summary>How far the foremost digging block lies from the edge where new lines come in.</summary>
    public int SearchHighestDigBlock() => Places.Where(place => IsDigBlock(place.x, place.y))
        .Select(place => MapData.main.diggingScrollDirection switch
        {
            1 => place.y,
            2 => height - 1 - place.y,
            3 => place.x,
            4 => width - 1 - place.x,
            _ => 0,
        }).DefaultIfEmpty().Max();

    private static void Scroll(Slot slot, int toX, int toY) =>
        slot.Node.TweenLocalMove(GetLocalPosition(toX, toY), GameMain.main.movingSlotTime).SetEase(GameMain.main.movingSlotEase);

    /// <summary>True when a step of the scroll takes the place off the board.</summary>
    private static bool DigCheckRangeOut(int x, int y) => !new BoardPosition(x + DigStep.x, y + DigStep.y).IsOnBoard();

    /// <summary>The cell's pooled pieces go back to their pools with it.</summary>
    private static void DigDestroySlot(Slot leaving) => leaving.Node.Destroy();

    private void DigExecuteForLoopContents(int x, int y)
    {
        if (DigCheckRangeOut(x, y))
        {
            StartRoutine(ProcessDigDestroySlot(new int2(x, y)));
            return;
        }

        MoveSlot(x, y, x + DigStep.x, y + DigStep.y, GameMain.main.movingSlotTime, GameMain.main.movingSlotEase);
        if (!MapData.main.DigCheckLastLine(x, y))
            return;

        var entering = DigCreateSlot(x, y);
        DigCreateBlock(x, y);
        DigCreateChip(x, y);
        DigCreatePowerups(x, y);
        Scroll(entering, x, y);
    }

    private IEnumerator<Wait> ProcessDigDestroySlot(int2 grid)
    {
        if (GetSlot(grid.x, grid.y) is not { } leaving)
            yield break;

        DigDestroySlotData(grid.x, grid.y);
        Scroll(leaving, grid.x + DigStep.x, grid.y + DigStep.y);
        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        DigDestroySlot(leaving);
    }

    private void DigDestroySlotData(int x, int y)
    {
        GetSlot(x, y)?.Retire();
        Vacate(x, y);
    }
}
