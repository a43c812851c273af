/*
 * Hits the cells around a question block, either in a diamond or along its column. Both shapes
 * send their cells through SlotClushDig, which aims a blast from this block's cell outward, and
 * then finish with one more Blast that carries the score type.
 */
namespace Glintwick.Game;

// The blasts of the question blocks, which count as red.
public sealed partial class Dig
{
    /// <summary>How many straight steps away the round blast reaches, which makes a diamond of 13 cells.</summary>
    private const int BlastReach = 2;

    private const int BlastColor = 0;

    private void BlastAround()
    {
        Effect(SpawnStringEffectType.BombCrushRed, Node.Position, 1);
        Effect(SpawnStringEffectType.SmallCandyBombMixRemoveRed, Node.Position, 1);
        for (int dx = -BlastReach; dx <= BlastReach; dx++)
        {
            // The reach shrinks with the distance in x: dx 0 gives dy from -2 to 2, dx 1 gives -1
            // to 1, and dx 2 gives 0 alone.
            int reach = BlastReach - Math.Abs(dx);
            for (int dy = -reach; dy <= reach; dy++)
                SlotClushDig(slot.x + dx, slot.y + dy, BlastColor, slot.IsPaintedJelly);
        }

        Blast.From(slot, BlastColor).Finish(ScoreType.CrushItem3x3);
    }

    private void BlastColumn()
    {
        Effect(SpawnStringEffectType.VBombCrushRed, Node.Position, 1.2f);
        // Starts at 1 to skip the block's own cell, and goes far enough to cover the column from
        // any row, so some coordinates fall off the board.
        for (int step = 1; step < MapData.MaxHeight; step++)
        {
            SlotClushDig(slot.x, slot.y + step, BlastColor, slot.IsPaintedJelly);
            SlotClushDig(slot.x, slot.y - step, BlastColor, slot.IsPaintedJelly);
        }

        Blast.From(slot, BlastColor).Finish(ScoreType.CrushItem4x1);
    }

    private void SlotClushDig(int x, int y, int id, bool isPaintJelly) =>
        new Blast(slot.x, slot.y, id, Chip.Colorless, isPaintJelly).HitOutward((x - slot.x, y - slot.y));
}
