namespace Glintwick.Game;

// Milk flows from the entry gate through every cleared cell. At the exit, with all friends rescued, it leads to the next board.
public sealed partial class GameMain
{
    /// <summary>The milk has reached the exit and no friend is left; the player waits for the next board.</summary>
    public bool isConnectedCreamway;

    /// <summary>The milk has reached the exit.</summary>
    public bool isConnectedOnlyCreamway;

    private readonly bool[] isChecked = new bool[MapData.MaxWidth * MapData.MaxHeight];

    /// <summary>Floods the board from a cell; true when the path is complete.</summary>
    public bool CheckCreamway(int x, int y)
    {
        if (!isPlaying || Board.GetSlot(x, y) is not { } cell)
            return false;

        Checked(cell) = true;
        if (!TakesMilk(cell))
            return false;

        cell.FillMilk();
        (cell.block.OrNull() as RescueFriend)?.Rescue();
        (cell.block.OrNull() as ConnectionObj)?.Rescue();
        foreach (var side in Utils.allSides)
        {
            if (MilkNeighbour(cell, side) is { } next && !Checked(next)
                && cell.IsEnableContinuousDiagonalFill() && CheckCreamway(next.x, next.y))
                return true;
        }

        if (!Board.boardData.IsExitPosition(x, y))
            return false;

        isConnectedOnlyCreamway = true;
        return Board.remainRescueFriendInBoard == 0;
    }

    /// <summary>Floods on from milk that a moving board part has cut off from the gate.</summary>
    public bool RemainCheckCreamway()
    {
        foreach (var cell in Board.slots)
        {
            if (cell is { IsFilledSweet: true } && !Checked(cell) && CheckCreamway(cell.x, cell.y))
                return true;
        }

        return false;
    }

    /// <summary>Lets the milk into every open cell beside it; true when it has stopped spreading.</summary>
    public static bool CheckRemainSlotHaveToFillMilk()
    {
        bool hasStopped = true;
        foreach (var cell in Board.slots)
        {
            if (cell is not { IsFilledSweet: false } || !TakesMilk(cell))
                continue;

            if (TouchesMilk(cell, Utils.allSides))
                cell.FillMilk();
            hasStopped &= !TouchesMilk(cell, Utils.straightSides);
        }

        return hasStopped;
    }

    private static bool TakesMilk(Slot cell) => !cell.IsExistRockCandy() && !cell.isRailRoad;

    private static bool TouchesMilk(Slot cell, ReadOnlySpan<Side> sides)
    {
        foreach (var side in sides)
        {
            if (MilkNeighbour(cell, side) is { IsFilledSweet: true })
                return true;
        }

        return false;
    }

    /// <summary>The neighbour on a side. Milk turns a corner only along a cell that it has entered already.</summary>
    private static Slot? MilkNeighbour(Slot cell, Side side)
    {
        var (dx, dy) = (Utils.SideOffsetX(side), Utils.SideOffsetY(side));
        bool isOpen = dx == 0 || dy == 0
            || cell[dy > 0 ? Side.Top : Side.Bottom] is { isFillSweet: true }
            || cell[dx > 0 ? Side.Right : Side.Left] is { isFillSweet: true };
        return isOpen ? cell[side] : null;
    }

    private ref bool Checked(Slot cell) => ref isChecked[BoardManager.Key(cell.x, cell.y)];

    private IEnumerator<Wait> CreamwayRoutine()
    {
        yield return Wait.Seconds(0.6f);
        while (HasBoard)
        {
            Array.Clear(isChecked);
            if (isConnectedCreamway && isTurnResultEnd && hasPlayBegun)
                yield return StartRoutine(waitConnectedCreamway());

            var board = Board.boardData;
            if (!isConnectedCreamway)
                isConnectedCreamway = CheckCreamway(board.gateEnterX, board.gateEnterY) || RemainCheckCreamway();
            CheckRemainSlotHaveToFillMilk();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> waitConnectedCreamway()
    {
        yield return Idle();
        while (!CheckRemainSlotHaveToFillMilk() || !IsCompletedThrowCollectItem() || !completeBombCandyFactory
            || actingBlockers > 0)
        {
            yield return Wait.Frame;
        }

        yield return StartRoutine(Board.GoNextMapOrClear());
        isConnectedCreamway = isConnectedOnlyCreamway = false;
    }
}
