namespace Glintwick.Game;

/// <summary>A cell's floor of rock candy, which loses a level to each crush on the cell.</summary>
public sealed class RockCandy(SpriteRenderer layer, SpriteRenderer effSr, Sprite[] sprites) : Component
{
    /// <summary>The seconds that a change of level takes.</summary>
    private const float effSpeed = 0.5f;

    private int level;
    private Tween? change;

    /// <summary>0 for no rock candy. A change is shown by the upper level growing or shrinking over the lower.</summary>
    public int Level
    {
        get => level;
        set
        {
            int old = level;
            level = Math.Clamp(value, 0, sprites.Length);
            change?.Kill();
            if (level == old)
            {
                Settle();
                return;
            }

            Show(layer, Math.Min(old, level));
            Show(effSr, Math.Max(old, level));
            effSr.Node.SetScale(level > old ? 0 : 1);
            change = effSr.Node.TweenScale(level > old ? 1 : 0, effSpeed).OnComplete(Settle);
        }
    }

    /// <summary>Takes a level off, and tells whether that was the last.</summary>
    public bool Crush()
    {
        if (level < 1)
            return false;

        Level--;
        GamePools.PoolGameEffect.Spawn(BlockerEffects.SugarShards, Node.Position).DespawnAfter(1);
        if (level == 0)
            GameMain.main.DecreaseCollectBlockNew(CollectBlockType.RockCandy, Node.Position);
        return level == 0;
    }

    public void Remove() => Level = 0;

    public void Fill() => Level++;

    private void Settle()
    {
        Show(layer, level);
        Show(effSr, 0);
    }

    private void Show(SpriteRenderer renderer, int shown) =>
        (renderer.Enabled, renderer.Sprite) = (shown > 0, shown > 0 ? sprites[shown - 1] : null);
}
