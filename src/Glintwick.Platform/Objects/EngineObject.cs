using System.Diagnostics.CodeAnalysis;

namespace Glintwick.Platform;

/// <summary>What nodes and components share: they can be destroyed, and then read as absent at once.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The node itself, or the node that carries the component.</summary>
    internal abstract Node Host { get; }

    /// <summary>Destroys a node with all that is below it, or a single component.</summary>
    public abstract void Destroy();
}

public static class EngineObjects
{
    /// <summary>False for null and for a destroyed object. A despawned object still exists.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : EngineObject => target.Exists() ? target : null;
}
