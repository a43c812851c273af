/*
 * Hands its source to the advertisements before asking for the bottom banner, then starts a
 * dependency check. The callback reads the app services' default instance only if the status is
 * Available, and logs any other.
 */
namespace Glintwick.Game;

/// <summary>Starts the advertisements and the app services.</summary>
public sealed class AdManager(AdSource source) : Component
{
    protected override void OnStart()
    {
        Advertisements.Initialize(source);
        Advertisements.ShowBanner(BannerPosition.BOTTOM, BannerType.Banner);
        AppServices.CheckAndFixDependencies(OnDependenciesChecked);
    }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
            _ = AppServices.DefaultInstance;
        else
            Log.Error($"Could not resolve the app services' dependencies: {status}");
    }
}
