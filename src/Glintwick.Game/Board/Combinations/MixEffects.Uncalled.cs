namespace Glintwick.Game;

// Ways to start a combination that the running game has no use for.
public sealed partial class RainbowChipMixEffect
{
    public void StartMixEffectWithoutRainbowEffect()
    {
        if (Slot is not null)
            Run(MixEffect);
    }
}

public sealed partial class RainbowRainbowMixEffect
{
    /// <summary>The ring alone.</summary>
    public void StartMixEffectRoundCrush() => Run(RoundCrushMixEffect);

    private IEnumerator<Wait> RoundCrushMixEffect(Blast blast) => CrushRings(blast, CrushDrink);
}

public partial class SmallCandyMixEffect
{
    /// <summary>Rolls on, a frame from now.</summary>
    public IEnumerator<Wait> WaitRollingNextFrame(Side sideDirection)
    {
        yield return Wait.Frame;
        StartRoutine(RollingProcess(sideDirection));
    }
}
