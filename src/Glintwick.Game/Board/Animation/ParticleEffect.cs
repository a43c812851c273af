namespace Glintwick.Game;

/// <summary>Sorts the node's particle system, and by default destroys the node once its last particle is gone.</summary>
public sealed class ParticleEffect : Component
{
    public bool killAfterLifetime = true;
    public SortingLayer sortingLayer = SortingLayer.Default;
    public int sortingOrder;

    protected override void OnStart()
    {
        var ps = Node.Require<ParticleSystem>();
        (ps.SortingLayer, ps.Order) = (sortingLayer, sortingOrder);
        if (killAfterLifetime)
            Node.Destroy(ps.Style.Duration + ps.Style.Life.Max);
    }
}

/// <summary>Sorts every particle system on and below the node.</summary>
public sealed class ParticleEffectIncChildren : Component
{
    public SortingLayer sortingLayer = SortingLayer.Default;
    public int sortingOrder;

    protected override void OnStart()
    {
        foreach (var particles in Node.GetAllInChildren<ParticleSystem>())
            (particles.SortingLayer, particles.Order) = (sortingLayer, sortingOrder);
    }
}
