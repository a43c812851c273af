namespace Glintwick.Game;

// The cells that the digging scroll brings in are read from the level's strip.
public sealed partial class BoardManager
{
    private static int2 OnStrip(int x, int y) => MapData.main.TransformXYConsiderCurrentLineDataIndex(x, y);

    /// <summary>Makes the cell that enters at a place, one step outside the board.</summary>
    private Slot DigCreateSlot(int x, int y)
    {
        var level = MapData.main;
        var strip = OnStrip(x, y);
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
        return slot;
    }

    private void DigCreateBlock(int x, int y)
    {
        var strip = OnStrip(x, y);
        CompatibleCreateBlock(x, y, MapData.main.blocksDig[strip.x, strip.y]);
    }

    private void DigCreateChip(int x, int y)
    {
        var strip = OnStrip(x, y);
        var block = MapData.main.blocksDig[strip.x, strip.y];
        int code = boardData.GetChipDig(strip.x, strip.y);

        // A blocker that holds a chip gets one even where the strip has none.
        if (TakesChip(block == IBlockType.None ? code : Math.Max(code, 0), block))
            (GetNewSimpleChip(x, y, GetSlot(x, y)!.Node.Position) as SimpleChip)?.AttachOCCToken();
    }

    private void DigCreatePowerups(int x, int y)
    {
        var strip = OnStrip(x, y);
        AddPowerup(x, y, (Powerup)MapData.main.powerUpsDig[strip.x, strip.y]);
    }
}
