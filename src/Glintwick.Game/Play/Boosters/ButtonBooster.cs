namespace Glintwick.Game;

/// <summary>The parts of a booster's button.</summary>
public sealed class ButtonBooster : Component
{
    public required Button button { get; init; }

    public required Image itemImage { get; init; }

    /// <summary>The glow around an armed booster.</summary>
    public required Node selectEffect { get; init; }

    /// <summary>Holds the count, the plus and the price, which all hide while the guide shows.</summary>
    public required Node badges { get; init; }

    public required Text TextBoosterCount { get; init; }

    public required Text TextPrice { get; init; }

    /// <summary>The plus that leads to the store.</summary>
    public required Node buttonBuy { get; init; }

    public Node buttonNumberObj => TextBoosterCount.Node.Parent!;

    public Node priceObj => TextPrice.Node.Parent!;

    public Booster booster { get; private set; } = null!;

    /// <summary>Makes this the button of a booster.</summary>
    public Booster ForceStart(Booster.BoosterType type) => booster = Node.Add<Booster>(type switch
    {
        Booster.BoosterType.CandyPack => new BoosterCandyPack(),
        Booster.BoosterType.Shuffle => new BoosterShuffle(),
        Booster.BoosterType.HBomb => new BoosterHBomb(),
        Booster.BoosterType.VBomb => new BoosterVBomb(),
        _ => new BoosterMagicHammer(),
    });

    public void UseBoosterInterface() => booster.UseBooster(isTutorial: false);

    protected override void OnCreate() => button.Clicked = UseBoosterInterface;
}
