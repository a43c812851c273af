namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>How far the board's middle lies above the screen's.</summary>
    private const float GroupLift = 50;

    private static GoalTarget Goal => MapData.main.target;

    /// <summary>False for a level with a board that has no colour to draw chips from.</summary>
    public static bool CanBuild(MapData level) =>
        // The further boards of a digging level are only the strip that scrolls in.
        level.listBoardData.Take(level.target == GoalTarget.Creamway ? level.SubMapCount : 0)
            .Append(level.CurrentMapBoardData).All(board => board.GetChipCount() > 0);

    public void StartBoard()
    {
        CurrentMapIndex = 0;
        CreateBoard();
    }

    /// <summary>Builds the level's current board.</summary>
    public void CreateBoard()
    {
        RemoveBoard();
        boardData = MapData.main.CurrentMapBoardData;
        boardData.InitForGamePlay();
        GameMain.ResetBoard();
        if (CurrentMapIndex == 0)
            GameMain.Reset();

        GenerateSlots();
        GenerateBlocks();
        SetYarnBlocks();
        RefreshTunnelWall();
        GenerateWalls();
        GenerateDropWalls();
        GenerateChips();
        GeneratePowerups();
        SetRailSlot();
        GenerateModeExtras();
        DrawTutorialOutlineEffect();
        GameMain.main.Enabled = true;
        GameMain.main.EventCounter();
    }

    public void RemoveBoard()
    {
        RemoveTutorialOutlineEffect();
        listRailStartSlot.Clear();
        Array.Clear(slots);
        fallTrails.Clear();
        if (!slotGroup.Exists())
            return;

        GamePools.PoolGameEffect.DespawnAll();
        GamePools.PoolGameBlocks.DespawnAll();
        ClearPartFrames();
        slotGroup.Destroy();
        slotGroup = null;
    }

    /// <summary>Lines a new chip up behind the one that falls ahead of it, so that a column refills as one train.</summary>
    public void SetChipPositionNextDownChip(int x, int y)
    {
        var slot = GetSlot(x, y);
        if (slot?.GetChip() is not { } chip || slot.GetNearSlotDropDown()?.GetChip() is not { move: true } ahead)
            return;

        chip.Node.Position = ahead.Node.Position + slot.Fall.Upstream(slotoffset);
        chip.velocity = ahead.velocity;
    }

    /// <summary>The codes 9 and 10, like the negative ones, leave a cell empty.</summary>
    private static bool TakesChip(int code, IBlockType block) =>
        code is >= 0 and not (9 or 10) && (block == IBlockType.None || MapData.IsBlockTypeIncludingChip(block));

    private void GenerateChips()
    {
        boardData.FirstChipGeneration();
        foreach (var slot in Cells)
        {
            int code = boardData.GetChip(slot.x, slot.y);
            if (TakesChip(code, boardData.blocks[slot.x, slot.y]))
                GetNewSimpleChip(slot.x, slot.y, slot.Node.Position, code);
        }
    }

    private void GeneratePowerups()
    {
        foreach (var slot in Cells.Where(slot => slot.block is null or ChipCover))
            AddPowerup(slot.x, slot.y, (Powerup)boardData.powerUps[slot.x, slot.y]);
    }

    private void GenerateModeExtras()
    {
        if (Goal == GoalTarget.Creamway)
            GenerateCreamwayGate();
        else if (Goal == GoalTarget.Jelly)
            GenerateJelly();
        else if (Goal == GoalTarget.CollectCracker)
            GenerateMilkTileFirst();

        if (MapData.main.GetRescueGingerManCount() > 0)
            GenerateRescueGingerMan();

        // A later board is zoomed to during the pan. The digging mask is cut for the camera's size.
        if (CurrentMapIndex == 0)
            SetCameraSize(FittingCameraSize());
        if (Goal == GoalTarget.Digging)
            CPanelGameUI.Instance.InitGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
    }

    private static void LeaveOut(string what, string why) =>
        Log.Warning($"Level {MapData.main.gid}: {what} {why}, and is left out.");
}
