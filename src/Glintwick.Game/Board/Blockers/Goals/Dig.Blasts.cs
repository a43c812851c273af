namespace Glintwick.Game;

public sealed partial class Dig
{
    /// <summary>How many straight steps away the round blast reaches, which makes a diamond of 13 cells.</summary>
    private const int BlastReach = 2;

    /// <summary>The side toward which an offset mostly points; for an exact diagonal, either of its two.</summary>
    public static Side FindRollingDirection(int x, int y)
    {
        var horizontal = x > 0 ? Side.Right : x < 0 ? Side.Left : Side.Null;
        var vertical = y > 0 ? Side.Top : y < 0 ? Side.Bottom : Side.Null;
        bool isHorizontal = Math.Abs(x) == Math.Abs(y) ? Rng.Rules.Chance() : Math.Abs(x) > Math.Abs(y);
        return isHorizontal ? horizontal : vertical;
    }

    private void BlastAround()
    {
        Effect(SpawnStringEffectType.BombCrushRed, Node.Position, 1);
        Effect(SpawnStringEffectType.SmallCandyBombMixRemoveRed, Node.Position, 1);
        for (int dx = -BlastReach; dx <= BlastReach; dx++)
        {
            int reach = BlastReach - Math.Abs(dx);
            for (int dy = -reach; dy <= reach; dy++)
                SlotClushDig(slot.x + dx, slot.y + dy, 0, slot.IsPaintedJelly);
        }

        CrushOwnCell(ScoreType.CrushItem3x3);
    }

    private void BlastColumn()
    {
        Effect(SpawnStringEffectType.VBombCrushRed, Node.Position, 1.2f);
        for (int step = 1; step < MapData.MaxHeight; step++)
        {
            SlotClushDig(slot.x, slot.y + step, 0, slot.IsPaintedJelly);
            SlotClushDig(slot.x, slot.y - step, 0, slot.IsPaintedJelly);
        }

        CrushOwnCell(ScoreType.CrushItem4x1);
    }

    private void SlotClushDig(int x, int y, int id, bool isPaintJelly)
    {
        if (x < 0 || x >= MapData.MaxWidth || y < 0 || y >= MapData.MaxHeight)
            return;

        BoardManager.main.SlotCrush(
            x, y, radius: false, ScoreType.ChipCrushByItemBlock, includeCrushChip: true, addScoreBlockCount: 0, id,
            FindRollingDirection(x - slot.x, y - slot.y), isPaintJelly);
    }

    private void CrushOwnCell(ScoreType score) =>
        BoardManager.main.SlotCrush(slot.x, slot.y, radius: false, score, includeCrushChip: false);
}
