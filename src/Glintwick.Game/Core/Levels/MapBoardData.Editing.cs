/*
 * Changes one board in place, a cell or a moving part at a time. Chips, blockers and rails live in
 * grids, while generators and rail links are keyed by cell, and slots are lists searched by
 * position. Where one thing is held in several places, as a rail is, its method updates them
 * together. Cells must lie on the board, because the grids are indexed without a check.
 */
namespace Glintwick.Game;

public sealed partial class MapBoardData
{
    /// <summary>Puts a chip on a cell, in place of any blocker that can't hold one.</summary>
    public void SetChip(int x, int y, ChipType type, int chipID)
    {
        // Colourless kinds store 0 instead of chipID. Empty stores NoChip, None stores 0 for a
        // random chip, and another type without a row leaves both grids unchanged.
        if (MapData.KindOf(type) is { } kind)
            (chips[x, y], powerUps[x, y]) = (kind.HasColor ? chipID : 0, (int)kind.Power);
        else if (type is ChipType.None or ChipType.Empty)
            (chips[x, y], powerUps[x, y]) = (type == ChipType.Empty ? NoChip : 0, 0);

        // A chip set on a ChocolateJail stays under it, whereas a Crow is removed.
        if (!MapData.IsBlockTypeIncludingChip(blocks[x, y]))
            blocks[x, y] = IBlockType.None;
    }

    /// <summary>
    /// Leaves the chip grid alone; StartingChip decides at the start of play whether the chip under
    /// the blocker counts.
    /// </summary>
    public void SetBlock(int x, int y, IBlockType type) => blocks[x, y] = type;

    public void SetRescueBear(int x, int y, int sizeW, int sizeH) =>
        rescueGinerManSize[x, y] = Utils.GetRescueGingerManSize(sizeW, sizeH);

    public void RemoveRescueBear(int x, int y) => rescueGinerManSize[x, y] = RescueGingerManSize.Null;

    public void SetRailNextPosition(int x, int y, int nextX, int nextY)
    {
        dicRailNextPosition[new BoardPosition(x, y)] = new BoardPosition(nextX, nextY);
        rail[x, y] = true;
    }

    /// <summary>
    /// Clears only this cell's own link; a rail cell that leads here keeps its entry.
    /// </summary>
    public void RemoveRail(int x, int y)
    {
        dicRailNextPosition.Remove(new BoardPosition(x, y));
        (rail[x, y], railImage[x, y]) = (false, 0);
    }

    /// <summary>
    /// An existing script is kept, which lets SetGeneratorDropBlock call this before each change.
    /// </summary>
    public void AddGeneratorDropList(BoardPosition cell) =>
        dicGeneratorDropBlock.TryAdd(cell, new MapDataGeneratorDrop(cell.x, cell.y));

    public void RemoveGeneratorDropList(BoardPosition cell) => dicGeneratorDropBlock.Remove(cell);

    public void SetGeneratorDropBlock(BoardPosition cell, int index, string code)
    {
        AddGeneratorDropList(cell);
        dicGeneratorDropBlock[cell].dropBlocks[index].Code = code;
    }

    public void AddGeneratorSpecialDropList(BoardPosition cell) =>
        dicGeneratorSpecialDropBlock.TryAdd(cell, new MapDataGeneratorSpecialDrop(cell.x, cell.y));

    public void RemoveGeneratorSpecialDropList(BoardPosition cell) => dicGeneratorSpecialDropBlock.Remove(cell);

    /// <summary>
    /// The index must be the code's place in blockListNames; the -1 that
    /// GetGeneratorSpecialBlockIndex gives for an unlisted code would throw here. A weight of 0
    /// leaves the entry out of the level's text.
    /// </summary>
    public void SetGeneratorSpecialDropBlock(BoardPosition cell, int index, string code, int prob)
    {
        AddGeneratorSpecialDropList(cell);
        var entry = dicGeneratorSpecialDropBlock[cell].dropBlocks[index];
        (entry.Code, entry.prob) = (code, Math.Clamp(prob, 0, LargestWeightSum));
    }

    /// <summary>
    /// The centre identifies a slot: a second one there is ignored, even with another size, until
    /// the first is removed.
    /// </summary>
    public void AddRotationSlot(bool isGrid, int cx, int cy, int size, bool isClockwork)
    {
        if (!listRotationSlot.Exists(part => part.centerX == cx && part.centerY == cy))
            listRotationSlot.Add(new MapDataRotationSlot(isGrid, cx, cy, size, isClockwork));
    }

    public void RemoveRotationSlot(int cx, int cy) =>
        listRotationSlot.RemoveAll(part => part.centerX == cx && part.centerY == cy);

    public void AddMovingSlot(int sx, int sy, MovingDirection direction, int sizeWidth, int sizeHeight, int moveCount)
    {
        // y grows upward, so Up adds to it. From (2, 3), Left with a moveCount of 2 ends at (0,
        // 3).
        var (dx, dy) = direction switch
        {
            MovingDirection.Right => (moveCount, 0),
            MovingDirection.Up => (0, moveCount),
            MovingDirection.Left => (-moveCount, 0),
            MovingDirection.Down => (0, -moveCount),
            _ => (0, 0),
        };
        if (!listMovingSlot.Exists(part => part.startX == sx && part.startY == sy))
            listMovingSlot.Add(new MapDataMovingSlot(sx, sy, sx + dx, sy + dy, sizeWidth, sizeHeight));
    }

    public void RemoveMovingSlot(int sx, int sy) => listMovingSlot.RemoveAll(part => part.startX == sx && part.startY == sy);
}
