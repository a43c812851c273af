namespace Glintwick.Game;

// A player who hesitates is shown a move, once per change of the board.
public sealed partial class GameMain
{
    private const float HintSettleTime = 0.5f;
    private const float HintIdleTime = 3.5f;

    /// <summary>The value of a line of three, which is no better than any other.</summary>
    private const int PlainMoveValue = 3;

    /// <summary>The move to hint at, kept until the board changes.</summary>
    public Move? bestMove;

    public void SetBestMovesNull() => bestMove = null;

    public void ShowHint()
    {
        if (!isPlaying || !HasBoard || IsMovingNextMap)
            return;

        var moves = FindMoves();
        if (moves.Count == 0)
        {
            if (IsExistCandyChipOrRainbowChip() && Board.Cells.FirstOrDefault(cell => cell.GetChip() is CandyChip) is { } candy)
                ShowHintLookAtMeEffect(candy.x, candy.y);
            return;
        }

        if (Board.enabledTutorialOutlineEffect)
            bestMove = moves.Find(IsTutorialMove) ?? bestMove;
        bestMove ??= ChooseHint(moves);
        foreach (var (x, y) in HintedCells(bestMove))
            ShowHintLookAtMeEffect(x, y);
    }

    public void ShowHintLookAtMeEffect(int x, int y) => ChipAt(x, y)?.LookAtMe(eventCount);

    private static bool IsTutorialMove(Move move) =>
        move.solution is not null && Board.boardData.IsTutorialSwap((move.fromX, move.fromY), (move.toX, move.toY));

    private static Move ChooseHint(List<Move> moves) =>
        moves.FindLast(move => move.solution?.itemBlock51Count > 0)
        ?? moves.FindLast(move => move.solution?.IsCreateItemBlock() == true)
        ?? moves.Where(move => ValueOf(move) > PlainMoveValue).MaxBy(ValueOf)
        ?? Rng.Decor.Pick(moves);

    private static int ValueOf(Move move)
    {
        if (move.solution is not null)
            return move.solution.potential;

        // Two specials of the lowest potential make more together than their product says.
        int product = ChipAt(move.fromX, move.fromY)!.GetPotential() * ChipAt(move.toX, move.toY)!.GetPotential();
        return product == 25 ? 100 : product;
    }

    /// <summary>The chips that would end up in the match, where they are now.</summary>
    private static HashSet<(int X, int Y)> HintedCells(Move move)
    {
        HashSet<(int, int)> cells = [(move.fromX, move.fromY), (move.toX, move.toY)];
        if (move.solution is not { } match)
            return cells;

        for (int x = match.x - match.negH; match.h && x <= match.x + match.posH; x++)
            cells.Add((x, match.y));
        for (int y = match.y - match.negV; match.v && y <= match.y + match.posV; y++)
            cells.Add((match.x, y));
        var squares = MatchShape.Squares(match, Board.GetSlot(match.x, match.y)!);
        cells.UnionWith(squares.SelectMany(square => square).OfType<Slot>().Select(cell => (cell.x, cell.y)));
        cells.Remove((match.x, match.y));
        return cells;
    }

    private IEnumerator<Wait> ShowingHintRoutine()
    {
        int hintedEvent = 0;
        while (true)
        {
            for (var timer = new SteadyTimer(HintSettleTime); !timer.HasHeld(CanIWait());)
                yield return Wait.Frame;

            float idleTime = 0;
            for (; idleTime < HintIdleTime && CanIWait(); idleTime += Time.Delta)
                yield return Wait.Frame;

            // Pastry bags and slime act on an idle board, and a hint that falls into their turn would be lost.
            if (idleTime >= HintIdleTime && CanIWait() && isPlaying && eventCount > hintedEvent)
            {
                hintedEvent = eventCount;
                ShowHint();
            }
        }
    }
}
