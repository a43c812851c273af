/*
 * Takes a level from its start message to the first turn the player may make, and hands out gifts.
 * ProcessAfterOnMessageStartCompleted prepares jelly boards, starts firstDyanmicBoard, then opens
 * a tutorial if there is one and grants moves earned beforehand. The routine awaits the obstacle
 * phase and perhaps a gift, then settles the turn. Only after that does it set hasPlayBegun, which
 * GamePlaySession requires before it declares a loss or shuffles.
 */
namespace Glintwick.Game;

// From the end of the start message to the player's first move.
public sealed partial class GameMain
{
    private const int LossesBeforeGift = 10;
    private const int RainbowBuffID = 6;
    private const int MovesBuffID = 12;
    private const int AdRewardMoves = 3;
    private const float MilkPathStartDelay = 1;

    /// <summary>The first obstacle phase is running.</summary>
    public bool isFirstBoardSetting;

    /// <summary>The first obstacle phase is over. Until then the board is not shuffled, lost or left for the next one.</summary>
    private bool hasPlayBegun;

    public void OnMessageStartCompleted()
    {
        CPanelGameUI.Instance.UpdateTextBoosterCount();
        ProcessAfterOnMessageStartCompleted();
    }

    /// <summary>Gives the player a gift: a special on a random plain chip, or extra moves.</summary>
    public IEnumerator<Wait> playWithBuffItems(int buffID, int rewardCount)
    {
        // The cells are listed only once the board is idle, so the choice is made among chips that
        // have landed.
        yield return Idle();
        var cells = Board.Cells.Where(cell => cell.GetChip() is SimpleChip).ToList();
        // A moves gift needs at least one plain chip on the board, even a blocked one, since the
        // block filter comes later. BuffSpecial then yields None for this ID, so the routine ends
        // without placing a special.
        if (cells.Count > 0 && buffID == MovesBuffID)
            GrantMoves(rewardCount);

        cells.RemoveAll(cell => cell.block.Exists() && MapData.IsBlockTypeIncludingChip(cell.block.blockType));
        var gift = BuffSpecial(buffID);
        if (gift == Powerup.None || cells.Count == 0)
            yield break;

        var chosen = Rng.Rules.Pick(cells);
        Board.AddPowerup(chosen.x, chosen.y, gift);
        SoundSFX.Play(SFXIndex.MakeDailyRewardBuffItem);
        ContentAssistant.main.GetItem(LevelEffects.GiftKey, chosen.Node.Position).Destroy(2);
        yield return Wait.Seconds(1);
    }

    private static Powerup BuffSpecial(int buffID) => buffID switch
    {
        2 => Powerup.CandyChip,
        3 => Powerup.ColorHBomb,
        4 => Powerup.ColorVBomb,
        5 => Powerup.SimpleBomb,
        RainbowBuffID => Powerup.RainbowBomb,
        _ => Powerup.None,
    };

    private static void GrantMoves(int count) =>
        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, count);

    private void ProcessAfterOnMessageStartCompleted()
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        var level = MapData.main;
        if (level.target == GoalTarget.Jelly)
        {
            Board.GenerateJellyFirst();
            Board.GenerateEmptyTile();
        }

        // isPlaying stays off through the delay, and waitDynamicBoard turns it on again only in
        // its branch for a delay above 0. A MilkPathStartDelay of 0 would skip that branch and
        // leave play switched off.
        bool isMilkPath = level.target == GoalTarget.Creamway;
        if (isMilkPath)
            isPlaying = false;
        StartRoutine(firstDyanmicBoard(isMilkPath ? MilkPathStartDelay : 0));

        // An index of -1 means the level has no tutorial.
        int tutorialIndex = ServerDataTable.Instance.GetTutorialIndex(level.gid);
        if (tutorialIndex != -1)
        {
            var hint = Popups.Open(PopupType.PopupLiteTutorial);
            (hint as PopupLiteTutorial)?.SetData(tutorialIndex);
        }

        // The flag is static and outlives the level, so it is cleared on use; otherwise the next
        // level would grant the moves again.
        if (rewardMove3ByADStart)
        {
            rewardMove3ByADStart = false;
            GrantMoves(AdRewardMoves);
        }
    }

    private IEnumerator<Wait> firstDyanmicBoard(float delayTime)
    {
        isFirstBoardSetting = true;
        yield return Wait.Frame;
        yield return StartRoutine(waitDynamicBoard(firstMove: true, delayTime));
        // The test is for equality: the gift comes at exactly 10 losses in a row, not at 9 or 11.
        if (Profile.lastLevelStreakFailCount == LossesBeforeGift)
            yield return StartRoutine(playWithBuffItems(RainbowBuffID, 1));

        Profile.SaveBoosterData();
        // waitDynamicBoard has cleared isTurnResultEnd; without this call CanINextTurn would stay
        // false after the first phase.
        SettleTurn();
        (isFirstBoardSetting, hasPlayBegun) = (false, true);
    }
}
