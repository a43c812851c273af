namespace Glintwick.Game;

/// <summary>A hat, bag or pair of shoes that flies to its goal once it has come to rest on an exit cell.</summary>
public sealed class BringDownChip : ExitChip
{
    public const float SwallowTime = 0.5f;

    private const CollectBlockType Goal = CollectBlockType.BringDown;

    public BringDownSpriteType spriteType;

    public enum BringDownSpriteType
    {
        Hat,
        Bag,
        Shoes,
    }

    protected override bool IsReadyToLeave => !move;

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.BringDown;
    }

    protected override IEnumerator<Wait> CollectChip()
    {
        var game = GameMain.main;
        game.PrevThrowCollectItem(Goal);
        (canMove, IsMatching, Visible) = (false, true, false);
        ShowEffect(SpawnStringEffectType.BringDownEffectLight, SwallowTime);
        var swallow = SpawnStringEffect.GetSpawnEffectObjectBringDownSwallow((int)spriteType);
        (swallow.Position, swallow.LocalScale, swallow.Layer) = (Node.Position, baseScale, Node.EffectiveLayer);
        yield return Wait.Seconds(SwallowTime);

        ParentRemove();
        yield return Wait.Frame;

        // From here on it is drawn with the effects, so that it flies over the display.
        swallow.Layer = null;
        var trail = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.BringDownEffectTrail, parent: swallow);
        var icon = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(Goal);
        float time = GameMain.CalculateThrowingTime(trail.Position, icon);
        trail.DespawnAfter(time);
        game.ThrowCollectItem(swallow, Goal);
        Node.DespawnAfter(time);
    }
}
