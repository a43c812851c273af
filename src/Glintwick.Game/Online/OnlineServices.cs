/*
 * Gives each online manager its own child node under the root, handing the network manager its
 * server addresses.
 */
namespace Glintwick.Game;

/// <summary>The online managers' share of the first scene.</summary>
public static class OnlineServices
{
    public static void AddTo(Node root)
    {
        var settings = OnlineSettings.Current;
        root.AddChild("NetworkManager")
            .Add(new NetworkManager { URL = settings.GameServerUrl, MapToolURL = settings.LevelServerUrl });
        root.AddChild("AppEventManager").Add<AppEventManager>();
        root.AddChild("AnalyticsLocalDataManager").Add<AnalyticsLocalDataManager>();
        // The reporter subscribes to the log as soon as it is created, so without an address it
        // isn't added.
        if (!string.IsNullOrEmpty(settings.CrashReportUrl))
            root.AddChild(LogReporterToParse.NodeName).Add<LogReporterToParse>();
        BannerTemplates.AddManagerTo(root);
    }
}
