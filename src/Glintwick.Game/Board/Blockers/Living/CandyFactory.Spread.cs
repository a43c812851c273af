/*
 * Carries a jam jar's burst from the trigger to the settled board. SpreadJam waits for the game's
 * leave and a quiet board, runs ThrowJam, then waits for quiet again before it reports completion.
 * ThrowJam picks the cells and starts a ThrowJamDrop for each, which flies and repaints one chip.
 * The game's count of spewing jars and isThrowing are held for as long as the throwing lasts.
 */
namespace Glintwick.Game;

public sealed partial class CandyFactory
{
    private IEnumerator<Wait> SpreadJam(bool isExplode, bool beInterval)
    {
        var game = GameMain.main;
        (needCreateCandyCount, completeBombCandyFactory) = (0, false);
        Node.Require<Animator>().SetTrigger(ExplodeJam);
        while (!game.canBombCandyFactory)
            yield return Wait.Frame;

        yield return StartRoutine(game.WaitForIdle());

        // Two jars' waits can end in the same frame, and only the first may go on.
        do
            yield return StartRoutine(Utils.WaitFor(game.CanISpewCandyFactory, GameMain.SettleTime));
        while (!game.CanISpewCandyFactory());

        // Three drops for a filled jar, six for one burst by a booster.
        yield return StartRoutine(ThrowJam(isExplode ? 2 * SpewCandyCount : SpewCandyCount, beInterval));
        yield return StartRoutine(game.WaitForIdle());
        completeBombCandyFactory = true;
        game.SetBestMovesNull();
    }

    private IEnumerator<Wait> ThrowJam(int drops, bool beInterval)
    {
        var game = GameMain.main;
        game.SpewingCandyFactoryCount++;
        isThrowing = true;
        try
        {
            Node.Require<Animator>().SetTrigger(EndWating);
            // The list is made before the pauses, so a cell may have changed by the time its drop
            // starts or lands. ThrowJamDrop therefore checks it again at both points.
            var targets = BoardManager.main.Cells.Where(CanRepaint).ToList();
            yield return Wait.Seconds(Rng.Rules.Range(0.01f, 0.1f));
            Utils.Shuffle(targets);

            Routine? lastDrop = null;
            foreach (var target in targets.Take(drops))
            {
                lastDrop = StartRoutine(ThrowJamDrop(target));
                if (beInterval)
                    yield return Wait.Seconds(0.1f);
            }

            // Every drop flies for the same ThrowTime, so the last one thrown is the last to land.
            yield return lastDrop;
        }
        finally
        {
            // In a finally block, so that an exception in the steps above can't leave the game
            // counting this jar as spewing.
            game.SpewingCandyFactoryCount--;
            (isThrowing, needCreateCandyCount) = (false, CreateCount);
        }
    }

    /// <summary>
    /// A chip already in the jam's colour is passed over, so no drop is spent on it.
    /// </summary>
    private bool CanRepaint(Slot cell) =>
        cell is { block: null, isSafeObs: false }
        && cell.GetChip() is SimpleChip { destroing: false } chip && chip.id != SpewCandyID;

    private IEnumerator<Wait> ThrowJamDrop(Slot targetSlot)
    {
        if (!targetSlot.Exists() || targetSlot.GetChip() is null)
            yield break;

        SoundSFX.Play(SFXIndex.JamThrowing);
        var drop = GamePools.PoolGameEffect.Spawn(BlockerEffects.JamDrop(SpewCandyID));
        listObjDropEffect.Add(drop);
        yield return Throw(drop, targetSlot.Node.Position);
        // Taken off the list before anything can end the routine, or OnDestroy might despawn a
        // drop that is back in use elsewhere.
        listObjDropEffect.Remove(drop);
        if (!targetSlot.Exists())
            yield break;

        var position = targetSlot.Node.Position;
        GamePools.PoolGameEffect.Spawn(BlockerEffects.JamSplash(SpewCandyID), position).DespawnAfter(1.9f);
        SoundSFX.Play(SFXIndex.JamDrop);

        // An earlier drop may have set off a match, and brought a special to this cell.
        if (!CanRepaint(targetSlot))
            yield break;

        // The old chip leaves before its successor is made for the same cell.
        targetSlot.GetChip()!.Node.Despawn();
        BoardManager.main.GetNewSimpleChip(targetSlot.x, targetSlot.y, position, SpewCandyID);
    }
}
