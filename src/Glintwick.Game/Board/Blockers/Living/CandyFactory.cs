namespace Glintwick.Game;

/// <summary>A jam jar that fills with each hit. When full, it throws drops that repaint plain chips in its colour.</summary>
public sealed partial class CandyFactory : BlockInterface
{
    /// <summary>The animator's triggers: a hit, being full, and throwing.</summary>
    public const string InputJam = "InputJam", ExplodeJam = "ExplodeJam", EndWating = "EndWating";

    /// <summary>The hits that fill the jar.</summary>
    public const int CreateCount = 3;

    private const int SpewCandyCount = 3;

    /// <summary>The colour of the jam.</summary>
    public int SpewCandyID = 5;

    public int needCreateCandyCount = CreateCount;

    /// <summary>False from the moment the jar is full until its jam has landed and the board has settled.</summary>
    public bool completeBombCandyFactory = true;

    /// <summary>The drops in the air. Once one has landed, its pooled object may be someone else's.</summary>
    private readonly List<Node> listObjDropEffect = [];

    private Routine? spread;
    private bool isThrowing;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (TakeHit())
            CrushedByNearSlot();
    }

    /// <summary>One step of filling.</summary>
    public void CrushedByNearSlot()
    {
        if (GameMain.main.isGameResult || --needCreateCandyCount < 0)
            return;

        Node.Require<Animator>().SetTrigger(InputJam);
        SoundSFX.Play(SFXIndex.JamFilling);
        if (needCreateCandyCount == 0)
            StartSpread(isExplode: false, beInterval: false);
    }

    /// <summary>Bursts the jar however full it is, for twice the drops.</summary>
    public void SpewCandyByBooster(Booster.BoosterType type)
    {
        if (type is Booster.BoosterType.Hammer or Booster.BoosterType.CandyPack)
            StartSpread(isExplode: true, beInterval: type == Booster.BoosterType.Hammer);
    }

    // A jar that leaves with the board takes its drops along.
    protected override void OnDestroy()
    {
        foreach (var drop in listObjDropEffect.Where(drop => drop.IsSpawned()))
            drop.Despawn();
        listObjDropEffect.Clear();
    }

    // The blow that bursts a jar may also have filled it, and then the burst takes the place of the waiting spread.
    private void StartSpread(bool isExplode, bool beInterval)
    {
        if (isThrowing)
            return;

        spread?.Stop();
        spread = StartRoutine(SpreadJam(isExplode, beInterval));
    }
}
