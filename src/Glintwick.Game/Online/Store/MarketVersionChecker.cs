/*
 * Downloads a store page, cuts a version out of it and turns the comparison with the app's own
 * version into CurrentVersionState. Initialize starts a routine that waits for the page, has a
 * worker task search it and polls until that ends. versionReady then stores the result and
 * recomputes the state. A failed download still ends in versionReady, so storeVersionReady turns
 * true in that case too.
 */
using System.Text.RegularExpressions;

namespace Glintwick.Game;

/// <summary>Reads the published version from the store's page, once a launch, and compares it with our own.</summary>
public sealed class MarketVersionChecker : Component
{
    private const string AndroidRegex = "Current Version</div><span[^>]*?><div><span[^>]*?>(.*?)</span></div>";
    private const int VersionParts = 3;

    private string currentVersion = GlobalSetting.ConfigData.AppVersion;
    private string? storeVersion;

    public enum VersionState
    {
        None,
        OldVersion,
        EqualMarketVersion,
    }

    public VersionState CurrentVersionState { get; private set; }

    public bool storeVersionReady => storeVersion is not null;

    private static string AndroidUrl => OnlineSettings.Current.StoreLookupUrl;

    private static string appBundleId => OnlineSettings.Current.BundleId;

    public void Initialize()
    {
        currentVersion = GlobalSetting.ConfigData.AppVersion;
        if (!string.IsNullOrEmpty(AndroidUrl))
            StartRoutine(ProcessGettingStoreVersion(AndroidUrl + appBundleId));
    }

    public string? GetStoreVersion() => storeVersion;

    public void versionReady(string version)
    {
        storeVersion = version;
        UpdateVersionState();
    }

    /// <summary>
    /// Parts compare as numbers from the left: 1.10.0 in the store against our 1.9.5 gives
    /// OldVersion, since 10 exceeds 9. A store version behind ours gives None, the same as a pair
    /// that cannot be compared.
    /// </summary>
    public void UpdateVersionState()
    {
        int[] ours = Numbers(currentVersion), theirs = Numbers(storeVersion ?? "");
        bool areComparable = ours.Length == VersionParts && theirs.Length == VersionParts;
        CurrentVersionState = !areComparable ? VersionState.None : theirs.SequenceCompareTo(ours) switch
        {
            > 0 => VersionState.OldVersion,
            0 => VersionState.EqualMarketVersion,
            _ => VersionState.None,
        };
    }

    private static int[] Numbers(string version) =>
        [.. version.Split('.', VersionParts + 1).Take(VersionParts).Select(Utils.ParseIntOrZero)];

    private static string FindVersion(string page) =>
        Regex.Match(page, AndroidRegex, RegexOptions.NonBacktracking).Groups[1].Value.Replace(" ", "");

    private IEnumerator<Wait> ProcessGettingStoreVersion(string address)
    {
        var request = HttpRequest.Get(address);
        yield return request;

        // The page is a stranger's: it is searched in linear time, and beside the frames.
        var search = Task.Run(() => request.Error is null ? FindVersion(request.Text) : "");
        // Reading Result before the task is done would block the frame, so the routine yields
        // until then.
        while (!search.IsCompleted)
            yield return Wait.Frame;
        versionReady(search.Result);
    }
}
