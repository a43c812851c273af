namespace Glintwick.Game;

public sealed partial class GameMain
{
    /// <summary>The time that a moving part takes for one cell.</summary>
    public const float waitingTimeMovingBoardByOne = 0.4f;

    /// <summary>The moves of a part's cells, the foremost first, so that none lands on a cell that has yet to leave.</summary>
    public static List<FromToCoordinate> GetMovingPathEachSlot(MapDataMovingSlot movingSlot)
    {
        BoardArea from = BoardArea.Of(movingSlot), to = BoardArea.Of(movingSlot, atTarget: !movingSlot.isMoveReverse);
        int dx = to.Left - from.Left, dy = to.Bottom - from.Bottom;
        return
        [
            .. from.Places.OrderBy(place => dx <= 0 ? place.x : -place.x).ThenBy(place => dy < 0 ? place.y : -place.y)
                .Select(place => new FromToCoordinate(place.x, place.y, place.x + dx, place.y + dy)),
        ];
    }

    /// <summary>Moves the parts in which something was crushed this turn; on the first move, all of them.</summary>
    public IEnumerator<Wait> DoMoveBoard(bool firstMove)
    {
        yield return Idle();
        if (isGameResult)
            yield break;

        using (new PartMotion(this, locksDrop: true))
        {
            var moved = new List<MapDataMovingSlot>();
            var moveGeneratorPosition = new List<FromToCoordinate>();
            float waitingTimeOfMoveBoard = 0;
            foreach (var part in Board.movingParts.Where(part => (firstMove || part.isTrigger) && HasRoom(part)))
            {
                SoundSFX.Play(SFXIndex.GameBoardMove);
                moved.Add(part);
                foreach (var move in GetMovingPathEachSlot(part))
                {
                    moveGeneratorPosition.Add(move);
                    waitingTimeOfMoveBoard =
                        Board.MoveSlot(move.FromX, move.FromY, move.ToX, move.ToY, waitingTimeMovingBoardByOne, Ease.OutQuad);
                }
            }

            if (moved.Count > 0)
            {
                Board.OffBoardOutline();
                yield return Wait.Seconds(waitingTimeOfMoveBoard);
                foreach (var part in moved)
                {
                    part.MoveEndGamePlay();
                    Board.DrawMovingSlotOutlineEffect(part);
                }

                foreach (var move in moveGeneratorPosition)
                    Board.CarryGenerators(new BoardPosition(move.FromX, move.FromY), new BoardPosition(move.ToX, move.ToY));
                AdoptNewShape();
            }
        }

        yield return Idle();
    }

    private static bool HasRoom(MapDataMovingSlot part)
    {
        if (!Board.CellsInTheWay(part).Any())
            return true;

        Log.Warning($"Level {MapData.main.gid}: the moving part at {part.startX}x{part.startY} is blocked, and stays.");
        return false;
    }

    /// <summary>Brings the outline, the links and the hidden figures up to date with cells that have changed places.</summary>
    private void AdoptNewShape()
    {
        Board.DrawBoardOutline();
        Board.FadeBoardOutline(isFadeIn: true);
        Board.RefreshNearSlots();
        SetBestMovesNull();
        if (countOfEachTargetCount[(int)CollectBlockType.RescueGingerMan] <= 0)
            return;

        foreach (var slot in Board.Cells)
            CheckRescueGingerMan(slot.x, slot.y);
    }

    /// <summary>One cell's move.</summary>
    public readonly record struct FromToCoordinate(int FromX, int FromY, int ToX, int ToY);
}
