namespace Glintwick.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableStorage,
}

/// <summary>The services that an application gets from its host. They work offline and depend on the data folder alone.</summary>
public sealed class AppServices
{
    private static AppServices? instance;

    static AppServices() => Engine.OnReset(() => instance = null);

    private AppServices() { }

    /// <summary>Fetching it makes the services ready.</summary>
    public static AppServices DefaultInstance => instance ??= new AppServices();

    public static bool IsReady => instance is not null;

    /// <summary>Makes the data folder if it is missing, and answers in a later step.</summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> answer) =>
        Tween.Call(Scenes.Root, 0, () => answer(PrepareStorage()));

    private static DependencyStatus PrepareStorage()
    {
        try
        {
            if (Engine.Options.DataDirectory is { } folder)
                Directory.CreateDirectory(folder);
            return DependencyStatus.Available;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailableStorage;
        }
    }
}
