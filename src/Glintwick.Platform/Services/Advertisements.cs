namespace Glintwick.Platform;

public enum BannerPosition
{
    TOP,
    BOTTOM,
}

public enum BannerType
{
    Banner,
    SmartBanner,
    Adaptive,
}

/// <summary>Where advertisements come from: a name, the depth they are drawn at, and a template for each format.</summary>
public sealed record AdSource(string Name, int Depth, Func<UIRect> Banner, Func<AdCard> Interstitial, Func<AdCard> RewardedVideo);

/// <summary>Shows the cards of an <see cref="AdSource"/> over the game, one at a time. Nothing is fetched.</summary>
public static class Advertisements
{
    public const float InterstitialSeconds = 2;
    public const float RewardedVideoSeconds = 5;

    private static AdSource? source;
    private static UIRect? canvas;
    private static UIRect? banner;
    private static AdCard? card;

    static Advertisements() => Engine.OnReset(() => source = null);

    /// <summary>A card covers the game, and the pointer and the back key belong to it.</summary>
    public static bool IsShowing => card.Exists();

    public static bool CanShowAds => source is not null;

    public static bool IsRewardedVideoAvailable => CanShowAds && !IsShowing;

    public static void Initialize(AdSource adSource)
    {
        source = adSource;
        canvas = Node.Instantiate(() => Canvas.Create(nameof(Advertisements), adSource.Depth));
    }

    /// <summary>A plain banner is as wide as its template; the other types span the window.</summary>
    public static void ShowBanner(BannerPosition position, BannerType type)
    {
        if (source is null)
            return;

        var edge = position == BannerPosition.TOP ? Anchor.Top : Anchor.Bottom;
        banner?.Destroy();
        banner = Node.Instantiate(source.Banner, canvas).Anchored(edge, edge).At(0, 0);
        banner.SiblingIndex = 0;
        if (type != BannerType.Banner)
            banner.Add(new Bleed { WidthOnly = true });
    }

    /// <summary>Takes the banner away, and shows nothing from now on.</summary>
    public static void Stop()
    {
        source = null;
        banner?.Destroy();
    }

    /// <summary>Calls back when the card has gone, or at once when none can be shown.</summary>
    public static void ShowInterstitial(Action? closed = null) =>
        Show(source?.Interstitial, InterstitialSeconds, leavesOnClick: true, _ => closed?.Invoke());

    /// <summary>Calls back with whether it was watched to the end, and with the advertiser.</summary>
    public static void ShowRewardedVideo(Action<bool, string> ended) =>
        Show(source?.RewardedVideo, RewardedVideoSeconds, leavesOnClick: false, watched => ended(watched, source?.Name ?? ""));

    private static void Show(Func<AdCard>? template, float seconds, bool leavesOnClick, Action<bool> ended)
    {
        if (template is null || IsShowing)
        {
            ended(false);
            return;
        }

        card = Node.Instantiate(template, canvas);
        card.Play(seconds, leavesOnClick, ended);
    }
}
