/*
 * Carries one pooled object through its cycle of spawning and despawning. The state of its nodes
 * and graphics is captured once, at construction, and written back on each spawn rather than on
 * return. A despawned object is switched off, shelved under the pool and queued in idle, from
 * where the pool spawns it again.
 */
namespace Glintwick.Platform;

/// <summary>One pooled object, with the state its template gave it, so that nothing from one use reaches the next.</summary>
internal sealed class PoolMember(Pool pool, Node node, Queue<PoolMember> idle)
{
    private readonly NodeState[] nodes = [.. node.Subtree().Select(part => new NodeState(part))];
    private readonly GraphicState[] graphics = [.. node.GetAllInChildren<Graphic>(true).Select(part => new GraphicState(part))];

    public Pool Pool => pool;

    public Node Node => node;

    public bool IsSpawned { get; private set; }

    public double? DespawnTime { get; private set; }

    public void Spawn(Node parent, Vector3? position)
    {
        // The object stays off until it is in place, so that its enable steps see where it is.
        node.Active = false;
        node.SetParent(parent, keepWorld: false);
        // The root's own switch is left out here, because it must stay off until the position is
        // set. Without a position, the template's local one stands.
        foreach (var state in nodes)
            state.Restore(includeActive: state.Node != node);
        foreach (var state in graphics)
            state.Restore();
        if (position is { } place)
            node.Position = place;

        IsSpawned = true;
        node.Active = true;
        Notify(Notice.Spawned);
    }

    public void DespawnAt(double time)
    {
        if (!IsSpawned)
            return;
        if (DespawnTime is null)
            pool.Schedule(this);
        // The earliest time wins: with 12 pending, 15 changes nothing and 9 brings the return
        // forward.
        DespawnTime = Math.Min(time, DespawnTime ?? time);
    }

    public void Despawn()
    {
        if (!IsSpawned || node.IsDestroyed)
            return;

        // Cleared before the notices go out, so a component that despawns the object again in
        // response returns at once.
        IsSpawned = false;
        DespawnTime = null;
        Notify(Notice.Despawned);
        // Pooled objects below must leave before this one is shelved, or they would go onto the
        // shelf with it.
        node.ReturnPooledChildren();
        foreach (var state in nodes)
            state.Node.KillTweens();
        node.Active = false;
        pool.Shelve(node);
        idle.Enqueue(this);
    }

    /// <summary>
    /// Reaches the nodes captured at construction, not those added since.
    /// </summary>
    private void Notify(Notice notice)
    {
        foreach (var state in nodes)
        {
            foreach (var component in state.Node.Components)
                component.Notify(notice);
        }
    }

    private readonly struct NodeState(Node node)
    {
        /// <summary>
        /// A null layer is restored as null, so the node follows its new parent's layer.
        /// </summary>
        private readonly (Vector3, Vector3, Vector3, Color, Layer?) look =
            (node.LocalPosition, node.LocalEulerAngles, node.LocalScale, node.Tint, node.Layer);

        private readonly bool active = node.Active;

        public Node Node => node;

        public void Restore(bool includeActive)
        {
            node.KillTweens();
            (node.LocalPosition, node.LocalEulerAngles, node.LocalScale, node.Tint, node.Layer) = look;
            if (includeActive)
                node.Active = active;
        }
    }

    private readonly struct GraphicState(Graphic graphic)
    {
        private readonly (Graphic Graphic, bool Enabled, Color Color, SortingLayer Layer, int Order) saved =
            (graphic, graphic.Enabled, graphic.Color, graphic.SortingLayer, graphic.Order);

        public void Restore()
        {
            var target = saved.Graphic;
            (_, target.Enabled, target.Color, target.SortingLayer, target.Order) = saved;
        }
    }
}
