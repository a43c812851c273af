/*
 * Brackets each move or booster. TurnEnd and TurnEndAfterUsingBooster start a routine that waits
 * for an idle board, lets full candy factories throw, runs the obstacle phase and calls
 * SettleTurn. While isTurnResultEnd is false, GamePlaySession neither declares a loss nor
 * shuffles, so both routines must reach SettleTurn even when the level is already decided.
 */
namespace Glintwick.Game;

// A turn is one move or one booster. It runs from TurnStart until isTurnResultEnd is set again.
public sealed partial class GameMain
{
    private const int WarningMoveCount = 5;

    /// <summary>How long a text stays in the middle of the screen.</summary>
    public const float showTextEffectBaseDelayTime = 0.9f;

    private bool IsBoardFinished => isGameResult || isConnectedCreamway;

    /// <summary>
    /// Also true once the goal is met by the pre-values, while goal items may still be flying, so
    /// no obstacle phase follows a winning move.
    /// </summary>
    private bool IsLastTurn => IsBoardFinished || IsGameSuccess(isPreValueCheck: true);

    public void TurnStart()
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        ComboCount = 0;
        foreach (var part in Board.boardData.listMovingSlot)
            part.TurnStartGamePlay();
        foreach (var part in Board.boardData.listRotationSlot)
            part.TurnStartGamePlay();
        Board.RemoveTutorialOutlineEffect();
    }

    /// <summary>The player has used a move.</summary>
    public void TurnEnd()
    {
        SetBestMovesNull();
        // When the last move takes the count from 1 to 0, this keeps the play loop from calling it
        // a loss before the move's matches and obstacle phase are over.
        isTurnResultEnd = false;
        MoveCount--;
        TempBox.UsedMoveCount++;
        StartRoutine(waitPlayResult());
    }

    /// <summary>A booster has done its work; it costs no move.</summary>
    public void TurnEndAfterUsingBooster()
    {
        SetBestMovesNull();
        Board.RemoveTutorialOutlineEffect();
        StartRoutine(waitPlayResultAfterUsingBooster(firstMove: false));
    }

    /// <summary>Shows a text in the middle of the screen, and holds the board meanwhile.</summary>
    public IEnumerator<Wait> ShowTextEffect(SpawnStringEffectType effectTextType)
    {
        if (!HasBoard)
            yield break;

        SoundSFX.Play(SFXIndex.SlidePopupShow);
        SoundSFX.Play(SFXIndex.SlidePopupHide, delay: showTextEffectBaseDelayTime);
        if (effectTextType == SpawnStringEffectType.TextEffectSweetParty)
            SoundSFX.Play(SFXIndex.SweetFestivalStart);
        else if (effectTextType == SpawnStringEffectType.TextEffectShuffle)
            SoundSFX.Play(SFXIndex.Shuffle);

        // The raised counter closes CanIWait, CanIMatch and CanINextTurn. The finally block lowers
        // it even if the body throws; left raised, it would stall the level.
        animate++;
        try
        {
            var text = SpawnStringEffect.GetSpawnEffectObject(effectTextType, GameEffectCamera.Node.Position.WithZ(0));
            yield return Wait.Frame;
            text.DespawnAfter(showTextEffectBaseDelayTime);
            yield return Wait.Seconds(showTextEffectBaseDelayTime);
        }
        finally
        {
            animate--;
        }
    }

    private IEnumerator<Wait> waitPlayResult()
    {
        yield return Wait.Frame;
        yield return Idle();
        if (!IsLastTurn && HasFullCandyFactory)
            yield return StartRoutine(DoBombCandyFactory());

        // Asked again, because the factories' jam may have met the goal since the check above.
        if (!IsLastTurn)
        {
            yield return StartRoutine(waitDynamicBoard(firstMove: false));
            // Only a turn that ends on exactly 5 moves shows the warning, such as the one that
            // goes from 6 to 5.
            if (!isGameResult && moveCount == WarningMoveCount)
                yield return StartRoutine(ShowTextEffect(SpawnStringEffectType.TextEffect5Move));
        }

        SettleTurn();
    }

    private IEnumerator<Wait> waitPlayResultAfterUsingBooster(bool firstMove)
    {
        if (!IsBoardFinished)
        {
            isTurnResultEnd = false;
            yield return Wait.Frame;
            yield return Idle();
            if (!IsLastTurn && HasFullCandyFactory)
                yield return StartRoutine(DoBombCandyFactory());
            // This is only the common part: with false, rails and crows move, but pastry bags and
            // slime do not act and ObsPauseTurnCount is not used up.
            yield return StartRoutine(waitDynamicBoardCommon(moveBoardForce: firstMove));
        }

        SettleTurn();
        // waitDynamicBoard does this for a move; here it must be done separately, or the play loop
        // would not see a new event to check for a shuffle.
        EventCounter();
        TurnStart();
    }

    private void SettleTurn()
    {
        Application.TargetFrameRate = GlobalSetting.LOW_FPS;
        isTurnResultEnd = true;
    }
}
