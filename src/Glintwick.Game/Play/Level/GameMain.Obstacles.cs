namespace Glintwick.Game;

// The obstacle phase: after the player, it is the turn of rails, board parts, crows, pastry bags and slime.
public sealed partial class GameMain
{
    public const float CrowMovingTime = 0.583f;

    /// <summary>Coming turns whose obstacle phase is skipped.</summary>
    public int ObsPauseTurnCount;

    /// <summary>Attacks of magical crows during the present crow move.</summary>
    public int magicalCrowHitCount;

    /// <summary>Off in the first phase, and in a turn in which a jail was collected for the goal.</summary>
    public bool canMakeChocolateJail;

    /// <summary>Full candy factories may throw their jam.</summary>
    public bool canBombCandyFactory;

    public bool completeBombCandyFactory = true;

    private static bool HasFullCandyFactory =>
        Board.listCandyFactory.Exists(static factory => factory.Exists() && !factory.completeBombCandyFactory);

    private IEnumerator<Wait> waitDynamicBoard(bool firstMove, float delayTime = 0)
    {
        while (!Slot.isFirstJellyComplete)
            yield return Wait.Frame;

        if (delayTime > 0)
        {
            yield return Wait.Seconds(delayTime);

            // Chips fall only during play, and the phase waits for them. Swaps stay barred until the turn settles.
            isPlaying = !isGameResult;
        }

        isTurnResultEnd = false;
        if (!isGameResult && ObsPauseTurnCount > 0)
        {
            ObsPauseTurnCount--;
        }
        else if (!isGameResult)
        {
            yield return StartRoutine(waitDynamicBoardCommon(moveBoardForce: firstMove));
            if (Board.listPastryBag.Count > 0)
                yield return StartRoutine(DoShotPastryBag());
            if (Board.listSlime.Count > 0)
                yield return StartRoutine(DoBreedingSlime());
        }

        EventCounter();
    }

    /// <summary>The part that a booster's turn runs too. Forced, it moves every board part, but no rail and no crow.</summary>
    private IEnumerator<Wait> waitDynamicBoardCommon(bool moveBoardForce)
    {
        while (!completeBombCandyFactory)
            yield return Wait.Frame;
        if (IsBoardFinished)
            yield break;

        if (!moveBoardForce && Board.listRailStartSlot.Count > 0)
            yield return StartRoutine(DoMoveRailBoard());
        if (Board.boardData.listMovingSlot.Count > 0)
            yield return StartRoutine(moveBoardForce && onFirstAction ? ScaleMovingParts() : DoMoveBoard(moveBoardForce));
        if (Board.boardData.listRotationSlot.Count > 0)
            yield return StartRoutine(DoRotationBoard(moveBoardForce));
        if (!moveBoardForce && Board.listCrowBlock.Count > 0)
            yield return StartRoutine(DoMoveCrow());
        SetBestMovesNull();
    }

    private IEnumerator<Wait> DoBombCandyFactory()
    {
        (canBombCandyFactory, completeBombCandyFactory) = (true, false);
        while (HasFullCandyFactory)
            yield return Wait.Frame;

        (canBombCandyFactory, completeBombCandyFactory) = (false, true);
        yield return StartRoutine(Utils.WaitFor(CanISpewCandyFactory, 0.2f));
    }

    private IEnumerator<Wait> DoMoveCrow()
    {
        magicalCrowHitCount = 0;
        yield return Idle();
        if (isGameResult)
            yield break;

        using (new PartMotion(this, locksDrop: true))
        {
            foreach (var crow in Board.listCrowBlock.ToArray())
                crow.OrNull()?.MoveCrow();
            yield return Wait.Seconds(CrowMovingTime + 0.1f);
            if (magicalCrowHitCount > 0)
                yield return Wait.Seconds(0.4f);
            SlotGravity.Reshading();
        }

        yield return Idle();
    }

    private IEnumerator<Wait> DoShotPastryBag()
    {
        yield return Idle();
        yield return StartRoutine(Utils.WaitFor(CanIGravity, SettleTime));
        Routine? lastShot = null;
        foreach (var bag in Board.listPastryBag.ToArray())
        {
            if (canMakeChocolateJail && bag.Exists())
                lastShot = bag.StartRoutine(bag.ShotChocolate());
            yield return Wait.Frame;
        }

        if (lastShot is not null)
            yield return lastShot;
        canMakeChocolateJail = true;
    }

    private IEnumerator<Wait> DoBreedingSlime()
    {
        yield return Idle();
        foreach (var slime in Board.listSlime.ToArray())
        {
            if (slime.Exists())
                slime.StartRoutine(slime.DoBreeding());
            yield return Wait.Frame;
        }
    }
}
