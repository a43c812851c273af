namespace Glintwick.Game;

/// <summary>The scene between levels: a scrolling list of stages, of which the player's own is open.</summary>
public sealed partial class SceneLobby : SceneClass
{
    /// <summary>The height of a closed stage.</summary>
    public const float StagePitch = 168;

    /// <summary>The room for the buttons below the list.</summary>
    public const float BottomInset = 96;

    public required ScrollView LevelBallScrollRect;
    public required UIRect RTLevelBallScrollPanel;
    public required Func<UIEpisodeItemList> BaseEpisodeListItem;
    public required Text TextStartLevel;

    /// <summary>Shown only while there is a game to promote; without one its popup would close itself unseen.</summary>
    public Node ButtonPromotion = null!;

    public readonly List<UIEpisodeItemList> listObj = [];

    private static PlayerDataManager Profile => PlayerDataManager.Instance;

    public override IEnumerator<Wait> OnSceneShow()
    {
        Application.TargetFrameRate = GlobalSetting.FPS;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        Sounds.PlayMusic("Lobby");
        LoadLevelBallList();
        TextStartLevel.Value = $"Level {Profile.CurrentLevelNo}";
        ButtonPromotion.Active = QV_main.instance.IsReady;
        yield return Wait.Frame;

        int stage = Math.Clamp((Profile.CurrentLevelNo - 1) / UIEpisodeItemList.LevelsPerStage, 0, listObj.Count - 1);
        listObj[stage].OnPressButton(doNotTween: true);
        Canvas.ForceUpdate();
        LevelBallScrollRect.Content.AnchoredPosition = new Vector2(0, stage * StagePitch);

        Profile.LoadLastDailyBonusDate();
        if (PopupDailySpinReward.IsNewDay)
            OnPressDailySpin();
    }

    public override void OnSceneHideEnd() => UIManager.Instance.HideCoinCurrentMenuLayer();

    public void LoadLevelBallList()
    {
        RemoveLevelBall();
        GameDataLoadManager.Instance.LobbyLoadedLevelBallCount = ServerDataTable.MAX_LEVEL;
        int[]? stars = Profile.getStarArray();
        // The player's lobby shows whole stages; a designer's shows every level, the last stage as far as it goes.
        int levelsShown = ServerDataTable.MAX_LEVEL + (DesignerTables.IsOn ? UIEpisodeItemList.LevelsPerStage - 1 : 0);
        int stages = Math.Max(levelsShown / UIEpisodeItemList.LevelsPerStage, 1);
        for (int episodeNo = 1; episodeNo <= stages; episodeNo++)
        {
            listObj.Add(Node.Instantiate(BaseEpisodeListItem, LevelBallScrollRect.Content));
            listObj[^1].SetData(episodeNo, stars);
        }
    }

    public void RemoveLevelBall()
    {
        listObj.ForEach(item => item.Node.Destroy());
        listObj.Clear();
    }

    /// <summary>Closes every stage but the one at index <paramref name="ep"/>.</summary>
    public void closeOtherList(int ep)
    {
        foreach (var item in listObj.Where((_, index) => index != ep))
            item.closeOtherEp();
    }

    /// <summary>Brings a stage to the top, where the whole of it fits; one closing above would pull it out of sight.</summary>
    public void ScrollTo(int ep, float duration)
    {
        LevelBallScrollRect.Velocity = 0;
        LevelBallScrollRect.Content.TweenAnchoredY(ep * StagePitch, duration);
    }

    public void SetLevelBallScrollView(bool fullScreen) =>
        RTLevelBallScrollPanel.OffsetMin = RTLevelBallScrollPanel.OffsetMin with { Y = fullScreen ? 0 : BottomInset };

    public void OnPressDailySpin() =>
        PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward, enableBackCloseButton: true);

    public void OnPressWrenfoldPromotion() =>
        PopupManager.Instance.Open(PopupType.PopupWrenfoldCrossPromotion, enableBackCloseButton: true);

    protected override void OnStart() => SetLevelBallScrollView(fullScreen: false);
}
