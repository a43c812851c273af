namespace Glintwick.Game;

public enum SceneType
{
    None = -1,
    FirstLoad,
    Title,
    Lobby,
    Game,
    MapTool,
    LevelTestTool,
}

public enum SceneChangeEffect
{
    None = -1,
    Color,
}

/// <summary>The root of a scene. It sits on the scene's top node, which goes when the scene is left.</summary>
public class SceneClass : Component
{
    /// <summary>Leaving the scene only deactivates it, and coming back reactivates it.</summary>
    public bool DontDestroyAtSceneChange;

    /// <summary>Builds the scene behind the fading panel; the scene change waits for its end.</summary>
    public virtual IEnumerator<Wait> OnSceneShow()
    {
        yield return Wait.Frame;
    }

    /// <summary>The fading panel has covered the scene.</summary>
    public virtual void OnSceneHideStart() { }

    /// <summary>The scene is about to be deactivated or destroyed.</summary>
    public virtual void OnSceneHideEnd() { }

    protected override void OnCreate() => SceneControlManager.Instance.CurrentScene = this;
}
