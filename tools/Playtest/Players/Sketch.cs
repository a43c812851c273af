namespace Glintwick.Playtest;

/// <summary>A drag from a cell toward one of its sides.</summary>
public readonly record struct Drag(Slot From, Side Side)
{
    public Slot To => From[Side]!;
}

/// <summary>A chip as a player sees it. The default is a gap, or a refill that can't be known yet.</summary>
internal readonly record struct Piece(ChipType Type, int Color)
{
    public bool IsSpecial =>
        Type is ChipType.HBomb or ChipType.VBomb or ChipType.SimpleBomb or ChipType.RainbowBomb or ChipType.CandyChip;

    /// <summary>It can't be crushed, and must be brought to an exit.</summary>
    public bool IsCargo => Type is ChipType.BringDown or ChipType.OreoCracker;

    public bool Matches(Piece other) =>
        Type != ChipType.None && other.Type != ChipType.None && Color >= 0 && Color == other.Color;
}

/// <summary>
/// A player's picture of the chips, to try moves on. It knows the rules only roughly, and apart from the game's own move
/// search, so that a move which the game wrongly offers or refuses shows up as a hang.
/// </summary>
internal sealed class Sketch
{
    private readonly Piece[] pieces;

    public Sketch(BoardManager board)
    {
        Board = board;
        Cells = [.. board.Cells];
        pieces = new Piece[board.slots.Length];
        foreach (var cell in Cells)
            this[cell] = cell.GetChip() is { } chip ? new Piece(chip.chipType, chip.id) : default;
    }

    private Sketch(Sketch original) => (Board, Cells, pieces) = (original.Board, original.Cells, [.. original.pieces]);

    public BoardManager Board { get; }

    public Slot[] Cells { get; }

    public ref Piece this[Slot cell] => ref pieces[BoardManager.Key(cell.x, cell.y)];

    public Sketch Copy() => new(this);

    public void Swap(Slot a, Slot b) => (this[a], this[b]) = (this[b], this[a]);

    /// <summary>Every drag that would use a move.</summary>
    public IEnumerable<Drag> LegalDrags() =>
        from cell in Cells
        where IsLoose(cell)
        from side in Utils.straightSides
        let drag = new Drag(cell, side)
        where cell[side] is { canBeControl: true } && (Rolls(drag) || IsLoose(drag.To) && (Combines(drag) || MakesLine(drag)))
        select drag;

    public bool Combines(Drag drag) => IsLoose(drag.To) && BombMixEffect.ContainsPair(this[drag.From].Type, this[drag.To].Type);

    public bool Rolls(Drag drag) => this[drag.From].Type == ChipType.CandyChip && !Combines(drag);

    /// <summary>
    /// The chips of the cell's colour in an unbroken row with it, and in a column; empty where there are fewer than three.
    /// </summary>
    public (Slot[] Row, Slot[] Column) LinesThrough(Slot cell) =>
        (Line(cell, Side.Left, Side.Right), Line(cell, Side.Bottom, Side.Top));

    /// <summary>The cells from one, not counting it, to the first hole on a side.</summary>
    public IEnumerable<Slot> Ray(Slot from, Side side)
    {
        for (var cell = Next(from, side); cell is { canBeCrush: true }; cell = Next(cell, side))
            yield return cell;
    }

    /// <summary>Lets the known chips fall straight.</summary>
    public void Fall()
    {
        bool moved = true;
        for (int round = 0; moved && round < Cells.Length; round++)
        {
            moved = false;
            foreach (var cell in Cells)
            {
                if (IsLoose(cell) && cell.GetNearSlotDropDown() is { block: null } below && this[below].Type == ChipType.None)
                {
                    Swap(cell, below);
                    moved = true;
                }
            }
        }
    }

    private Slot? Next(Slot cell, Side side) => Board.GetNearSlot(cell.x, cell.y, side);

    private bool IsLoose(Slot cell) => this[cell].Type != ChipType.None && cell is { block: null, canBeControl: true };

    private bool MakesLine(Drag drag)
    {
        Swap(drag.From, drag.To);
        bool found = LinesThrough(drag.From) is not ([], []) || LinesThrough(drag.To) is not ([], []);
        Swap(drag.From, drag.To);
        return found;
    }

    private Slot[] Line(Slot cell, Side back, Side forward)
    {
        var start = cell;
        while (Next(start, back) is { } previous && this[previous].Matches(this[cell]))
            start = previous;

        int length = 1;
        for (var end = Next(start, forward); end is not null && this[end].Matches(this[cell]); end = Next(end, forward))
            length++;
        return length < 3 ? [] : [start, .. Ray(start, forward).Take(length - 1)];
    }
}
