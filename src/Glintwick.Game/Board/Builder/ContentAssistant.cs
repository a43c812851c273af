namespace Glintwick.Game;

/// <summary>The templates of cells, walls, layers and blockers, by name. Copies are not pooled.</summary>
public sealed class ContentAssistant : Component
{
    public static ContentAssistant main = null!;

    private readonly Dictionary<string, Func<Node>> content = [];

    public IEnumerable<string> Keys => content.Keys;

    public void Register(string key, Func<Node> template) => content.Add(key, template);

    public Node GetItem(string key) => GetItem(key, Node);

    /// <summary>A copy at a world position, turned by some degrees.</summary>
    public Node GetItem(string key, Vector3 position, float rotation = 0)
    {
        var item = GetItem(key);
        (item.Position, item.Rotation) = (position, rotation);
        return item;
    }

    /// <summary>A copy under a parent, at a local position and turn.</summary>
    public Node GetItem(string key, Node parent, Vector3 localPosition = default, float rotation = 0)
    {
        if (!content.TryGetValue(key, out var template))
            throw new MissingResourceException("board template", key);

        var item = template();
        (item.Name, item.LocalPosition, item.LocalRotation) = (key, localPosition, rotation);
        return parent.AddChild(item);
    }

    protected override void OnCreate() => main = this;
}
