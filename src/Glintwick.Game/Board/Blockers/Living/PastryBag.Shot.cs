/*
 * Runs the bag's turn in the obstacle phase. ShotChocolate spends a stunned turn on clearing
 * isStunned; otherwise TakeTurn wakes the bag if needed, counts the phase and, when due, starts
 * DoShotChocolate on a random plain chip. While shotRoutine is set, Stun shows nothing and Kill
 * puts the death off until TakeTurn calls it again.
 */
namespace Glintwick.Game;

public sealed partial class PastryBag
{
    public const float ActionTime = 1.667f;

    /// <summary>The seconds into its action at which the bag lets the drop go.</summary>
    public const float WindUpTime = 0.567f;

    public const float JailMakeTime = 1.083f;

    /// <summary>Where the chocolate lands on its cell, and the bars grow from.</summary>
    public static readonly Vector3 JailFoot = new(0, -34, -1);

    private int currentTurnCount;

    /// <summary>The bag's part in the obstacle phase.</summary>
    public IEnumerator<Wait> ShotChocolate()
    {
        if (isCrushed)
            yield break;

        if (isStunned)
        {
            isStunned = false;
            yield break;
        }

        yield return StartRoutine(GameMain.main.WhileBlockerActs(TakeTurn()));
    }

    private static bool CanBeJailed(Slot cell)
    {
        var board = BoardManager.main.boardData;
        return cell.GetChip() is SimpleChip && cell.block is null
            && !board.rail[cell.x, cell.y] && board.tunnel[cell.x, cell.y] == 0
            && !board.dicGeneratorDropBlock.ContainsKey(cell.Place)
            && !board.dicGeneratorSpecialDropBlock.ContainsKey(cell.Place);
    }

    private IEnumerator<Wait> TakeTurn()
    {
        // looksStunned outlasts isStunned: the lost turn clears only the flag, and the waking clip
        // waits for the next turn that the bag takes.
        if (looksStunned)
            yield return Wake();
        // With makeTurnCount at 1, the first turn finds 0 and waits, and the second finds 1 and
        // shoots. The count restarts even when no cell qualifies, so the bag then waits all over
        // again.
        if (currentTurnCount++ < makeTurnCount)
            yield break;

        currentTurnCount = 0;
        var candidates = BoardManager.main.Cells.Where(CanBeJailed).ToList();
        if (candidates.Count == 0)
            yield break;

        shotRoutine = StartRoutine(DoShotChocolate(Rng.Rules.Pick(candidates)));
        yield return shotRoutine;
        shotRoutine = null;
        // A hammer blow during the shot only set isCrushed. shotRoutine must be null by now, or
        // Kill would do nothing again.
        if (isCrushed)
            Kill();
    }

    private IEnumerator<Wait> DoShotChocolate(Slot target)
    {
        // The jail is there from the start, unseen, so that no other bag picks the same cell.
        var jail = BoardManager.PutBlock<ChocolateJail>(target, "ChocolateJail", "ChocolateJail_");
        jail.Initialize();
        jail.Body.Active = false;

        StandIn(SpawnStringEffectType.PastryBagAction).DespawnAfter(ActionTime);
        SoundSFX.Play(SFXIndex.PastryBagAction, delay: 0.416f);
        yield return Wait.Seconds(WindUpTime);

        ThrowChocolateDrop(target.Node.Position);
        yield return Wait.Seconds(1.08f);
        // The body returns at 0.567 + 1.08 = 1.647 seconds, just before the action effect despawns
        // at 1.667, so no gap shows.
        Body.Active = true;
        yield return Wait.Seconds(0.02f);

        Effect(SpawnStringEffectType.ChocolateJailMake, target.Node.Position + JailFoot, JailMakeTime);
        SoundSFX.Play(SFXIndex.PastryBagChocolateJailCreate, delay: 0.333f);
        yield return Wait.Seconds(JailMakeTime);
        // The jail can be hit while it is still unseen, and one that is already breaking must stay
        // hidden.
        jail.Body.Active = !jail.destroying;
    }

    private void ThrowChocolateDrop(Vector3 targetPos) =>
        Throw(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ThrowingChocolateDrop), targetPos);
}
