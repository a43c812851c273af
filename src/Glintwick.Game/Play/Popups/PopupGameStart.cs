using static Glintwick.Game.AppEventManager;

namespace Glintwick.Game;

public enum PoupGameStartType
{
    GameStart,
    GameRetry,
    GameResult,
}

/// <summary>The card of a cleared level, with its score and stars.</summary>
public partial class PopupGameStart : Popup
{
    private const float CountUpsASecond = 0.8f;
    private const int BonusMoves = 3;

    public static AdAccessedBy accessedBy = AdAccessedBy.Levelball_from_Lobby;

    public Text TextLevel = null!;
    public Text TextGoal = null!;
    public Text TextScore = null!;
    public Node starRoot = null!;
    public Node buttonPlay = null!;
    public Node groupNext = null!;

    private PoupGameStartType m_Type;
    private int nStartLevel;
    private Voice? GameClearLoopSound;

    static PopupGameStart() => Engine.OnReset(() => accessedBy = AdAccessedBy.Levelball_from_Lobby);

    public void SetPopupLevelSuccess(int score, int level, int starCount, PoupGameStartType type = PoupGameStartType.GameResult)
    {
        m_TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Close;
        SetAdCompletedStepReached(AdCompletedStepReached.None);
        UIManager.Instance.HideCoinCurrentMenuLayer();
        ShowLevel(level, type, isResult: true);
        StartRoutine(CountUp(score));
        ShowStars(starCount);
    }

    /// <summary>Goes on to the next level.</summary>
    public override void OnEventOK()
    {
        base.OnEventOK();
        if (m_Type != PoupGameStartType.GameResult)
            return;

        if (m_TempBox.stageClearedPopupClosedAction != StageClearPopupClosedAction.Invite)
            m_TempBox.stageClearedPopupClosedAction = StageClearPopupClosedAction.Next;
        AppEventManager.Instance.SendAppEventPopupLevelCleared();
    }

    public override void OnEventClose()
    {
        bool hasAction = m_TempBox.stageClearedPopupClosedAction != StageClearPopupClosedAction.None;
        if (m_Type == PoupGameStartType.GameResult && hasAction)
            AppEventManager.Instance.SendAppEventPopupLevelCleared();
        base.OnEventClose();
    }

    /// <summary>Goes on to the next level, which starts with extra moves, and counts as a watched advertisement.</summary>
    public void OnPressNextByAD()
    {
        GameMain.rewardMove3ByADStart = true;
        int coins = PlayerDataManager.Instance.Coin;
        OnEventOK();
        AppEventManager.Instance.SendAppEventAdCompleted(
            0, coins, AdRewardType.StartMove3, BonusMoves, AdAccessedBy.Level_Result_Popup);
    }

    protected override void OnDisable() => GameClearLoopSound?.Stop();

    private void ShowLevel(int level, PoupGameStartType type, bool isResult)
    {
        (m_Type, nStartLevel) = (type, level);
        (TextLevel.Value, TextGoal.Value, TextScore.Value) = ($"Level {level}", "", "");
        (buttonPlay.Active, starRoot.Active, groupNext.Active) = (!isResult, isResult, isResult);
    }

    private IEnumerator<Wait> CountUp(int score)
    {
        int shown = 0;
        for (float t = 0; shown < score; t += Time.Delta * CountUpsASecond)
        {
            // The count stands still behind an advertisement, and so does its ticking.
            if (Advertisements.IsShowing)
                GameClearLoopSound?.Stop();
            else if (GameClearLoopSound is not { IsPlaying: true })
                GameClearLoopSound = SoundSFX.Play(SFXIndex.GameClearPopupScoreCountLoop, loop: true);
            shown = (int)(score * (double)Math.Min(t, 1));
            TextScore.Value = Utils.GetCurrencyNumberString(shown);
            yield return Wait.Frame;
        }

        GameClearLoopSound?.Stop();
        SoundSFX.Play(SFXIndex.GameClearPopupScoreCountEnd);
    }
}
