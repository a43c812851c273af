namespace Glintwick.Game;

/// <summary>Which of our other games is being promoted. No promotion service is attached, so none ever becomes ready.</summary>
public sealed partial class QV_main : Component
{
    private static QV_main? _instance;

    public static QV_main instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<QV_main>() ?? Scenes.Root.AddChild("CallBannerInofo").Add<QV_main>();

    /// <summary>The promotion's data and pictures have arrived.</summary>
    public bool isCrossPromotionSuceess { get; set; }

    public Sprite? QV_LageBanner { get; set; }

    public Sprite? QV_SmallIcon { get; set; }

    public string TargetProjectCode { get; private set; } = "";

    public string TargetAppUrl { get; private set; } = "";

    public string TargetSmallIconUrl { get; private set; } = "";

    public string TargetLargeBannerUrl { get; private set; } = "";

    /// <summary>There is a promotion to show.</summary>
    public bool IsReady => isCrossPromotionSuceess && QV_LageBanner is not null;
}
