namespace Glintwick.Game;

/// <summary>Changes scenes behind the fading panel, with input off.</summary>
public sealed class SceneControlManager : ComponentSingleton<SceneControlManager>
{
    public SceneClass? CurrentScene, OldScene;
    public SceneType CurrentSceneType = SceneType.None, OldSceneType = SceneType.None;
    public UISceneLoading sceneChangeLoading = null!;

    /// <summary>Fills the window while there is no scene to show.</summary>
    public Node? ObjStandInBackdrop;

    private readonly Dictionary<SceneType, SceneClass> dicAllSceneClass = [];
    private bool isLoadGamePool;

    public bool IsLoadingScene { get; private set; }

    /// <summary>Starts a change, unless that scene is shown already. A clear colour counts as white.</summary>
    public void LoadScene(SceneType newSceneType, SceneChangeEffect sceneChangeEffect, Color fadeColor = default) =>
        StartRoutine(LoadSceneAsync(newSceneType, sceneChangeEffect, fadeColor == Color.Clear ? Color.White : fadeColor));

    /// <summary>Drops the shown scene, so that a change to the same type loads it afresh.</summary>
    public void RemoveCurrentScene()
    {
        CurrentScene.OrNull()?.OnSceneHideStart();
        Leave(CurrentScene, CurrentSceneType);
        (CurrentScene, CurrentSceneType) = (OldScene, OldSceneType);
    }

    /// <summary>Makes the editor the scene that test plays come back to.</summary>
    public void SetFirstMapToolSet(SceneClass mapToolSceneClass)
    {
        dicAllSceneClass[SceneType.MapTool] = mapToolSceneClass;
        (CurrentScene, CurrentSceneType) = (mapToolSceneClass, SceneType.MapTool);
    }

    private IEnumerator<Wait> LoadSceneAsync(SceneType newSceneType, SceneChangeEffect effect, Color fadeColor)
    {
        // Changes never overlap: one that is asked for during another takes its turn.
        while (IsLoadingScene)
            yield return Wait.Frame;
        if (newSceneType == CurrentSceneType)
            yield break;

        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        (IsLoadingScene, EventSystem.Current.Enabled) = (true, false);
        PopupManager.Instance.CloseAllPopup();
        bool fades = effect != SceneChangeEffect.None;
        if (fades)
        {
            sceneChangeLoading.FadeIn(effect, fadeColor);
            yield return StartRoutine(sceneChangeLoading.WaitForFade());
        }

        yield return StartRoutine(HideOldScene(fades));
        // Behind the panel a pause goes unseen; without a window there is no later stutter to prevent.
        if (Screen.WindowSize is not null)
            GC.Collect();
        yield return StartRoutine(BringIn(newSceneType));
        yield return Wait.Frame;

        if (CurrentScene.Exists())
        {
            dicAllSceneClass.TryAdd(newSceneType, CurrentScene);
            CurrentSceneType = newSceneType;
            ObjStandInBackdrop?.Active = false;
            yield return StartRoutine(CurrentScene.OnSceneShow());
        }

        if (fades)
        {
            sceneChangeLoading.FadeOut();
            yield return StartRoutine(sceneChangeLoading.WaitForFade());
        }

        (IsLoadingScene, EventSystem.Current.Enabled) = (false, true);
    }

    private IEnumerator<Wait> HideOldScene(bool fades)
    {
        if (CurrentSceneType != SceneType.FirstLoad)
        {
            yield return Wait.Frame;
            OldScene.OrNull()?.OnSceneHideStart();
        }

        Leave(OldScene, OldSceneType);
        OldScene = OldScene.OrNull();
        if (fades)
            yield return Wait.Frame;
    }

    private void Leave(SceneClass? scene, SceneType type)
    {
        ObjStandInBackdrop?.Active = true;
        scene.OrNull()?.OnSceneHideEnd();
        if (scene.Exists() && scene.DontDestroyAtSceneChange)
        {
            scene.Node.Active = false;
            return;
        }

        dicAllSceneClass.Remove(type);
        scene?.Node.Destroy();
    }

    private IEnumerator<Wait> BringIn(SceneType type)
    {
        if (dicAllSceneClass.TryGetValue(type, out var kept))
        {
            (CurrentScene, CurrentSceneType) = (kept, type);
            kept.OrNull()?.Node.Active = true;
        }
        else if (type == SceneType.Lobby)
        {
            Sounds.StopAllEffects();
            yield return Scenes.LoadAsync(GameScenes.Lobby);
        }
        else if (type == SceneType.Game)
        {
            if (!isLoadGamePool)
                yield return Scenes.LoadAsync(GameScenes.GamePool);
            isLoadGamePool = true;
            yield return Scenes.LoadAsync(GameScenes.Game);
        }
    }
}
