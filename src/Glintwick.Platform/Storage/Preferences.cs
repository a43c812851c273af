namespace Glintwick.Platform;

/// <summary>
/// Values by key that outlast the run. All changes of one frame are written together at its end, so a purchase is
/// never half saved. A value of another type than the one asked for reads as absent.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static bool hasChanges;

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Writes now whatever is not on disk yet. A failure is logged, and the next change tries again.</summary>
    public static void Save()
    {
        if (hasChanges || file is { IsBehind: true })
            file?.Write(values);
        hasChanges = false;
    }

    internal static void SaveChanges()
    {
        if (hasChanges)
            Save();
    }

    internal static void Load()
    {
        file = DataFiles.PathOf("preferences.json") is { } path ? new PreferencesFile(path) : null;
        values = file?.Read() ?? [];
        hasChanges = false;
    }

    private static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
