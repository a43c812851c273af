/*
 * Finds the lines on the live board and crushes them. During play or bonus time,
 * FindingSolutionsRoutine takes the match of highest potential from FindBestSolution and hands it
 * to MatchSolution. That reads the cells afresh through MatchShape and crushes them; if
 * MatchReward names a special, MakeSpecial puts it in the home cell, the one whose chip moved
 * last.
 */
namespace Glintwick.Game;

// One match is resolved a frame, the most valuable first. A cascade is simply the matches of later frames.
public sealed partial class GameMain
{
    private const int HighestComboSound = 9;

    public static List<Solution> FindSolutions() =>
        [.. Board.Cells.Select(cell => cell.slotForChip.MatchAnaliz(cpuAI: false)).OfType<Solution>()];

    /// <summary>Crushes a match, and makes the special that its shape earns.</summary>
    public void MatchSolution(Solution solution)
    {
        EventCounter();
        if (Board.GetSlot(solution.x, solution.y) is not { } anchor || MatchShape.Find(solution, anchor) is not { } match)
            return;

        var home = match.NewestCell;
        // Read before any crush, since the home chip may be gone afterwards.
        int color = home.GetChip()!.id;
        var reward = MatchReward.For(solution);
        if (reward is not null)
        {
            IncCombo();
            bool isFromSwap = home.GetChip()!.movementID == lastMovementId && CurrentTurn == VSTurn.Player;
            Crush(home, reward.Score, includeChip: true, solution.count - 1, match.LinePaintsJelly);
            MakeSpecial(reward, home, solution.color);
            if (isFromSwap)
                reward.Tally(TempBox);
        }

        // With a reward, the home cell is skipped: it has been crushed already and now holds the
        // new special.
        foreach (var cell in match.Cells)
        {
            if (reward is null)
                Crush(cell, ScoreType.None, includeChip: true, 0, match.PaintsJelly);
            else if (cell != home && cell.GetChip() is { } chip)
                Merge(cell, chip);
        }

        if (reward is null)
        {
            IncCombo();
            // The cells were crushed with ScoreType.None, so a plain match scores once, at its
            // home cell.
            Board.SetScore(home.x, home.y, ScoreType.Match3, color, 0);
        }

        // Plain chips melt into the new special, unless a blocker takes the hit; other specials fire.
        void Merge(Slot cell, Chip chip)
        {
            bool isPlain = chip is SimpleChip;
            if (!Crush(cell, ScoreType.None, includeChip: !isPlain, 0, match.PaintsJelly) && isPlain)
                chip.CombineBomb(home.x, home.y);
        }

        bool Crush(Slot cell, ScoreType scoreType, bool includeChip, int extraBlocks, bool paintsJelly) =>
            Board.SlotCrush(cell.x, cell.y, radius: true, scoreType, includeChip, extraBlocks, color, Side.Null, paintsJelly);
    }

    public void IncCombo()
    {
        // The count rises only after the sound: a count of 0 plays Combo_1, and 9 or more stays at
        // Combo_1 + 9.
        SoundSFX.Play(SFXIndex.Combo_1 + Math.Min(ComboCount, HighestComboSound));
        ComboCount++;
    }

    private static Solution? FindBestSolution()
    {
        Solution? best = null;
        foreach (var cell in Board.slots)
        {
            // Strictly greater, so of equal potentials the first in slot order wins.
            if (cell?.slotForChip.MatchAnaliz(cpuAI: false) is { } found && (best is null || found.potential > best.potential))
                best = found;
        }

        return best;
    }

    private IEnumerator<Wait> FindingSolutionsRoutine()
    {
        // Starts the cascade clock here; left at zero, IsCascadeRunaway could be true at once.
        lastRestTime = Time.Now;
        while (true)
        {
            WatchCascade();
            if ((isPlaying || isBonusTime) && HasBoard && FindBestSolution() is { } best)
                MatchSolution(best);
            yield return Wait.Frame;
        }
    }

    private void MakeSpecial(MatchReward reward, Slot cell, int color)
    {
        var position = cell.Node.Position;
        // The old chip must leave before the special is made in its cell.
        cell.GetChip()?.HideChip(enableCollect: true);
        reward.Make(cell.x, cell.y, position, color);
        DecreaseCollectMakeSpecialBlock(reward.Goal, position, color);
        SoundSFX.PlayCap(SFXIndex.Fusion);
    }
}
