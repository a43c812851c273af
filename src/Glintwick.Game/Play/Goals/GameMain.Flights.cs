namespace Glintwick.Game;

// The flight of a goal item to its icon.
public sealed partial class GameMain
{
    /// <summary>The time of a flight one cell long.</summary>
    public const float throwFlyingTime = 0.8f;

    /// <summary>The time between the take-offs of items that are collected in one frame.</summary>
    public float throwingIntervalTime;

    private int throwingIntervalCount;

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

    /// <summary>Starts the motion, and returns how long it is until the item lands on the icon.</summary>
    private float Launch(Node item, CollectBlockType kind, Vector3 target, float time, float startDelay)
    {
        float stagger = throwingIntervalTime * throwingIntervalCount++;
        if (throwingIntervalCount == 1)
            Tween.Call(Node, 0, () => throwingIntervalCount = 0);
        float flight = Math.Max(time - (CPanelGameUI.Instance.IsOrientationPortrait ? 0.3f : 0.2f), 0);
        float arrival = stagger + flight;

        item.Alpha = 1;
        item.Layer = GameEffectCamera.Layer;
        if (kind != CollectBlockType.PocketCandy)
            SoundSFX.PlayCapDelay(this, time, SFXIndex.CollectGet);
        if (kind is CollectBlockType.RockCandy or CollectBlockType.Crunky or CollectBlockType.ChocolateJail)
            item.TweenRotate(180, arrival);
        if (kind is CollectBlockType.Crow or CollectBlockType.MagicalCrow)
            StartRoutine(Utils.LookAtTarget(item, arrival));

        var start = item.Position;
        Tween.Progress(item, flight, t => item.Position = Vector3.Lerp(start, target, WayFlown(t * flight, time, flight)))
            .SetEase(Ease.Linear).SetDelay(stagger);
        float endScale = kind == CollectBlockType.RescueGingerMan ? 0.2f : 1;
        item.TweenScale(item.LocalScale * 1.2f, arrival / 2).SetDelay(startDelay);
        item.TweenScale(endScale, arrival / 2).SetDelay(arrival / 2 + startDelay);
        return arrival;
    }

    /// <summary>An item draws back and darts off; from half way it brakes, to reach its icon just as it is counted.</summary>
    private static float WayFlown(float elapsed, float time, float arrival) => elapsed < time / 2
        ? Ease.InOutBack.At(elapsed / time)
        : (1 + Ease.OutQuad.At(Curve.Between(elapsed, time / 2, arrival))) / 2;

    private static void RemoveThrowCollectItem(Node item) => item.OrNull()?.Despawn();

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

        RemoveThrowCollectItem(item);

        // Goal or not, the milk path waits for every friend to have left the board.
        if (counts || kind == CollectBlockType.RescueFriend)
            DecreaseCollect(kind, countPrevValue: false);
    }
}
