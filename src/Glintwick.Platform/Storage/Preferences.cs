using System.Text.Json;

namespace Glintwick.Platform;

/// <summary>Why the preferences could not be saved.</summary>
public enum SaveProblem
{
    None,
    DiskFull,
    CantWrite,
}

/// <summary>
/// Values by key that outlast the run. All changes of one frame are written together at its end, so a purchase is
/// never half saved. A value of another type than the one asked for reads as absent.
/// </summary>
public static class Preferences
{
    /// <summary>While saves fail, how often they are tried again without a change, in seconds of the frame clock.</summary>
    public const float RetrySeconds = 3;

    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static bool hasChanges;
    private static double lastAttempt;

    /// <summary>Why the last save failed; <see cref="SaveProblem.None"/> once one has succeeded.</summary>
    public static SaveProblem Problem => file?.Problem ?? SaveProblem.None;

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes now whatever is not on disk yet. A failure is logged and shown by <see cref="Problem"/>.</summary>
    public static void Save()
    {
        if (hasChanges || file is { IsBehind: true })
            file?.Write(values);
        hasChanges = false;
        lastAttempt = Time.UnscaledNow;
    }

    /// <summary>
    /// Call before anything is saved. A file with values that <paramref name="isUnreadable"/> can't read is suspect, and
    /// gives way to the last good copy when that has none; true when it did.
    /// </summary>
    public static bool RestoreIfSuspect(Func<string, JsonElement, bool> isUnreadable)
    {
        if (file?.Judge(isUnreadable) is not { } restored)
            return false;
        // Written back at the frame's end, so that the good copy is also the file again.
        (values, hasChanges) = (restored, true);
        return true;
    }

    /// <summary>At the end of each frame: the changes, or another try at what failed.</summary>
    internal static void SaveChanges()
    {
        if (hasChanges || (file is { IsBehind: true } && Time.UnscaledNow - lastAttempt >= RetrySeconds))
            Save();
    }

    internal static void Load()
    {
        file = DataFiles.PathOf("preferences.json") is { } path ? new PreferencesFile(path) : null;
        values = file?.Read() ?? [];
        (hasChanges, lastAttempt) = (false, 0);
    }

    private static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
