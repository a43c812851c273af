namespace Glintwick.Game;

/// <summary>A manager component of which there is one. The one created last is the _instance.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The stored instance, else one found in the loaded scenes, else a new one on a node of its own.</summary>
    public static T Instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<T>() ?? Scenes.Root.AddChild(typeof(T).Name).Add<T>();

    protected override void OnCreate() => _instance = (T)this;
}
