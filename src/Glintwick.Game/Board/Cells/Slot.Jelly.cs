/*
 * Lays jelly on a cell in two stages: the cell is marked as painted at once, and its hidden jelly
 * sprite is switched on when the effect ends. PaintJelly runs its effect on the spot, while
 * PaintJellyFirst sends a drop flying from the goal panel. GenerateJellyLayer has to come first,
 * because without a layer the cell counts as painted but shows nothing.
 */
namespace Glintwick.Game;

public sealed partial class Slot
{
    /// <summary>How long painted jelly takes to set.</summary>
    public const float delayPaintJellyTime = 1.4f;

    /// <summary>The jelly that a jelly level starts with has landed. Input waits for it.</summary>
    public static bool isFirstJellyComplete;

    public bool IsPaintedJelly;
    public SpriteRenderer? JellyLayer;

    private const float FirstJellyDelay = 1;
    private const float jellyEffectSpeed = 1;
    private const float FirstJellyArc = 300;
    private const float SplashTime = 1.9f;

    /// <summary>
    /// A type has one static constructor, so this one also resets the index declared beside the
    /// empty layer; static values would otherwise outlive the cells.
    /// </summary>
    static Slot() => Engine.OnReset(() => (isFirstJellyComplete, jellyModeTileTestLogicIndex) = (false, 0));

    private bool TakesJelly => !isRailRoad && !IsPaintedJelly && MapData.main.target == GoalTarget.Jelly;

    public void GenerateJellyLayer() => JellyLayer = AddHiddenLayer("JellyLayer");

    public void PaintJelly(bool decreaseCollect)
    {
        if (!TakesJelly)
            return;

        // Set before the effect starts, so that a second call during the 1.4 seconds is refused
        // and the goal is not counted twice.
        IsPaintedJelly = true;
        // Jelly flies nowhere, so what is still wanted falls with what is counted.
        if (decreaseCollect)
            GameMain.main.DecreaseCollect(CollectBlockType.Jelly, countPrevValue: true);
        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JellyLayerMake, parent: Node)
            .DespawnAfter(delayPaintJellyTime);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        StartRoutine(delayPaintJelly());
    }

    /// <summary>Throws jelly from the goal's icon onto the cell, unless the cell takes none.</summary>
    public bool PaintJellyFirst()
    {
        // False also tells the caller that no drop is on its way from this call, so nothing here
        // will set isFirstJellyComplete.
        if (!TakesJelly)
            return false;

        IsPaintedJelly = true;
        StartRoutine(delayPaintJellyFirst());
        return true;
    }

    private IEnumerator<Wait> delayPaintJelly()
    {
        yield return Wait.Seconds(delayPaintJellyTime);
        ShowJelly();
    }

    private IEnumerator<Wait> delayPaintJellyFirst()
    {
        yield return Wait.Seconds(FirstJellyDelay);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        var start = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.Jelly);
        var target = Node.Position;
        var drop = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamShootPurple, start);
        // At speed 1 the flight takes about one second; with the delay before it, the jelly lands
        // some two seconds after the call.
        for (float t = 0; t < 1; t += Time.Delta * jellyEffectSpeed)
        {
            drop.Position = Utils.Bezier(t, start, target + new Vector3(0, FirstJellyArc, 0), target);
            drop.LocalScale = Utils.Bezier(t, Vector3.One, new Vector3(3), Vector3.One);
            yield return Wait.Frame;
        }

        drop.Despawn();
        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamSpreadPurple, target).DespawnAfter(SplashTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        ShowJelly();
        isFirstJellyComplete = true;
    }

    private void ShowJelly() => JellyLayer?.Enabled = true;

    private SpriteRenderer AddHiddenLayer(string template)
    {
        var layer = ContentAssistant.main.GetItem(template, Node).GetInChildren<SpriteRenderer>()!;
        layer.Enabled = false;
        return layer;
    }
}
