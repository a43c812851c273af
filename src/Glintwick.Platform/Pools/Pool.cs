namespace Glintwick.Platform;

/// <summary>
/// A named store of reusable objects, made from templates on demand. Spawned objects hang under the pool's node.
/// </summary>
public sealed class Pool(string name) : Component
{
    private static readonly Dictionary<string, Pool> Registry = [];

    private readonly Dictionary<string, (Func<Node> Template, Queue<PoolMember> Idle)> kinds = [];
    private readonly List<PoolMember> members = [];
    private readonly List<PoolMember> leaving = [];
    private Node? shelf;

    public IEnumerable<string> TemplateNames => kinds.Keys;

    public int SpawnedCount => members.Count(member => member.IsSpawned);

    // Idle objects wait under one inactive node, so that a walk over the tree skips them all at once.
    private Node Shelf => shelf ??= Node.AddChild(new Node("Idle") { Active = false });

    public static bool IsRegistered(string name) => Registry.GetValueOrDefault(name).Exists();

    public static Pool Named(string name) =>
        Registry.GetValueOrDefault(name).OrNull() ?? throw new KeyNotFoundException($"There is no pool '{name}'.");

    public void Register(string template, Func<Node> build) => kinds.Add(template, (build, []));

    public bool Has(string template) => kinds.ContainsKey(template);

    /// <summary>Hands out an object as its template made it, at a world position, or else at its parent's origin.</summary>
    public Node Spawn(string template, Vector3? position = null, Node? parent = null)
    {
        if (!kinds.TryGetValue(template, out var kind))
            throw new MissingResourceException($"template in pool '{name}'", template);

        var member = TakeIdle(kind.Idle) ?? Make(template, kind.Template, kind.Idle);
        member.Spawn(parent.OrNull() ?? Node, position);
        return member.Node;
    }

    public void DespawnAll()
    {
        foreach (var member in members.ToArray())
            member.Despawn();
    }

    /// <summary>Takes everything back and destroys it. Left alone, a pool keeps the most that was ever out at once.</summary>
    public void Clear()
    {
        DespawnAll();
        members.ForEach(static member => member.Node.Destroy());
        members.Clear();
        foreach (var (_, idle) in kinds.Values)
            idle.Clear();
    }

    internal static void Reset() => Registry.Clear();

    internal void Shelve(Node node) => node.SetParent(Shelf, keepWorld: false);

    internal void Schedule(PoolMember member) => leaving.Add(member);

    protected override void OnCreate() => Registry[name] = this;

    protected override void OnDestroy()
    {
        // Spawned objects may hang elsewhere in the tree, and have nowhere to go back to.
        foreach (var member in members)
            member.Node.Destroy();
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < leaving.Count; i++)
        {
            if (Time.Now + Time.Slack >= leaving[i].DespawnTime)
                leaving[i].Despawn();
        }

        leaving.RemoveAll(static member => member.DespawnTime is null || member.Node.IsDestroyed);
    }

    private PoolMember? TakeIdle(Queue<PoolMember> idle)
    {
        while (idle.TryDequeue(out var member))
        {
            if (!member.Node.IsDestroyed)
                return member;
        }

        return null;
    }

    private PoolMember Make(string template, Func<Node> build, Queue<PoolMember> idle)
    {
        var node = Node.Instantiate(build, Shelf);
        node.Name = template;
        node.Member = new PoolMember(this, node, idle);
        members.RemoveAll(static member => member.Node.IsDestroyed);
        members.Add(node.Member);
        return node.Member;
    }
}

public static class PooledNodes
{
    public static bool IsSpawned(this Node? node) => node is { IsDestroyed: false, Member.IsSpawned: true };

    /// <summary>
    /// Returns the object to its own pool, with any pooled objects below it; nothing happens if it is back already.
    /// An object that never came from a pool is destroyed.
    /// </summary>
    public static void Despawn(this Node node)
    {
        if (node.Member is null)
            node.Destroy();
        else
            node.Member.Despawn();
    }

    /// <summary>Despawns after some seconds of scaled time, unless the object goes back sooner.</summary>
    public static Node DespawnAfter(this Node node, float seconds)
    {
        if (node.Member is null)
            node.Destroy(seconds);
        else
            node.Member.DespawnAt(Time.Now + seconds);
        return node;
    }
}
