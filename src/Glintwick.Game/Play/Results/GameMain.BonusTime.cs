namespace Glintwick.Game;

// After a win every move that is left becomes a special, and every special fires.
public sealed partial class GameMain
{
    private const float BonusPassPause = 0.4f;
    private const float SpentMoveTime = 0.45f;
    private const float LeftMoveTime = 0.05f;

    /// <summary>Ends the show on a board that keeps making new specials.</summary>
    private const int BonusPassLimit = 40;

    /// <summary>Passes in a row that may achieve nothing; a blocker over a special takes a pass or two to go.</summary>
    private const int BonusStallLimit = 3;

    private static readonly Powerup[] BonusCycle = [Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.SimpleBomb];

    /// <summary>The moves that were left when the level was won.</summary>
    public int remainMoveCount;

    private int bonusSpecialsMade;
    private int bonusSpecialsFired;
    private Voice? bonusLoop;
    private Voice? endSound;

    public void DoStartSweetFestival()
    {
        SoundSFX.Play(SFXIndex.SweetFestivalFireworks);
        StartRoutine(ProcessSweetFestival());
    }

    private static bool HasSpecialToFire(Slot cell) => cell.canBeCrush && cell.GetChip() is
    {
        destroing: false,
        chipType: ChipType.SimpleBomb or ChipType.RainbowBomb or ChipType.HBomb or ChipType.VBomb or ChipType.CandyChip,
    };

    private static bool HasChipToUpgrade(Slot cell) =>
        cell.canBeCrush && cell.GetChip() is SimpleChip { destroing: false, isCombineBomb: false };

    private IEnumerator<Wait> ProcessSweetFestival()
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        isBonusTime = true;
        Popups.CloseAllPopup();
        remainMoveCount = moveCount;
        if (!Board.Cells.Any(cell => cell.GetChip() is not null))
        {
            Application.TargetFrameRate = GlobalSetting.LOW_FPS;
            PopupOpenWin();
            yield break;
        }

        if (moveCount > 0 || Board.Cells.Any(HasSpecialToFire))
        {
            yield return StartRoutine(ShowTextEffect(SpawnStringEffectType.TextEffectSweetParty));
            bonusLoop = SoundSFX.Play(SFXIndex.SweetFestivalLoop, loop: true);
        }

        // More colours make fewer matches, so that the cascades die down.
        Board.boardData.AddChipTypeInRandomList();
        yield return StartRoutine(RunBonusPasses());
        yield return Idle();
        yield return Wait.Seconds(BonusPassPause);
        Application.TargetFrameRate = GlobalSetting.LOW_FPS;
        PopupOpenWin();
    }

    /// <summary>
    /// Every move left scores: as it becomes a special, or, for those that no chip was found for when a bound ended the
    /// passes, as if it had become one.
    /// </summary>
    private IEnumerator<Wait> RunBonusPasses()
    {
        try
        {
            for (int pass = 0, stalled = 0; pass < BonusPassLimit && stalled < BonusStallLimit; pass++)
            {
                // Between a crush and the fall that follows, the board is idle for a single frame.
                yield return Idle();
                var specials = Board.Cells.Where(HasSpecialToFire).ToList();
                if (specials.Count == 0 && moveCount == 0)
                    break;

                int before = bonusSpecialsMade + bonusSpecialsFired;
                yield return StartRoutine(TurnMovesIntoSpecials(specials));
                yield return StartRoutine(FireSpecials(specials, isOneByOne: pass == 0));
                stalled = bonusSpecialsMade + bonusSpecialsFired > before ? 0 : stalled + 1;
                yield return Wait.Seconds(BonusPassPause);
            }

            yield return StartRoutine(ScoreMovesLeft());
            if (bonusLoop is not null)
                endSound = SoundSFX.Play(MapData.IsHardLevel(Level) ? SFXIndex.HardLevelEnd : SFXIndex.SweetFestivalEnd);
        }
        finally
        {
            bonusLoop?.Stop();
        }
    }

    private IEnumerator<Wait> TurnMovesIntoSpecials(List<Slot> specials)
    {
        var candidates = Board.Cells.Where(HasChipToUpgrade).ToList();
        Utils.Shuffle(candidates);

        // Each cell is asked again when its turn comes, since matches go on meanwhile.
        foreach (var cell in candidates.TakeWhile(_ => moveCount > 0).Where(HasChipToUpgrade))
        {
            MoveCount--;
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.RemainMove);
            SoundSFX.PlayCap(SFXIndex.Fusion);
            Node.Instantiate(() => LevelEffects.SpentMove(CPanelGameUI.Instance.MoveCounterPosition, cell.Node.Position), Node)
                .Destroy(SpentMoveTime);
            Board.AddPowerup(cell.x, cell.y, BonusCycle[bonusSpecialsMade++ % BonusCycle.Length]);
            specials.Add(cell);
            yield return Wait.Seconds(0.16f);
        }
    }

    /// <summary>The bounds keep a board that can't change from running for ever, but the moves it had left still count.</summary>
    private IEnumerator<Wait> ScoreMovesLeft()
    {
        while (moveCount > 0)
        {
            MoveCount--;
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.RemainMove);
            yield return Wait.Seconds(LeftMoveTime);
        }
    }

    private IEnumerator<Wait> FireSpecials(List<Slot> specials, bool isOneByOne)
    {
        foreach (var cell in specials.Where(HasSpecialToFire))
        {
            cell.GetChip()!.DestroyChip(-1, Side.Null, ignoreBlockCrush: false);
            if (!HasSpecialToFire(cell))
                bonusSpecialsFired++;
            if (isOneByOne)
                yield return Wait.Seconds(0.1f);
        }
    }
}
