namespace Glintwick.Game;

// Phases and entry points that no level uses at present.
public sealed partial class GameMain
{
    /// <summary>Chameleons that are changing colour in the present phase.</summary>
    public int chameleonColorChanged;

    public void StartCombo() => ComboCount = 0;

    public void SkipTutorial()
    {
        isPlaying = true;
        ProcessAfterOnMessageStartCompleted();
    }

    /// <summary>Lets full candy factories throw, and then scrolls a digging board.</summary>
    public IEnumerator<Wait> WaitMatchEnd()
    {
        yield return Idle();
        yield return StartRoutine(DoBombCandyFactory());
        if (MapData.main.target == GoalTarget.Digging && CheckDiggingCondition())
            yield return Board.StartRoutine(Board.ProcessDigMoveNextLine());
    }

    /// <summary>Lets every chameleon change its colour.</summary>
    public IEnumerator<Wait> DoChameleonPhase()
    {
        isPlaying = false;
        chameleonColorChanged = 0;
        foreach (var cell in Board.Cells)
            (cell.GetChip() as SimpleChip)?.DoDynamic();
        if (chameleonColorChanged > 0)
            yield return Wait.Seconds(0.8f);
        isPlaying = true;
    }

    public static IEnumerator<Wait> ShowTurnChange()
    {
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>The goal items that have reached their icons so far.</summary>
    public int GetCollectedCount() => LevelGoals().Sum(goal => goal.count) - countOfEachTargetCount.Sum();

    public static List<Chip> FindBombs() =>
        [.. Board.Cells.Select(cell => cell.GetChip()).Where(chip => chip is RainbowBomb or SimpleBomb).OfType<Chip>()];

    public void ShowHintFlashingEffect(int x, int y) => ChipAt(x, y)?.Flashing(eventCount);

    public void ShowHintCloseToYouEffect(int x, int y, Vector3 direction) => ChipAt(x, y)?.CloseToYou(eventCount, direction);

    public void AddExtraMoves()
    {
        if (!isPlaying)
            return;

        IncreaseMoveCount(5);
        waitContinue = false;
    }

    public void PopupFiveMoveMore(GameFailResultReason reason)
    {
        failReason = reason;
        StartRoutine(WaitToShowFail());
    }

    public static void OnEventLosePopupClose() => LeaveLevel();

    public static void OnEventBonusLevelClearPopupOK() => GotoGameToLobby();

    public static void WaitNetworkGameExitRetry() => CompleteGameStart();
}
