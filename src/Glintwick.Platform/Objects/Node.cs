namespace Glintwick.Platform;

/// <summary>
/// An object in the scene tree. A new node stands apart and does nothing; it comes to life, together with everything
/// that was built under it, when it is first given a parent in the tree.
/// </summary>
public partial class Node(string name = "") : EngineObject
{
    private readonly List<Node> children = [];
    private bool activeSelf = true;
    private bool isInTree;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order. Destroying or moving one changes this list at once.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>True while the node is in the tree and it and all its ancestors are <see cref="Active"/>.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The layer of this node and all below it, and so their camera. Null means the parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>The layer that the node is really drawn on.</summary>
    public Layer EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? Layer.Default;

    /// <summary>Multiplies the colour of everything on and below this node.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The opacity of everything on and below this node.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && Parent.children.Remove(this))
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal List<Node> ChildList => children;

    internal override Node Host => this;

    /// <summary>Builds a template and brings it to life under a parent (by default the root), keeping its local values.</summary>
    public static T Instantiate<T>(Func<T> template, Node? parent = null)
        where T : EngineObject
    {
        var made = template();
        made.Host.SetParent(parent, keepWorld: false);
        return made;
    }

    /// <summary>Appends a child, keeping its local values.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Appends a new empty child.</summary>
    public Node AddChild(string name, float x = 0, float y = 0) => AddChild(new Node(name) { LocalPosition = new(x, y, 0) });

    /// <summary>
    /// Makes the node the last child of a parent (null: the root), where it stays on screen or keeps its local values.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scenes.Root;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsDestroyed)
        {
            Dismiss();
            return;
        }

        var world = keepWorld ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        OnParentChanged();
        if (keepWorld)
            (Position, Rotation, Scale) = world;

        if (parent.isInTree && !isInTree)
            ComeToLife();
        else
            RefreshActivity();
    }

    /// <summary>The nearest descendant of that name, or null.</summary>
    public Node? Find(string name) =>
        children.Find(child => child.Name == name) ?? children.Select(child => child.Find(name)).FirstOrDefault(Found);

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(nodes);
        return nodes;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private static bool Found(Node? node) => node is not null;

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);
    }
}
