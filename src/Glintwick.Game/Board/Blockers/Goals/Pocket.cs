namespace Glintwick.Game;

/// <summary>A hole that swallows rolling candies. It stays for the whole level.</summary>
public sealed class Pocket : BlockInterface
{
    public const float GoalInTime = 1.667f;

    public Pocket() => blockType = IBlockType.Pocket;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    /// <summary>Takes a candy that was rolling toward <paramref name="direction"/>, and sends it to the goal icon.</summary>
    public void GoalIn(Side direction)
    {
        GameMain.main.PrevThrowCollectItem(CollectBlockType.PocketCandy);
        Effect(EntryEffect(direction), Node.Position, GoalInTime);
        SoundSFX.PlayCap(SFXIndex.PocketballGoalIn);

        var target = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.PocketCandy);
        var candy = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.PocketCollect, Node.Position);
        float flight = GameMain.CalculateThrowingTime(candy.Position, target);
        SoundSFX.Play(SFXIndex.PocketballReachedTarget, delay: flight - 0.15f);
        SendToGoal(candy, CollectBlockType.PocketCandy, 0.1f);
        After(flight, () => Effect(SpawnStringEffectType.PocketCollectFinish, target, 0.8f));
    }

    // An effect is named after the side that the candy comes in through.
    private static SpawnStringEffectType EntryEffect(Side direction) => direction switch
    {
        Side.Top => SpawnStringEffectType.PocketGoalInBottom,
        Side.Bottom => SpawnStringEffectType.PocketGoalInTop,
        Side.Right => SpawnStringEffectType.PocketGoalInLeft,
        _ => SpawnStringEffectType.PocketGoalInRight,
    };
}
