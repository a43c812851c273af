namespace Glintwick.Game;

// Operations that the running game has no use for.
public abstract partial class BlockInterface
{
    /// <summary>The name, in the pool "GamePlaying", of a crush effect of the kind's own.</summary>
    public string? CrushPoolTemplate;

    /// <summary>No booster asks this; every kind answers false.</summary>
    public bool EnableBoosterCandyCrane => false;

    public static void DespawnCrushPoolObject(Node obj, float seconds)
    {
        if (seconds > 0)
            obj.DespawnAfter(seconds);
        else
            obj.Despawn();
    }

    public Node? GetCrushPoolObject() => CrushPoolTemplate is null ? null : GamePools.PoolGamePlaying.Spawn(CrushPoolTemplate);
}
