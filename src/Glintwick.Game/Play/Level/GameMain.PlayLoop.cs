namespace Glintwick.Game;

// Looks at every settled board and decides: won, lost, or in need of a shuffle.
public sealed partial class GameMain
{
    /// <summary>The event count at the last check for a board without moves.</summary>
    public int shuffleOrder;

    /// <summary>The level is lost, unless the player buys more moves.</summary>
    public bool waitContinue;

    private IEnumerator<Wait> GamePlaySession()
    {
        SetUpGoals();
        while (true)
        {
            while (!isPlaying || !CanIWait() || !completeBombCandyFactory)
                yield return Wait.Frame;

            if (IsGameSuccess(isPreValueCheck: false) || IsGameSuccess(isPreValueCheck: true))
                break;

            if (moveCount <= 0 && isTurnResultEnd && hasPlayBegun)
            {
                bool hasStar = score >= MapData.main.scorePoint[0];
                ResultGameLose(hasStar ? GameFailResultReason.MissionFailed : GameFailResultReason.ScoreNoStar);
                waitContinue = true;
            }

            while (waitContinue || !CanINextTurn())
                yield return Wait.Frame;

            if (!isGameResult)
            {
                for (var timer = new SteadyTimer(SettleTime); !timer.HasHeld(CanINextTurn());)
                    yield return Wait.Frame;
                while (fillingMilkEffectCount != 0)
                    yield return Wait.Frame;

                if (isPlaying && hasPlayBegun && shuffleOrder < eventCount)
                {
                    shuffleOrder = eventCount;
                    yield return StartRoutine(Shuffle(f: false));
                }

                for (var timer = new SteadyTimer(SettleTime); !timer.HasHeld(CanINextTurn());)
                    yield return Wait.Frame;
            }

            yield return Wait.Frame;
        }

        // The last goal items may still be in the air.
        while (!IsGameSuccess(isPreValueCheck: false))
            yield return Wait.Frame;
        ResultGameWin();
    }
}
