namespace Glintwick.Game;

/// <summary>The cracker: it counts for its goal as soon as an exit cell takes it, even while it still falls.</summary>
public sealed class OreoCracker : ExitChip
{
    protected override bool IsReadyToLeave => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.OreoCracker;
    }

    protected override IEnumerator<Wait> CollectChip()
    {
        ParentRemove();
        yield return Wait.Frame;
        GameMain.main.DecreaseCollect(CollectBlockType.OreoCracker, countPrevValue: true);
        Node.Despawn();
    }
}
