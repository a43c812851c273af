namespace Glintwick.Platform;

/// <summary>The scene tree. A scene is a named template; loading one adds it beside those already there.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Func<Node>> Templates = [];

    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>Names a scene. Its build index is the number of scenes registered before it.</summary>
    public static void Register(string name, Func<Node> template) => Templates[name] = template;

    public static Node Load(string name) => Node.Instantiate(
        Templates.GetValueOrDefault(name) ?? throw new MissingResourceException("scene", name));

    public static Node Load(int buildIndex) => Load(Templates.GetAt(buildIndex).Key);

    /// <summary>Loads the scene in the next frame.</summary>
    public static Routine LoadAsync(string name) => Engine.StartRoutine(LoadNextFrame(name));

    /// <summary>The first active node of that name, or null.</summary>
    public static Node? Find(string name) => Root.Subtree().Find(node => node.IsActiveInTree && node.Name == name);

    /// <summary>The first component of that type on an active node, or null.</summary>
    public static T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    internal static void Reset()
    {
        Templates.Clear();
        Root = Node.CreateRoot();
    }

    private static IEnumerator<Wait> LoadNextFrame(string name)
    {
        yield return Wait.Frame;
        Load(name);
    }
}
