namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>The record's moving parts, without those that cannot work.</summary>
    public readonly List<MapDataMovingSlot> movingParts = [];

    /// <summary>The record's rotating parts, without those that cannot work.</summary>
    public readonly List<MapDataRotationSlot> rotatingParts = [];

    /// <summary>Slides a cell to another place, and returns how long that takes: eight cells take twice as long as one.</summary>
    public float MoveSlot(int fromX, int fromY, int toX, int toY, float movingTime, Ease ease = Ease.OutQuad)
    {
        if (GetSlot(fromX, fromY) is not { } slot)
            return movingTime;

        (int chip, var block) = (boardData.chips[fromX, fromY], boardData.blocks[fromX, fromY]);
        int tunnel = boardData.tunnel[fromX, fromY];
        Vacate(fromX, fromY);
        Settle(slot, new BoardPosition(toX, toY), chip, block);
        boardData.tunnel[toX, toY] = tunnel;
        boardData.safeObsSlot[toX, toY] = boardData.safeObsSlot[fromX, fromY];

        var target = GetLocalPosition(toX, toY);
        float time = movingTime * MathF.Cbrt(Vector3.Distance(slot.Node.LocalPosition, target) / slotoffset);
        slot.Node.KillTweens();
        slot.Node.TweenLocalMove(target, time).SetEase(ease);
        return time;
    }

    /// <summary>The cells that a moving part would run into on its next move.</summary>
    internal IEnumerable<Slot> CellsInTheWay(MapDataMovingSlot part)
    {
        BoardArea from = BoardArea.Of(part), to = BoardArea.Of(part, atTarget: !part.isMoveReverse);
        return from.Places.Zip(to.Places)
            .Where(move => GetSlot(move.First) is not null && !from.Contains(move.Second))
            .Select(move => GetSlot(move.Second)).OfType<Slot>();
    }

    /// <summary>Gives every cell of a square the place that a quarter turn takes it to. Holes turn along.</summary>
    internal void TurnSlots(BoardArea square, bool clockwise)
    {
        var cells = square.Places.Select(GetSlot).OfType<Slot>().ToList();
        var codes = cells.ConvertAll(slot => (Chip: boardData.chips[slot.x, slot.y], Block: boardData.blocks[slot.x, slot.y]));
        foreach (var slot in cells)
            Vacate(slot.x, slot.y, keepTunnel: true);

        int last = square.Width - 1;
        foreach (var (slot, code) in cells.Zip(codes))
        {
            int u = slot.x - square.Left, v = slot.y - square.Bottom;
            (u, v) = clockwise ? (v, last - u) : (last - v, u);
            Settle(slot, new BoardPosition(square.Left + u, square.Bottom + v), code.Chip, code.Block);
        }
    }

    /// <summary>Takes the generators of one place to another, unless that has one of the kind already.</summary>
    internal void CarryGenerators(BoardPosition from, BoardPosition to)
    {
        if (bringDownGenerator[from.x, from.y])
            (bringDownGenerator[from.x, from.y], bringDownGenerator[to.x, to.y]) = (false, true);
        Carry(dicGeneratorDrop);
        Carry(dicGeneratorSpecialDrop);

        void Carry<T>(Dictionary<BoardPosition, T> generators)
        {
            if (!generators.ContainsKey(to) && generators.Remove(from, out var generator))
                generators[to] = generator;
        }
    }

    private void Vacate(int x, int y, bool keepTunnel = false)
    {
        slots[Key(x, y)] = null;
        (boardData.slots[x, y], boardData.chips[x, y], boardData.blocks[x, y]) = (false, 0, IBlockType.None);
        if (!keepTunnel)
            boardData.tunnel[x, y] = 0;
    }

    private void Settle(Slot slot, BoardPosition place, int chip, IBlockType block)
    {
        var (x, y) = place;
        (slot.x, slot.y) = place;
        slots[Key(x, y)] = slot;
        (boardData.slots[x, y], boardData.chips[x, y], boardData.blocks[x, y]) = (true, chip, block);
    }

    private void GenerateParts()
    {
        movingParts.Clear();
        rotatingParts.Clear();
        foreach (var part in boardData.listMovingSlot)
            Admit(movingParts, part, $"the moving part at {part.startX}x{part.startY}", FaultOf(part));
        foreach (var part in boardData.listRotationSlot)
            Admit(rotatingParts, part, $"the rotating part at {part.centerX}x{part.centerY}", FaultOf(part));
        movingParts.ForEach(DrawMovingSlotOutlineEffect);
        rotatingParts.ForEach(DrawRotationSlotOutlineEffect);

        static void Admit<T>(List<T> parts, T part, string name, string? fault)
        {
            if (fault is null)
                parts.Add(part);
            else
                LeaveOut(name, fault);
        }
    }

    // The cells of a part that moves earlier may be out of the way in time; that is seen at each move.
    private string? FaultOf(MapDataMovingSlot part) =>
        !BoardArea.Of(part, atTarget: false).IsOnBoard || !BoardArea.Of(part, atTarget: true).IsOnBoard ? "reaches off the board"
        : CellsInTheWay(part).Any(slot => !movingParts.Exists(other => other.Covers(slot.x, slot.y)))
            ? "would land on other cells"
        : null;

    private string? FaultOf(MapDataRotationSlot part) =>
        !BoardArea.Of(part).IsOnBoard ? "reaches off the board"
        : rotatingParts.Exists(other => BoardArea.Of(other).Places.Any(BoardArea.Of(part).Contains)) ? "overlaps another"
        : null;
}
