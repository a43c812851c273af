namespace Glintwick.Platform;

public partial class Node
{
    // Replaced on every change, so that a loop over it is safe while its steps add or remove components.
    private Component[] components = [];

    internal Component[] Components => components;

    /// <summary>The graphics among the components, so that drawing passes over the rest without reading them.</summary>
    internal Graphic[] Graphics { get; private set; } = [];

    internal Mask[] Masks { get; private set; } = [];

    /// <summary>Attaches a component. On a node that is already in the tree, its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        if (component is Graphic graphic)
            Graphics = [.. Graphics, graphic];
        else if (component is Mask mask)
            Masks = [.. Masks, mask];
        if (isInTree && !IsDestroyed)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The node's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>A component that the node's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this node or below it, or null.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].activeSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of a type on this node and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        ForEachInChildren<T, List<T>>(found, static (match, list) => list.Add(match), includeInactive);
        return found;
    }

    /// <summary>
    /// Visits what <see cref="GetAllInChildren"/> would list, without allocating. The visit must leave the tree as it is.
    /// </summary>
    public void ForEachInChildren<T, TState>(TState state, Action<T, TState> visit, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                visit(match, state);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
                child.ForEachInChildren(state, visit, includeInactive);
        }
    }

    /// <summary>Makes the call of that name on each of the node's components whose table of messages has one.</summary>
    public void SendMessage(string method, params object[] arguments)
    {
        foreach (var component in components)
            component.MessageTable?.TryCall(component, method, arguments);
    }

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        if (component is Graphic)
            Graphics = Array.FindAll(Graphics, other => other != component);
        else if (component is Mask)
            Masks = Array.FindAll(Masks, other => other != component);
    }
}
