using static Glintwick.Game.SpawnStringEffectType;

namespace Glintwick.Game;

/// <summary>A cell of a web of threads, which buttons pin down. Cutting a cell's last button unravels its threads.</summary>
public sealed class Yarn : BlockInterface
{
    private const float HalfThreadOffset = 17;
    private const float UnravelStep = 0.1f;

    /// <summary>The buttons left, up to three.</summary>
    public int clothButtonLevel;

    private readonly Dictionary<Side, Yarn> dicYarn = [];
    private readonly Dictionary<Side, Node> dicYarnImg = [];
    private Node? button;

    public Yarn() => blockType = IBlockType.Yarn;

    public override bool EnableBoosterHammer => clothButtonLevel > 0;

    public override bool EnableBoosterCandyPack => false;

    public override bool CanBeCrushedByNearSlot() => clothButtonLevel > 0;

    public void CreateClothButton(int level)
    {
        if (level is >= 1 and <= 3)
            SetButtons(level);
    }

    /// <summary>Draws half a thread, from the middle of the cell to a side.</summary>
    public void CreateYarn(Side side)
    {
        if (dicYarnImg.ContainsKey(side))
            return;

        var half = dicYarnImg[side] = Attach("YarnImg");
        half.LocalPosition = BoardManager.Toward(side, HalfThreadOffset);
        half.LocalRotation = side is Side.Top or Side.Bottom ? 270 : 0;
    }

    public void SetSideYarn(Side side, Yarn yarn) => dicYarn[side] = yarn;

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (clothButtonLevel < 1)
            return;

        // The next button shows once the broken one has burst.
        SetButtons(clothButtonLevel - 1, shown: false);
        SoundSFX.Play(SFXIndex.ClothButtonBreak);
        EffectOn(slot.Node, RemoveClothButtonHP1 + clothButtonLevel).DespawnAfter(clothButtonLevel == 0 ? 1.5f : 1);
        if (clothButtonLevel == 0)
            StartLeaving(ComeLoose());
        else
            After(1, () => CreateClothButton(clothButtonLevel));
    }

    /// <summary>Drops all the buttons of a cell that has no thread left.</summary>
    public void CrushClothButtonAllLevel()
    {
        var effect = clothButtonLevel switch
        {
            1 => RemoveClothButtonHP1,
            2 => RemoveClothButtonHP2Finish,
            _ => RemoveClothButtonHP3Finish,
        };
        EffectOn(slot.Node, effect).DespawnAfter(clothButtonLevel == 3 ? 1.433f : 1.5f);
        SetButtons(0);
        StartLeaving(FallOff());
    }

    // The cell runs the routine, as it goes on after this piece is gone.
    public void RemoveYarnPath(Side side) => slot.StartRoutine(GameMain.main.WhileBlockerLeaves(ProcessRemoveYarnPath(side)));

    public void DestroyBlock()
    {
        if (!destroying)
            Remove();
    }

    private void SetButtons(int level, bool shown = true)
    {
        clothButtonLevel = level;
        button?.Destroy();
        button = shown && level > 0 ? Attach($"ribbon_0{level}_before") : null;
    }

    private IEnumerator<Wait> ComeLoose()
    {
        yield return Wait.Seconds(0.5f);
        SoundSFX.Play(SFXIndex.ClothButtonBreakFinal);
        Array.ForEach(Utils.straightSides, RemoveYarnPath);
    }

    private IEnumerator<Wait> FallOff()
    {
        yield return Wait.Seconds(0.5f);
        SoundSFX.Play(SFXIndex.ClothButtonBreakFinal);
        yield return Wait.Seconds(0.2f);
        DestroyBlock();
    }

    // A crossing that another thread has taken with it still passes this one on, or the rest could never be removed.
    private IEnumerator<Wait> ProcessRemoveYarnPath(Side side)
    {
        var back = Utils.MirrorSide(side);
        yield return Wait.Seconds(UnravelStep);
        Snap(side);
        yield return Wait.Seconds(UnravelStep);
        if (!dicYarn.TryGetValue(side, out var next))
            yield break;

        next.Snap(back);
        DestroyBlock();
        if (next.clothButtonLevel == 0)
            next.RemoveYarnPath(side);
        else if (next.dicYarnImg.Count == 0)
            next.CrushClothButtonAllLevel();
        else
            next.dicYarn.Remove(back);
    }

    private void Snap(Side side)
    {
        if (!dicYarnImg.Remove(side, out var half) || !half.Exists())
            return;

        Effect(RemoveYarn, half.Position, 5);
        SoundSFX.Play(SFXIndex.YarnBreak);
        half.Destroy();
    }
}
