namespace Glintwick.Game;

public abstract partial class BlockInterface
{
    /// <summary>The seconds that a thrown drop is in the air.</summary>
    public const float ThrowTime = 1;

    private const float ThrowHeight = 300;
    private const float FadeTime = 0.583f;

    /// <summary>The blocker's picture. It is switched off while an effect stands in for it.</summary>
    public Node Body { get; set; } = null!;

    /// <summary>Spawns an effect in front of the board, for a time.</summary>
    protected static Node Effect(SpawnStringEffectType type, Vector3 position, float seconds) =>
        SpawnStringEffect.GetSpawnEffectObject(type, position).DespawnAfter(seconds);

    /// <summary>Spawns an effect as part of another node, so that it moves, and is drawn, with the board.</summary>
    protected static Node EffectOn(Node parent, SpawnStringEffectType type) =>
        SpawnStringEffect.GetSpawnEffectObject(type, parent: parent);

    /// <summary>Adds an item of the content registry to the blocker, at its middle.</summary>
    protected Node Attach(string template) => ContentAssistant.main.GetItem(template, Node);

    /// <summary>Scatters a second's worth of particles, which outlast the blocker.</summary>
    protected void Debris(string template) => GamePools.PoolGameEffect.Spawn(template, Node.Position).DespawnAfter(1);

    /// <summary>Hides the picture and shows an effect in its place.</summary>
    protected Node StandIn(SpawnStringEffectType type)
    {
        Body.Active = false;
        return EffectOn(Node, type);
    }

    /// <summary>Flies an item to its goal icon. One that no goal wants fades, rather than stand in front of the board.</summary>
    protected static void SendToGoal(Node item, CollectBlockType goal, float startDelay = 0)
    {
        if (!IsWanted(goal))
            item.TweenAlpha(0, FadeTime);
        GameMain.main.ThrowCollectItem(item, goal, startDelay);
    }

    protected static bool IsWanted(CollectBlockType goal) => GameMain.main.countOfEachTargetCount[(int)goal] != 0;

    /// <summary>Throws a pooled drop from the blocker's top in a high arc. The drop lingers for its trail to fade.</summary>
    protected Tween Throw(Node drop, Vector3 target)
    {
        var from = Node.Position;
        var start = drop.Position = from + new Vector3(0, 30, -1);
        var top = new Vector3((from.X + target.X) / 2, Math.Max(from.Y, target.Y) + ThrowHeight, 0);
        drop.DespawnAfter(ThrowTime + 0.5f);
        return Tween.Progress(drop, ThrowTime, t => drop.Position = Utils.Bezier(t, start, top, target)).SetEase(Ease.Linear);
    }
}
