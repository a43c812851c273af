namespace Glintwick.Game;

// The search for what the player could do. It looks at the live cells, as the swap itself does.
public sealed partial class GameMain
{
    /// <summary>Every swap that makes a line or combines two specials: the horizontal ones first.</summary>
    public static List<Move> FindMoves(bool cpuAI = false)
    {
        List<Move> moves = [];
        foreach (var (from, to) in NeighbourPairs())
        {
            if (!IsFree(from) || !IsFree(to) || from.GetChip() is not { } a || to.GetChip() is not { } b)
                continue;

            if (BombMixEffect.ContainsPair(a.chipType, b.chipType))
                moves.Add(new Move(from.x, from.y, to.x, to.y));
            else if (a.id != b.id && TrySwap(from, to, cpuAI) is { } move && IsWorthMaking(move, a, b))
                moves.Add(move);
        }

        return moves;
    }

    /// <summary>Exchanges two chips between their holders only; doing it twice restores the board.</summary>
    public static void AnalizSwap(Move move)
    {
        var from = Board.GetSlot(move.fromX, move.fromY)!.slotForChip;
        var to = Board.GetSlot(move.toX, move.toY)!.slotForChip;
        (from.chip, to.chip) = (to.chip, from.chip);
    }

    /// <summary>True when two neighbours can be combined, or a candy can be rolled.</summary>
    public static bool IsCanMixMoves()
    {
        return NeighbourPairs().Any(pair => CanMix(pair.From, pair.To) || CanMix(pair.To, pair.From));

        // A candy may roll at a blocked cell; any other pair must be free to swap.
        static bool CanMix(Slot mover, Slot target)
        {
            var (a, b) = (ChipTypeAt(mover), ChipTypeAt(target));
            if (!IsFree(mover))
                return false;

            return a == ChipType.CandyChip
                ? b is ChipType.SimpleChip or ChipType.CandyChip || BombMixEffect.ContainsPair(a, b)
                : IsFree(target) && BombMixEffect.ContainsPair(a, b);
        }
    }

    public static bool IsExistCandyChipOrRainbowChip() =>
        Board.Cells.Any(cell => !cell.block.Exists() && ChipTypeAt(cell) is ChipType.CandyChip or ChipType.RainbowBomb);

    private static bool IsWorthMaking(Move move, Chip a, Chip b) =>
        move.potencial > 0 || (a is not SimpleChip && b is not SimpleChip);

    private static ChipType ChipTypeAt(Slot cell) => cell.GetChip()?.chipType ?? ChipType.None;

    private static bool IsFree(Slot cell) => !cell.block.Exists() && cell.canBeControl;

    private static bool IsInTunnel(Slot cell) => Board.boardData.tunnel[cell.x, cell.y] != 0;

    /// <summary>Neighbours outside tunnels with no wall between them.</summary>
    private static IEnumerable<(Slot From, Slot To)> NeighbourPairs()
    {
        if (!HasBoard || !Board.Node.IsActiveInTree)
            yield break;

        foreach (var side in new[] { Side.Right, Side.Top })
        {
            foreach (var cell in Board.Cells)
            {
                if (cell[side] is { } next && !IsInTunnel(cell) && !IsInTunnel(next))
                    yield return (cell, next);
            }
        }
    }

    private static Move? TrySwap(Slot from, Slot to, bool cpuAI)
    {
        var move = new Move(from.x, from.y, to.x, to.y);
        AnalizSwap(move);
        var (atFrom, atTo) = (from.slotForChip.MatchAnaliz(cpuAI), to.slotForChip.MatchAnaliz(cpuAI));
        AnalizSwap(move);

        var best = atFrom is null || atTo?.potential > atFrom.potential ? atTo : atFrom;
        return best is null ? null : move with { solution = best, potencial = (atFrom?.potential ?? 0) + (atTo?.potential ?? 0) };
    }

    /// <summary>A swap that the player could make.</summary>
    public sealed record Move(int fromX, int fromY, int toX, int toY)
    {
        /// <summary>The better of the matches it makes; null for two specials that combine.</summary>
        public Solution? solution { get; init; }

        /// <summary>The sum of the potentials of the matches at both ends.</summary>
        public int potencial { get; init; }
    }
}
