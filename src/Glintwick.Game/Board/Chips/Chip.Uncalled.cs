namespace Glintwick.Game;

// Operations that the running game has no use for.
public partial class Chip
{
    /// <summary>Crushes the chip after a while.</summary>
    public void DestroyChip(float delayTime, bool showScoreEffect) => After(delayTime, () =>
    {
        if (showScoreEffect && Slot is { } slot)
            BoardManager.main.SetScore(slot.x, slot.y, ScoreType.ChipCrushByItemBlock, id, 0);
        DestroyChip();
    });
}
