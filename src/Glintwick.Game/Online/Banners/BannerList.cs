namespace Glintwick.Game;

/// <summary>The banner templates, by kind.</summary>
public sealed class BannerList : Component
{
    private readonly Dictionary<BannerType, Func<Banner>> dicBannerList = [];

    /// <summary>A kind keeps its first template.</summary>
    public void Register(BannerType type, Func<Banner> template) => dicBannerList.TryAdd(type, template);

    public Func<Banner>? GetBanner(BannerType type) => dicBannerList.GetValueOrDefault(type);
}
