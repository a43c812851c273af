using static Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

/// <summary>One cell of a ribbon that knots hold down. When its last knot is cut, the whole ribbon rolls up.</summary>
public sealed partial class Ribbon(SpriteRenderer picture) : BlockInterface
{
    public const float CutTime = 1.167f;

    /// <summary>"H" or "V", a corner such as "BL", or "S" and a side's initial for an end.</summary>
    public string curRibbonName = "H";

    public int knotLevel;
    public Ribbon? prevRibbon;
    public Ribbon? nextRibbon;

    /// <summary>The ribbon may now roll up through this piece.</summary>
    public bool CanRemoveRibbon;

    private Node? knot;

    public override bool EnableBoosterHammer => knotLevel > 0;

    public override bool EnableBoosterCandyPack => false;

    private float KnotAngle => curRibbonName == "V" ? 270 : 0;

    private bool IsChainFree => BoardManager.main.CheckCanRemoveRibbonBlock(slot.x, slot.y, this);

    public override bool CanBeCrushedByNearSlot() => knotLevel > 0;

    public void Initialize(string ribbonName)
    {
        Initialize();
        (prevRibbon, nextRibbon, curRibbonName) = (null, null, ribbonName);
        picture.Sprite = Resources.Sprite($"blockers/ribbon-{ribbonName.ToLowerInvariant()}");
    }

    public void CreateKnot(int level, string ribbonName)
    {
        if (level is < 1 or > 3)
            return;

        curRibbonName = ribbonName;
        SetKnots(level);
    }

    /// <summary>The link that leads away from a neighbouring piece.</summary>
    public Ribbon? GetOtherRibbon(Ribbon startRibbon) =>
        (prevRibbon != startRibbon ? prevRibbon : nextRibbon != startRibbon ? nextRibbon : null).OrNull();

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (knotLevel > 0)
        {
            CutKnot();
        }
        else if (CanRemoveRibbon)
        {
            CanRemoveRibbon = false;
            StartLeaving(RollUp());
        }
    }

    private void SetKnots(int level, bool shown = true)
    {
        knotLevel = level;
        knot?.Destroy();
        knot = shown && level > 0 ? Attach($"Obstacle_Knot_{level}") : null;
        knot?.LocalRotation = KnotAngle;
    }

    // The next knot shows once the cut one has come apart.
    private void CutKnot()
    {
        SetKnots(knotLevel - 1, shown: false);
        SoundSFX.Play(SFXIndex.RibbonCut);
        if (knotLevel == 0 && IsChainFree)
        {
            StartLeaving(ComeUndone());
            return;
        }

        float time = knotLevel == 0 ? 1 : 0.75f;
        CellEffect(RemoveKnotHP1 + knotLevel, time).LocalRotation = KnotAngle;
        if (knotLevel > 0)
            After(time, () => CreateKnot(knotLevel, curRibbonName));
    }

    private IEnumerator<Wait> ComeUndone()
    {
        BoardManager.main.ReplaceRibbonLink(slot.x, slot.y, this);
        Body.Active = false;
        CellEffect(RemoveRibbonStart, CutTime).LocalRotation = KnotAngle;
        yield return Wait.Seconds(CutTime);
        PassOn();
        Remove();
    }

    private Node CellEffect(SpawnStringEffectType type, float seconds) => EffectOn(slot.Node, type).DespawnAfter(seconds);
}
