namespace Glintwick.Game;

/// <summary>The kinds of banner, for advertisements and notices alike.</summary>
public enum BannerType
{
    Banner,
    SmartBanner,
    Adaptive,
}
