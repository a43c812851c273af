namespace Glintwick.Game;

public sealed partial class BoardManager
{
    /// <summary>Crushes what lies at a place, and tells whether a blocker there took the hit.</summary>
    /// <param name="radius">The hit also reaches blockers on the four straight neighbours.</param>
    /// <param name="fromCrushId">The colour of what crushed the cell, or -1.</param>
    /// <param name="crushDir">The side that the hit came from.</param>
    /// <param name="subId">A second colour for the blockers, or -1.</param>
    public bool SlotCrush(
        int x, int y, bool radius = false, ScoreType scoreType = ScoreType.None, bool includeCrushChip = true,
        int addScoreBlockCount = 0, int fromCrushId = -1, Side crushDir = Side.Null, bool doPaintJelly = false, int subId = -1)
    {
        fallTrails.Clear();
        foreach (var part in boardData.listMovingSlot)
            part.CheckTriggerCrushSlot(x, y);
        foreach (var part in boardData.listRotationSlot)
            part.CheckTriggerCrushSlot(x, y);

        if (GetSlot(x, y) is { } slot)
        {
            if (!slot.canBeCrush)
                return false;

            if (slot.block is null)
                CrushFloor(slot, doPaintJelly);
            else if (slot.block is ChocolateJail or GreenSlimeChild)
                radius = false;

            if (includeCrushChip && slot.GetChip() is { IsMuteki: false } chip)
            {
                SetScore(x, y, scoreType, chip.id, addScoreBlockCount);
                if (chip.Node.Active)
                    TurnAcrossBlast(slot, chip, crushDir)?.DestroyChip(fromCrushId, crushDir, ignoreBlockCrush: false);
            }
        }

        return BlockCrush(x, y, radius, fromCrushId, subId);
    }

    public void DelaySlotCrush(
        float delay, int x, int y, bool radius = false, ScoreType scoreType = ScoreType.None, bool includeCrushChip = true,
        int addScoreBlockCount = 0, int fromCrushId = -1, Side crushDir = Side.Null, bool doPaintJelly = false, int subId = -1) =>
        After(delay, () =>
            SlotCrush(x, y, radius, scoreType, includeCrushChip, addScoreBlockCount, fromCrushId, crushDir, doPaintJelly, subId));

    /// <summary>Hits the blocker at a place; where there is none, <paramref name="radius"/> hits those around.</summary>
    public bool BlockCrush(int x, int y, bool radius = false, int fromCrushId = -1, int subId = -1)
    {
        if (GetSlot(x, y) is { canBeCrush: false })
            return false;

        if (GetBlock(x, y) is { } block)
        {
            bool wasWhole = !block.destroying;
            block.BlockCrush(fromCrushId, subId);
            return wasWhole;
        }

        foreach (var side in radius ? Utils.straightSides : [])
        {
            if (GetNearSlot(x, y, side) is { canBeCrush: true, block: { } near } && near.CanBeCrushedByNearSlot())
                near.BlockCrush(fromCrushId, subId);
        }

        return false;
    }

    /// <summary>Scores one event at a cell, and shows the points there in a chip colour.</summary>
    public void SetScore(int x, int y, ScoreType scoreType, int colorId = -1, int addScoreBlockCount = 0)
    {
        if (IsOpponentsTurn || scoreType == ScoreType.None || GetSlot(x, y) is not { } slot)
            return;

        var game = GameMain.main;
        int points = ScoreManager.Instance.GetScoreUnit(scoreType);
        points += Math.Max(addScoreBlockCount, 0) * ScoreManager.baseBlockScore;
        if (!game.isBonusTime && game.ComboCount >= 2)
            points *= game.ComboCount;
        game.Score += points;
        ScoreEffect.SetScoreEffect(points, slot.Node.Position, colorId);
    }

    private static bool IsOpponentsTurn => MapData.main.target == GoalTarget.RescueVS && GameMain.main.CurrentTurn == VSTurn.CPU;

    private static void CrushFloor(Slot slot, bool doPaintJelly)
    {
        if (MapData.main.target == GoalTarget.Jelly)
        {
            if (doPaintJelly)
                slot.PaintJelly(decreaseCollect: true);
        }
        else if (IsOpponentsTurn)
        {
            slot.RockCandyFill();
        }
        else
        {
            slot.RockCandyCrush();
        }
    }

    /// <summary>A rocket that is struck along its own line would clear nothing new, so it fires across it.</summary>
    private Chip? TurnAcrossBlast(Slot slot, Chip chip, Side crushDir) => (chip, crushDir) switch
    {
        ({ destroing: true }, _) => chip,
        (ColorHBomb, Side.Left or Side.Right) => AddPowerup(slot.x, slot.y, Powerup.ColorVBomb),
        (ColorVBomb, Side.Top or Side.Bottom) => AddPowerup(slot.x, slot.y, Powerup.ColorHBomb),
        _ => chip,
    };
}
