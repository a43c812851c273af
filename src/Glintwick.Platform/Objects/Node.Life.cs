namespace Glintwick.Platform;

public partial class Node
{
    /// <summary>Changes whenever the node's tweens must end; each tween remembers the value it started under.</summary>
    internal int TweenEpoch { get; private set; }

    /// <summary>Set on the top node of a pooled object.</summary>
    internal PoolMember? Member { get; set; }

    public void KillTweens() => TweenEpoch++;

    public override void Destroy()
    {
        if (IsDestroyed)
            return;

        ReturnPooledChildren();
        MarkDestroyed();
        RefreshActivity();
        // The parent link stays, so that the last position can still be read.
        Parent?.children.Remove(this);
    }

    /// <summary>Destroys the node after some seconds of scaled time.</summary>
    public void Destroy(float delay) => Tween.Call(this, delay, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Dismiss();
    }

    internal static Node CreateRoot() => new("Root") { isInTree = true, IsActiveInTree = true };

    /// <summary>Makes the subtree read as absent, without telling it.</summary>
    internal void Abandon()
    {
        MarkDestroyed();
        SpreadActivity();
    }

    internal void ReturnPooledChildren()
    {
        for (int i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            var child = children[i];
            if (child.Member is { IsSpawned: true } member && !member.Pool.IsDestroyed)
                member.Despawn();
            else
                child.ReturnPooledChildren();
        }
    }

    private void Dismiss()
    {
        if (Member is { IsSpawned: true })
            Member.Despawn();
        else
            Destroy();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        KillTweens();
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void ComeToLife()
    {
        // Every creation step sees the finished template, and all of them run before the first enable step.
        var nodes = Subtree();
        foreach (var node in nodes)
        {
            node.isInTree = true;
            node.IsActiveInTree = node.ShouldBeActive;
        }

        var born = nodes.SelectMany(node => node.components).ToList();
        foreach (var component in born)
            component.Create();
        foreach (var component in born)
            component.Refresh();
    }

    private bool ShouldBeActive => activeSelf && isInTree && !IsDestroyed && Parent is not { IsActiveInTree: false };

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInTree)
            return;

        // Flags first, so that an enable step finds its whole subtree already active.
        SpreadActivity();
        NotifyActivity();
    }

    private void SpreadActivity()
    {
        IsActiveInTree = ShouldBeActive;
        foreach (var child in children)
            child.SpreadActivity();
    }

    private void NotifyActivity()
    {
        foreach (var component in components)
            component.Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyActivity();
            if (i >= children.Count || children[i] != child)
                i = -1; // A step rearranged the children; telling one twice does no harm.
        }
    }
}
