namespace Glintwick.Game;

// The same card can introduce a level. The lobby starts levels without it.
public partial class PopupGameStart
{
    public int beforeStarIndex;

    public AppEventManager.AdCompletedStepReached adCompletedStepReached { get; private set; }

    public void SetPopupLevelStart(int level, GoalTarget target, int starCount, PoupGameStartType type, bool isHardLevel)
    {
        ShowLevel(level, type, isResult: false);
        beforeStarIndex = starCount;
        if (!isHardLevel && GoalKey(level, target) is { } key)
            TextGoal.SetLangValue("Popup_LevelInfo_" + key);
    }

    public void OnEventButtonGamePlay()
    {
        var scenes = SceneControlManager.Instance;
        PopupManager.Instance.Close();
        PlayerDataManager.Instance.lastPlayedLevel = nStartLevel;
        MapData.main = new MapData(nStartLevel);
        if (scenes.CurrentSceneType != SceneType.Lobby)
        {
            PopupManager.Instance.CloseAllPopup();
            scenes.RemoveCurrentScene();
        }

        scenes.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        GameMain.CompleteGameStart();
    }

    /// <summary>Stamps in the stars that the player didn't have before.</summary>
    public IEnumerator<Wait> waitGetStarEffectForAdd(int starCount)
    {
        SettleStars(beforeStarIndex);
        foreach (var star in ObjsStar.Take(starCount).Skip(beforeStarIndex))
        {
            Node.Instantiate(PrefabGetStarEffect, star.Node);
            yield return Wait.Seconds(StarStep);
        }
    }

    public void CreateStarIdleEffectForAdd(int starCount)
    {
        SettleStars(starCount);
        foreach (var star in ObjsStar.Take(starCount).Skip(beforeStarIndex))
            Node.Instantiate(PrefabStarIdleEffect, star.Node);
    }

    public IEnumerator<Wait> waitIdleStarEffectForAdd(float delay, int starCount)
    {
        yield return Wait.Seconds(delay);
        CreateStarIdleEffectForAdd(starCount);
    }

    /// <summary>Hides a part until the popup has zoomed in.</summary>
    public IEnumerator<Wait> waitPopupOpenCompletely(Node part)
    {
        part.Active = false;
        yield return Wait.Seconds(tweenTimeToOpen);
        part.Active = true;
    }

    public virtual void SetAdCompletedStepReached(AppEventManager.AdCompletedStepReached step) => adCompletedStepReached = step;

    public virtual void SendAppEventAdWatchingFunnel(int beforeLife, AppEventManager.AdCompletedStepReached step) =>
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(
            step, (int)(Clock.Now - PopupOpenDateTime).TotalSeconds, beforeLife, PlayerDataManager.Instance.Coin,
            AdRewardType.StartMove3, BonusMoves, accessedBy);

    private static string? GoalKey(int level, GoalTarget target) => target switch
    {
        GoalTarget.Score or GoalTarget.NotAssign => MapData.IsCollectMakeSpecial(level) ? "CollectMakeSpecial" : "CollectMode",
        GoalTarget.BringDown => "BringDownMode",
        GoalTarget.Creamway => "CreamwayMode",
        GoalTarget.RescueVS => "WitchDefeatMode",
        GoalTarget.RescueMouse or GoalTarget.RescueGingerMan => "GingerRescueMode",
        GoalTarget.Jelly => "JellyMode",
        GoalTarget.Digging => "DiggingMode",
        _ => null,
    };
}
