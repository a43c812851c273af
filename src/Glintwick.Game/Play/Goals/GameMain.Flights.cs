namespace Glintwick.Game;

// The flight of a goal item to its icon.
public sealed partial class GameMain
{
    /// <summary>The time of a flight one cell long.</summary>
    public const float throwFlyingTime = 0.8f;

    public static float CalculateThrowingTime(Vector3 start, Vector3 target) =>
        throwFlyingTime * MathF.Cbrt(Vector3.Distance(start, target) / BoardManager.slotoffset);

    /// <summary>Flies an item to its icon, counts it there and disposes of it. One that no goal needs stays put.</summary>
    public void ThrowCollectItem(Node item, CollectBlockType kind, float startDelay = 0)
    {
        var target = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(kind).WithZ(item.Position.Z);
        float time = CalculateThrowingTime(item.Position, target);
        bool counts = kind == CollectBlockType.CreamwayConnect || countOfEachTargetCount[(int)kind] != 0;
        if (counts)
            time = Launch(item, kind, target, time, startDelay);
        StartRoutine(WaitCompleteThrowCollectItem(item, kind, time, counts));
    }

    /// <summary>Starts the motion, and returns how long it is until the item passes over the icon.</summary>
    private float Launch(Node item, CollectBlockType kind, Vector3 target, float time, float startDelay)
    {
        item.Alpha = 1;
        item.Layer = GameEffectCamera.Layer;
        if (kind != CollectBlockType.PocketCandy)
            SoundSFX.PlayCapDelay(this, time, SFXIndex.CollectGet);
        if (kind is CollectBlockType.RockCandy or CollectBlockType.Crunky or CollectBlockType.ChocolateJail)
            item.TweenRotate(180, time);
        if (kind is CollectBlockType.Crow or CollectBlockType.MagicalCrow)
            StartRoutine(Utils.LookAtTarget(item, time));
        item.TweenMove(target, time).SetEase(Ease.InOutBack);

        float arrival = Math.Max(time - (CPanelGameUI.Instance.IsOrientationPortrait ? 0.3f : 0.2f), 0);
        float endScale = kind == CollectBlockType.RescueGingerMan ? 0.2f : 1;
        item.TweenScale(item.LocalScale * 1.2f, arrival / 2).SetDelay(startDelay);
        item.TweenScale(endScale, arrival / 2).SetDelay(arrival / 2 + startDelay);
        return arrival;
    }

    private IEnumerator<Wait> WaitCompleteThrowCollectItem(Node item, CollectBlockType kind, float time, bool counts)
    {
        throwingCollectItemCount++;
        try
        {
            yield return Wait.Seconds(time);
        }
        finally
        {
            throwingCollectItemCount--;
        }

        item.OrNull()?.Despawn();

        // Goal or not, the milk path waits for every friend to have left the board.
        if (counts || kind == CollectBlockType.RescueFriend)
            DecreaseCollect(kind, countPrevValue: false);
    }
}
