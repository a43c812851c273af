namespace Glintwick.Game;

public sealed partial class GameMain
{
    /// <summary>Blockers that have had their last hit but still hold their cells.</summary>
    public int leavingBlockers;

    private int actingBlockers;

    /// <summary>Runs a blocker's removal, with the board counted as busy.</summary>
    public IEnumerator<Wait> WhileBlockerLeaves(IEnumerator<Wait> removal) =>
        Bracket(removal, () => leavingBlockers++, () => leavingBlockers--);

    /// <summary>Runs a blocker's move with swaps and falling held. Several may overlap; the last to end lets go.</summary>
    public IEnumerator<Wait> WhileBlockerActs(IEnumerator<Wait> move) => Bracket(move, HoldForBlocker, ReleaseFromBlocker);

    private static IEnumerator<Wait> Bracket(IEnumerator<Wait> steps, Action enter, Action leave)
    {
        enter();
        try
        {
            while (steps.MoveNext())
                yield return steps.Current;
        }
        finally
        {
            steps.Dispose();
            leave();
        }
    }

    private void HoldForBlocker()
    {
        actingBlockers++;
        (isPlaying, isLockDrop) = (false, true);
    }

    private void ReleaseFromBlocker()
    {
        if (--actingBlockers > 0)
            return;

        (isPlaying, isLockDrop) = (!isGameResult, false);
        SetBestMovesNull();
        SlotGravity.Reshading();
    }
}
