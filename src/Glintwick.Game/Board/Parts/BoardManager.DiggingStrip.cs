namespace Glintwick.Game;

// The cells that the digging scroll brings in are read from the level's strip.
public sealed partial class BoardManager
{
    /// <summary>Makes the cell that enters at a place, with all that is on it, one step outside the board.</summary>
    private Slot DigCreateSlot(int x, int y)
    {
        var level = MapData.main;
        var strip = level.TransformXYConsiderCurrentLineDataIndex(x, y);
        boardData.slots[x, y] = true;
        boardData.chips[x, y] = MapBoardData.NoChip;
        boardData.rockCandyTile[x, y] = level.rockCandyTileDig[strip.x, strip.y];
        boardData.dropDirection[x, y] = level.dropDirectionDig[strip.x, strip.y];
        boardData.dropLock[x, y] = level.dropLockDig[strip.x, strip.y];

        var slot = AddSlot(x, y, onRail: false);
        slot.Node.LocalPosition = GetLocalPosition(x - DigStep.x, y - DigStep.y);
        slot.SetSlotBackground((strip.x + strip.y) % 2);
        slot.GenerateRockCandy(boardData.rockCandyTile[x, y]);
        slot.Initialize();
        CompatibleCreateBlock(x, y, level.blocksDig[strip.x, strip.y]);
        DigCreateChip(slot, strip);
        AddPowerup(x, y, (Powerup)level.powerUpsDig[strip.x, strip.y]);
        return slot;
    }

    private void DigCreateChip(Slot slot, int2 strip)
    {
        var block = MapData.main.blocksDig[strip.x, strip.y];
        int code = boardData.GetChipDig(strip.x, strip.y);
        // A blocker that holds a chip gets one even where the strip has none.
        if (TakesChip(block == IBlockType.None ? code : Math.Max(code, 0), block))
            GetNewSimpleChip(slot.x, slot.y, slot.Node.Position);
    }
}
